using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The tactics of the manager profile: seven words in the current language and three bars of ten segments.
/// On "Game Controller".
/// </summary>
public sealed class FocusedManagerScript : Component
{
    /// <summary>A bar element's children 0 to 9 are its segments; this one is always shown.</summary>
    public const int BarFrameChild = 10;

    public Text? attackingStyleText;
    public Text? buildUpText;
    public Text? attackingAreaText;
    public Text? positioningText;
    public Text? defensiveStyleText;
    public Text? containmentAreaText;
    public Text? pressuringText;
    public Element? supportRangeBarObject;
    public Element? defensiveLineBarObject;
    public Element? compactnessBarObject;

    public ILocalization? localization;

    /// <summary>Writes the seven tactic words and fills the three bars: attacking words, support range, defending words, the other two bars.</summary>
    public void FocusManager(int attackStyle, int buildUp, int attackingArea, int positioning, int supportRange,
        int defensiveStyle, int containmentArea, int pressuring, int defensiveLine, int compactness)
    {
        ShowWord(attackingStyleText, TacticWords.AttackingStyle.For(attackStyle));
        ShowWord(buildUpText, TacticWords.BuildUp.For(buildUp));
        ShowWord(attackingAreaText, TacticWords.AttackingArea.For(attackingArea));
        ShowWord(positioningText, TacticWords.Positioning.For(positioning));
        SupportRangeBar(supportRange);
        ShowWord(defensiveStyleText, TacticWords.DefensiveStyle.For(defensiveStyle));
        ShowWord(containmentAreaText, TacticWords.ContainmentArea.For(containmentArea));
        ShowWord(pressuringText, TacticWords.Pressuring.For(pressuring));
        DefensiveLineBar(defensiveLine);
        CompactnessLineBar(compactness);
    }

    public void SupportRangeBar(int supportRange) => FillBar(supportRangeBarObject, supportRange);

    public void DefensiveLineBar(int defensiveLine) => FillBar(defensiveLineBarObject, defensiveLine);

    public void CompactnessLineBar(int compactness) => FillBar(compactnessBarObject, compactness);

    /// <summary>Shows the first <paramref name="n"/> segments (all ten for more) and the always-shown part.</summary>
    public static void FillBar(Element? bar, int n)
    {
        if (bar is null) return;
        var children = bar.Children;
        foreach (var child in children) child.SetActive(false);
        if (children.Count > BarFrameChild) children[BarFrameChild].SetActive(true);
        for (var i = 0; i < n && i < BarFrameChild && i < children.Count; i++) children[i].SetActive(true);
    }

    /// <summary>A word that follows language switches when its element carries a <see cref="LocalizedText"/>.</summary>
    private void ShowWord(Text? text, string term)
    {
        if (text is null) return;
        if (text.GetComponent<LocalizedText>() is { } localized) localized.SetTerm(term);
        else text.Content = localization?.Get(term) ?? term;
    }
}
