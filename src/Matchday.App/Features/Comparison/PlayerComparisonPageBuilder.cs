using Matchday.App.Features.Menu;
using Matchday.App.Features.Profile;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Features.Profile.PlayerProfileLayout;

using Matchday.Data;

namespace Matchday.App.Features.Comparison;

/// <summary>
/// The comparison page: two sides laid out like the profile, each with its name button (which empties the side and
/// opens the player database), its form dropdown, its numbers with a difference cell beside each attribute, its
/// position pitch and its skills.
/// </summary>
public static class PlayerComparisonPageBuilder
{
    public const string SideOneName = "Comparison Side One";
    public const string SideTwoName = "Comparison Side Two";
    public const string DifferenceName = "Difference";
    private const string EmptySideTerm = "Add a player from his profile";

    /// <summary>
    /// Fills the comparison page around <paramref name="main"/>; the sides' form dropdowns drive <paramref name="form"/>.
    /// </summary>
    /// <returns>The two sides' displays.</returns>
    public static (PlayerOneComparison One, PlayerTwoComparison Two) Build(Element page, AppServices services, ScreenLayout layout,
        PlayerFormCalculator form, PlayerComparisonMain main)
    {
        var localization = services.Localization;
        var gameController = layout.GameController;
        var scrollView = PlayerProfileComponents.ScrollArea(page.Find(ScreenSet.ContentName)!, "comparePlayerScrollView");
        layout.Controller.comparePlayerScrollView = scrollView.Element;
        var content = scrollView.Content!;

        main.comparisonCanvas = page;
        main.databaseManager = layout.PlayerDbManager;
        main.playerDatabaseButton = layout.CategoryButtons[Categories.PlayerDatabase].Element.GetComponent<Button>()!;
        main.minusColor = L.MinusColor;
        main.sameValueColor = L.SameValueColor;
        main.higherValueColor = L.HigherValueColor;
        main.intAbilityListDifferencePlayerTwo = [.. new int[ProfileRows.AttributeCount]];

        var one = gameController.AddComponent<PlayerOneComparison>();
        var two = gameController.AddComponent<PlayerTwoComparison>();
        ComparisonRadarBuilder.Build(content, one, two, localization);
        float sidesTop = AppTheme.SpaceM + ComparisonRadarMetrics.Height;
        float height = BuildSide(one, content, SideOneName, AppTheme.PageMargin, sidesTop, localization, out var oneCells,
            out var oneDropdown, out var oneButton);
        BuildSide(two, content, SideTwoName, AppTheme.PageMargin + L.SideWidth + AppTheme.SpaceM, sidesTop, localization, out var twoCells,
            out var twoDropdown, out var twoButton);
        one.Localization = two.Localization = localization;
        content.SizeDelta = content.SizeDelta with { Y = sidesTop + height + AppTheme.SpaceXl };

        main.abilityDifferenceListPlayerOne = oneCells;
        main.abilityDifferenceList = twoCells;
        oneButton.OnClick.Add(main, m => m.PlayerOneButton());
        twoButton.OnClick.Add(main, m => m.PlayerTwoButton());
        form.playerOneCompareDropdown = oneDropdown;
        form.playerTwoCompareDropdown = twoDropdown;
        oneDropdown.OnValueChanged.Add(form, (f, _) => f.PlayerOneComparisonFormDropdown());
        twoDropdown.OnValueChanged.Add(form, (f, _) => f.PlayerTwoComparisonFormDropdown());
        return (one, two);
    }

    /// <summary>Builds one side and returns its height.</summary>
    private static float BuildSide(PlayerComparisonSide side, Element content, string name, float x, float top, ILocalization localization,
        out List<Text> differenceCells, out Dropdown formDropdown, out Button nameButton)
    {
        var column = Ui.At(content, name, x, top, L.SideWidth, 0);
        PlayerProfileParts.Colour(side);

        var header = Ui.At(column, "nameButton", 0, 0, L.SideWidth, L.SideHeaderHeight);
        header.Tag = Controller.ButtonTag;
        nameButton = Ui.Button(header, AppTheme.ButtonColors);
        side.emptySideTerm = EmptySideTerm;
        side.nameButtonText = Ui.Label(Ui.Fill(header, "nameButtonText", AppTheme.SpaceM, 0, AppTheme.SpaceM), "", AppTheme.CaptionSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold, wrap: true);

        float y = L.SideHeaderHeight + AppTheme.SpaceM;
        formDropdown = PlayerProfileComponents.FormDropdown(column, name == SideOneName ? "playerOneCompareDropdown" : "playerTwoCompareDropdown",
            localization, 0, y, L.SideWidth, L.ActionHeight, AppTheme.CaptionSize);
        y += L.ActionHeight + AppTheme.SpaceM;

        PlayerProfileParts.Badge(side, column, 0, y, L.SideBadgeSize, AppTheme.CaptionSize);
        PlayerProfileParts.Feet(side, column, L.SideBadgeSize + AppTheme.SpaceM, y + (L.SideBadgeSize - L.SideFootHeight) / 2,
            L.SideFootWidth, L.SideFootHeight);
        y += L.SideBadgeSize + AppTheme.SpaceS;
        PlayerProfileParts.Info(side, column, 0, y, L.SideWidth, L.SideInfoHeight, AppTheme.CaptionSize);
        y += L.SideInfoHeight;

        var rows = PlayerProfileParts.ValueRows(side, column, localization, y, L.SideWidth, L.SideRowHeight, ProfileRows.All.Count,
            L.SmallSize, L.SideValueWidth, L.DifferenceWidth);
        differenceCells = rows.Take(ProfileRows.AttributeCount)
            .Select(row => Ui.Label(Ui.At(row, DifferenceName, L.SideWidth - L.DifferenceWidth, 0, L.DifferenceWidth, L.SideRowHeight),
                "", L.SmallSize, L.SameValueColor, TextAlign.MiddleRight, FontStyle.Bold))
            .ToList();
        y += ProfileRows.All.Count * L.SideRowHeight + AppTheme.SpaceL;

        PlayerProfileParts.Pitch(side, column, 0, y, L.SideWidth, L.SidePitchHeight, L.SideCellWidth, L.SideCellHeight, L.SmallSize, markings: false);
        y += L.SidePitchHeight + AppTheme.SpaceL;
        PlayerProfileParts.SkillChips(side, column, localization, 0, y, L.SideWidth, L.SideChipHeight, L.SmallSize);
        y += L.SideChipAreaHeight;
        column.SetRect(x, top, L.SideWidth, y);
        return y;
    }
}
