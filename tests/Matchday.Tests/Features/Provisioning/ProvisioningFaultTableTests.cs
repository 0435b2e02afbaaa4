/*
 * Plays a table of named server faults against complete provisioning starts. For each name the
 * test stores an older package, lets the fault reconfigure the local server, and uses Run to build
 * a ProvisioningFlow and drive it until its loop is idle. It then checks state, log, preferences
 * and files, and starts again against a second, healthy server. Both starts share the folder,
 * preferences, log and loop, so the second one begins with exactly what the failed one left
 * behind.
 */
using System.IO.Compression;
using Matchday.App.Features.Provisioning;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.App.Platform;
using Matchday.Tests.Platform;
using static Matchday.App.Features.Provisioning.ProvisioningMessages;

namespace Matchday.Tests.Features.Provisioning;

/// <summary>
/// What a hostile or broken content server can do to a start that holds an older package: each row plays one
/// fault and checks the messages, the notice's reason, the log, what lies in the data folder afterwards, and that
/// the next start against a good server provisions the database.
/// </summary>
public sealed class ProvisioningFaultTableTests : IDisposable
{
    /// <summary>
    /// Serves both as the stored package's file name and as the version kept in the preferences;
    /// the two must agree for the package to be found again.
    /// </summary>
    private const string OldVersion = "2018.9";

    /// <summary>
    /// xUnit creates a new instance of the class for each row, so these fields start fresh per
    /// fault and are shared only by the two starts within it.
    /// </summary>
    private readonly TempDataFolder folder = new();
    private readonly MemoryPreferences preferences = new();
    private readonly RecordingLog log = new();
    private readonly StepLoop loop = new();
    private readonly FakeContentServer server = new();
    /// <summary>
    /// Built from a different argument than the old database, so comparing tables tells which of
    /// the two a start opened.
    /// </summary>
    private readonly byte[] database = PackageFixture.Database("served");
    private readonly byte[] oldDatabase = PackageFixture.Database("old");
    private readonly byte[] oldPackage;
    /// <summary>
    /// Each Run adds its HTTP client here, and Dispose releases them after the test, so a returned
    /// flow never outlives its client within a test.
    /// </summary>
    private readonly List<HttpService> clients = [];

    public ProvisioningFaultTableTests()
    {
        // Built once for the server's initial version. A row that changes Version alters only the
        // version document, which is composed on request, and leaves this package as it is.
        server.Package = PackageFixture.Complete(server.Version, database);
        oldPackage = PackageFixture.Complete(OldVersion, oldDatabase);
    }

    public void Dispose()
    {
        server.Dispose();
        clients.ForEach(c => c.Dispose());
        folder.Dispose();
    }

    /// <summary>
    /// The stage at which a start gives up. It selects the expected messages, and only
    /// VersionFailed lets the start fall back on the stored package.
    /// </summary>
    private enum Outcome { VersionFailed, FetchFailed, StoreFailed }

    /// <param name="Play">what the server serves</param>
    /// <param name="Unreachable">the version document's address is a port nobody listens on</param>
    /// <param name="Impatient">the HTTP client's stall timeout is <see cref="ImpatientTimeout"/></param>
    /// <param name="Limits">the download limits of the start; null for the defaults</param>
    private sealed record Fault(
        Action<FakeContentServer> Play, Outcome Outcome, FailureReason Reason, string LogFragment,
        bool Unreachable = false, bool Impatient = false, ProvisioningLimits? Limits = null);

    /// <summary>
    /// Far below the 2 second delay of the slow server row, so the client gives up before the
    /// answer comes.
    /// </summary>
    private static readonly TimeSpan ImpatientTimeout = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// Used with answers that drip 1000 bytes, one every 100 ms. Data keeps arriving for about 100
    /// seconds, so it is the limit on the whole request that ends them, which the log fragment
    /// "deadline" confirms.
    /// </summary>
    private static readonly ProvisioningLimits ShortDeadline = ProvisioningLimits.Default with { RequestDeadline = TimeSpan.FromSeconds(1) };

