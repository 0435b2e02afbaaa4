/*
 * Drives ProvisioningFlow from start to hand-over against a fake content server, a temporary data
 * folder, in-memory preferences and a loop stepped by hand. A test first arranges the server's
 * answers, the stored package and the version key, then runs the flow until the loop is idle. It
 * then compares the messages, the phase, the files left on disk and what the loop was handed. The
 * message lists are compared whole and in order, so they also fix the path the flow took. xUnit
 * creates a new instance for each test, so the fields never carry state from one test to another.
 */
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Platform;
using static Matchday.App.Features.Provisioning.ProvisioningMessages;

namespace Matchday.Tests.Features.Provisioning;

public sealed class ProvisioningFlowTests : IDisposable
{
    /// <summary>
    /// Has to differ from server.Version, and to sort before it, because the file listing of the
    /// old-package test expects it first.
    /// </summary>
    private const string OldVersion = "2018.9";

    private readonly TempDataFolder folder = new();
    private readonly MemoryPreferences preferences = new();
    private readonly RecordingLog log = new();
    private readonly StepLoop loop = new();
    /// <summary>
    /// Filled by the callback NewFlow passes in live update mode, and stays empty when that
    /// callback is null.
    /// </summary>
    private readonly List<string> totwDocuments = [];
    private readonly FakeContentServer server = new();
    /// <summary>
    /// Tests compare the handed-over tables with this database, and "served" comes back as the
    /// coach's name when it is queried.
    /// </summary>
    private readonly byte[] database = PackageFixture.Database("served");
    private readonly byte[] oldPackage;
    private HttpService http = new();

    /// <summary>
    /// The served package needs the server's version and the database bytes, and a field
    /// initializer cannot read other instance fields, so it is built here.
    /// </summary>
    public ProvisioningFlowTests()
    {
        server.Package = PackageFixture.Complete(server.Version, database);
        oldPackage = PackageFixture.Complete(OldVersion, PackageFixture.Database("old"));
    }

