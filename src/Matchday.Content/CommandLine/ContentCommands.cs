/*
 * RunAsync picks a command by its first argument, has the rest parsed against the names that
 * command accepts, and returns the exit code. The private command methods check their arguments,
 * hand the work to a generator, publisher, media writer or server, and report on the output
 * writer. They signal bad usage by throwing UsageException, which RunAsync turns into a message,
 * the usage text and code 2.
 */
using System.Diagnostics;
using Matchday.Content.Generation;
using Matchday.Content.Media;
using Matchday.Content.Publishing;
using Matchday.Content.Serving;
using Matchday.Data;

namespace Matchday.Content.CommandLine;

/// <summary>The tool's commands: generate a sample, publish it as a static folder, serve a folder, make the controls guide's media.</summary>
internal static class ContentCommands
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int UsageError = 2;

    public const string Usage =
        "usage:\n" +
        "  Matchday.Content generate --seed N --out DIR [--players N]\n" +
        "  Matchday.Content publish --in DIR --out DIR --base-url URL --version TEXT [--player-pages]\n" +
        "  Matchday.Content serve --dir DIR [--port N]\n" +
        "  Matchday.Content media --content DIR [--only ID,ID...]";

    private const int MaxPort = 65535;
    private const int MaxPlayers = 1_000_000;

    /// <summary>
    /// Exceptions become exit codes here: UsageException gives 2, the listed file, XML, data and
    /// format errors give 1 with their message only. Other exceptions, cancellation among them,
    /// pass through to the caller.
    /// </summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter error, CancellationToken stop)
    {
        try
        {
            if (args.Length == 0)
            {
                throw new UsageException("no command");
            }
            var rest = args[1..];
            // Serve is awaited inside the try, so failures during its asynchronous work reach the
            // same catch blocks as those of the synchronous commands. An option a command reads
            // must also be in its list here, or Parse rejects it as unknown.
            return args[0] switch
            {
                "generate" => Generate(CommandArguments.Parse(rest, ["seed", "out", "players"], []), output),
                "publish" => Publish(CommandArguments.Parse(rest, ["in", "out", "base-url", "version"], ["player-pages"]), output),
                "media" => Media(CommandArguments.Parse(rest, ["content", "only"], []), output),
                "serve" => await Serve(CommandArguments.Parse(rest, ["dir", "port"], []), output, error, stop),
                _ => throw new UsageException($"unknown command '{args[0]}'"),
            };
        }
        catch (UsageException e)
        {
            error.WriteLine(e.Message);
            error.WriteLine(Usage);
            return UsageError;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Xml.XmlException or InvalidDataException or FormatException)
        {
            error.WriteLine(e.Message);
            return Failure;
        }
    }

    private static int Generate(CommandArguments arguments, TextWriter output)
    {
        // Both numbers have defaults, so only --out must be given. The seed may be any int,
        // negative ones included.
        var options = new SampleOptions(
            arguments.Number("seed", SampleOptions.DefaultSeed, int.MinValue, int.MaxValue),
            arguments.Number("players", SampleOptions.DefaultPlayerCount, SampleOptions.MinPlayerCount, MaxPlayers));
        var folder = arguments.Required("out");
        var clock = Stopwatch.StartNew();
        // The arguments have been read by now, so a usage error leaves the folder untouched.
        var sample = SampleGenerator.Generate(options, folder);
        output.WriteLine($"Generated {sample.PlayerCount} players ({sample.FeaturedCount} featured), {sample.TeamCount} teams, {sample.LinkCount} team links into {folder} in {clock.ElapsedMilliseconds} ms");
        return Success;
    }

    private static int Publish(CommandArguments arguments, TextWriter output)
    {
        var source = arguments.Required("in");
        var target = arguments.Required("out");
        var baseUrl = arguments.Required("base-url");
        var version = arguments.Required("version");
        // A null from TryParse means the address was not accepted; it becomes a usage error before
        // anything is published.
        var site = SiteAddress.TryParse(baseUrl) ?? throw new UsageException($"--base-url must be an http or https address: {baseUrl}");
        // Problem returns null for an acceptable version, otherwise the text to show after the
        // option's name.
        if (VersionText.Problem(version) is { } problem)
        {
            throw new UsageException($"--version: {problem}");
        }
        // The database file stands for the whole sample: a folder without it is refused before the
        // target is written to.
        if (!File.Exists(Path.Combine(source, ContentLayout.DatabaseFile)))
        {
            throw new UsageException($"--in {source} holds no generated sample");
        }
        ContentPublisher.Publish(source, target, site, version, arguments.Flag("player-pages"));
        output.WriteLine($"Published version {version} into {target} for {site.Resolve(ContentLayout.VersionDocument)}");
        return Success;
    }

    /// <summary>The controls guide's pad pictures and input clips, into the content folder's guide folder.</summary>
    private static int Media(CommandArguments arguments, TextWriter output)
    {
        var content = arguments.Required("content");
        var guide = Path.Combine(content, "guide");
        // The guide document must already be there; this command adds media beside it and does not
        // create it.
        if (!File.Exists(Path.Combine(guide, ControlsGuideDocument.FileName)))
        {
            throw new UsageException($"--content {content} holds no guide/{ControlsGuideDocument.FileName}");
        }
        // Stays null when --only is absent, which is distinct from an empty set. Blank entries and
        // repeats drop out: "a, b,,a" gives a and b. Ids are compared case-sensitively.
        var only = arguments.Optional("only")?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet();
        var clock = Stopwatch.StartNew();
        var summary = GuideMedia.Write(guide, Path.Combine(content, "fonts"), only);
        output.WriteLine($"Wrote {summary.Files.Count} media files ({summary.TotalBytes / 1024} KiB) into {guide} in {clock.ElapsedMilliseconds} ms");
        return Success;
    }

    private static async Task<int> Serve(CommandArguments arguments, TextWriter output, TextWriter error, CancellationToken stop)
    {
        var folder = arguments.Required("dir");
        // Port 0 is both the default and the lowest value accepted, so the address printed below
        // is taken from the server and not from this number.
        var port = arguments.Number("port", 0, 0, MaxPort);
        if (!Directory.Exists(folder))
        {
            throw new UsageException($"--dir {folder} is not a folder");
        }
        // Declared before the server, so it is disposed after it: the server is given this
        // database's path and must stop first.
        using var database = PublishedDatabase.Extract(folder, out var problem);
        // A problem with the database does not end the command. It is reported on the error writer
        // and the folder is still served; with no database the server gets a null path.
        if (problem is not null)
        {
            error.WriteLine($"No player pages: {problem}");
        }
        await using var server = await ContentServer.StartAsync(new ContentServerOptions(folder, port, database?.DatabasePath), stop);
        output.WriteLine($"Serving {Path.GetFullPath(folder)} at {server.BaseUrl}/");
        // Holds the command open until the server shuts down or stop is signalled; returning
        // earlier would dispose the server at once.
        await server.WaitForShutdownAsync(stop);
        return Success;
    }
}
