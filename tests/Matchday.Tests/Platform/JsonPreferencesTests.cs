/*
 * Checks that a JSON-backed preference store keeps its values on disk, recovers from unreadable
 * content and reports trouble to the log. Every test works in its own temporary folder, which is
 * removed when the test ends. Where persistence matters, a second store is opened on the same
 * folder, so whatever it returns must have come from prefs.json and not from the first store's
 * memory.
 */
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class JsonPreferencesTests
{
    [Fact]
    public void Values_survive_a_new_instance_without_an_explicit_save()
    {
        using var temp = new TempDataFolder();
        var first = new JsonPreferences(temp.Folder, new RecordingLog());
        first.SetString("DataBase", "1.0.3");
        first.SetString("FirstTimeStart", "false");
        // The removal comes after the value was already set, so the second store has to see both
        // kinds of change although Save is never called.
        first.DeleteKey("FirstTimeStart");

        var second = new JsonPreferences(temp.Folder, new RecordingLog());

        Assert.Equal("1.0.3", second.GetString("DataBase"));
        Assert.False(second.HasKey("FirstTimeStart"));
        Assert.Equal("fallback", second.GetString("FirstTimeStart", "fallback"));
    }

    [Fact]
    public void DeleteAll_empties_the_file_too()
    {
        using var temp = new TempDataFolder();
        var prefs = new JsonPreferences(temp.Folder, new RecordingLog());
        prefs.SetString("DataBase", "7");
        prefs.DeleteAll();

        // A fresh store reads the file again; clearing only the values in memory would leave
        // "DataBase" to be found here.
        Assert.False(new JsonPreferences(temp.Folder, new RecordingLog()).HasKey("DataBase"));
    }

    [Fact]
    public void Saving_leaves_no_temporary_file_behind()
    {
        using var temp = new TempDataFolder();
        var prefs = new JsonPreferences(temp.Folder, new RecordingLog());
        prefs.SetString("a", "b");
        prefs.Save();

        // The whole file list is compared, so a leftover prefs.json.tmp would fail the test just
        // as a missing prefs.json would.
        Assert.Equal(["prefs.json"], Directory.GetFiles(temp.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Null means that no file is written at all. The array, the number and the bare null are valid
    /// JSON of the wrong shape, so they must be handled as well as text that does not parse.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   \n")]
    [InlineData("{\"DataBase\": \"1.0")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"DataBase\": 5}")]
    [InlineData("null")]
    [InlineData("\u0000\u0001garbage")]
    public void A_missing_empty_or_garbled_file_reads_as_empty_and_is_replaced_on_the_next_change(string? content)
    {
        using var temp = new TempDataFolder();
        var path = temp.Folder.Combine("prefs.json");
        if (content != null)
            File.WriteAllText(path, content);

        var prefs = new JsonPreferences(temp.Folder, new RecordingLog());
        Assert.False(prefs.HasKey("DataBase"));

        // Starting empty is not enough: the next change must also replace the bad content with
        // something a new store can read.
        prefs.SetString("DataBase", "2");
        Assert.Equal("2", new JsonPreferences(temp.Folder, new RecordingLog()).GetString("DataBase"));
    }

    [Fact]
    public void A_garbled_file_is_logged()
    {
        using var temp = new TempDataFolder();
        File.WriteAllText(temp.Folder.Combine("prefs.json"), "{not json");
        var log = new RecordingLog();

        _ = new JsonPreferences(temp.Folder, log);

        Assert.Contains(log.Lines, line => line.Contains("prefs.json") && line.Contains("could not be read"));
    }

    [Fact]
    public void Keys_and_values_keep_case_and_special_characters()
    {
        using var temp = new TempDataFolder();
        var prefs = new JsonPreferences(temp.Folder, new RecordingLog());
        prefs.SetString("DataBase", " 1.0 \n\"quoted\" ünïcødé ");
        // This key differs from the one above only in case; a store that ignored case would
        // overwrite the first value.
        prefs.SetString("database", "other");

        var reread = new JsonPreferences(temp.Folder, new RecordingLog());
        Assert.Equal(" 1.0 \n\"quoted\" ünïcødé ", reread.GetString("DataBase"));
        Assert.Equal("other", reread.GetString("database"));
    }

    [Fact]
    public void A_file_past_one_mebibyte_is_set_aside_and_the_store_starts_empty_and_saves()
    {
        using var temp = new TempDataFolder();
        var path = temp.Folder.Combine("prefs.json");
        // This is well-formed JSON holding 2 * 1024 * 1024 = 2,097,152 letters, so its size alone
        // is the reason to refuse it.
        var huge = "{\"DataBase\": \"" + new string('x', 2 * 1024 * 1024) + "\"}";
        File.WriteAllText(path, huge);
        var log = new RecordingLog();

        var prefs = new JsonPreferences(temp.Folder, log);
        prefs.SetString("DataBase", "2019.1");

        Assert.Equal("2019.1", new JsonPreferences(temp.Folder, new RecordingLog()).GetString("DataBase"));
        Assert.Equal(huge, File.ReadAllText(path + ".bad"));
        // Directory.GetFiles promises no order, hence the sort before comparing.
        Assert.Equal(["prefs.json", "prefs.json.bad"], Directory.GetFiles(temp.Path).Select(Path.GetFileName).Order());
        Assert.Contains(log.Lines, line => line.Contains("prefs.json.bad"));
    }

    [Fact]
    public void A_save_that_cannot_reach_the_disk_is_logged_and_leaves_no_temporary_file()
    {
        using var temp = new TempDataFolder();
        var log = new RecordingLog();
        // The store is created before the blocking folder, so loading meets an empty data folder
        // and only the later save fails.
        var prefs = new JsonPreferences(temp.Folder, log);
        // A folder in the place of the final file makes the move fail as a full or read-only disk would.
        Directory.CreateDirectory(temp.Folder.Combine("prefs.json"));

        prefs.SetString("DataBase", "2019.1");

        // The failed save must neither throw out of SetString nor lose the value in memory.
        Assert.Equal("2019.1", prefs.GetString("DataBase"));
        Assert.Contains(log.Lines, line => line.Contains("could not be written"));
        Assert.False(File.Exists(temp.Folder.Combine("prefs.json.tmp")));
    }
}
