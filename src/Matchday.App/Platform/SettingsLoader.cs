/*
 * Turns the command line, the environment and an optional JSON file into either one AppSettings or
 * an error text followed by the usage. Parse first translates the options into setting names, then
 * layers the three sources into one configuration in which the later source wins. SettingReader
 * pulls each setting from it, passing most of them through the Try converters, which check the
 * text and give the form to store. A bad option ends parsing at once, while malformed values are
 * gathered and reported together.
 */
using System.Collections;
using Matchday.Data;
using Microsoft.Extensions.Configuration;

namespace Matchday.App.Platform;

/// <summary>
/// Reads <see cref="AppSettings"/> from, in rising precedence: appsettings.json next to the
/// executable (optional), environment variables <c>MATCHDAY__Name</c>, and the command line.
/// Unknown options and malformed values give a usage message instead of settings.
/// </summary>
public static class SettingsLoader
{
    /// <summary>
    /// Compared without regard to case; a variable that consists of the prefix alone is skipped.
    /// </summary>
    public const string EnvironmentPrefix = "MATCHDAY__";
    public const string JsonFileName = "appsettings.json";

    /// <summary>
    /// Fail appends this to every error. It is written by hand, so a change to Options or to the
    /// ProvisioningKind names has to be repeated here.
    /// </summary>
    public const string Usage =
        "Usage: Matchday.Desktop [options]\n" +
        "  --data-dir DIR                  data folder (default: the per-user data folder)\n" +
        "  --content-server URL|embedded   content server base address\n" +
        "  --player-site URL|embedded      player website base address\n" +
        "  --window WxH                    initial window size, e.g. 540x960\n" +
        "  --script FILE                   play an automation script\n" +
        "  --headless                      run without a window\n" +
        "  --stats FILE                    write run statistics to FILE\n" +
        "  --provisioning LiveUpdate|DatabaseDownloader\n" +
        "Settings can also come from appsettings.json and MATCHDAY__<Name> environment variables.";

    /// <summary>Command-line options, the setting each one sets, and whether it is a flag without a value.</summary>
    private static readonly Dictionary<string, (string Setting, bool IsFlag)> Options = new()
    {
        ["--data-dir"] = (nameof(AppSettings.DataDir), false),
        ["--content-server"] = (nameof(AppSettings.ContentServer), false),
        ["--player-site"] = (nameof(AppSettings.PlayerSite), false),
        ["--window"] = (nameof(AppSettings.Window), false),
        ["--script"] = (nameof(AppSettings.Script), false),
        ["--headless"] = (nameof(AppSettings.Headless), true),
        ["--stats"] = (nameof(AppSettings.Stats), false),
        ["--provisioning"] = (nameof(AppSettings.Provisioning), false),
    };

    /// <param name="args">the command line</param>
    /// <param name="environment">environment variables; null reads the process environment</param>
    /// <param name="jsonPath">the JSON settings file; null for appsettings.json next to the executable</param>
    public static SettingsParseResult Parse(
        string[] args,
        IReadOnlyDictionary<string, string>? environment = null,
        string? jsonPath = null)
    {
        // Runs before the other sources are read, so a mistyped option is reported even when the
        // JSON file is malformed too.
        var commandLine = ParseCommandLine(args, out var commandLineError);
        if (commandLineError != null)
            return Fail(commandLineError);

        IConfiguration configuration;
        try
        {
            // Later providers override earlier ones, so the order of these calls is the
            // precedence. GetFullPath resolves a relative jsonPath against the current directory;
            // left relative, it would be looked up under the builder's own base path. Each option
            // is passed on as one token such as --Window=540x960, which is split at its first
            // equals sign, so a value may contain more of them.
            configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(jsonPath ?? Path.Combine(AppContext.BaseDirectory, JsonFileName)),
                    optional: true, reloadOnChange: false)
                .AddInMemoryCollection(FromEnvironment(environment ?? ProcessEnvironment()))
                .AddCommandLine([.. commandLine.Select(option => $"--{option.Key}={option.Value}")])
                .Build();
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or IOException)
        {
            // A missing file does not lead here, since it is optional; malformed JSON does, as an
            // InvalidDataException.
            return Fail($"{JsonFileName} could not be read: {e.Message}");
        }

