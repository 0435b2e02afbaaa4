/*
 * Runs the content command line in-process through ContentCommands.RunAsync and judges it by exit
 * code, captured text and written files. One test feeds it argument lists that must be refused;
 * the other chains generate and publish, with the output folder of the first as the input of the
 * second.
 */
using Matchday.Content.CommandLine;

namespace Matchday.Tests.Content;

public sealed class ContentCommandsTests
{
    /// <summary>
    /// Gives the command its own writers instead of the console, so output and error text can be
    /// checked apart and runs do not mix.
    /// </summary>
    private static async Task<(int Code, string Output, string Error)> Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = await ContentCommands.RunAsync(args, output, error, CancellationToken.None);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// The cases cover a missing or unknown command, a missing, repeated or unknown option, an
    /// option without its value, a stray argument, and values out of range, such as port 70000
    /// above the limit of 65535. The empty InlineData stands for a call with no arguments.
    /// </summary>
    [Theory]
    [InlineData()]
    [InlineData("bogus")]
    [InlineData("generate")]
    [InlineData("generate", "--out")]
    [InlineData("generate", "--out", "x", "--seed", "abc")]
    [InlineData("generate", "--out", "x", "--players", "5")]
    [InlineData("generate", "--out", "x", "--colour", "red")]
    [InlineData("generate", "--out", "x", "--out", "y")]
    [InlineData("generate", "stray", "--out", "x")]
    [InlineData("publish", "--in", "x", "--out", "y", "--version", "1")]
    [InlineData("publish", "--in", "x", "--out", "y", "--version", "1", "--base-url", "ftp://host")]
    [InlineData("publish", "--in", "x", "--out", "y", "--version", "../1", "--base-url", "http://host")]
    [InlineData("serve")]
    [InlineData("serve", "--dir", ".", "--port", "70000")]
    [InlineData("serve", "--dir", "/no/such/folder/anywhere")]
    public async Task A_command_line_that_cannot_be_carried_out_exits_with_2_and_shows_the_usage(params string[] args)
    {
        var (code, _, error) = await Run(args);

        Assert.Equal(ContentCommands.UsageError, code);
        Assert.Contains("usage:", error);
    }

    [Fact]
    public async Task Generate_then_publish_writes_a_servable_folder()
    {
        var sample = TempFolder.Create("cli-sample");
        var site = TempFolder.Create("cli-site");
        try
        {
            // Publish reads what generate wrote, so the two runs must stay in this order.
            var generated = await Run("generate", "--seed", "4", "--out", sample, "--players", "60");
            var published = await Run("publish", "--in", sample, "--out", site, "--base-url", "http://127.0.0.1:9", "--version", "cli-1");

            Assert.Equal((0, 0), (generated.Code, published.Code));
            Assert.Contains("60 players", generated.Output);
            Assert.True(File.Exists(Path.Combine(site, "Database", "cli-1.zip")));
            // The base address ends up as text in the version document; the test starts no server
            // there.
            Assert.Contains("http://127.0.0.1:9/Database/cli-1.zip", File.ReadAllText(Path.Combine(site, "Database", "database.xml")));
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folders are left behind.
            Directory.Delete(sample, recursive: true);
            Directory.Delete(site, recursive: true);
        }
    }
}
