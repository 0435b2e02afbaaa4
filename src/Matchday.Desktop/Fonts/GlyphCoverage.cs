namespace Matchday.Desktop.Fonts;

/// <summary>
/// The characters the bundled fonts are drawn with: Latin-1, Latin Extended-A and a few symbols the
/// screens use. Anything else is drawn as <see cref="Replacement"/>, and measured as it, so layout
/// and drawing agree.
/// </summary>
public static class GlyphCoverage
{
    public const char Replacement = '?';
    private const char FirstPrintable = '\u0020';
    private const char LastLatinExtendedA = '\u017F';

    private static readonly char[] Symbols =
    {
        '\u2013', '\u2014', '\u2018', '\u2019', '\u201C', '\u201D', '\u2022', '\u2026', '\u20AC', '\u2122',
        '\u2190', '\u2191', '\u2192', '\u2193', '\u25B2', '\u25B6', '\u25BC', '\u25C0', '\u2605', '\u2606',
        '\u2713', '\u2714', '\u2715', '\u2717',
        // The controls guide's pad symbols: stick directions and rolls, the face buttons, the step marker.
        '\u203A', '\u2196', '\u2197', '\u2198', '\u2199', '\u21BA', '\u21BB', '\u25A1', '\u25B3', '\u25CB', '\u25CE',
    };

    private static readonly HashSet<char> SymbolSet = new(Symbols);

    /// <summary>Every covered character, in code order.</summary>
    public static IReadOnlyList<char> Characters { get; } = BuildCharacters();

    public static bool IsControl(char c) => c < FirstPrintable || c is >= '\u007F' and < '\u00A0';

    public static bool IsCovered(char c) => !IsControl(c) && (c <= LastLatinExtendedA || SymbolSet.Contains(c));

    /// <summary>The character actually drawn for <paramref name="c"/>; control characters are not drawn at all.</summary>
    public static char Resolve(char c) => IsCovered(c) ? c : Replacement;

    private static char[] BuildCharacters()
    {
        var list = new List<char>();
        for (var c = FirstPrintable; c <= LastLatinExtendedA; c++)
            if (!IsControl(c)) list.Add(c);
        list.AddRange(Symbols);
        list.Sort();
        return list.ToArray();
    }
}
