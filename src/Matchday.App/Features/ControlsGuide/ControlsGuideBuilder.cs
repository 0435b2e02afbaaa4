using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using M = Matchday.App.Features.ControlsGuide.ControlsGuideMetrics;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The controls guide's frame: the scroll view whose content holds one page per controls category,
/// the in-possession / out-of-possession toggle, and the two overlays of the guide (control detail,
/// additional menu), hidden and empty until the guide's content is built.
/// </summary>
public static class ControlsGuideBuilder
{
    public const string InPossessionName = "inPossessionButton";
    public const string OutPossessionName = "outPossessionButton";

    public static void BuildScrollView(Element root, Controller controller)
    {
        var scroll = Ui.Fill(root, "controlsScrollView", 0, AppTheme.HeaderHeight + M.PossessionBarHeight);
        var viewport = Ui.Fill(scroll, "focusedViewport");
        var content = Ui.Band(viewport, "mainControlsPanel", 0, 0);
        var list = content.AddComponent<VerticalList>();
        list.FitHeight = true;
        list.ControlChildWidth = true;
        var view = scroll.AddComponent<ScrollView>();
        view.Viewport = viewport;
        view.Content = content;
        scroll.SetActive(false);

        controller.controlsScrollView = scroll;
        controller.focusedViewport = viewport;
        controller.mainControlsPanel = content;
    }

    public static void BuildPossessionPanel(Element root, ILocalization loc, Controller controller, Element gameController)
    {
        var bar = Ui.Band(root, "possessionPanel", AppTheme.HeaderHeight, M.PossessionBarHeight).WithRoles(ElementRoles.FullBleed);
        Ui.Paint(bar, AppTheme.HeaderBar, catchesTouches: true);
        // Two halves sharing the bar's width, as tall as it inside its padding.
        Ui.Row(bar, AppTheme.SpaceM, new Padding(AppTheme.PageMargin, AppTheme.SpaceS, AppTheme.PageMargin, AppTheme.SpaceS))
            .ControlChildHeight = true;
        var inside = Ui.Share(bar, InPossessionName, 0);
        var outside = Ui.Share(bar, OutPossessionName, 0);
        Ui.TextButton(inside, loc, "In Possession", AppTheme.PulsingButtonColors, AppTheme.CaptionSize);
        Ui.TextButton(outside, loc, "Out of Possession", AppTheme.PulsingButtonColors, AppTheme.CaptionSize);

        var inScript = inside.AddComponent<InPossessionButtonScript>();
        var outScript = outside.AddComponent<OutPossessionButtonScript>();
        inScript.outPossessionButton = outside;
        outScript.inPossessionButton = inside;
        foreach (var script in new PossessionButtonScript[] { inScript, outScript })
        {
            script.controllerObject = gameController;
            script.normalColor = AppTheme.PulsingButtonColors.Normal;
            script.highlightedColor = AppTheme.PulseHighlight;
        }
        inside.GetComponent<Button>()!.OnClick.Add(inScript, s => s.InPossessionButtonClicked());
        outside.GetComponent<Button>()!.OnClick.Add(outScript, s => s.OutPossessionButtonClicked());
        bar.SetActive(false);
        controller.possessionPanel = bar;
    }

    /// <summary>
    /// Adds a controls category: its button at the end of the menu's controls-guide section, and its
    /// page (for a two-part category its in-possession and out-of-possession pages) under
    /// mainControlsPanel, each a list that the guide's control buttons are appended to.
    /// </summary>
    public static (CatergoryButtonScript Button, Element InPossessionPanel, Element? OutPossessionPanel) AddCategory(
        ScreenLayout layout, string name, bool twoPart) =>
        AddCategory(layout, name, twoPart ? name + " In Possession" : name, twoPart ? name + " Out of Possession" : null);

    /// <summary>Adds a controls category whose pages carry the given names (a second name makes it two-part).</summary>
    public static (CatergoryButtonScript Button, Element InPossessionPanel, Element? OutPossessionPanel) AddCategory(
        ScreenLayout layout, string name, string inPageName, string? outPageName)
    {
        var controller = layout.Controller;
        var items = layout.SlideOutPanel.slideOutPanel!.Find(SlideOutMenuBuilder.ItemsName)!;
        var button = SlideOutMenuBuilder.BuildCategoryButton(items, layout.Services.Localization, name);
        button.Element.SetSiblingIndex(EndOfControlsGuideSection(items));

        var inPanel = ControlsPage(controller.mainControlsPanel!, inPageName);
        var outPanel = outPageName != null ? ControlsPage(controller.mainControlsPanel!, outPageName) : null;
        SlideOutMenuBuilder.Wire(button, inPanel, outPanel, layout, controlsGuidePage: true);
        controller.BuildControlPanelList();
        return (button, inPanel, outPanel);
    }

    /// <summary>The item index just after the controls-guide section: the caption of the section after it, or the end.</summary>
    private static int EndOfControlsGuideSection(Element items)
    {
        var sections = Categories.Sections.Select(s => s.Section).ToList();
        int next = sections.IndexOf(Categories.ControlsGuide) + 1;
        return next < sections.Count && items.Find(sections[next] + SlideOutMenuBuilder.CaptionSuffix) is { } caption
            ? caption.GetSiblingIndex()
            : items.Children.Count;
    }

    private static Element ControlsPage(Element mainControlsPanel, string name)
    {
        var page = Ui.Child(mainControlsPanel, name);
        var list = page.AddComponent<VerticalList>();
        list.FitHeight = true;
        list.ControlChildWidth = true;
        list.Spacing = AppTheme.SpaceS;
        list.Padding = new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceXl);
        page.SetActive(false);
        return page;
    }
}
