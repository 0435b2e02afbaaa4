using System.Numerics;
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
    public const string ActionsName = "Profile Actions";
    public const string LevelViewName = "Level View";

    /// <summary>
    /// Fills the "Content" of the profile overlay <paramref name="overlay"/> and adds the profile's components; the
    /// form dropdown drives <paramref name="form"/> and the compare button adds the player to <paramref name="comparison"/>.
    /// </summary>
    /// <returns>The profile's display.</returns>
    public static FocusedPlayerScript Build(Element overlay, AppServices services, ScreenLayout layout, PlayerFormCalculator form,
        IProfileComparison comparison)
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

        // The profile block, the level chart, the attributes and the sections whose height follows the player: the
        // pitch, the skills and the skill controls, each under the one before.
        var stack = content.AddComponent<VerticalList>();
        stack.Padding = new Padding(AppTheme.PageMargin, 0, AppTheme.PageMargin, AppTheme.SpaceXl);
        stack.Spacing = AppTheme.SpaceS;
        stack.ControlChildWidth = true;
        stack.FitHeight = true;

        var page = Ui.Band(content, PageName, 0, 0);
        Ui.Stack(page, AppTheme.SpaceM, new Padding(0, AppTheme.SpaceM, 0, 0)).FitHeight = true;
        PlayerProfileParts.Colour(display);
        BuildHeader(display, page);
        var actions = Ui.Band(page, ActionsName, 0, L.ActionHeight);
        Ui.Row(actions, AppTheme.SpaceM);
        form.playerFormDropdown = PlayerProfileComponents.FormDropdown(actions, "playerFormDropdown", localization,
            L.DropdownWidth, L.ActionHeight, AppTheme.CaptionSize);
        form.playerFormDropdown.OnValueChanged.Add(form, (f, _) => f.PlayerFormDropdown());
        BuildActions(actions, localization, comparison, controller);
        BuildLevelView(screen, lookup, page, localization);
        LevelProgressionChartBuilder.Build(content, page, lookup, localization);

        var attributes = Ui.Band(content, "Player Attributes", 0, 0);
        Ui.Stack(attributes, 0).FitHeight = true;
        Ui.Item(attributes).SpaceBefore = AppTheme.SpaceM;
        PlayerProfileParts.Section(attributes, localization, "Attributes");
        var columns = Ui.Band(attributes, "Attribute Columns", 0, 0);
        var columnRow = Ui.Row(columns, L.ColumnGap);
        columnRow.FitHeight = true;
        // The right column has a row fewer: both start at the top.
        columnRow.ChildAlignment = TextAlign.UpperLeft;
        Element[] columnStacks = [AttributeColumn(columns, "Left Column"), AttributeColumn(columns, "Right Column")];
        PlayerProfileParts.ValueRows(display, columnStacks, localization, L.ValueRowHeight, L.LeftColumnRows, AppTheme.CaptionSize,
            L.ValueWidth);

        PlayerProfileParts.Section(content, localization, "Positions");
        PlayerProfileParts.Pitch(display, content, L.ContentWidth, L.PitchHeight, L.PositionCellWidth, L.PositionCellHeight, AppTheme.CaptionSize,
            markings: true);
        PlayerProfileParts.Section(content, localization, "Skills");
        PlayerProfileParts.SkillChips(display, content, localization, L.ContentWidth, L.ChipHeight, AppTheme.CaptionSize);
        PlayerProfileParts.Section(content, localization, "Skill Controls");
        PlayerProfileParts.SkillControlButtons(display, content, localization, L.ContentWidth, L.ChipHeight, AppTheme.CaptionSize);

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

    /// <summary>
    /// A band across the profile block at the action height, placed above the level view: the squad builder's add and
    /// remove buttons take their place there.
    /// </summary>
    public static Element ActionBand(Element profile, string name)
    {
        var band = Ui.Band(profile, name, 0, L.ActionHeight);
        band.SetSiblingIndex(profile.Find(LevelViewName)!.GetSiblingIndex());
        return band;
    }

    /// <summary>One column of the attribute rows, as tall as its rows.</summary>
    private static Element AttributeColumn(Element columns, string name)
    {
        var column = Ui.Pinned(columns, name, Vector2.Zero, new(L.AttributeColumnWidth, 0));
        Ui.Stack(column, 0).FitHeight = true;
        return column;
    }

    private static void BuildHeader(FocusedPlayerScript display, Element page)
    {
        var header = Ui.Band(page, "Profile Header", 0, L.HeaderHeight);
        Ui.Paint(header, L.CardColor, AppTheme.CornerRadius);
        Ui.Row(header, L.FootGap, new Padding(L.BadgeInset, 0, L.BadgeInset, 0));
        PlayerProfileParts.Badge(display, header, L.BadgeSize, AppTheme.HeaderSize);
        var info = Ui.Item(PlayerProfileParts.Info(display, header, 0, L.BadgeSize, AppTheme.CaptionSize));
        info.SpaceBefore = AppTheme.SpaceM;
        info.Grow = 1;
        PlayerProfileParts.Feet(display, header, L.FootWidth, L.FootHeight);
    }

    private static void BuildActions(Element actions, ILocalization localization, IProfileComparison comparison, Controller controller)
    {
        var compare = Ui.Pinned(actions, CompareButtonName, Vector2.Zero, new(L.ActionButtonWidth, L.ActionHeight));
        Ui.TextButton(compare, localization, "Compare", AppTheme.PrimaryButtonColors, AppTheme.CaptionSize, AppTheme.TextOnAccent)
            .OnClick.Add(comparison.SearchPlayerId);
        var website = Ui.Share(actions, WebsiteButtonName, L.ActionHeight);
        Ui.TextButton(website, localization, "Website", AppTheme.ButtonColors, AppTheme.CaptionSize)
            .OnClick.Add(controller, c => c.OpenPlayerWebPagePOnPESD());
    }

    /// <summary>The level view: one button, which gives way to the level slider and the level beside it.</summary>
    private static void BuildLevelView(PlayerFocusedScreen screen, PlayerLevelLookup lookup, Element page, ILocalization localization)
    {
        var view = Ui.Band(page, LevelViewName, 0, L.ActionHeight);
        Ui.Row(view, AppTheme.SpaceM);
        var button = Ui.Share(view, "playerPotentialButton", L.ActionHeight);
        Ui.TextButton(button, localization, "Show Level Progression", AppTheme.ButtonColors, AppTheme.CaptionSize)
            .OnClick.Add(screen, s => s.ShowPlayerPotentialButton());
        var slider = PlayerProfileComponents.LevelSlider(view, "playerPotentialSlider", L.ActionHeight);
        Ui.Item(slider.Element).Grow = 1;
        slider.OnValueChanged.Add(lookup, (l, _) => l.OnSliderValueChange());
        var label = Ui.Pinned(view, "playerPotentialText", Vector2.Zero, new(L.LevelLabelWidth, L.ActionHeight));
        screen.playerPotentialButton = button;
        screen.playerPotentialSlider = slider;
        // Blank until the first level is shown: the slider waits for the player page.
        screen.playerPotentialText = Ui.Label(label, "", AppTheme.TitleSize, AppTheme.Gold, TextAlign.MiddleRight,
            Matchday.Toolkit.Rendering.FontStyle.Bold);
        lookup.playerLevelSlider = slider;
        screen.HidePlayerPotential();
    }
}
