using Matchday.App.Features.Comparison;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using L = Matchday.App.Features.Profile.PlayerProfileLayout;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The player profile overlay: header (badge, information, feet), form dropdown, compare and website buttons,
/// the level view, the attributes in two columns, the position pitch, the skills and the skill controls;
/// and the profile's components on "Game Controller" and "Player DB Manager".
/// </summary>
public static class PlayerProfileBuilder
{
    public const string PageName = "Player Profile";
    public const string CompareButtonName = "Compare Button";
    public const string LevelNoticeName = "Level Notice";
    public const string WebsiteButtonName = "Player Website Button";
    public const string BackgroundName = "Player Profile Background";

    /// <summary>
    /// Fills the "Content" of the profile overlay <paramref name="overlay"/> and adds the profile's components; the
    /// form dropdown drives <paramref name="form"/> and the compare button adds the player to <paramref name="comparison"/>.
    /// </summary>
    /// <returns>The profile's display.</returns>
    public static FocusedPlayerScript Build(Element overlay, AppServices services, ScreenLayout layout, PlayerFormCalculator form,
        PlayerComparisonMain comparison)
    {
        var localization = services.Localization;
        var controller = layout.Controller;
        var gameController = layout.GameController;
        var dbManager = layout.PlayerDbManager;
        var scrollView = PlayerProfileComponents.ScrollArea(overlay.Find(ScreenSet.ContentName)!, "playerFocusedScrollView");
        controller.playerFocusedScrollView = scrollView.Element;
        var content = scrollView.Content!;

        var display = gameController.AddComponent<FocusedPlayerScript>();
        display.Localization = localization;
        var screen = gameController.AddComponent<PlayerFocusedScreen>();
        var lookup = dbManager.AddComponent<PlayerLevelLookup>();
        lookup.controller = gameController;
        lookup.http = services.Http;
        lookup.debugLog = services.Log;
        lookup.localization = localization;
        dbManager.AddComponent<PlayerPotentials>().controller = gameController;

        // The fixed top (header, actions, level view, attributes) and, stacked under it, the sections whose
        // height follows the player: the pitch, the skills and the skill controls.
        var stack = content.AddComponent<VerticalList>();
        stack.Padding = new Padding(AppTheme.PageMargin, 0, AppTheme.PageMargin, AppTheme.SpaceXl);
        stack.Spacing = AppTheme.SpaceS;
        stack.ControlChildWidth = true;
        stack.FitHeight = true;

        var page = Ui.At(content, PageName, 0, 0, L.ContentWidth, L.LevelTop + L.ActionHeight);
        PlayerProfileParts.Colour(display);
        BuildHeader(display, page);
        form.playerFormDropdown = PlayerProfileComponents.FormDropdown(page, "playerFormDropdown", localization,
            0, L.ActionsTop, L.DropdownWidth, L.ActionHeight, AppTheme.CaptionSize);
        form.playerFormDropdown.OnValueChanged.Add(form, (f, _) => f.PlayerFormDropdown());
        BuildActions(page, localization, comparison, controller);
        BuildLevelView(screen, lookup, page, localization);
        LevelProgressionChartBuilder.Build(content, page, lookup, localization);

        // The attributes keep their distance below the level view: the stack's spacing plus the rest of it here.
        float attributesTop = L.AttributesTop - L.LevelTop - L.ActionHeight - stack.Spacing;
        var attributes = Ui.At(content, "Player Attributes", 0, 0, L.ContentWidth,
            attributesTop + L.SectionTitleHeight + L.LeftColumnRows * L.ValueRowHeight);
        PlayerProfileParts.Section(attributes, localization, "Attributes", attributesTop);
        float columnWidth = (L.ContentWidth - L.ColumnGap) / 2;
        PlayerProfileParts.ValueRows(display, attributes, localization, attributesTop + L.SectionTitleHeight, columnWidth, L.ValueRowHeight,
            L.LeftColumnRows, AppTheme.CaptionSize, L.ValueWidth);

        PlayerProfileParts.Section(content, localization, "Positions", 0);
        PlayerProfileParts.Pitch(display, content, 0, 0, L.ContentWidth, L.PitchHeight, L.PositionCellWidth, L.PositionCellHeight, AppTheme.CaptionSize,
            markings: true);
        PlayerProfileParts.Section(content, localization, "Skills", 0);
        PlayerProfileParts.SkillChips(display, content, localization, 0, 0, L.ContentWidth, L.ChipHeight, AppTheme.CaptionSize);
        PlayerProfileParts.Section(content, localization, "Skill Controls", 0);
        PlayerProfileParts.SkillControlButtons(display, content, localization, 0, 0, L.ContentWidth, L.ChipHeight, AppTheme.CaptionSize);

        screen.focusedScreen = overlay;
        screen.focusedBackgroundPanel = PlayerProfileComponents.Background(overlay, BackgroundName);
        screen.unfocusedBGColor = AppTheme.ScrimClear;
        screen.focusBGColor = AppTheme.Scrim;
        screen.databaseManager = dbManager;
        screen.additionalMenuObject = controller.additionalMenuScreen;
        screen.focusBackButton = PlayerProfileComponents.BackButton(overlay.Find(OverlayFrameBuilder.TitleName)!,
            button => button.OnClick.Add(screen, s => s.ClosePlayerFocusScreen()));

        gameController.AddComponent<OverallRatingCalculator>().controller = gameController;
        dbManager.AddComponent<OverallRatignCalculator>();
        // Last, so that it lies over the profile it speaks about.
        lookup.notice = PageNotice.Build(overlay, LevelNoticeName, AppTheme.SpaceXl);
        return display;
    }

