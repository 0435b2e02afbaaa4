using Matchday.App.Features.Comparison;
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Favourites;
using Matchday.App.Features.Home;
using Matchday.App.Features.Language;
using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Features.Provisioning;
using Matchday.App.Features.Settings;
using Matchday.App.Features.SquadBuilder;
using Matchday.App.Features.TeamOfTheWeek;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Screen;

/// <summary>
/// Builds the whole screen layout in code under the scene's root: the screen components on
/// "Game Controller", the query holder "Player DB Manager", the title screen, the header bar and menu
/// button, every category page, the overlays, the slide-out menu and the exit confirmation.
/// Each feature fills its page through its page builder; this is the one place that connects one feature to
/// another, by handing each builder the components of other features it works with.
/// </summary>
public static class ScreenSet
{
    public const string GameControllerName = "Game Controller";
    public const string PlayerDbManagerName = "Player DB Manager";
    public const string TitleScreenName = "Title Screen";
    public const string ContentName = "Content";
    public const string PlayerProfileName = "playerFocusedPanelViewport";
    public const string ManagerProfileName = "managerFocusedScrollView";

    /// <summary>The band along the bottom that holds a database page's page-button bar and its form buttons.</summary>
    public const string PageBarBandName = "Page Bar Band";

    /// <param name="provisioning">
    /// Whether the screen set fetches its database from the content server as it loads (the app always does;
    /// tests of single screens leave it out so no progress panel covers them).
    /// </param>
    public static ScreenLayout Build(Scene scene, AppServices services, IRenderResolution? renderResolution = null,
        bool provisioning = false)
    {
        var root = scene.Root;
        var loc = services.Localization;
        // Closing the window shows the exit confirmation instead.
        scene.QuitOnCloseRequest = false;

        var gameController = Ui.Child(root, GameControllerName);
        var playerDbManager = Ui.Child(root, PlayerDbManagerName);
        var controller = gameController.AddComponent<Controller>();
        var slideOut = gameController.AddComponent<SlideOutPanelScript>();
        var titleScreen = gameController.AddComponent<TitleScreen>();
        var swipeHint = gameController.AddComponent<SwipeAnimationHelper>();
        var resolution = gameController.AddComponent<SetScreenResolution>();
        var host = gameController.AddComponent<ScreenSetHost>();
        controller.dataBaseManager = playerDbManager;
        controller.browser = services.Browser;
        controller.playerSite = services.Settings.PlayerSite;
        resolution.renderResolution = renderResolution;
        host.services = services;
        host.renderResolution = renderResolution;
        host.provisioning = provisioning;
        var provisioner = provisioning
            ? ProvisioningPanelBuilder.Create(root, services, playerDbManager, services.Settings.ContentServer, host.ReloadScreenSet)
            : null;

        Ui.Paint(Ui.Fill(root, "App Background").WithRoles(ElementRoles.Backdrop), AppTheme.Background);
        var background = Ui.Fill(root, "backgroundImage");
        PitchBackdrop.Build(background, AppTheme.PitchLineFaint);
        background.SetActive(false);
        titleScreen.backgroundImage = background;

        var title = Ui.Fill(root, TitleScreenName).WithRoles(ElementRoles.Backdrop);
        TitleScreenPageBuilder.Build(title, services, titleScreen, swipeHint);

        ControlsGuideBuilder.BuildScrollView(root, controller);
        titleScreen.controlsScrollView = controller.controlsScrollView;
        var pages = Categories.All.ToDictionary(c => c, c => CategoryPageBuilder.Build(root, c));
        controller.mainSearchPlayerDBPanel = pages[Categories.PlayerDatabase];
        controller.tOTWCanvas = pages[Categories.TeamOfTheWeek];
        controller.managerDBPanel = pages[Categories.ManagerDatabase];
        controller.generalControlsCanvas = pages[Categories.GeneralControls];
        controller.squadBuilderCanvas = pages[Categories.SquadBuilder];
        controller.playerComparisonScreen = pages[Categories.PlayerComparison];
        controller.languageCanvas = pages[Categories.Language];
        controller.settingsCanvas = pages[Categories.Settings];
        controller.favouritesCanvas = pages[Categories.Favourites];

        ControlsGuideBuilder.BuildPossessionPanel(root, loc, controller, gameController);
        var pageButtons = Ui.BottomBand(root, PageBarBandName, AppTheme.ButtonHeight + 2 * AppTheme.SpaceM).WithRoles(ElementRoles.FullBleed);
        pageButtons.SetActive(false);
        controller.pageButtonParent = pageButtons;
        // The comparison page opens over the player database page, so it covers that page's button bar too.
        pages[Categories.PlayerComparison].SetAsLastSibling();
        controller.comparisonHeaderTerm = Categories.PlayerComparison;

        controller.controlsCategoryTitle = HeaderBuilder.BuildHeader(root, loc);
        HeaderBuilder.BuildMenuButton(root, slideOut);

        // A player of a manager's team opens above the manager profile, so the player profile comes after it.
        var managerProfile = OverlayFrameBuilder.ManagerProfile(root, ManagerProfileName);
        var playerProfile = OverlayFrameBuilder.PlayerProfile(root, PlayerProfileName);
        controller.playerFocusedPanelViewport = playerProfile;
        controller.managerFocusedScrollView = managerProfile;
        titleScreen.playerFocusedScreen = playerProfile;
        titleScreen.managerFocusedScreen = managerProfile;
        ControlsGuideOverlaysBuilder.Build(root, services, controller);

        var buttons = SlideOutMenuBuilder.Build(root, loc, slideOut);
        TitleScreenPageBuilder.BuildQuickLinks(title, loc, buttons);
        buttons[Categories.PlayerDatabase].dataBase = true;
        buttons[Categories.PlayerDatabase].pagination = true;
        buttons[Categories.ManagerDatabase].managerDataBase = true;

        var layout = new ScreenLayout
        {
            Scene = scene,
            Services = services,
            GameController = gameController,
            PlayerDbManager = playerDbManager,
            Controller = controller,
            TitleScreen = titleScreen,
            SlideOutPanel = slideOut,
            Pages = pages,
            CategoryButtons = buttons,
        };
        foreach (var (category, button) in buttons)
            SlideOutMenuBuilder.Wire(button, pages[category], outPossessionPanel: null, layout);
        BuildFeatures(layout, playerProfile, title, provisioner);
        foreach (var (category, page) in pages)
            if (page.Find(ScreenSet.ContentName)!.Children.Count == 0) CategoryPageBuilder.AddEmptyNotice(page, loc);

        if (provisioner is not null) ProvisioningPanelBuilder.BuildPanel(root, provisioner, loc);

        // Over everything the features built.
        ExitPanelBuilder.Build(root, loc, controller);

        // Components start in tree order; the first-start check goes last, after the category buttons
        // have hidden their pages at their start.
        var firstStart = Ui.Child(root, "First Time Start").AddComponent<FirstTimeStart>();
        firstStart.controller = gameController;
        firstStart.languageCanvas = controller.languageCanvas;
        firstStart.homeScreen = title;
        firstStart.preferences = services.Preferences;
        return layout;
    }

