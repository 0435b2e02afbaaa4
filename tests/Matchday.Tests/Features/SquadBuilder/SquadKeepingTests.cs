/*
 * Exercises how a built squad survives between app starts that share one data folder. Each test
 * opens the app through SquadScene on a temporary folder, changes the squad or plants a squad
 * file, then checks the markers, the log and the text on disk. A second harness on the same folder
 * stands for the next start, so the first one has to be disposed before it opens. Writes may still
 * be pending after a change, so a test flushes squadFile, directly or through KeptText, before it
 * looks at the file.
 */
using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.App.Features.SquadBuilder;
using Matchday.App.Platform;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>The squad kept in the data folder: written after each change, put back at the next start, mended when bad.</summary>
public class SquadKeepingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a squad file left by one case
    /// cannot be restored by another.
    /// </summary>
    private readonly TempDataFolder folder = new();
    private readonly byte[] database = SquadScene.Database(SquadBuilderTests.Striker(), SquadBuilderTests.Defender());

    public void Dispose() => folder.Dispose();

    private string KeptPath => folder.Folder.Combine(SquadDocument.FileName);

    [Fact]
    public void A_squad_built_in_one_start_is_on_the_page_in_the_next()
    {
        // Declared outside the using block because the place measured in the first start is
        // compared after that harness is gone.
        Vector2 dragged;
        using (var first = SquadScene.Open(folder.Folder, database))
        {
            Fill(first, slot: 3, id: 7);
            Fill(first, slot: 5, id: 9);
            first.Layout.CategoryButtons[Categories.SquadBuilder].CategoryButtonClicked();
            first.Frame();
            var marker = first.Marker(5).Element;
            first.Test.Drag(marker.Rect.Center, marker.Rect.Center + new Vector2(-120, -200), steps: 4);
            first.Frame();
            dragged = SquadMarkerPlace.Of(marker);
            // KeptText flushes before it reads, so the squad is on disk before the first harness
            // closes.
            Assert.Contains("\"PlayerId\": 9", first.KeptText());
        }

        using var second = SquadScene.Open(folder.Folder, database);
        second.Frame();
        Assert.Equal((7, "Ada Striker"), (second.Marker(3).Id, second.Marker(3).playerName!.Content));
        Assert.Equal((9, "Bo Back"), (second.Marker(5).Id, second.Marker(5).playerName!.Content));
        Assert.Equal(dragged, SquadMarkerPlace.Of(second.Marker(5).Element));
        // Slot 4 lies between the two filled slots and was left alone, so a restore that shifted
        // players by one slot would show up here.
        Assert.Equal(0, second.Marker(4).Id);
        Assert.True(second.Marker(5).fitMark is not null);
    }

    [Fact]
    public void Players_the_database_no_longer_holds_are_dropped_with_a_debug_line()
    {
        // Slot 2 names an id that the two-player database lacks, while slot 3 names one it holds,
        // so the test sees one entry dropped and its neighbour kept.
        File.WriteAllText(KeptPath, """
            { "ManagerId": 0, "Slots": [
              { "Slot": 2, "PlayerId": 404, "PlayerName": "Gone Player", "Label": "", "Across": 38, "Up": 18 },
              { "Slot": 3, "PlayerId": 7, "PlayerName": "Ada Striker", "Label": "", "Across": 62, "Up": 18 } ] }
            """);
        using var app = SquadScene.Open(folder.Folder, database);
        app.Frame();

        Assert.Equal((0, ""), (app.Marker(2).Id, app.Marker(2).playerName!.Content));
        Assert.Equal(7, app.Marker(3).Id);
        Assert.Contains(app.Log.Lines, l => l.Contains("player 404 is not in the database"));
        // The test itself changes nothing on the page, so a file without 404 shows that the
        // restore asks for a write after it drops a player.
        var rewritten = app.KeptText();
        Assert.DoesNotContain("404", rewritten);
        Assert.Contains("\"PlayerId\": 7", rewritten);
    }

    /// <summary>An unreadable file is set aside as bad; a readable one without usable slots is simply an empty squad.</summary>
    [Theory]
    [InlineData("{{ this is not a squad", true)]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("{ \"ManagerId\": \"seven\" }", true)]
    [InlineData("{ \"ManagerId\": 0, \"Slots\": null }", false)]
    [InlineData("{ \"Slots\": [ { \"Slot\": 42, \"PlayerId\": 7 }, { \"Slot\": -1, \"PlayerId\": 9 } ] }", false)]
    public void A_file_that_holds_no_usable_squad_starts_an_empty_one(string content, bool keptAside)
    {
        // The malformed, empty, null and wrongly typed contents cannot be read as a squad and are
        // set aside. Null slots, or slots 42 and -1, which lie outside 0 to 10, leave a readable
        // document that just fills no marker.
        File.WriteAllText(KeptPath, content);
        using var app = SquadScene.Open(folder.Folder, database);
        app.Frame();

        Assert.All(Enumerable.Range(0, 11), slot => Assert.Equal(0, app.Marker(slot).Id));
        Assert.Empty(app.Test.Errors);
        var badPath = KeptPath + KeptJsonFile<SquadDocument>.BadSuffix;
        Assert.Equal(keptAside, File.Exists(badPath));
        if (keptAside)
        {
            // The set-aside copy has to hold the same text as before, so nothing the user had is
            // lost.
            Assert.Equal(content, File.ReadAllText(badPath));
            Assert.False(File.Exists(KeptPath), "the bad file is moved aside, not overwritten");
        }
    }

    [Fact]
    public void A_start_without_a_database_does_not_overwrite_the_kept_squad()
    {
        // The whole text is compared at the end, so a write that changed even the spacing would
        // fail the test.
        const string kept = """{ "ManagerId": 0, "Slots": [ { "Slot": 1, "PlayerId": 7, "PlayerName": "Ada Striker", "Label": "", "Across": 14, "Up": 24 } ] }""";
        File.WriteAllText(KeptPath, kept);
        using (var offline = SquadScene.Open(folder.Folder, database: null))
        {
            offline.Frames(3);
            // A menu choice and an explicit save both try to cause a write, and the flush lets a
            // pending one reach the disk. The file must stay as it was because squadRestored is
            // still false: the empty markers shown offline do not stand for the kept squad.
            var marker = offline.Marker(1).GetComponent<PlayerDragHandler>()!;
            marker.DropDownMenuConfig(0);
            offline.Squad.SaveSquad();
            offline.Squad.squadFile!.Flush();
            Assert.False(offline.Squad.squadRestored);
        }
        Assert.Equal(kept, File.ReadAllText(KeptPath));

        // With the database back, the untouched file still gives slot 1 its player.
        using var online = SquadScene.Open(folder.Folder, database);
        online.Frame();
        Assert.Equal(7, online.Marker(1).Id);
    }

    [Fact]
    public void A_folder_that_refuses_writes_keeps_the_squad_on_the_page_and_logs()
    {
        using var app = SquadScene.Open(folder.Folder, database);
        app.Frame();
        // Something in the way of the temporary file makes every write fail, also for a user who may write anywhere.
        Directory.CreateDirectory(KeptPath + ".tmp");
        // Does nothing on Windows, where the directory in the way of the temporary file has to
        // stop the writes alone.
        SetFolderMode(UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            Fill(app, slot: 6, id: 9);
            app.Squad.squadFile!.Flush();
        }
        finally
        {
            // In a finally block so that the folder becomes writable again even when the fill or
            // the flush throws, before it is disposed.
            SetFolderMode(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Assert.Equal(9, app.Marker(6).Id);
        Assert.Contains(app.Log.Lines, l => l.StartsWith(SquadDocument.FileName + " could not be written"));
        // Also shows that opening the app on an empty folder had written no squad before the
        // writes were blocked.
        Assert.False(File.Exists(KeptPath));
        Assert.Empty(app.Test.Errors);
    }

    private void SetFolderMode(UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder.Path, mode);
    }

    /// <summary>Slot first, then the add button of the player's profile.</summary>
    private static void Fill(AppHarness app, int slot, int id)
    {
        app.Squad.ChoosePlayer(slot);
        app.OpenProfile(id);
        app.Frame();
        app.TapBetweenFrames(app.Squad.playerAddToSquadButton!);
        // Checked here so that a failed fill stops the test at its setup and not at a later, less
        // clear assertion.
        Assert.Equal(id, app.Marker(slot).Id);
    }
}
