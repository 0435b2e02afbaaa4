using System.Reflection;
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Language;
using Matchday.App.Features.Menu;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Settings;

/// <summary>
/// The settings page: a shortcut to the language page, the data pack in use with the two provisioning actions,
/// what the app runs against, and the way out. Every row has a title
/// and a line of detail beneath it; the rows that do something are buttons with a chevron.
/// </summary>
public static class SettingsPageBuilder
{
    public const string LanguageRowName = "Language Shortcut";
    public const string DataPackName = "Data Pack";
    public const string CheckForUpdatesName = "Check For Updates";
    public const string ReloadDataName = "Reload Data";
    public const string AppVersionRowName = "App Version";
    public const string ContentServerRowName = "Content Server";
    public const string PlayerSiteRowName = "Player Website";
    public const string QuitButtonName = "Quit Button";
    public const string LooseAccentMatchingName = "Loose Accent Matching";
    public const string DatabaseVersionName = "Database Version Text";
    public const string AppVersionName = "App Version Text";
    public const string ContentServerName = "Content Server Text";
    public const string PlayerSiteName = "Player Site Text";
    public const string DatabasePreferenceKey = ProvisioningFlow.DatabaseVersionKey;

    private const string DetailLineName = "Detail Line";

    /// <param name="provisioning">
    /// The screen set's provisioning, if it has one: "Check for updates" downloads the package again, "Reload data"
    /// reloads the screen set, and the data pack line follows the hand-over. Without one the two rows do nothing.
    /// </param>
    /// <param name="links">The link components the section of links below the way out binds to.</param>
    public static void Build(Element page, AppServices services, ScreenLayout layout, OutboundLinks links,
        ProvisioningComponent? provisioning = null)
    {
        var loc = services.Localization;
        var content = ScrollingRows(page.Find(ScreenSet.ContentName)!);
        Ui.Stack(content, SettingsMetrics.RowGap, new Padding(0, AppTheme.SpaceS, 0, AppTheme.SpaceL)).FitHeight = true;

        Caption(content, loc, "Language");
        var language = Row(content, loc, LanguageRowName, "Language", pressable: true);
        Detail(language, "Current Language Text").Element.AddComponent<CurrentLanguageText>().Localization = loc;
        var languageButton = layout.CategoryButtons[Categories.Language];
        language.GetComponent<Button>()!.OnClick.Add(languageButton, b => b.CategoryButtonClicked());

        Caption(content, loc, "Database");
        var dataPack = Row(content, loc, DataPackName, "Data pack", pressable: false);
        var version = Detail(dataPack, DatabaseVersionName).Element.AddComponent<SettingsDataPackVersion>();
        version.preferences = services.Preferences;
        version.localization = loc;
        version.provisioning = provisioning;
        version.Refresh();
        var checkForUpdates = Row(content, loc, CheckForUpdatesName, "Check for updates", pressable: true);
        DetailTerm(checkForUpdates, loc, "Look for a newer data pack");
        var reloadData = Row(content, loc, ReloadDataName, "Reload data", pressable: true);
        DetailTerm(reloadData, loc, "Reload everything from the server");
        if (provisioning is not null)
        {
            checkForUpdates.GetComponent<Button>()!.OnClick.Add(provisioning, p => p.CheckForUpdates());
            reloadData.GetComponent<Button>()!.OnClick.Add(provisioning, p => p.LiveUpdateButton());
        }

        LooseAccentMatchingRow(content, loc, new LooseAccentMatching(services.Preferences));

        Caption(content, loc, "About");
        Detail(Row(content, loc, AppVersionRowName, "Version", pressable: false), AppVersionName).Content = AppVersion();
        Detail(Row(content, loc, ContentServerRowName, "Content server", pressable: false), ContentServerName).Content =
            services.Settings.ContentServer;
        var site = Row(content, loc, PlayerSiteRowName, "Player Website", pressable: true);
        Detail(site, PlayerSiteName).Content = services.Settings.PlayerSite;
        site.GetComponent<Button>()!.OnClick.Add(layout.Controller, c => c.OpenPESDBWebPage());

        var quit = Ui.Band(content, QuitButtonName, 0, AppTheme.ButtonHeight, AppTheme.PageMargin);
        Ui.Item(quit).SpaceBefore = AppTheme.SpaceM;
        Ui.TextButton(quit, loc, "Exit", AppTheme.DangerButtonColors)
            .OnClick.Add(layout.Controller, c => c.exitApplicationPanel?.SetActive(true));
        // Below the way out, reached by scrolling: the links to the game's other editions.
        OutboundLinksBuilder.Build(content, loc, links, AppTheme.PageMargin);
    }

    /// <summary>A vertical scroll view filling the page, over the element the rows are stacked in (as tall as they are).</summary>
    private static Element ScrollingRows(Element page)
    {
        Ui.Paint(page, Color.Clear, catchesTouches: true);
        page.ClipsChildren = true;
        var rows = Ui.Child(page, "Settings Rows");
        rows.AnchorMax = new(1, 0);
        page.AddComponent<ScrollView>().Content = rows;
        return rows;
    }