    public void Dispose()
    {
        server.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The nine messages of a start that downloads. The first two belong to the version request; a
    /// recheck repeats only the seven after them.
    /// </summary>
    internal static readonly string[] DownloadedAndOpened =
        [ContactingServer, ProvisioningMessages.VersionCheck, DownloadingLiveUpdate, FinishedWebrequest, FinalStage, WritingBytes, FileReady, DownloadComplete, Finished];

    /// <summary>
    /// The failure comes before a version is read, so the version check message is missing.
    /// </summary>
    internal static readonly string[] VersionFailedMessages = [ContactingServer, NetworkError];

    /// <summary>
    /// The web request is reported as finished even when it failed; only the NetworkError after it
    /// tells the difference.
    /// </summary>
    internal static readonly string[] FetchFailedMessages =
        [ContactingServer, ProvisioningMessages.VersionCheck, DownloadingLiveUpdate, FinishedWebrequest, NetworkError];

    /// <summary>
    /// The download itself succeeded here. NetworkError takes the place of FileReady because the
    /// bytes were refused while being stored.
    /// </summary>
    internal static readonly string[] StoreFailedMessages =
        [ContactingServer, ProvisioningMessages.VersionCheck, DownloadingLiveUpdate, FinishedWebrequest, FinalStage, WritingBytes, NetworkError];

    /// <summary>
    /// Builds a flow without starting it, for tests that act before or between frames. Without an
    /// address it uses the fake server's own. A null callback makes it a plain database downloader,
    /// which leaves the team of the week unread.
    /// </summary>
    private ProvisioningFlow NewFlow(bool liveUpdate = true, string? versionAddress = null) => new(
        versionAddress ?? ProvisioningFlow.VersionDocumentAddress(server.BaseAddress), http, preferences, folder.Folder, log, loop,
        liveUpdate ? totwDocuments.Add : null);

    /// <summary>
    /// Returns only when the loop has nothing left to do, so the caller sees the final state and
    /// not one in between.
    /// </summary>
    private ProvisioningFlow Run(bool liveUpdate = true, string? versionAddress = null)
    {
        var flow = NewFlow(liveUpdate, versionAddress);
        flow.Start();
        loop.RunUntilIdle();
        return flow;
    }

    /// <summary>
    /// A package is stored as a file named exactly after its version, and the preference key tells
    /// which version that is. Both are set, as a finished earlier download would leave them.
    /// </summary>
    private void StoreOldPackage()
    {
        File.WriteAllBytes(folder.Folder.Combine(OldVersion), oldPackage);
        preferences.SetString(ProvisioningFlow.DatabaseVersionKey, OldVersion);
    }

    /// <summary>
    /// Sets key and file to the served version, so the next start takes the up-to-date path. The
    /// bytes may be damaged on purpose, to test what happens when that path finds nothing usable.
    /// </summary>
    private void StoreCurrentPackage(byte[] package)
    {
        File.WriteAllBytes(folder.Folder.Combine(server.Version), package);
        preferences.SetString(ProvisioningFlow.DatabaseVersionKey, server.Version);
    }

    /// <summary>
    /// PathFor gets a bare file name here, so the result is a bare name too and can be compared
    /// with FilesInDataFolder.
    /// </summary>
    private static readonly string WorkingRecord = WorkingCopySource.PathFor(DatabaseSession.WorkingFileName);

    /// <summary>
    /// The file system promises no order, so the names are sorted, and expected lists must be
    /// written in that order. Folders are not listed.
    /// </summary>
    private string[] FilesInDataFolder() => Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order().ToArray()!;

    /// <summary>
    /// OK and Retry are expected to appear and vanish together, so one argument covers both.
    /// </summary>
    private static void AssertShown(ProvisioningState state, bool panel, bool buttons, bool spinner = false)
    {
        Assert.Equal(panel, state.PanelShown);
        Assert.Equal(buttons, state.OkShown);
        Assert.Equal(buttons, state.RetryShown);
        Assert.Equal(spinner, state.SpinnerShown);
    }

    [Fact]
    public void First_start_downloads_even_over_a_file_of_that_version_and_hands_the_database_over()
    {
        // The file has the right name but no version key goes with it, so the flow must not trust
        // it. Its old content lets the later byte comparison prove that it was overwritten.
        File.WriteAllBytes(folder.Folder.Combine(server.Version), oldPackage);

        var flow = Run();

        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
        Assert.Equal(ProvisioningPhase.Ready, flow.State.Phase);
        AssertShown(flow.State, panel: false, buttons: false);
        Assert.Equal(server.Version, preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
        Assert.True(preferences.SaveCount > 0);
        Assert.Equal(server.Package, File.ReadAllBytes(flow.filePath));
        Assert.Equal(folder.Folder.Combine(server.Version), flow.filePath);
        // Tables are compared instead of bytes, because the working copy gets an index that the
        // packaged database lacks. Single also proves that there was just one hand-over.
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
        Assert.Equal(PackageFixture.TotwXml, Assert.Single(totwDocuments));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Matching_key_and_stored_package_open_without_a_download()
    {
        StoreCurrentPackage(server.Package);

        var flow = Run();

        Assert.Equal([ContactingServer, ProvisioningMessages.VersionCheck, UpToDate, DownloadComplete, Finished], flow.State.Messages);
        Assert.Equal(0, server.PackageRequests);
        // SetString alone does not count as a save, so this one save comes from the flow, even
        // though nothing was downloaded.
        Assert.Equal(1, preferences.SaveCount);
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
        AssertShown(flow.State, panel: false, buttons: false);
    }

    /// <summary>
    /// These names select the damage in the test below. "deleted" has no arm of its own there.
    /// </summary>
    public static TheoryData<string> UnusableStoredPackages => ["deleted", "not an archive", "no database entry", "entry not a database"];

    [Theory]
    [MemberData(nameof(UnusableStoredPackages))]
    public void Unusable_stored_package_while_up_to_date_is_downloaded_afresh(string damage)
    {
        // "deleted" falls to the default arm, which writes an empty file that is removed again
        // right after. The "not an archive" bytes begin with the letters of a zip signature, so a
        // look at the first two bytes is not enough to refuse them.
        StoreCurrentPackage(damage switch
        {
            "not an archive" => "PK but not really"u8.ToArray(),
            "no database entry" => PackageFixture.Zip(("TOTW.xml", [])),
            "entry not a database" => PackageFixture.Zip((server.Version + ".bytes", "not sqlite at all"u8.ToArray())),
            _ => [],
        });
        if (damage == "deleted") File.Delete(folder.Folder.Combine(server.Version));

        var flow = Run();

        // The key still matches, so UpToDate comes first. Only opening the package shows that it
        // is unusable, and then DatabaseMissing leads into the usual download.
        Assert.Equal(
            [ContactingServer, ProvisioningMessages.VersionCheck, UpToDate, DatabaseMissing, DownloadingLiveUpdate, FinishedWebrequest,
             FinalStage, WritingBytes, FileReady, DownloadComplete, Finished],
            flow.State.Messages);
        Assert.Equal(1, server.PackageRequests);
        Assert.Equal(server.Package, File.ReadAllBytes(flow.filePath));
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
    }

    [Fact]
    public void Unusable_stored_package_is_replaced_once_per_load_only()
    {
        StoreCurrentPackage(PackageFixture.Zip(("TOTW.xml", [])));
        // The replacement has no database entry either. Without a limit of one replacement per
        // load, the flow would download the same package again and again.
        server.Package = PackageFixture.Zip(("TOTW.xml", []));

        var flow = Run();

        Assert.Equal(1, server.PackageRequests);
        Assert.Equal(ProvisioningPhase.DownloadFailed, flow.State.Phase);
        Assert.Equal(NetworkError, flow.State.ProgressText);
        Assert.Empty(loop.HandedOver);
    }

    [Fact]
    public void New_server_version_is_stored_under_its_own_name_and_the_old_package_stays()
    {
        StoreOldPackage();

        var flow = Run();

        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
        // The old package, the new one, the working copy and its record, in sorted order; no
        // temporary file may remain.
        Assert.Equal([OldVersion, server.Version, DatabaseSession.WorkingFileName, WorkingRecord], FilesInDataFolder());
        Assert.Equal(oldPackage, File.ReadAllBytes(folder.Folder.Combine(OldVersion)));
        Assert.Equal(server.Version, preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
    }

    /// <summary>
    /// Versions are compared character by character, without trimming or folding case: "2019.1 "
    /// with its blank is not "2019.1".
    /// </summary>
    [Theory]
    [InlineData("2019.1 ", "2019.1")]
    [InlineData(" 2019.1", "2019.1")]
    [InlineData("v2019", "V2019")]
    public void Version_differing_in_case_or_blanks_counts_as_new(string stored, string served)
    {
        server.Version = served;
        server.Package = PackageFixture.Complete(served, database);
        preferences.SetString(ProvisioningFlow.DatabaseVersionKey, stored);
        // The served package is already on disk under its name, so the differing key is the only
        // reason left for a download.
        File.WriteAllBytes(folder.Folder.Combine(served), server.Package);

        var flow = Run();

        Assert.Equal(1, server.PackageRequests);
        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
        Assert.Equal(served, preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
    }

    [Fact]
    public void Garbage_download_never_replaces_a_stored_package_of_the_same_version()
    {
        var stored = server.Package;
        File.WriteAllBytes(folder.Folder.Combine(server.Version), stored);
        // The missing key forces a download, and these bytes fail the check before they can take
        // the stored file's place.
        server.Package = "not a zip at all"u8.ToArray();

        var flow = Run();

        Assert.Equal(StoreFailedMessages, flow.State.Messages);
        Assert.Equal(stored, File.ReadAllBytes(folder.Folder.Combine(server.Version)));
        // The listing would also show a temporary download file, so this proves that the refused
        // bytes were cleaned away.
        Assert.Equal([server.Version], FilesInDataFolder());
        Assert.False(preferences.HasKey(ProvisioningFlow.DatabaseVersionKey));
    }

    [Fact]
    public void Slow_server_within_the_timeout_keeps_frames_running_until_it_answers()
    {
        server.Delay = TimeSpan.FromMilliseconds(300);
        var flow = NewFlow();

        flow.Start();
        var framesBefore = loop.Frames;
        // The count stays at one, the ContactingServer message, until the version answer arrives.
        // The 300 ms delay leaves room for well over ten frames, and a request that blocked the
        // loop would leave almost none.
        loop.RunWhile(() => flow.State.Messages.Count == 1);

        Assert.True(loop.Frames - framesBefore > 10, "frames kept running while the request was out");
        loop.RunUntilIdle();
        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
    }

    [Fact]
    public void Archive_without_team_of_the_week_still_hands_the_database_over()
    {
        // The archive holds only the database entry. A missing team of the week is no failure: the
        // messages are those of a full package and the callback is not called.
        server.Package = PackageFixture.Zip((server.Version + ".bytes", database));

        var flow = Run();

        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
        Assert.Null(flow.totwXml);
        Assert.Empty(totwDocuments);
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
    }

    [Fact]
    public void Database_downloader_reads_the_database_entry_only()
    {
        // The package served here does contain a team of the week; it stays unread because the
        // flow got no callback.
        var flow = Run(liveUpdate: false);

        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
        Assert.Empty(totwDocuments);
        Assert.Null(flow.totwXml);
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
    }

    [Fact]
    public void Retry_after_a_failed_version_request_starts_over()
    {
        server.VersionAnswer = () => FakeContentServer.Ok("", 503, "Service Unavailable");
        var flow = Run();
        Assert.Equal(ProvisioningPhase.VersionFailed, flow.State.Phase);

        server.VersionAnswer = () => FakeContentServer.Ok(FakeContentServer.VersionXml(server.Version, server.PackageAddress));
        flow.RetryUpdateButton();
        // Checked before the loop runs again: the buttons must vanish within the retry call
        // itself, so that they cannot be pressed twice.
        Assert.False(flow.State.OkShown || flow.State.RetryShown);
        loop.RunUntilIdle();

        // Messages pile up over a retry and are not cleared: two from the failed start, then the
        // nine of a complete one.
        Assert.Equal([.. VersionFailedMessages, .. DownloadedAndOpened], flow.State.Messages);
        Assert.Equal(ProvisioningPhase.Ready, flow.State.Phase);
    }

    [Fact]
    public void Retry_after_a_failed_replacement_download_downloads_the_missing_package()
    {
        StoreCurrentPackage(server.Package);
        File.Delete(folder.Folder.Combine(server.Version));
        // Keeps the good package for the second answer, after the first one has been a 503.
        var served = server.Package;
        server.PackageAnswer = () => FakeContentServer.Ok("", 503, "Service Unavailable");
        var flow = Run();
        Assert.Equal(ProvisioningPhase.DownloadFailed, flow.State.Phase);

        server.PackageAnswer = () => FakeContentServer.Ok(served);
        flow.RetryUpdateButton();
        loop.RunUntilIdle();

        Assert.Equal(2, server.PackageRequests);
        // Only the last eleven messages belong to the retry. It begins again with the version
        // request and still finds the key up to date, so it reaches the download through
        // DatabaseMissing.
        Assert.Equal(
            [ContactingServer, ProvisioningMessages.VersionCheck, UpToDate, DatabaseMissing, DownloadingLiveUpdate, FinishedWebrequest,
             FinalStage, WritingBytes, FileReady, DownloadComplete, Finished],
            flow.State.Messages.Skip(flow.State.Messages.Count - 11));
        Assert.Equal(ProvisioningPhase.Ready, flow.State.Phase);
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
    }

    [Fact]
    public void Ok_closes_panel_and_buttons()
    {
        server.VersionAnswer = () => FakeContentServer.Ok("", 500, "Internal Server Error");
        var flow = Run();

        flow.CloseLiveUpdatePanel();

        AssertShown(flow.State, panel: false, buttons: false);
        Assert.Equal(ProvisioningPhase.Closed, flow.State.Phase);
    }

    /// <summary>
    /// A recheck reuses the version already read and goes straight to the download, hence 9 + 7 =
    /// 16 messages. The database is handed over a second time, the team of the week is not.
    /// </summary>
    [Fact]
    public void Recheck_downloads_the_package_again()
    {
        var flow = Run();

        flow.RecheckDBDownload();
        Assert.True(flow.State.PanelShown);
        Assert.True(flow.State.SpinnerShown);
        loop.RunUntilIdle();

        Assert.Equal(2, server.PackageRequests);
        Assert.Equal(2, loop.HandedOver.Count);
        Assert.Single(totwDocuments);
        Assert.Equal([.. DownloadedAndOpened, .. DownloadedAndOpened.Skip(2)], flow.State.Messages);
    }

    [Fact]
    public void Recheck_while_downloading_is_refused()
    {
        // The delay keeps the flow in the Downloading phase long enough for the recheck to fall
        // into it.
        server.Delay = TimeSpan.FromMilliseconds(200);
        var flow = NewFlow();
        flow.Start();
        loop.RunWhile(() => flow.State.Phase != ProvisioningPhase.Downloading);

        flow.RecheckDBDownload();
        loop.RunUntilIdle();

        Assert.Equal(1, server.PackageRequests);
        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
    }

    /// <summary>
    /// With no version known there is nothing to download yet, so the recheck runs the whole
    /// sequence, as Start would.
    /// </summary>
    [Fact]
    public void Recheck_before_any_version_was_read_requests_the_version()
    {
        var flow = NewFlow();

        flow.RecheckDBDownload();
        loop.RunUntilIdle();

        Assert.Equal(DownloadedAndOpened, flow.State.Messages);
    }

    [Fact]
    public void Handed_over_database_opens_in_the_session()
    {
        Run();
        using var session = new DatabaseSession(folder.Path);

        // The loop keeps what it was handed as bytes, and the session opens its own copy of them.
        session.HandOverCopy(Assert.Single(loop.HandedOver));

        Assert.Equal("served", Assert.Single(session.Query<Manager>("SELECT coachesName FROM coaches")).coachesName);
    }

    [Fact]
    public void An_up_to_date_working_copy_opens_as_it_is_when_nothing_can_be_written_beside_it()
    {
        StoreCurrentPackage(server.Package);
        // The first run makes the working copy and its record; the second must find both and use
        // them unchanged.
        Run();
        var workingCopy = File.ReadAllBytes(folder.Folder.Combine(DatabaseSession.WorkingFileName));
        // Drops the first hand-over, so that Single below sees the second run's alone.
        loop.HandedOver.Clear();
        // A folder in the place of the temporary file stops any rewrite, as a read-only data folder would.
        Directory.CreateDirectory(folder.Folder.Combine(DatabaseSession.WorkingFileName) + ".tmp");

        var flow = Run();

        Assert.Equal([ContactingServer, ProvisioningMessages.VersionCheck, UpToDate, DownloadComplete, Finished], flow.State.Messages);
        Assert.Equal(workingCopy, Assert.Single(loop.HandedOver));
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
        Assert.Equal(0, server.PackageRequests);
    }

    [Fact]
    public void The_working_copy_is_made_with_its_indexes_and_the_record_of_its_entry()
    {
        Run();

        var workingPath = folder.Folder.Combine(DatabaseSession.WorkingFileName);
        // Both using blocks close the database before the test goes on. ExecuteScalar returns the
        // first row's only column, here the index name.
        using (var connection = DatabaseSession.OpenReadOnly(workingPath))
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'index'";
            Assert.Equal("matchday_id", command.ExecuteScalar());
        }
        var record = WorkingCopySource.ReadBeside(workingPath);
        // The record describes the packaged entry, so the length is that of the original database
        // and not of the indexed copy. If the record is missing, the null-conditional reads make
        // the comparison fail instead of throwing.
        Assert.Equal((server.Version, server.Version + ".bytes", (long)database.Length), (record?.Package, record?.Entry, record?.Length));
    }

    /// <summary>
    /// "no record" matches no case in the switch below, so nothing is written for it.
    /// </summary>
    public static TheoryData<string> UnrecordedWorkingCopies => ["no record", "record of another package", "unreadable record"];

    [Theory]
    [MemberData(nameof(UnrecordedWorkingCopies))]
    public void A_working_copy_without_a_record_of_the_package_entry_is_made_again(string record)
    {
        StoreCurrentPackage(server.Package);
        var workingPath = folder.Folder.Combine(DatabaseSession.WorkingFileName);
        File.WriteAllBytes(workingPath, PackageFixture.Database("stale"));
        switch (record)
        {
            case "record of another package":
                // Entry name and length fit the served package and the package name does not,
                // which must be enough to reject the copy.
                new WorkingCopySource("2018.9", server.Version + ".bytes", database.Length, 0, PlayerIndexes.CopyIndexLayout).WriteBeside(workingPath);
                break;
            case "unreadable record":
                File.WriteAllText(WorkingCopySource.PathFor(workingPath), "{ not json");
                break;
        }

        var flow = Run();

        Assert.Equal(ProvisioningPhase.Ready, flow.State.Phase);
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
        Assert.Equal([server.Version, DatabaseSession.WorkingFileName, WorkingRecord], FilesInDataFolder());
    }

    [Fact]
    public void A_working_copy_without_its_record_is_not_used_when_nothing_can_be_written_beside_it()
    {
        StoreCurrentPackage(server.Package);
        // The bytes are the right database, but without a record nothing proves where they came
        // from. The folder in the temporary file's place stops a new copy from being made, so the
        // flow must fail and not fall back on this one.
        File.WriteAllBytes(folder.Folder.Combine(DatabaseSession.WorkingFileName), database);
        Directory.CreateDirectory(folder.Folder.Combine(DatabaseSession.WorkingFileName) + ".tmp");

        var flow = Run();

        Assert.Equal(FailureReason.DataFolderNotWritable, flow.State.Failure?.Reason);
        Assert.Empty(loop.HandedOver);
    }

    [Fact]
    public void A_fresh_package_that_is_no_database_after_a_stored_one_failed_shows_the_reason_without_a_second_download()
    {
        // A valid SQLite file that has only an unrelated table. It opens, yet must still count as
        // no database.
        var notADatabase = PackageFixture.Zip((server.Version + ".bytes", SqliteFixture.Build("CREATE TABLE other (x)")));
        StoreCurrentPackage(notADatabase);
        server.Package = notADatabase;

        var flow = Run();

        Assert.Equal(1, server.PackageRequests);
        Assert.Equal(NetworkError, flow.State.ProgressText);
        Assert.Equal(FailureReason.NotADatabase, flow.State.Failure?.Reason);
        Assert.True(flow.State.OkShown && flow.State.RetryShown);
        Assert.Empty(loop.HandedOver);
        // The key survives the failure, although neither the stored nor the fresh package could be
        // used.
        Assert.Equal(server.Version, preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
    }

    [Fact]
    public void Offline_start_opens_the_stored_package_and_retry_still_reaches_the_server()
    {
        StoreCurrentPackage(server.Package);
        // Nothing listens on the closed port, so the version request fails without the fake server
        // being involved.
        var flow = Run(versionAddress: $"http://127.0.0.1:{LoopbackServer.ClosedPort()}{ProvisioningFlow.VersionDocumentPath}");

        // The messages say nothing of the stored package being opened; only StoredDataInUse and
        // the hand-over show it. Retry is checked to be on offer here, and the next test presses
        // it.
        Assert.Equal(VersionFailedMessages, flow.State.Messages);
        Assert.True(flow.State.StoredDataInUse);
        Assert.Equal(FailureReason.ServerUnreachable, flow.State.Failure?.Reason);
        Assert.True(flow.State.OkShown && flow.State.RetryShown);
        Assert.Equal(SqliteFixture.Tables(database), Assert.Single(loop.HandedOverTables));
        Assert.Equal(0, preferences.SaveCount);
    }

    [Fact]
    public void Retry_after_an_offline_start_fetches_the_version_and_opens_it_as_a_start_would()
    {
        StoreCurrentPackage(server.Package);
        server.VersionAnswer = () => FakeContentServer.Ok("", 503, "Service Unavailable");
        var flow = Run();
        Assert.True(flow.State.StoredDataInUse);

        server.VersionAnswer = () => FakeContentServer.Ok(FakeContentServer.VersionXml(server.Version, server.PackageAddress));
        flow.RetryUpdateButton();
        loop.RunUntilIdle();

        Assert.Equal(ProvisioningPhase.Ready, flow.State.Phase);
        Assert.False(flow.State.StoredDataInUse);
        Assert.Null(flow.State.Failure);
        Assert.Equal([ContactingServer, NetworkError, ContactingServer, ProvisioningMessages.VersionCheck, UpToDate, DownloadComplete, Finished],
            flow.State.Messages);
        // One hand-over came from the stored package while the server failed, the other from the
        // retry that succeeded.
        Assert.Equal(2, loop.HandedOver.Count);
    }

    [Fact]
    public void A_download_left_unfinished_by_an_earlier_run_is_replaced_and_leaves_nothing_behind()
    {
        // This is the name the flow gives an unfinished download. The listing at the end includes
        // names that begin with a dot, so a leftover would show up.
        File.WriteAllText(folder.Folder.Combine("." + server.Version + ".download"), "cut off when the app ended");

        var flow = Run();

        Assert.Equal(ProvisioningPhase.Ready, flow.State.Phase);
        Assert.Equal([server.Version, DatabaseSession.WorkingFileName, WorkingRecord], FilesInDataFolder());
    }
}
