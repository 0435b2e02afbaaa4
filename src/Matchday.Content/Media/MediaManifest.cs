using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Matchday.Data;

namespace Matchday.Content.Media;

/// <summary>
/// What each medium of the guide was made from: <c>media.json</c> beside the guide maps every media path
/// to a fingerprint of the inputs drawn in it, so a check can tell pictures and clips that no longer
/// match the guide's input sequences (the media command was not run after a change).
/// </summary>
internal static class MediaManifest
{
    public const string FileName = "media.json";

    private const int FingerprintLength = 16;
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The fingerprint of every medium the document calls for, by media path.</summary>
    public static SortedDictionary<string, string> Expected(ControlsGuideDocument document)
    {
        var expected = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var control in document.Controls.Where(c => c.Inputs.Count > 0))
        {
            var fingerprint = Fingerprint(control.Inputs);
            expected[control.PadPicturePath] = fingerprint;
            expected[control.ClipPath] = fingerprint;
        }
        foreach (var situation in document.General) expected[situation.PadPicturePath] = Fingerprint(situation.Inputs);
        return expected;
    }

    /// <summary>The manifest in <paramref name="guideFolder"/>; empty when there is none.</summary>
    public static SortedDictionary<string, string> Read(string guideFolder)
    {
        var path = Path.Combine(guideFolder, FileName);
        if (!File.Exists(path)) return new SortedDictionary<string, string>(StringComparer.Ordinal);
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))
            ?? throw new InvalidDataException($"{path} is empty.");
        return new SortedDictionary<string, string>(entries, StringComparer.Ordinal);
    }

    public static void Write(string guideFolder, SortedDictionary<string, string> entries) =>
        File.WriteAllText(Path.Combine(guideFolder, FileName), JsonSerializer.Serialize(entries, Indented) + "\n");

    private static string Fingerprint<T>(T inputs)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(inputs)));
        return Convert.ToHexStringLower(hash)[..FingerprintLength];
    }
}