    /// <summary>
    /// Lowers the entry limit to 8192 bytes and keeps the default ratio. The limit also bounds the
    /// package download, as the row with 64 KiB of blanks shows. The oversized database entry must
    /// therefore be larger than 8192 bytes unpacked but not when zipped, or its row would end as
    /// FetchFailed instead of StoreFailed.
    /// </summary>
    private static readonly ProvisioningLimits SmallEntries = ProvisioningLimits.Default with
    {
        Entry = new EntryLimits(8 * 1024, ProvisioningLimits.Default.Entry.MaxRatio),
    };

    /// <summary>
    /// Gives a valid document, so in the HTTP 500 row the status alone has to cause the failure.
    /// </summary>
    private static string VersionXml(FakeContentServer s) => FakeContentServer.VersionXml(s.Version, s.PackageAddress);

    /// <summary>
    /// Sends the bytes with status 200, so the download succeeds and the fault is met only when the
    /// package is stored. The package is built at request time, from the server's state at that
    /// moment.
    /// </summary>
    private static Action<FakeContentServer> Serves(Func<FakeContentServer, byte[]> package) =>
        s => s.PackageAnswer = () => FakeContentServer.Ok(package(s));

    /// <summary>
    /// Uses the entry name the app looks for, such as "2019.1.bytes", so that the entry's content
    /// or size is rejected and not its absence.
    /// </summary>
    private static byte[] WithEntry(FakeContentServer s, byte[] entry) => PackageFixture.Zip((s.Version + ".bytes", entry));

