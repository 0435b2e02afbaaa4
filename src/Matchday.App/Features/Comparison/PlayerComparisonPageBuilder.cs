using System.Numerics;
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
    public const string SidesName = "Comparison Sides";
    public const string BadgeRowName = "Badge Row";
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
        // The radar, and right under it the two sides side by side; the page is as tall as the longer side.
        var stack = Ui.Stack(content, 0, new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceXl));
        stack.FitHeight = true;
        ComparisonRadarBuilder.Build(content, one, two, localization);
        var sides = Ui.Band(content, SidesName, 0, 0);
        var sidesRow = Ui.Row(sides, AppTheme.SpaceM);
        sidesRow.FitHeight = true;
        sidesRow.ChildAlignment = TextAlign.UpperLeft;
        BuildSide(one, sides, SideOneName, localization, out var oneCells, out var oneDropdown, out var oneButton);
        BuildSide(two, sides, SideTwoName, localization, out var twoCells, out var twoDropdown, out var twoButton);
        one.Localization = two.Localization = localization;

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

    /// <summary>Builds one side: a stack of the name button, the form dropdown, the badge and feet, the information, the rows, the pitch and the skills.</summary>
    private static void BuildSide(PlayerComparisonSide side, Element sides, string name, ILocalization localization,
        out List<Text> differenceCells, out Dropdown formDropdown, out Button nameButton)
    {
        var column = Ui.Pinned(sides, name, Vector2.Zero, new(L.SideWidth, 0));
        Ui.Stack(column, 0).FitHeight = true;
        PlayerProfileParts.Colour(side);

        var header = Ui.Band(column, "nameButton", 0, L.SideHeaderHeight);
        header.Tag = Controller.ButtonTag;
        nameButton = Ui.Button(header, AppTheme.ButtonColors);
        side.emptySideTerm = EmptySideTerm;
        side.nameButtonText = Ui.Label(Ui.Fill(header, "nameButtonText", AppTheme.SpaceM, 0, AppTheme.SpaceM), "", AppTheme.CaptionSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold, wrap: true);

        formDropdown = PlayerProfileComponents.FormDropdown(column, name == SideOneName ? "playerOneCompareDropdown" : "playerTwoCompareDropdown",
            localization, L.SideWidth, L.ActionHeight, AppTheme.CaptionSize);
        Ui.Item(formDropdown.Element).SpaceBefore = AppTheme.SpaceM;

        var badgeRow = Ui.Band(column, BadgeRowName, 0, L.SideBadgeSize);
        Ui.Item(badgeRow).SpaceBefore = AppTheme.SpaceM;
        Ui.Row(badgeRow, L.FootGap);
        PlayerProfileParts.Badge(side, badgeRow, L.SideBadgeSize, AppTheme.CaptionSize);
        PlayerProfileParts.Feet(side, badgeRow, L.SideFootWidth, L.SideFootHeight);
        // With the row's spacing, the feet stand as far from the badge as the sections of the side stand apart.
        Ui.Item(side.leftFoot).SpaceBefore = AppTheme.SpaceXs;
        Ui.Item(PlayerProfileParts.Info(side, column, L.SideWidth, L.SideInfoHeight, AppTheme.CaptionSize)).SpaceBefore = AppTheme.SpaceS;

        var rows = PlayerProfileParts.ValueRows(side, [column], localization, L.SideRowHeight, ProfileRows.All.Count,
            L.SmallSize, L.SideValueWidth, L.DifferenceWidth);
        differenceCells = rows.Take(ProfileRows.AttributeCount)
            .Select(row => Ui.Label(Ui.Pinned(row, DifferenceName, Vector2.UnitX, new(L.DifferenceWidth, L.SideRowHeight)),
                "", L.SmallSize, L.SameValueColor, TextAlign.MiddleRight, FontStyle.Bold))
            .ToList();

        Ui.Item(PlayerProfileParts.Pitch(side, column, L.SideWidth, L.SidePitchHeight, L.SideCellWidth, L.SideCellHeight, L.SmallSize,
            markings: false)).SpaceBefore = AppTheme.SpaceL;
        Ui.Item(PlayerProfileParts.SkillChips(side, column, localization, L.SideWidth, L.SideChipHeight, L.SmallSize)).SpaceBefore = AppTheme.SpaceL;
    }
}