    private static void BuildHeader(FocusedPlayerScript display, Element page)
    {
        var header = Ui.At(page, "Profile Header", 0, L.HeaderTop, L.ContentWidth, L.HeaderHeight);
        Ui.Paint(header, L.CardColor, AppTheme.CornerRadius);
        float inset = L.BadgeInset;
        PlayerProfileParts.Badge(display, header, inset, inset, L.BadgeSize, AppTheme.HeaderSize);
        PlayerProfileParts.Info(display, header, L.InfoLeft, inset, L.InfoWidth, L.BadgeSize, AppTheme.CaptionSize);
        float feetX = L.ContentWidth - inset - 2 * L.FootWidth - L.FootGap;
        PlayerProfileParts.Feet(display, header, feetX, (L.HeaderHeight - L.FootHeight) / 2, L.FootWidth, L.FootHeight);
    }

    private static void BuildActions(Element page, ILocalization localization, PlayerComparisonMain comparison, Controller controller)
    {
        float x = L.DropdownWidth + AppTheme.SpaceM;
        var compare = Ui.At(page, CompareButtonName, x, L.ActionsTop, L.ActionButtonWidth, L.ActionHeight);
        Ui.TextButton(compare, localization, "Compare", AppTheme.PrimaryButtonColors, AppTheme.CaptionSize, AppTheme.TextOnAccent)
            .OnClick.Add(comparison, c => c.SearchPlayerId());
        x += L.ActionButtonWidth + AppTheme.SpaceM;
        var website = Ui.At(page, WebsiteButtonName, x, L.ActionsTop, L.ContentWidth - x, L.ActionHeight);
        Ui.TextButton(website, localization, "Website", AppTheme.ButtonColors, AppTheme.CaptionSize)
            .OnClick.Add(controller, c => c.OpenPlayerWebPagePOnPESD());
    }

    private static void BuildLevelView(PlayerFocusedScreen screen, PlayerLevelLookup lookup, Element page, ILocalization localization)
    {
        var button = Ui.At(page, "playerPotentialButton", 0, L.LevelTop, L.ContentWidth, L.ActionHeight);
        Ui.TextButton(button, localization, "Show Level Progression", AppTheme.ButtonColors, AppTheme.CaptionSize)
            .OnClick.Add(screen, s => s.ShowPlayerPotentialButton());
        var slider = PlayerProfileComponents.LevelSlider(page, "playerPotentialSlider", 0, L.LevelTop,
            L.ContentWidth - L.LevelLabelWidth - AppTheme.SpaceM, L.ActionHeight);
        slider.OnValueChanged.Add(lookup, (l, _) => l.OnSliderValueChange());
        var label = Ui.At(page, "playerPotentialText", L.ContentWidth - L.LevelLabelWidth, L.LevelTop, L.LevelLabelWidth, L.ActionHeight);
        screen.playerPotentialButton = button;
        screen.playerPotentialSlider = slider;
        // Blank until the first level is shown: the slider waits for the player page.
        screen.playerPotentialText = Ui.Label(label, "", AppTheme.TitleSize, AppTheme.Gold, TextAlign.MiddleRight,
            Matchday.Toolkit.Rendering.FontStyle.Bold);
        lookup.playerLevelSlider = slider;
        screen.HidePlayerPotential();
    }
}
