using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// Fills the controls guide from its data: a menu button and a page (or two halves) per category under
/// mainControlsPanel with a button per control, the entries of the skill families as templates outside the
/// menu, the outbound links at the end of the last page and the general-controls page.
/// </summary>
public static class ControlsGuidePageBuilder
{
    public const string EntryTemplatesName = "Additional Entries";

    /// <param name="links">The link components the section of links after the last page binds to.</param>
    /// <returns>The guide's buttons by the name of their move.</returns>
    public static IReadOnlyDictionary<string, Button> Build(Element generalControlsPage, AppServices services, ScreenLayout layout,
        OutboundLinks links) =>
        Build(generalControlsPage, services, layout, links, ControlsGuideDocument.Shipped, ControlsGuideDocument.DefaultFolder);

    public static IReadOnlyDictionary<string, Button> Build(Element generalControlsPage, AppServices services, ScreenLayout layout,
        OutboundLinks links, ControlsGuideDocument document, string mediaFolder)
    {
        var buttons = new ControlButtonBuilder(services.Localization, services.TextureLoader, layout.Controller, mediaFolder);
        var templates = Ui.Child(layout.Scene.Root, EntryTemplatesName);
        templates.SetActive(false);
        var built = new Dictionary<string, Element>();

        Element? lastPage = null;
        foreach (var category in document.Categories)
        {
            var (_, inPanel, outPanel) = ControlsGuideBuilder.AddCategory(layout, category.Label, category.InPossession.Label,
                category.OutOfPossession?.Label);
            FillPage(inPanel, category.InPossession, document, buttons, templates, built);
            if (outPanel != null) FillPage(outPanel, category.OutOfPossession!, document, buttons, templates, built);
            lastPage = outPanel ?? inPanel;
        }
        if (lastPage != null) OutboundLinksBuilder.Build(lastPage, services.Localization, links);

        GeneralControlsPageBuilder.Build(generalControlsPage, document, services, mediaFolder);
        return built.Values.Where(b => b.GetComponent<Button>() is not null)
            .ToDictionary(b => b.Name, b => b.GetComponent<Button>()!);
    }

    private static void FillPage(Element page, GuidePage data, ControlsGuideDocument document, ControlButtonBuilder buttons,
        Element templates, Dictionary<string, Element> built)
    {
        foreach (var control in data.Controls.Select(document.Control))
        {
            var entries = control.Entries.Select(id => built.TryGetValue(id, out var made)
                ? made
                : built[id] = buttons.Build(templates, document.Control(id), [])).ToList();
            built[control.Id] = buttons.Build(page, control, entries);
        }
    }
}
