/*
 * Builds the element tree of the category menu and connects it to the script that moves it. Build
 * creates the dimming background and the panel, fills the panel with the brand block and a
 * scrolling list of captions and buttons, then hands elements, end positions and drag settings to
 * the SlideOutPanelScript it was given. From then on that script slides the panel, while
 * ScrimFollowsMenu reads the same positions to set the background's alpha. The returned buttons,
 * keyed by category name, still lack their page and screen references until Wire is called on
 * them.
 */
using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Menu.MenuMetrics;

namespace Matchday.App.Features.Menu;

/// <summary>The slide-out category menu: a dimming background that closes it on a tap, and the menu panel.</summary>
public static class SlideOutMenuBuilder
{
    /// <summary>
    /// X is the panel's left edge, so minus the menu width alone would leave the gold edge, which
    /// sticks out on the right, still on screen.
    /// </summary>
    public const float ClosedX = -M.MenuWidth - M.EdgeShadowWidth - M.OffScreenMargin;
    public const string ItemsName = "Menu Items";
    public const string ScrollName = "Menu Scroll";
    public const string CaptionSuffix = " Caption";

    // How the menu follows a finger.
    public const float OpenDragStopDistance = 80;
    /// <summary>
    /// A leftward drag moves the menu only when its step is below this value: at 0 a step of -1
    /// counts, at -3 it would be ignored.
    /// </summary>
    public const float CloseDragResistance = 0;
    /// <summary>
    /// Multiplied by the whole hundredths of the screen width: 1080 gives 10 * 5 = 50, and 1919
    /// gives 19 * 5 = 95.
    /// </summary>
    public const float EdgeBorderHundredths = 5;

    public static Dictionary<string, CatergoryButtonScript> Build(Element root, ILocalization localization,
        SlideOutPanelScript slideOut)
    {
        var scrim = Ui.Fill(root, "emptyBackgroundPanel").WithRoles(ElementRoles.Overlay | ElementRoles.Backdrop);
        Ui.Paint(scrim, AppTheme.Scrim, catchesTouches: true);
        // Selectable, so a press on it counts as a press outside the menu.
        scrim.AddComponent<Selectable>().Colors = AppTheme.Untinted;
        var fade = scrim.AddComponent<ScrimFollowsMenu>();
        fade.menu = slideOut;
        // Alpha at fully open; halfway between the end positions the background has half of it.
        fade.openColor = AppTheme.Scrim;
        // The slide script switches it on while showing and off while hiding; during a finger drag
        // neither flag is set, so it keeps its last state.
        scrim.SetActive(false);

        var panel = Ui.Child(root, SlideOutPanelScript.PanelName).WithRoles(ElementRoles.Overlay | ElementRoles.FullBleed);
        // Pinned to the left edge at full height, with the pivot at the left, so an X of 0 means
        // fully open.
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = new Vector2(0, 1);
        panel.Pivot = Vector2.Zero;
        panel.SizeDelta = new Vector2(M.MenuWidth, 0);
        panel.AnchoredPosition = new Vector2(ClosedX, 0);
        Ui.Paint(panel, AppTheme.Surface, catchesTouches: true);
        // Lets a press select the panel, whose name the slide script checks before it lets a drag
        // start there.
        panel.AddComponent<Selectable>().Colors = AppTheme.Untinted;
        // The brand block, then the items taking the rest of the height.
        Ui.Stack(panel, 0);
        var edge = Ui.Child(panel, "Menu Edge");
        edge.AnchorMin = new Vector2(1, 0);
        edge.AnchorMax = Vector2.One;
        edge.Pivot = Vector2.Zero;
        edge.SizeDelta = new Vector2(M.EdgeShadowWidth, 0);
        Ui.Paint(edge, AppTheme.Gold);
        // Keeps the edge out of the panel's stack, which would otherwise place it as a row.
        Ui.Item(edge).IgnoreLayout = true;

        BuildBrand(panel, localization);
        // The items scroll when the categories outgrow the screen.
        var scroll = Ui.Band(panel, ScrollName, 0, 0);
        Ui.Item(scroll).Grow = 1;
        scroll.ClipsChildren = true;
        var items = Ui.VerticalScrollList(scroll, ItemsName, M.ButtonGap,
            new Padding(M.ButtonInset, AppTheme.SpaceS, M.ButtonInset, AppTheme.SpaceXl), catchesTouches: true);
        var buttons = new Dictionary<string, CatergoryButtonScript>();
        foreach (var (section, members) in Categories.Sections)
        {
            var caption = Item(items, section + CaptionSuffix, M.SectionCaptionHeight);
            // The list already pads by ButtonInset, so subtracting it lines the caption up with
            // the wordmark at LabelInset.
            Ui.Term(Ui.Fill(caption, "Caption Text", M.LabelInset - M.ButtonInset), localization, section, AppTheme.CaptionSize,
                AppTheme.TextMuted, TextAlign.LowerLeft, FontStyle.Bold);
            // A name listed twice would get two buttons, but only the later one would be in the
            // dictionary.
            foreach (var name in members) buttons[name] = BuildCategoryButton(items, localization, name);
        }

        slideOut.slideOutPanel = panel;
        slideOut.emptyBackgroundPanel = scrim;
        slideOut.SlideOutPanelActivePos = Vector2.Zero;
        // Must not exceed the open X, because the script clamps between the two and Math.Clamp
        // throws when the minimum is above the maximum.
        slideOut.SlideOutPanelDeactivePos = new Vector2(ClosedX, 0);
        // With the open X at 0, the menu follows a rightward drag up to X = -80; beyond that,
        // easing finishes the opening.
        slideOut.testSidePanelFloat = OpenDragStopDistance;
        slideOut.hidePanelSwipeResistance = CloseDragResistance;
        slideOut.StartSwipeBorderSize = EdgeBorderHundredths;
        return buttons;
    }