    /// <summary>
    /// Must stay below ShortDeadline and SmallEntries: static fields are initialised in textual
    /// order, and a limit still null at this point would silently mean the defaults. LogFragment
    /// shows which check rejected the answer where several rows share a reason; an empty one
    /// matches any line, so that row rests on Reason. As an example of a row's numbers, 64 MiB of
    /// zeros deflate at roughly 1000:1, well past the 200:1 limit.
    /// </summary>
    private static readonly Dictionary<string, Fault> Faults = new()
    {
        ["version refused"] = new(_ => { }, Outcome.VersionFailed, FailureReason.ServerUnreachable, "Cannot connect", Unreachable: true),
        ["version 404"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok("<html/>", 404, "Not Found"), Outcome.VersionFailed, FailureReason.ServerAnswered, "HTTP 404 Not Found"),
        ["version 500"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok(VersionXml(s), 500, "Internal Server Error"), Outcome.VersionFailed, FailureReason.ServerAnswered, "HTTP 500"),
        ["malformed version document"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok("<versions><Database><Version>1"), Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "not well-formed"),
        ["empty version document"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok(""), Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "not well-formed"),
        ["no Database element"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok("<versions><Version>1</Version><url>http://x/</url></versions>"), Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "no Database element"),
        ["no Version element"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok($"<v><Database><url>{s.PackageAddress}</url></Database></v>"), Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "no Version element"),
        ["no url element"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok("<v><Database><Version>2</Version></Database></v>"), Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "no url element"),
        ["version with parent path"] = new(s => s.Version = "../escaped", Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "path separator"),
        ["version with separator"] = new(s => s.Version = "sub/2019", Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "path separator"),
        ["version with backslash"] = new(s => s.Version = "sub\\2019", Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "path separator"),
        ["version of dots"] = new(s => s.Version = "..", Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "\"..\""),
        ["empty version"] = new(s => s.Version = "", Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "is empty"),
        ["version naming the preferences"] = new(s => s.Version = "prefs.json", Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "own files"),
        ["package address not http"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok(FakeContentServer.VersionXml(s.Version, "file:///etc/passwd")), Outcome.VersionFailed, FailureReason.UnreadableVersionDocument, "not an http or https address"),
        ["slow server beyond the timeout"] = new(s => s.Delay = TimeSpan.FromSeconds(2), Outcome.VersionFailed, FailureReason.TimedOut, "timeout", Impatient: true),
        ["version document dripping past its deadline"] = new(s => s.VersionWriter = FakeContentServer.Drip(1000, TimeSpan.FromMilliseconds(100)), Outcome.VersionFailed, FailureReason.TimedOut, "deadline", Limits: ShortDeadline),
        ["version document past its size, announced"] = new(s => s.VersionWriter = FakeContentServer.Blanks(600L * 1024 * 1024, announced: true), Outcome.VersionFailed, FailureReason.AnswerTooLarge, "larger than 1048576 bytes"),
        ["version document past its size, unannounced"] = new(s => s.VersionWriter = FakeContentServer.Blanks(64L * 1024 * 1024, announced: false), Outcome.VersionFailed, FailureReason.AnswerTooLarge, "larger than 1048576 bytes"),
        ["package refused"] = new(s => s.VersionAnswer = () => FakeContentServer.Ok(FakeContentServer.VersionXml(s.Version, $"http://127.0.0.1:{LoopbackServer.ClosedPort()}/p.zip")), Outcome.FetchFailed, FailureReason.ServerUnreachable, "Cannot connect"),
        ["package 404"] = new(s => s.PackageAnswer = () => FakeContentServer.Ok("missing", 404, "Not Found"), Outcome.FetchFailed, FailureReason.ServerAnswered, "HTTP 404 Not Found"),
        ["package 500 with a valid body"] = new(s => s.PackageAnswer = () => FakeContentServer.Ok(s.Package, 500, "Internal Server Error"), Outcome.FetchFailed, FailureReason.ServerAnswered, "HTTP 500"),
        ["package body cut off"] = new(s => s.PackageAnswer = () => [.. LoopbackServer.Head(200, "OK", s.Package.Length), .. s.Package.AsSpan(0, s.Package.Length / 2)], Outcome.FetchFailed, FailureReason.ServerUnreachable, ""),
        ["package dripping past its deadline"] = new(s => s.PackageWriter = FakeContentServer.Drip(1000, TimeSpan.FromMilliseconds(100)), Outcome.FetchFailed, FailureReason.TimedOut, "deadline", Limits: ShortDeadline),
        ["package past the size limit"] = new(s => s.PackageWriter = FakeContentServer.Blanks(64 * 1024, announced: false), Outcome.FetchFailed, FailureReason.AnswerTooLarge, "larger than 8192 bytes", Limits: SmallEntries),
        ["truncated archive"] = new(Serves(s => s.Package.AsSpan(0, s.Package.Length - 30).ToArray()), Outcome.StoreFailed, FailureReason.PackageDamaged, "not a readable ZIP archive"),
        ["not an archive"] = new(Serves(_ => "<html>maintenance</html>"u8.ToArray()), Outcome.StoreFailed, FailureReason.PackageDamaged, "not a readable ZIP archive"),
        ["archive without database entry"] = new(Serves(_ => PackageFixture.Zip(("TOTW.xml", []), ("2018.bytes", []))), Outcome.StoreFailed, FailureReason.PackageDamaged, "has no entry \"2019.1.bytes\""),
        ["zip bomb"] = new(Serves(s => WithEntry(s, new byte[64 * 1024 * 1024])), Outcome.StoreFailed, FailureReason.PackageDamaged, "more than the limit of 200:1"),
        ["database entry past the size limit"] = new(Serves(s => WithEntry(s, PackageFixture.Database("large"))), Outcome.StoreFailed, FailureReason.PackageDamaged, "more than the limit of 8192", Limits: SmallEntries),
        ["database entry that is no database"] = new(Serves(s => WithEntry(s, "name,overall\nsomeone,80\n"u8.ToArray())), Outcome.StoreFailed, FailureReason.NotADatabase, "not an SQLite database"),
        ["database without the app's tables"] = new(Serves(s => WithEntry(s, SqliteFixture.Build("CREATE TABLE coaches (coachid INTEGER)"))), Outcome.StoreFailed, FailureReason.NotADatabase, "lacks the tables 'Player export', 'players_and_teams', 'teams', 'formations'"),
    };

