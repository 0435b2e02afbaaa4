/*
 * Checks that DebugLog writes each entry to log.txt and to the given error writer, and that a
 * failure of one target neither throws nor stops the other. The failure tests break one target at
 * a time and read the other.
 */
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class DebugLogTests
{
    [Fact]
    public void Each_entry_is_one_line_in_the_file_and_on_stderr_exactly_as_given()
    {
        using var temp = new TempDataFolder();
        var stderr = new StringWriter();
        var log = new DebugLog(temp.Folder, stderr);

        log.Log(": Error: Cannot connect to destination host");
        log.Log("No results found");

        var expected = new[] { ": Error: Cannot connect to destination host", "No results found" };
        Assert.Equal(expected, File.ReadAllLines(temp.Folder.Combine("log.txt")));
        // The text ends with a newline, so splitting gives an empty last piece that has to be
        // dropped before comparing.
        Assert.Equal(expected, stderr.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Entries_from_many_threads_stay_whole_lines()
    {
        using var temp = new TempDataFolder();
        var log = new DebugLog(temp.Folder, TextWriter.Null);

        Parallel.For(0, 200, i => log.Log($"entry {i:D3} " + new string('x', 100)));

        var lines = File.ReadAllLines(temp.Folder.Combine("log.txt"));
        // Threads finish in any order, so both sides are sorted. A lost, doubled or interleaved
        // entry would still make the sequences differ.
        Assert.Equal(Enumerable.Range(0, 200).Select(i => $"entry {i:D3} " + new string('x', 100)).Order(),
            lines.Order());
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_does_not_throw_and_still_reaches_stderr()
    {
        using var temp = new TempDataFolder();
        // Opening a directory as a file fails whatever rights the test runs with.
        Directory.CreateDirectory(temp.Folder.Combine("log.txt")); // a folder where the file should be
        var stderr = new StringWriter();
        var log = new DebugLog(temp.Folder, stderr);

        log.Log("Video Failed to Load!");

        // Only the start is compared, which leaves room for further output after the entry.
        Assert.StartsWith("Video Failed to Load!" + Environment.NewLine, stderr.ToString());
    }

    [Fact]
    public void A_failing_stderr_does_not_throw_and_the_file_still_gets_the_line()
    {
        using var temp = new TempDataFolder();
        var log = new DebugLog(temp.Folder, new ThrowingWriter());

        log.Log("Finished");

        Assert.Equal(["Finished"], File.ReadAllLines(temp.Folder.Combine("log.txt")));
    }

    /// <summary>
    /// Encoding is abstract in TextWriter and must be supplied. Both write methods throw, so the
    /// failure occurs whether the log writes a whole line or single characters.
    /// </summary>
    private sealed class ThrowingWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        public override void Write(char value) => throw new IOException("stream closed");
        public override void WriteLine(string? value) => throw new IOException("stream closed");
    }
}
