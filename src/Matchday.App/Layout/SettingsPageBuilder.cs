using System.Reflection;
using Matchday.App.Data;
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Platform;
using Matchday.App.Shell;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Layout;

/// <summary>
/// The settings page: a shortcut to the language page, the data pack in use with the two provisioning actions
/// (bound by <see cref="ConnectProvisioning"/>), what the app runs against, and the way out. Every row has a title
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
    public const string DatabaseVersionName = "Database Version Text";
    public const string AppVersionName = "App Version Text";
    public const string ContentServerName = "Content Server Text";
    public const string PlayerSiteName = "Player Site Text";
    public const string DatabasePreferenceKey = ProvisioningFlow.DatabaseVersionKey;

    private const string DetailLineName = "Detail Line";

    private const float CaptionHeight = 84;
    private const float RowGap = 14;
    private const float TitleTop = 22;
    private const float TitleHeight = 52;
    private const float DetailHeight = 42;
    private const float ChevronWidth = Theme.SpaceXl;
    private const float ChevronSize = Theme.CaptionSize - 6;

    public static void Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var y = Theme.SpaceS;

        Caption(content, loc, "Language", ref y);
        var language = Row(content, loc, LanguageRowName, "Language", ref y, pressable: true);
        Detail(language, "Current Language Text").Element.AddComponent<CurrentLanguageText>().Localization = loc;
        var languageButton = layout.CategoryButtons[Categories.Language];
        language.GetComponent<Button>()!.OnClick.Add(languageButton, b => b.CategoryButtonClicked());

        Caption(content, loc, "Database", ref y);
        var dataPack = Row(content, loc, DataPackName, "Data pack", ref y, pressable: false);
        var version = Detail(dataPack, DatabaseVersionName).Element.AddComponent<SettingsDataPackVersion>();
        version.preferences = services.Preferences;
        version.Refresh();
        DetailTerm(Row(content, loc, CheckForUpdatesName, "Check for updates", ref y, pressable: true), loc,
            "Download the data pack again");
        DetailTerm(Row(content, loc, ReloadDataName, "Reload data", ref y, pressable: true), loc,
            "Reload everything from the server");

        Caption(content, loc, "About", ref y);
        Detail(Row(content, loc, AppVersionRowName, "Version", ref y, pressable: false), AppVersionName).Content = AppVersion();
        Detail(Row(content, loc, ContentServerRowName, "Content server", ref y, pressable: false), ContentServerName).Content =
            services.Settings.ContentServer;
        var site = Row(content, loc, PlayerSiteRowName, "Player Website", ref y, pressable: true);
        Detail(site, PlayerSiteName).Content = services.Settings.PlayerSite;
        site.GetComponent<Button>()!.OnClick.Add(layout.Controller, c => c.OpenPESDBWebPage());

        y += OutboundLinksBuilder.BuildAt(content, y, Theme.PageMargin, services, layout);
        var quit = Ui.Band(content, QuitButtonName, y, Theme.ButtonHeight, Theme.PageMargin);
        Ui.TextButton(quit, loc, "Exit", Theme.DangerButtonColors)
            .OnClick.Add(layout.Controller, c => c.exitApplicationPanel?.SetActive(true));
    }

    /// <summary>
    /// Binds the data rows to the screen set's provisioning: "Check for updates" downloads the package again,
    /// "Reload data" reloads the screen set, and the data pack line follows the hand-over.
    /// </summary>
    public static void ConnectProvisioning(Element page, ProvisioningComponent provisioning)
    {
        page.Find(CheckForUpdatesName)?.GetComponent<Button>()?.OnClick.Add(provisioning, p => p.RecheckDBDownload());
        page.Find(ReloadDataName)?.GetComponent<Button>()?.OnClick.Add(provisioning, p => p.LiveUpdateButton());
        if (page.Find(DatabaseVersionName)?.GetComponent<SettingsDataPackVersion>() is { } version)
        {
            version.provisioning = provisioning;
            version.Refresh();
        }
    }

    private static void Caption(Element content, ILocalization loc, string term, ref float y)
    {
        var caption = Ui.Band(content, term + " Caption", y, CaptionHeight, Theme.PageMargin + Theme.SpaceS);
        Ui.Term(caption, loc, term, Theme.CaptionSize, Theme.TextMuted, TextAlign.LowerLeft, FontStyle.Bold);
        y += CaptionHeight + Theme.SpaceS;
    }

    /// <summary>A row with its localised title at the top; pressable rows are buttons with a chevron.</summary>
    private static Element Row(Element content, ILocalization loc, string name, string term, ref float y, bool pressable)
    {
        var row = Ui.Band(content, name, y, Theme.RowHeight, Theme.PageMargin);
        var right = Theme.SpaceL;
        if (pressable)
        {
            Ui.Button(row, Theme.ButtonColors);
            var chevron = Ui.Child(row, "Chevron");
            chevron.AnchorMin = new(1, 0);
            chevron.AnchorMax = new(1, 1);
            chevron.Pivot = new(1, 0);
            chevron.AnchoredPosition = new(-Theme.SpaceL, 0);
            chevron.SizeDelta = new(ChevronWidth, 0);
            Ui.Label(chevron, Theme.ChevronGlyph, ChevronSize, Theme.TextMuted, TextAlign.MiddleRight);
            right += ChevronWidth;
        }
        else Ui.Paint(row, Theme.Surface, Theme.CornerRadius).Outline = Theme.Divider;
        Ui.Term(Line(row, "Label", TitleTop, TitleHeight, right), loc, term, Theme.BodySize, Theme.TextPrimary,
            TextAlign.MiddleLeft, FontStyle.Bold);
        Line(row, DetailLineName, TitleTop + TitleHeight, DetailHeight, right);
        y += Theme.RowHeight + RowGap;
        return row;
    }

    /// <summary>A strip across the row from its left padding to <paramref name="right"/> short of its right edge.</summary>
    private static Element Line(Element row, string name, float top, float height, float right)
    {
        var line = Ui.Band(row, name, top, height);
        line.AnchoredPosition = new(Theme.SpaceL, top);
        line.SizeDelta = new(-(Theme.SpaceL + right), height);
        return line;
    }

    /// <summary>The row's line of detail, under its title, for a value the row shows.</summary>
    private static Text Detail(Element row, string name) =>
        Ui.Label(Ui.Fill(row.Find(DetailLineName)!, name), "", Theme.CaptionSize, Theme.TextSecondary);

    /// <summary>The row's line of detail, for a localised description of what the row does.</summary>
    private static void DetailTerm(Element row, ILocalization loc, string term) =>
        Ui.Term(Ui.Fill(row.Find(DetailLineName)!, "Description"), loc, term, Theme.CaptionSize, Theme.TextMuted);

    private static string AppVersion()
    {
        var assembly = typeof(SettingsPageBuilder).Assembly;
        var info = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return (info ?? assembly.GetName().Version?.ToString() ?? "1.0").Split('+')[0];
    }
}
