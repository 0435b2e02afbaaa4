using System.Text.Json;
using Matchday.App.Features.Comparison;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Features.Provisioning;
using Matchday.App.Features.TeamOfTheWeek;
using Matchday.App.Platform;
using Matchday.Tests.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Language;

/// <summary>
/// Switches the language while the team of the week, a profile and the comparison are on screen, and checks that
/// after one frame no shown text (nor an option of a shown dropdown) is still an English term with another
/// Spanish text.
/// </summary>
public sealed class LanguageSwitchTests(EmbeddedSampleServer sample) : IClassFixture<EmbeddedSampleServer>
{
    private const string Spanish = "es";
    private const int MissingPlayerId = 2_000_000_000;

    /// <summary>The English texts of the terms whose Spanish text differs.</summary>
    private static readonly IReadOnlyList<string> EnglishOnly = EnglishTermsTranslatedDifferently();

    [Fact]
    public void Shown_texts_follow_a_switch_to_Spanish_at_once()
    {
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = sample.Server.BaseUrl, PlayerSite = sample.Server.BaseUrl, Provisioning = true });
        app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.Ready, "the database hand-over");
        var stale = new List<string>();

        app.Open(Categories.TeamOfTheWeek);
        app.Frames(10);
        var rows = AppHarness.Descendants(app.Find(Categories.PageName(Categories.TeamOfTheWeek)))
            .Select(e => e.GetComponent<DBResultObject>()).OfType<DBResultObject>().Where(r => r.Element.ActiveInHierarchy).ToList();
        Assert.NotEmpty(rows);
        var missing = AppendTeamOfTheWeekRow(app, MissingPlayerId);
        app.Frames(3);
        Assert.Equal(TeamOfTheWeekPageBuilder.NotFoundTerm, missing.GetComponent<DBResultObject>()!.playerName!.Content);
        stale.AddRange(StaleAfterSwitch(app, "team of the week"));

        app.Tap(rows[0].Element);
        app.Frames(30);
        var profile = app.Find(PlayerProfileBuilder.CompareButtonName);
        Assert.True(profile.ActiveInHierarchy, "the profile is open");
        stale.AddRange(StaleAfterSwitch(app, "profile"));

        app.Tap(profile);
        app.Frames(30);
        Assert.True(app.Find(PlayerComparisonPageBuilder.SideOneName).ActiveInHierarchy, "the comparison is open");
        stale.AddRange(StaleAfterSwitch(app, "comparison"));

        Assert.True(stale.Count == 0, "Still in English after the switch:\n" + string.Join("\n", stale));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Team_of_the_week_rows_waiting_for_the_database_follow_a_switch()
    {
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = sample.Server.BaseUrl, PlayerSite = sample.Server.BaseUrl, Provisioning = false });
        app.Open(Categories.TeamOfTheWeek);
        var row = AppendTeamOfTheWeekRow(app, MissingPlayerId);
        app.Frames(3);
        Assert.Equal(TeamOfTheWeekPageBuilder.LoadingTerm, row.GetComponent<DBResultObject>()!.playerName!.Content);

        var stale = StaleAfterSwitch(app, "team of the week");

        Assert.True(stale.Count == 0, "Still in English after the switch:\n" + string.Join("\n", stale));
    }

    /// <summary>Adds a row for <paramref name="playerId"/> as the update package's list does.</summary>
    private static Element AppendTeamOfTheWeekRow(AppHarness app, int playerId)
    {
        var page = app.Find(Categories.PageName(Categories.TeamOfTheWeek)).GetComponentInChildren<TeamOfTheWeekPage>(includeInactive: true)!;
        return TeamOfTheWeekList.Build(page.totwRowTemplate!, page.totwParent!,
            $"<TOTW><Player><PlayerID>{playerId}</PlayerID></Player></TOTW>").Single();
    }

    /// <summary>Switches to Spanish, runs a frame, lists what still shows English, and switches back.</summary>
    private static List<string> StaleAfterSwitch(AppHarness app, string screen)
    {
        app.Services.Localization.SetLanguage(Spanish);
        app.Frame();
        var stale = new List<string>();
        foreach (var element in AppHarness.Descendants(app.Root).Where(e => e.ActiveInHierarchy))
        {
            if (element.GetComponent<Text>() is { } text && StaleTerm(text.Content) is { } term)
                stale.Add($"{screen}: '{element.Name}' shows \"{term}\" in \"{text.Content}\"");
            if (element.GetComponent<Dropdown>() is { } dropdown)
                stale.AddRange(dropdown.Options.Select(StaleTerm).OfType<string>()
                    .Select(term => $"{screen}: dropdown '{element.Name}' offers \"{term}\""));
        }
        app.Services.Localization.SetLanguage(LanguageCatalog.English);
        app.Frame();
        return stale;
    }

    /// <summary>
    /// The English term a text shows on one of its lines: the whole line, or its start when the term is a caption
    /// followed by a value ("Height: 180", "Data pack 1.2").
    /// </summary>
    private static string? StaleTerm(string content) =>
        content.Split('\n').SelectMany(line => EnglishOnly.Where(term => line == term
            || (line.StartsWith(term, StringComparison.Ordinal) && (term.EndsWith(' ') || line[term.Length] == ' '))))
            .MaxBy(term => term.Length);

    private static List<string> EnglishTermsTranslatedDifferently()
    {
        var english = Table(LanguageCatalog.English);
        var spanish = Table(Spanish);
        return english.Where(entry => entry.Value.Length > 0 && spanish.GetValueOrDefault(entry.Key) != entry.Value)
            .Select(entry => entry.Value).ToList();
    }

    private static Dictionary<string, string> Table(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(TableLocalization.DefaultFolder, language + ".json")))!;
}
