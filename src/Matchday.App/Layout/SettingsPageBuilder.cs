using System.Reflection;
using Matchday.App.Platform;
using Matchday.App.Shell;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Layout;

/// <summary>
/// The settings page: a shortcut to the language page, the data row (its button is bound by the
/// provisioning feature), what the app runs against, and the way out.
/// </summary>
public static class SettingsPageBuilder
{
    public const string CheckForUpdatesName = "Check For Updates";
    public const string DatabaseVersionName = "Database Version Text";
    public const string AppVersionName = "App Version Text";
    public const string ContentServerName = "Content Server Text";
    public const string PlayerSiteName = "Player Site Text";
    public const string DatabasePreferenceKey = "DataBase";
    private const string NoVersion = "\u2014";

    private const float CaptionHeight = 90;
    private const float RowGap = 16;
    private const float ValueWidth = 420;

    public static void Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var y = Theme.SpaceM;

        Caption(content, loc, "Language", ref y);
        var languageRow = Row(content, loc, "Language Shortcut", "Language", ref y);
        Value(languageRow, "Current Language Text", "").Element.AddComponent<CurrentLanguageText>().Localization = loc;
        var languageButton = layout.CategoryButtons[Categories.Language];
        languageRow.GetComponent<Button>()!.OnClick.Add(languageButton, b => b.CategoryButtonClicked());

        Caption(content, loc, "Database", ref y);
        var updates = Row(content, loc, CheckForUpdatesName, "Check for updates", ref y);
        var version = Value(updates, DatabaseVersionName, "").Element.AddComponent<PreferenceText>();
        (version.preferences, version.key, version.fallback) = (services.Preferences, DatabasePreferenceKey, NoVersion);
        version.Refresh();

        Caption(content, loc, "About", ref y);
        Value(Row(content, loc, "App Version", "Version", ref y, pressable: false), AppVersionName, AppVersion());
        Value(Row(content, loc, "Content Server", "Content server", ref y, pressable: false), ContentServerName,
            services.Settings.ContentServer);
        var site = Row(content, loc, "Player Website", "Player Website", ref y);
        Value(site, PlayerSiteName, services.Settings.PlayerSite);
        site.GetComponent<Button>()!.OnClick.Add(layout.Controller, c => c.OpenPESDBWebPage());

        y += Theme.SpaceL;
        var quit = Ui.Band(content, "Quit Button", y, Theme.ButtonHeight, Theme.PageMargin);
        Ui.TextButton(quit, loc, "Exit", Theme.DangerButtonColors)
            .OnClick.Add(layout.Controller, c => c.exitApplicationPanel?.SetActive(true));
    }

    private static void Caption(Element content, ILocalization loc, string term, ref float y)
    {
        var caption = Ui.Band(content, term + " Caption", y, CaptionHeight, Theme.PageMargin + Theme.SpaceS);
        Ui.Term(caption, loc, term, Theme.CaptionSize, Theme.TextMuted, TextAlign.LowerLeft, FontStyle.Bold);
        y += CaptionHeight + Theme.SpaceS;
    }

    /// <summary>A row with a localised label on the left; pressable rows are buttons with a chevron.</summary>
    private static Element Row(Element content, ILocalization loc, string name, string term, ref float y, bool pressable = true)
    {
        var row = Ui.Band(content, name, y, Theme.RowHeight, Theme.PageMargin);
        if (pressable)
        {
            Ui.Button(row, Theme.ButtonColors);
            var chevron = Ui.Fill(row, "Chevron", 0, 0, Theme.SpaceL);
            Ui.Label(chevron, Theme.ChevronGlyph, Theme.CaptionSize - 6, Theme.TextMuted, TextAlign.MiddleRight);
        }
        else Ui.Paint(row, Theme.Surface, Theme.CornerRadius);
        Ui.Term(Ui.Fill(row, "Label", Theme.SpaceL), loc, term, Theme.BodySize, Theme.TextPrimary, TextAlign.MiddleLeft,
            FontStyle.Bold);
        y += Theme.RowHeight + RowGap;
        return row;
    }

    private static Text Value(Element row, string name, string value)
    {
        var holder = Ui.Child(row, name);
        holder.AnchorMin = new(1, 0);
        holder.AnchorMax = new(1, 1);
        holder.Pivot = new(1, 0);
        holder.AnchoredPosition = new(-(Theme.SpaceL + Theme.SpaceXl), 0);
        holder.SizeDelta = new(ValueWidth, 0);
        return Ui.Label(holder, value, Theme.CaptionSize, Theme.TextSecondary, TextAlign.MiddleRight);
    }

    private static string AppVersion()
    {
        var assembly = typeof(SettingsPageBuilder).Assembly;
        var info = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return (info ?? assembly.GetName().Version?.ToString() ?? "1.0").Split('+')[0];
    }
}