    private static void Caption(Element content, ILocalization loc, string term)
    {
        var caption = Ui.Band(content, term + " Caption", 0, SettingsMetrics.CaptionHeight, AppTheme.PageMargin + AppTheme.SpaceS);
        Ui.Term(caption, loc, term, AppTheme.CaptionSize, AppTheme.TextMuted, TextAlign.LowerLeft, FontStyle.Bold);
    }

    /// <summary>The row whose press turns loose accent matching on or off, with its switch and a line saying what it does.</summary>
    private static void LooseAccentMatchingRow(Element content, ILocalization loc, LooseAccentMatching setting)
    {
        var row = Row(content, loc, LooseAccentMatchingName, "Loose Accent Matching", pressable: true, chevron: false);
        var switchElement = Ui.Pinned(row, "Switch", new(1, 0.5f), new(SettingsMetrics.SwitchWidth, SettingsMetrics.SwitchHeight),
            new(-SettingsMetrics.SwitchRight, 0));
        Ui.Item(switchElement).IgnoreLayout = true;
        var toggle = switchElement.AddComponent<SettingSwitch>();
        toggle.setting = setting;
        toggle.track = Ui.Paint(switchElement, AppTheme.Divider, SettingsMetrics.SwitchHeight / 2);
        toggle.knob = Ui.Pinned(switchElement, "Knob", new(0, 0.5f), new(SettingsMetrics.KnobSize, SettingsMetrics.KnobSize));
        Ui.Paint(toggle.knob, AppTheme.TextPrimary, SettingsMetrics.KnobSize / 2);
        toggle.detail = Ui.Label(Ui.Fill(row.Find(DetailLineName)!, "Description"), "", AppTheme.CaptionSize, AppTheme.TextSecondary);
        toggle.Localization = loc;
        row.GetComponent<Button>()!.OnClick.Add(toggle, t => t.Toggle());
    }

    /// <summary>
    /// A row stacking its localised title over its line of detail; pressable rows are buttons, with a chevron unless
    /// <paramref name="chevron"/> is off (a row that holds a switch instead). A row that only shows a value is outlined
    /// instead, inside its edge, so it lines up with the rows around it.
    /// </summary>
    private static Element Row(Element content, ILocalization loc, string name, string term, bool pressable,
        bool chevron = true)
    {
        var row = Ui.Band(content, name, 0, AppTheme.RowHeight, AppTheme.PageMargin);
        var right = AppTheme.SpaceL;
        if (pressable) Ui.Button(row, AppTheme.ButtonColors);
        if (!pressable)
        {
            var frame = Ui.Paint(row, AppTheme.Surface, AppTheme.CornerRadius);
            frame.Outline = AppTheme.Divider;
            frame.OutlineThickness = SettingsMetrics.OutlineWidth;
        }
        else if (!chevron) right += SettingsMetrics.SwitchWidth;
        else
        {
            var glyph = Ui.Child(row, "Chevron");
            glyph.AnchorMin = new(1, 0);
            glyph.AnchorMax = new(1, 1);
            glyph.Pivot = new(1, 0);
            glyph.AnchoredPosition = new(-AppTheme.SpaceL, 0);
            glyph.SizeDelta = new(SettingsMetrics.ChevronWidth, 0);
            Ui.Item(glyph).IgnoreLayout = true;
            Ui.Label(glyph, AppTheme.ChevronGlyph, SettingsMetrics.ChevronSize, AppTheme.TextMuted, TextAlign.MiddleRight);
            right += SettingsMetrics.ChevronWidth;
        }
        Ui.Stack(row, 0, new Padding(AppTheme.SpaceL, SettingsMetrics.TitleTop, right, 0));
        Ui.Term(Ui.Band(row, "Label", 0, SettingsMetrics.TitleHeight), loc, term, AppTheme.BodySize, AppTheme.TextPrimary,
            TextAlign.MiddleLeft, FontStyle.Bold);
        Ui.Band(row, DetailLineName, 0, SettingsMetrics.DetailHeight);
        return row;
    }

    /// <summary>The row's line of detail, under its title, for a value the row shows.</summary>
    private static Text Detail(Element row, string name) =>
        Ui.Label(Ui.Fill(row.Find(DetailLineName)!, name), "", AppTheme.CaptionSize, AppTheme.TextSecondary);

    /// <summary>The row's line of detail, for a localised description of what the row does.</summary>
    private static void DetailTerm(Element row, ILocalization loc, string term) =>
        Ui.Term(Ui.Fill(row.Find(DetailLineName)!, "Description"), loc, term, AppTheme.CaptionSize, AppTheme.TextMuted);

    private static string AppVersion()
    {
        var assembly = typeof(SettingsPageBuilder).Assembly;
        var info = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return (info ?? assembly.GetName().Version?.ToString() ?? "1.0").Split('+')[0];
    }
}