    /// <summary>
    /// Sets up a category button's references. Every page opens without the controls scroll view
    /// except the controls-guide pages (<paramref name="controlsGuidePage"/>).
    /// </summary>
    public static void Wire(CatergoryButtonScript button, Element inPossessionPanel, Element? outPossessionPanel,
        ScreenLayout layout, bool controlsGuidePage = false)
    {
        // The controller's references are copied here once, so they must be set before this call;
        // later changes to them don't reach the button.
        var controller = layout.Controller;
        button.controllerObject = layout.GameController;
        button.databaseManager = layout.PlayerDbManager;
        button.inPossessionPanel = inPossessionPanel;
        button.outPossessionPanel = outPossessionPanel;
        button.focusedScreen = controller.focusedScreen;
        button.additionalScreen = controller.additionalMenuScreen;
        button.playerFocusedScreen = controller.playerFocusedPanelViewport;
        button.managerFocusedScreen = controller.managerFocusedScrollView;
        button.controlsScrollView = controller.controlsScrollView;
        button.playerDataBaseButtonBool = !controlsGuidePage;
    }

    private static Element Item(Element items, string name, float height)
    {
        var item = Ui.Child(items, name);
        item.SizeDelta = new Vector2(0, height);
        return item;
    }

    private static void BuildBrand(Element panel, ILocalization localization)
    {
        var brand = Ui.Band(panel, "Menu Brand", 0, M.BrandHeight);
        Ui.Paint(brand, AppTheme.HeaderBar);
        Ui.Stack(brand, 0, new Padding(M.LabelInset, M.WordmarkTop, M.LabelInset, 0));
        var name = Ui.Band(brand, "Menu Wordmark", 0, M.WordmarkHeight);
        Ui.Label(name, "MATCHDAY", M.WordmarkSize, AppTheme.Gold, TextAlign.MiddleLeft, FontStyle.Bold);
        var tagline = Ui.Band(brand, "Menu Tagline", 0, M.TaglineHeight);
        Ui.Term(tagline, localization, "The PES 2019 companion database", AppTheme.CaptionSize, AppTheme.TextSecondary);
        var accent = Ui.BottomBand(brand, "Menu Brand Accent", M.BrandAccentHeight);
        // Leaves the accent at the bottom of the block instead of stacking it under the tagline.
        Ui.Item(accent).IgnoreLayout = true;
        Ui.Paint(accent, AppTheme.PitchGreen);
    }

    /// <summary>
    /// A category button (tagged "Category", named by its category, which is also its header's term),
    /// appended to the menu's items; the caller moves it where it belongs and wires it with <see cref="Wire"/>.
    /// </summary>
    public static CatergoryButtonScript BuildCategoryButton(Element items, ILocalization localization, string name)
    {
        var element = Item(items, name, AppTheme.ButtonHeight);
        // Without this tag the slide script would take a press on the button as one outside the
        // menu and start hiding it.
        element.Tag = SlideOutPanelScript.CategoryTag;
        var button = Ui.Button(element, AppTheme.PulsingButtonColors);
        var accent = Ui.Child(element, "Accent");
        accent.AnchorMin = Vector2.Zero;
        accent.AnchorMax = new Vector2(0, 1);
        accent.Pivot = Vector2.Zero;
        accent.AnchoredPosition = new Vector2(0, AppTheme.SpaceM);
        // Shortened by twice the offset above, leaving equal gaps: in a button 100 high with
        // SpaceM at 20, the bar would be 60 high, from 20 to 80.
        accent.SizeDelta = new Vector2(AppTheme.AccentBarWidth, -2 * AppTheme.SpaceM);
        Ui.Paint(accent, AppTheme.PitchGreen, AppTheme.AccentBarWidth / 2);
        Ui.Term(Ui.Fill(element, "Label", M.LabelInset - M.ButtonInset + AppTheme.SpaceM), localization, name,
            AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var script = element.AddComponent<CatergoryButtonScript>();
        script.normalColor = AppTheme.PulsingButtonColors.Normal;
        script.highlightedColor = AppTheme.PulseHighlight;
        button.OnClick.Add(script, s => s.CategoryButtonClicked());
        return script;
    }
}