        var read = new SettingReader(configuration);
        var defaults = new AppSettings();
        // DataDir, Script and Stats are plain text and become null when absent or blank. The
        // limits and the four link settings have no entry in Options, so they can be set only from
        // JSON or the environment. A blank value in a higher source still hides a lower one:
        // "--window=" yields the default size even if the JSON file names another.
        var settings = new AppSettings
        {
            ContentServer = read.Value(nameof(AppSettings.ContentServer), defaults.ContentServer, TryServerAddress, ServerExpectation),
            PlayerSite = read.Value(nameof(AppSettings.PlayerSite), defaults.PlayerSite, TryServerAddress, ServerExpectation),
            DataDir = read.Text(nameof(AppSettings.DataDir)),
            Window = read.Value(nameof(AppSettings.Window), defaults.Window, TryWindow,
                $"WIDTHxHEIGHT with sides from 1 to {WindowSize.MaxSide}"),
            Script = read.Text(nameof(AppSettings.Script)),
            Headless = read.Value(nameof(AppSettings.Headless), defaults.Headless, bool.TryParse, "true or false"),
            Stats = read.Text(nameof(AppSettings.Stats)),
            Provisioning = read.Value(nameof(AppSettings.Provisioning), defaults.Provisioning, TryProvisioning,
                string.Join(" or ", Enum.GetNames<ProvisioningKind>())),
            VersionDocumentLimit = read.Value(nameof(AppSettings.VersionDocumentLimit), defaults.VersionDocumentLimit, TryByteCount, ByteCountExpectation),
            NewsDocumentLimit = read.Value(nameof(AppSettings.NewsDocumentLimit), defaults.NewsDocumentLimit, TryByteCount, ByteCountExpectation),
            NewsPictureLimit = read.Value(nameof(AppSettings.NewsPictureLimit), defaults.NewsPictureLimit, TryByteCount, ByteCountExpectation),
            DatabaseEntryLimit = read.Value(nameof(AppSettings.DatabaseEntryLimit), defaults.DatabaseEntryLimit, TryByteCount, ByteCountExpectation),
            CompressionRatioLimit = read.Value(nameof(AppSettings.CompressionRatioLimit), defaults.CompressionRatioLimit, TryRatio,
                "a number of at least 1"),
            Pes20 = read.Value(nameof(AppSettings.Pes20), defaults.Pes20, TryLink, LinkExpectation),
            Pes19HalvekEdition = read.Value(nameof(AppSettings.Pes19HalvekEdition), defaults.Pes19HalvekEdition, TryLink, LinkExpectation),
            Pes20LegendEdition = read.Value(nameof(AppSettings.Pes20LegendEdition), defaults.Pes20LegendEdition, TryLink, LinkExpectation),
            Torvane20Link = read.Value(nameof(AppSettings.Torvane20Link), defaults.Torvane20Link, TryLink, LinkExpectation),
        };
        // The reader puts the default in place of a malformed value, so the error count, not the
        // settings object, tells whether the result is usable.
        return read.Errors.Count == 0 ? new SettingsParseResult(settings, null) : Fail(string.Join("\n", read.Errors));
    }

    private static SettingsParseResult Fail(string message) => new(null, $"{message}\n{Usage}");

    /// <summary>
    /// Checks only the form of the options and leaves their values to Parse. When error is set, the
    /// returned dictionary holds just the options before the bad one and must not be used.
    /// </summary>
    private static Dictionary<string, string?> ParseCommandLine(string[] args, out string? error)
    {
        error = null;
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Only the first equals sign separates name from value: --script=a=b gives the name
            // --script and the value a=b.
            var equals = arg.IndexOf('=');
            var name = equals < 0 ? arg : arg[..equals];
            // The lookup is case-sensitive, so --Window is unknown although --window is not.
            if (!Options.TryGetValue(name, out var option))
            {
                error = arg.StartsWith('-') ? $"Unknown option {name}" : $"Unexpected argument \"{arg}\"";
                return values;
            }
            // A value follows an equals sign or is the next argument, which is then skipped by the
            // loop. An argument starting with two dashes is not taken as a value, so "--script
            // --headless" reports that --script needs one; such a value has to use the equals
            // form.
            string value;
            if (option.IsFlag)
            {
                if (equals >= 0)
                {
                    error = $"{name} takes no value";
                    return values;
                }
                value = "true";
            }
            else if (equals >= 0)
                value = arg[(equals + 1)..];
            else if (i + 1 < args.Length && !args[i + 1].StartsWith("--"))
                value = args[++i];
            else
            {
                error = $"{name} needs a value";
                return values;
            }
            // A repeated option overwrites the earlier one, so the last wins.
            values[option.Setting] = value;
        }
        return values;
    }

    private static IReadOnlyDictionary<string, string> ProcessEnvironment() =>
        Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .ToDictionary(e => (string)e.Key, e => (string?)e.Value ?? "");

    /// <summary>MATCHDAY__Name=value becomes the setting Name; a further "__" nests as ":".</summary>
    private static Dictionary<string, string?> FromEnvironment(IReadOnlyDictionary<string, string> environment) =>
        environment
            .Where(e => e.Key.StartsWith(EnvironmentPrefix, StringComparison.OrdinalIgnoreCase) && e.Key.Length > EnvironmentPrefix.Length)
            .ToDictionary(e => e.Key[EnvironmentPrefix.Length..].Replace("__", ConfigurationPath.KeyDelimiter), e => (string?)e.Value,
                StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Completes the reader's message after "is not", so it has to stay a noun phrase.
    /// </summary>
    private const string ByteCountExpectation = "a whole number of bytes above 0";

    /// <summary>
    /// NumberStyles.None admits digits only: "1048576" passes, while "+5", "1,000" and " 5" fail,
    /// as does a number too large for a long.
    /// </summary>
    private static bool TryByteCount(string text, out long bytes) =>
        long.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out bytes) && bytes > 0;

    /// <summary>
    /// Accepts "1.5" and "1e3" in every culture; the finite check turns away "Infinity", which
    /// would otherwise pass as at least 1.
    /// </summary>
    private static bool TryRatio(string text, out double ratio) =>
        double.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out ratio)
        && double.IsFinite(ratio) && ratio >= 1;

    private const string LinkExpectation = "an absolute http or https address";
    private const string ServerExpectation = LinkExpectation + " or " + AppSettings.Embedded;

    /// <summary>
    /// Keeps the text as it was written; the parsed address serves only as the check.
    /// </summary>
    private static bool TryLink(string text, out string link)
    {
        link = text;
        return WebAddress.TryParse(text, out _);
    }

    /// <summary>
    /// Stores the embedded keyword in the constant's own spelling whatever case was typed, and cuts
    /// trailing slashes from an address, which TryLink alone leaves in place.
    /// </summary>
    private static bool TryServerAddress(string text, out string address)
    {
        if (text.Equals(AppSettings.Embedded, StringComparison.OrdinalIgnoreCase))
        {
            address = AppSettings.Embedded;
            return true;
        }
        var valid = TryLink(text, out address);
        address = address.TrimEnd('/');
        return valid;
    }

    /// <summary>
    /// Stores the size as WindowSize formats it rather than as typed. After a failed parse the text
    /// is meaningless, and the reader drops it for the fallback.
    /// </summary>
    private static bool TryWindow(string text, out string window)
    {
        var valid = WindowSize.TryParse(text, out var size);
        window = size.ToString();
        return valid;
    }

    private static bool TryProvisioning(string text, out ProvisioningKind kind)
    {
        // Matching against the names keeps out numbers such as "1", which Enum.TryParse would
        // accept; " liveupdate " still gives LiveUpdate.
        var name = Enum.GetNames<ProvisioningKind>().FirstOrDefault(n => n.Equals(text.Trim(), StringComparison.OrdinalIgnoreCase));
        kind = name == null ? default : Enum.Parse<ProvisioningKind>(name);
        return name != null;
    }
}
