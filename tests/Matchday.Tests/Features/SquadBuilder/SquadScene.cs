using Matchday.App.Features.Language;
using Matchday.App.Features.Managers;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Desktop.Automation;
using Matchday.Desktop.Hosting;
using Matchday.Tests.Data;
using Matchday.Tests.Features.Managers;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;
using Matchday.Tests.Screen;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using Microsoft.Data.Sqlite;
using SquadBuilderComponent = Matchday.App.Features.SquadBuilder.SquadBuilder;
using Matchday.App.Features.SquadBuilder;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>
/// The whole screen set on a headless scene over a small database, in a data folder the test owns, so that a
/// second scene on the same folder is the app's next start.
/// </summary>
internal sealed class SquadScene : IDisposable
{
    /// <param name="database">The database file; null for a start without one (offline).</param>
    public SquadScene(DataFolder folder, byte[]? database)
    {
        App = new AppHarness(new AppHarnessOptions
        {
            DataFolder = folder, Headless = true, Localization = _ => new TermLocalization(), Http = new PageHttp(),
        });
        Session = new DatabaseSession(folder.Path);
        if (database != null) Session.HandOverCopy(database);
        Query = App.Query;
        Query.dbManager = Session;
        Query.debugLog = Log;
        var managers = Layout.PlayerDbManager.GetComponent<SimpleManagerQuery>()!;
        managers.dbManager = Session;
        managers.debugLog = Log;
        Frame();
    }

    /// <summary>The managers of <see cref="ManagerFixtureDatabase"/> and a player table with <paramref name="players"/>.</summary>
    public static byte[] Database(params Player[] players)
    {
        using var managers = new ManagerFixtureDatabase();
        using (var connection = new SqliteConnection($"Data Source={managers.Path};Pooling=False"))
        {
            connection.Open();
            // The manager fixture's own few players give way to a full player table with these players.
            string[] table = ["DROP TABLE IF EXISTS 'Player export'", SqliteFixture.CreatePlayerTable()];
            foreach (var statement in table.Concat(players.Select(AnalysisScene.Insert)))
            {
                using var command = connection.CreateCommand();
                command.CommandText = statement;
                command.ExecuteNonQuery();
            }
        }
        return managers.Bytes;
    }

    public AppHarness App { get; }
    public RecordingLog Log => App.Log;
    public MemoryPreferences Preferences => App.Preferences;
    public AppServices Services => App.Services;
    public Scene Scene => App.Scene;
    public TestScene Test => App.Test;
    public ScreenLayout Layout => App.Layout;
    public DatabaseSession Session { get; }
    public SimplePlayerQuery Query { get; }
    public SquadBuilderComponent Squad => Layout.GameController.GetComponent<SquadBuilderComponent>()!;
    public SquadBuilderPlayer Marker(int slot) => Squad.Marker(slot)!;

    public void Frame() => App.Frame();

    public void Frames(int count) => App.Frames(count);

    /// <summary>Presses and releases at the element's centre, between frames of their own; fails when something covers it.</summary>
    public void Tap(Element element)
    {
        App.Frame();
        App.Tap(element);
        App.Frame();
    }

    /// <summary>Opens a player's profile the way a result row does: the id, the lookup, the overlay.</summary>
    public void OpenProfile(int id)
    {
        Query.searchId = id;
        Query.SearchPlayerId();
        Layout.Controller.playerFocusedPanelViewport!.SetActive(true);
    }

    /// <summary>The squad as written to the data folder, after the writes asked for so far.</summary>
    public string KeptText()
    {
        Squad.squadFile!.Flush();
        return File.ReadAllText(Squad.squadFile.FilePath);
    }

    /// <summary>Plays automation steps through the same input path a person uses; fails with the runner's message.</summary>
    public void Play(params string[] lines)
    {
        var errors = new StringWriter();
        var code = new FrameLoop(Scene, new HeadlessBackend(), null, errors).Run(ScriptParser.Parse(lines));
        Assert.True(code == 0, errors.ToString());
    }

    public void Dispose()
    {
        Squad.squadFile?.Flush();
        Session.Dispose();
        App.Dispose();
    }
}
