/*
 * Checks a single JSON document kept in a file: saving in the background, loading, and setting
 * aside content that cannot be used. Saves are followed by Flush before the file is inspected,
 * because the write may otherwise still be pending. Load gives null both for a missing file and
 * for a bad one; the log and the renamed file tell the two apart.
 */
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class KeptJsonFileTests
{
    /// <summary>
    /// Record equality would compare the two lists by reference, so the tests compare Ids instead
    /// of whole documents.
    /// </summary>
    public sealed record Document(List<int> Ids);

    private const string FileName = "kept.json";

    [Fact]
    public void A_saved_document_reads_back_and_leaves_no_temporary_file()
    {
        using var folder = new TempDataFolder();
        var file = new KeptJsonFile<Document>(folder.Folder, FileName, new RecordingLog());
        file.SaveInBackground(new Document([3, 1, 2]));
        // Two saves in a row without a Flush between them: the later document, [7], must be the
        // one left on disk.
        file.SaveInBackground(new Document([7]));
        file.Flush();

        var reread = new KeptJsonFile<Document>(folder.Folder, FileName, new RecordingLog()).Load();
        Assert.Equal([7], reread!.Ids);
        Assert.Equal([FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_missing_file_is_no_document_and_no_fault()
    {
        using var folder = new TempDataFolder();
        var log = new RecordingLog();
        Assert.Null(new KeptJsonFile<Document>(folder.Folder, FileName, log).Load());
        // An absent file is the normal first start, so nothing may be logged, unlike the bad files
        // below.
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    public void A_bad_file_is_set_aside_unchanged_and_the_document_starts_empty(string content)
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, FileName);
        File.WriteAllText(path, content);
        var log = new RecordingLog();

        Assert.Null(new KeptJsonFile<Document>(folder.Folder, FileName, log).Load());

        Assert.False(File.Exists(path));
        // The content must survive under the new name exactly as it was, even when it is empty.
        Assert.Equal(content, File.ReadAllText(path + KeptJsonFile<Document>.BadSuffix));
        Assert.Contains(log.Lines, l => l.Contains("kept.json.bad", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_past_the_size_limit_is_set_aside_without_being_read()
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, FileName);
        // SetLength makes a file of 2 << 20 = 2,097,152 bytes without writing any content. The
        // stream is closed at once so that the file can be renamed.
        using (var stream = File.Create(path)) stream.SetLength(2 << 20);

        Assert.Null(new KeptJsonFile<Document>(folder.Folder, FileName, new RecordingLog()).Load());
        Assert.True(File.Exists(path + KeptJsonFile<Document>.BadSuffix));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_keeps_the_old_file()
    {
        using var folder = new TempDataFolder();
        var log = new RecordingLog();
        var file = new KeptJsonFile<Document>(folder.Folder, FileName, log);
        file.SaveInBackground(new Document([1]));
        // The first document must be on disk before the temporary path is blocked, or there would
        // be no old file to keep.
        file.Flush();
        Directory.CreateDirectory(file.FilePath + ".tmp"); // the temporary file cannot be created

        file.SaveInBackground(new Document([2]));
        file.Flush();

        Assert.Equal([1], file.Load()!.Ids);
        Assert.Contains(log.Lines, l => l.StartsWith("kept.json could not be written", StringComparison.Ordinal));
    }
}
