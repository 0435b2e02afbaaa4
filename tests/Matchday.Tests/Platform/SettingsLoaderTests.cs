/*
 * Checks how command-line arguments, environment variables and a JSON file are merged into one
 * settings object, and which input is refused. Tests call Load when they expect settings and
 * UsageError when they expect a refusal; both go through Parse, which puts the JSON into a
 * temporary folder and runs the loader. A result carries either settings or a usage text, and the
 * two helpers assert that before handing it on.
 */
using Matchday.App.Platform;
using Matchday.Data;

namespace Matchday.Tests.Platform;

public class SettingsLoaderTests
{
    /// <summary>
    /// Passed when a test names no variables, so the loader is handed an empty set and not the
    /// variables of the machine running the tests.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> NoEnvironment = new Dictionary<string, string>();

    private static SettingsParseResult Parse(string[] args, IReadOnlyDictionary<string, string>? environment, string? json)
    {
        // The folder is deleted as Parse returns, so the result must not need the file afterwards.
        // With null json the path is still passed, but no file exists there.
        using var temp = new TempDataFolder();
        var jsonPath = temp.Folder.Combine("appsettings.json");
        if (json != null)
            File.WriteAllText(jsonPath, json);
        return SettingsLoader.Parse(args, environment ?? NoEnvironment, jsonPath);
    }

    private static AppSettings Load(string[] args, IReadOnlyDictionary<string, string>? environment = null, string? json = null)
    {
        var result = Parse(args, environment, json);
        // The usage error doubles as the assertion message, so an unexpected refusal shows its
        // cause.
        Assert.True(result.IsValid, result.UsageError);
        return result.Settings!;
    }

    private static string UsageError(string[] args, IReadOnlyDictionary<string, string>? environment = null, string? json = null)
    {
        var result = Parse(args, environment, json);
        Assert.False(result.IsValid);
        Assert.Null(result.Settings);
        // Checked for each refusal: the message must also carry the usage help, not only name the
        // fault.
        Assert.Contains("Usage:", result.UsageError);
        return result.UsageError!;
    }

    [Fact]
    public void Without_any_source_the_defaults_apply()
    {
        var settings = Load([]);

        // Both sides would change together if a default were altered, so the lines below pin the
        // defaults as literal values.
        Assert.Equal(new AppSettings(), settings);
        Assert.Equal("embedded", settings.ContentServer);
        Assert.Equal("embedded", settings.PlayerSite);
        Assert.Null(settings.DataDir);
        Assert.Equal(new WindowSize(540, 960), settings.WindowSize);
        Assert.False(settings.Headless);
        Assert.Equal(ProvisioningKind.LiveUpdate, settings.Provisioning);
        Assert.True(WebAddress.TryParse(settings.Pes20, out _));
        Assert.True(WebAddress.TryParse(settings.Torvane20Link, out _));
    }

    [Fact]
    public void Every_option_sets_its_setting()
    {
        // Both spellings are mixed on purpose: "--player-site=value" in one argument, the others
        // with the value as the next argument, and --headless with none.
        var settings = Load([
            "--data-dir", "/tmp/md", "--content-server", "http://127.0.0.1:5000/", "--player-site=https://pesdb.example/",
            "--window", "720x1280", "--script", "s.txt", "--headless", "--stats", "stats.json",
            "--provisioning", "DatabaseDownloader",
        ]);

        Assert.Equal("/tmp/md", settings.DataDir);
        // The trailing slash given above is dropped from both server addresses.
        Assert.Equal("http://127.0.0.1:5000", settings.ContentServer);
        Assert.Equal("https://pesdb.example", settings.PlayerSite);
        Assert.Equal(new WindowSize(720, 1280), settings.WindowSize);
        Assert.Equal("s.txt", settings.Script);
        Assert.True(settings.Headless);
        Assert.Equal("stats.json", settings.Stats);
        Assert.Equal(ProvisioningKind.DatabaseDownloader, settings.Provisioning);
    }