    /// <summary>Destroys everything under the scene's root and builds the screen set again.</summary>
    public static ScreenLayout Reload(Scene scene, AppServices services, IRenderResolution? renderResolution = null,
        bool provisioning = false)
    {
        scene.Root.DestroyChildren();
        scene.TopLayer.DestroyChildren();
        scene.EventSystem.SetSelected(null);
        return Build(scene, services, renderResolution, provisioning);
    }

    /// <summary>The pages and overlays the features fill, each builder given what it shares with other features.</summary>
    private static void BuildFeatures(ScreenLayout layout, Element playerProfile, Element title, ProvisioningComponent? provisioner)
    {
        var services = layout.Services;
        var pages = layout.Pages;
        // The links out of the app appear on the settings page and after the controls guide.
        var links = OutboundLinks.Create(layout.GameController, services);
        SettingsPageBuilder.Build(pages[Categories.Settings], services, layout, links, provisioner);
        LanguagePageBuilder.Build(pages[Categories.Language], services, layout);
        var query = PlayerDatabasePageBuilder.Build(pages[Categories.PlayerDatabase], services, layout);
        var teamOfTheWeek = TeamOfTheWeekPageBuilder.Build(pages[Categories.TeamOfTheWeek], services, layout);
        if (provisioner is LiveUpdate liveUpdate) teamOfTheWeek.TakeRowsFrom(liveUpdate, services.Log);

        // The form and the comparison belong to both the profile and the comparison page.
        var form = layout.PlayerDbManager.AddComponent<PlayerFormCalculator>();
        form.controller = layout.GameController;
        var comparison = layout.GameController.AddComponent<PlayerComparisonMain>();
        var profile = PlayerProfileBuilder.Build(playerProfile, services, layout, form, comparison);
        FavouritesPageBuilder.Build(pages[Categories.Favourites], services, query, playerProfile,
            title.Find(TitleScreenPageBuilder.FavouritesRowName)!);
        var (sideOne, sideTwo) = PlayerComparisonPageBuilder.Build(pages[Categories.PlayerComparison], services, layout, form, comparison);
        PlayerProfileFaceTiles.Build(title, layout);
        ManagerDatabasePageBuilder.Build(pages[Categories.ManagerDatabase], services, layout);
        ManagerProfileBuilder.Build(layout.Controller.managerFocusedScrollView!, services, layout);
        // After both profiles, which carry the squad builder's buttons.
        SquadBuilderPageBuilder.Build(pages[Categories.SquadBuilder], services, layout);
        // After the profile and the comparison: their skill controls stand for the guide's buttons of the same moves.
        var guideButtons = ControlsGuidePageBuilder.Build(pages[Categories.GeneralControls], services, layout, links);
        PlayerProfileParts.StandForGuideButtons(layout.Scene.Root, guideButtons);

        query.focusedPlayerScript = profile;
        query.playerFormCalculator = form;
        query.playerComparisonMainScript = comparison;
        query.playerOneComparisonScript = sideOne;
        query.playerTwoComparisonScript = sideTwo;
    }
}
