using Matchday.App.Features.SquadBuilder;
using Matchday.App.Platform;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Features.Managers;
using Matchday.Tests.Harness;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Platform;
using Matchday.Toolkit;
using Microsoft.Data.Sqlite;
using SquadBuilderComponent = Matchday.App.Features.SquadBuilder.SquadBuilder;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>
/// The app harness over a small database, in a data folder the test owns, so that a second harness on the same
/// folder is the app's next start; with the squad builder's components at hand.
/// </summary>
internal static class SquadScene
{
    /// <param name="database">The database file; null for a start without one (offline).</param>
    public static AppHarness Open(DataFolder folder, byte[]? database)
    {
        var app = new AppHarness(new AppHarnessOptions
        {
            DataFolder = folder, Headless = true, Localization = _ => new TermLocalization(), Http = new PageHttp(), Database = database,
        });
        app.Frame();
        return app;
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
            foreach (var statement in table.Concat(players.Select(SqliteFixture.InsertPlayer)))
            {
                using var command = connection.CreateCommand();
                command.CommandText = statement;
                command.ExecuteNonQuery();
            }
        }
        return managers.Bytes;
    }

    extension(AppHarness app)
    {
        public SquadBuilderComponent Squad => AppHarness.Get<SquadBuilderComponent>(app.Layout.GameController);

        public SquadBuilderPlayer Marker(int slot) => app.Squad.Marker(slot)!;

        /// <summary>Presses and releases at the element's centre, between frames of their own; fails when something covers it.</summary>
        public void TapBetweenFrames(Element element)
        {
            app.Frame();
            app.TapAndFrame(element);
        }

        /// <summary>The squad as written to the data folder, after the writes asked for so far.</summary>
        public string KeptText()
        {
            app.Squad.squadFile!.Flush();
            return File.ReadAllText(app.Squad.squadFile!.FilePath);
        }
    }
}
