using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>
/// The team-of-the-week page around its list: the row template and the container the rows go to, a notice
/// shown while the list is empty, and the subtitle that names the data pack the list came with, in the current
/// language.
/// </summary>
public sealed class TeamOfTheWeekPage : LanguageFollower
{
    public const string SubtitleTerm = "The standout players of the week";
    public const string VersionTerm = "Data pack";
    public const string EmptyTerm = "The team of the week appears once the data pack is loaded.";
    public const string NoListTerm = "There is no team of the week in this data pack.";

    public Element? totwRowTemplate;
    public Element? totwParent;
    public Element? emptyNotice;
    public Text? subtitleText;
    /// <summary>The provisioning the list comes from; once it has handed a database over, an empty list means the pack has none.</summary>
    public ProvisioningComponent? provisioning;

    /// <summary>The data pack's version the subtitle names; empty for none.</summary>
    public string shownVersion = "";

    public override void Update()
    {
        var empty = totwParent is { Children.Count: 0 };
        emptyNotice?.SetActive(empty);
        if (!empty || emptyNotice?.GetComponent<LocalizedText>() is not { } notice) return;
        var term = provisioning?.sqlManager?.session is { HasDatabase: true } ? NoListTerm : EmptyTerm;
        if (notice.term != term) notice.SetTerm(term);
    }

    /// <summary>
    /// Has <paramref name="liveUpdate"/> build its list from the package's document into this page, showing the data
    /// pack's version; the rows look their players up in the live update's database.
    /// </summary>
    public void TakeRowsFrom(LiveUpdate liveUpdate, IDebugLog log)
    {
        provisioning = liveUpdate;
        liveUpdate.totwRowTemplate = totwRowTemplate;
        liveUpdate.totwParent = totwParent;
        if (totwRowTemplate?.GetComponent<TOTWRow>() is { } row) row.databaseManager = liveUpdate.sqlManager;
        liveUpdate.totwListBuilder = (live, xmlData) =>
        {
            if (live.totwRowTemplate is not { } template || live.totwParent is not { } parent) return;
            TeamOfTheWeekList.Build(template, parent, xmlData, log);
            ShowVersion(live.Flow?.latestVersion ?? "");
        };
    }

    /// <summary>Adds the data pack's version to the subtitle, on a line of its own so a long version text fits.</summary>
    public void ShowVersion(string version)
    {
        shownVersion = version;
        Refresh();
    }

    public override void Refresh()
    {
        if (subtitleText is null) return;
        subtitleText.Content = shownVersion.Length == 0
            ? Term(SubtitleTerm)
            : $"{Term(SubtitleTerm)}\n{Term(VersionTerm)} {shownVersion}";
    }

    private string Term(string term) => Localization?.Get(term) ?? term;
}
