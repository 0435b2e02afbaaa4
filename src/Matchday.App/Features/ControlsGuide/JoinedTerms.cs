using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>Shows several terms on one line, in the current language, after a lead-in: "Needs: Rabona, Chip Shot Control".</summary>
public sealed class JoinedTerms : LanguageFollower
{
    public string leadTerm = "";
    public List<string> terms = [];

    public void Bind(ILocalization localization, string lead, IEnumerable<string> newTerms)
    {
        leadTerm = lead;
        terms = [.. newTerms];
        Localization = localization;
    }

    public override void Refresh()
    {
        if (GetComponent<Text>() is not { } text) return;
        var joined = string.Join(", ", terms.Select(Get));
        text.Content = leadTerm.Length > 0 ? $"{Get(leadTerm)}: {joined}" : joined;
    }

    private string Get(string term) => Localization?.Get(term) ?? term;
}