    /// <summary>
    /// The last row shows that an equals sign inside a separate value does not split it.
    /// </summary>
    [Theory]
    [InlineData("--content-server", "EMBEDDED", "embedded")]
    [InlineData("--provisioning", "liveupdate", "LiveUpdate")]
    [InlineData("--window", "1080X1920", "1080x1920")]
    [InlineData("--data-dir", "dir with spaces=and equals", "dir with spaces=and equals")]
    public void Values_are_normalised(string option, string value, string expected)
    {
        var settings = Load([option, value]);

        // Options without an arm of their own are compared with DataDir, so a row for another
        // option needs a new arm.
        var actual = option switch
        {
            "--content-server" => settings.ContentServer,
            "--provisioning" => settings.Provisioning.ToString(),
            "--window" => settings.Window,
            _ => settings.DataDir,
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Command_line_beats_environment_which_beats_json()
    {
        // Window is set in all three sources, Stats in two and Script only here, so each step of
        // the precedence shows: 300x300, then env-stats, then json-script. The OTHER__ variable
        // lacks the expected prefix and must not replace json-script.
        var json = """{ "Window": "100x100", "Stats": "json-stats", "Script": "json-script", "Pes20": "https://json.example/" }""";
        var environment = new Dictionary<string, string>
        {
            ["MATCHDAY__Window"] = "200x200",
            ["MATCHDAY__Stats"] = "env-stats",
            ["OTHER__Script"] = "ignored",
        };

        var settings = Load(["--window", "300x300"], environment, json);

        Assert.Equal("300x300", settings.Window);
        Assert.Equal("env-stats", settings.Stats);
        Assert.Equal("json-script", settings.Script);
        // The trailing slash stays here, unlike in the content server and player site addresses.
        Assert.Equal("https://json.example/", settings.Pes20);
    }

    [Fact]
    public void Environment_names_ignore_case_and_can_turn_on_headless()
    {
        // Case is varied in the prefix as well as in the setting name.
        var settings = Load([], new Dictionary<string, string> { ["matchday__HEADLESS"] = "true", ["MATCHDAY__datadir"] = "/d" });

        Assert.True(settings.Headless);
        Assert.Equal("/d", settings.DataDir);
    }

    /// <summary>
    /// In "--data-dir --headless" the second argument counts as an option, so the value is missing,
    /// while "-5x10" is taken as a value and refused as a size. The provisioning value "1" is
    /// refused too: only the names are accepted, not an enum's number.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--unknown" }, "Unknown option --unknown")]
    [InlineData(new[] { "-x" }, "Unknown option -x")]
    [InlineData(new[] { "stray" }, "Unexpected argument \"stray\"")]
    [InlineData(new[] { "--window" }, "--window needs a value")]
    [InlineData(new[] { "--data-dir", "--headless" }, "--data-dir needs a value")]
    [InlineData(new[] { "--headless=false" }, "--headless takes no value")]
    [InlineData(new[] { "--window", "540" }, "Window: \"540\" is not WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "0x960" }, "Window: \"0x960\"")]
    [InlineData(new[] { "--window", "-5x10" }, "Window: \"-5x10\"")]
    [InlineData(new[] { "--window", "axb" }, "Window: \"axb\"")]
    [InlineData(new[] { "--window", "540x960x2" }, "Window: \"540x960x2\"")]
    [InlineData(new[] { "--content-server", "ftp://host" }, "ContentServer: \"ftp://host\" is not an absolute http or https address")]
    [InlineData(new[] { "--player-site", "pesdb.net" }, "PlayerSite: \"pesdb.net\"")]
    [InlineData(new[] { "--provisioning", "Both" }, "Provisioning: \"Both\" is not LiveUpdate or DatabaseDownloader")]
    [InlineData(new[] { "--provisioning", "1" }, "Provisioning: \"1\"")]
    public void Bad_command_lines_give_a_usage_error(string[] args, string expectedMessage)
    {
        // Only the start is compared, because the usage help follows and some rows give just the
        // first part of the message.
        Assert.StartsWith(expectedMessage, UsageError(args));
    }

    /// <summary>
    /// The first two rows hold one bad value each and are reported by setting name; the last is
    /// cut-off JSON, so the file as a whole is reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "Headless": "maybe" }""", "Headless: \"maybe\" is not true or false")]
    [InlineData("""{ "Torvane20Link": "javascript:alert(1)" }""", "Torvane20Link: \"javascript:alert(1)\"")]
    [InlineData("""{ "Window": """, "appsettings.json could not be read")]
    public void Bad_values_in_the_json_file_give_a_usage_error(string json, string expectedMessage)
    {
        Assert.StartsWith(expectedMessage, UsageError([], json: json));
    }

    [Fact]
    public void All_bad_values_are_listed_together()
    {
        // The two faults come from different sources, so parsing must go on after the first one.
        // Contains leaves their order open.
        var message = UsageError(["--window", "big"], new Dictionary<string, string> { ["MATCHDAY__Provisioning"] = "x" });

        Assert.Contains("Window: \"big\"", message);
        Assert.Contains("Provisioning: \"x\"", message);
    }
}