    /// <summary>
    /// Passes only the names, because Fault is private and holds delegates; the test looks the row
    /// up again. A new entry in Faults becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void Fault_leaves_the_stored_package_and_the_next_good_start_provisions(string name)
    {
        var fault = Faults[name];
        // Together with the preference set next, this makes up an earlier successful start: a
        // package file named after its version and the version recorded as current.
        File.WriteAllBytes(folder.Folder.Combine(OldVersion), oldPackage);
        preferences.SetString(ProvisioningFlow.DatabaseVersionKey, OldVersion);
        // Has to come before Run, since the server consults its replaceable answers as each
        // request arrives.
        fault.Play(server);
        // The server itself keeps running; an unreachable one is played by pointing the same path
        // at a closed port.
        var versionAddress = fault.Unreachable
            ? $"http://127.0.0.1:{LoopbackServer.ClosedPort()}{ProvisioningFlow.VersionDocumentPath}"
            : server.VersionDocumentAddress;

        var flow = Run(versionAddress, fault.Impatient ? ImpatientTimeout : null, fault.Limits);

        var state = flow.State;
        Assert.Equal(fault.Outcome switch
        {
            Outcome.VersionFailed => ProvisioningFlowTests.VersionFailedMessages,
            Outcome.FetchFailed => ProvisioningFlowTests.FetchFailedMessages,
            _ => ProvisioningFlowTests.StoreFailedMessages,
        }, state.Messages);
        Assert.Equal(fault.Reason, state.Failure?.Reason);
        Assert.True(state.OkShown && state.RetryShown);
        Assert.False(state.PanelShown);
        // Exactly one line per failed start. The check stands before the second start because both
        // write to the same log.
        var line = Assert.Single(log.Lines);
        Assert.StartsWith(ErrorLogPrefix, line);
        Assert.Contains(fault.LogFragment, line);
        // A failed start may neither record the new version nor touch the old package; otherwise
        // the preference could name a package that is missing or broken.
        Assert.Equal(OldVersion, preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
        Assert.Equal(oldPackage, File.ReadAllBytes(folder.Folder.Combine(OldVersion)));

        // Offline, the stored package of the kept version is opened; after a failed download nothing is.
        var offline = fault.Outcome == Outcome.VersionFailed;
        Assert.Equal(offline, state.StoredDataInUse);
        // Compares the complete list, so a partial download or an unpacked leftover in the folder
        // fails the row too. The working file and its record appear only when a database was
        // opened.
        Assert.Equal(offline ? [OldVersion, DatabaseSession.WorkingFileName, WorkingRecord] : [OldVersion], FilesInDataFolder());
        Assert.Equal(offline ? [SqliteFixture.Tables(oldDatabase)] : [], loop.HandedOverTables);

        // A separate server, because the first still plays its fault. The package is built for
        // "2019.1", the version a new server announces by default.
        using var good = new FakeContentServer { Package = PackageFixture.Complete("2019.1", database) };
        // In the offline rows the first start has already handed over the old database, which
        // would break the single-item check below.
        loop.HandedOver.Clear();
        // Uses the default timeout and limits, so nothing of the fault's settings carries over.
        var next = Run(good.VersionDocumentAddress);

        Assert.Equal(ProvisioningPhase.Ready, next.State.Phase);
        Assert.Null(next.State.Failure);
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
        Assert.Equal("2019.1", preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
        // The old package stays beside the new one; a successful update adds its file without
        // deleting the earlier version.
        Assert.Equal([OldVersion, "2019.1", DatabaseSession.WorkingFileName, WorkingRecord], FilesInDataFolder());
    }

    /// <summary>
    /// Start only sets the flow going; RunUntilIdle then works the loop until nothing is left, so
    /// the returned flow's State is final and can be checked at once. A null timeout or null limits
    /// select the defaults.
    /// </summary>
    private ProvisioningFlow Run(string versionAddress, TimeSpan? stallTimeout = null, ProvisioningLimits? limits = null)
    {
        var http = new HttpService(stallTimeout);
        clients.Add(http);
        var flow = new ProvisioningFlow(versionAddress, http, preferences, folder.Folder, log, loop, _ => { }, limits);
        flow.Start();
        loop.RunUntilIdle();
        return flow;
    }

    /// <summary>
    /// Derived from the bare file name, not a full path, so it can be compared with the names from
    /// FilesInDataFolder.
    /// </summary>
    private static readonly string WorkingRecord = WorkingCopySource.PathFor(DatabaseSession.WorkingFileName);

    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted, and the expected lists above
    /// have to be written in sorted order as well.
    /// </summary>
    private string[] FilesInDataFolder() => Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order().ToArray()!;
}
