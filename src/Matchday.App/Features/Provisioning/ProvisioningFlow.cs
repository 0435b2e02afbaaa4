using Matchday.App.Platform;
using Matchday.Data;
using static Matchday.App.Features.Provisioning.ProvisioningMessages;

// Operation and field names are the ones the provisioning components are known by.
#pragma warning disable IDE1006
namespace Matchday.App.Features.Provisioning;

/// <summary>
/// Start-up provisioning of the database file, shared by <c>LiveUpdate</c> and <c>DatabaseDownloader</c>: fetch the
/// version document, reuse the stored update package of that version or download it, read the database entry
/// (and, for <c>LiveUpdate</c>, "TOTW.xml") and hand the database to the session. Everything the panel shows is in
/// <see cref="State"/>; the steps run as step-wise tasks of the <see cref="IProvisioningHost"/>.
/// </summary>
public sealed class ProvisioningFlow
{
    public const string VersionDocumentPath = "/Database/database.xml";
    public const string DatabaseVersionKey = "DataBase";
    public const string TotwEntryName = "TOTW.xml";
    public const string DatabaseEntrySuffix = ".bytes";
    private const string DownloadSuffix = ".download";

    private readonly IHttp http;
    private readonly IPreferences preferences;
    private readonly IDataFolder dataFolder;
    private readonly IDebugLog log;
    private readonly IProvisioningHost host;
    private readonly Action<string>? parseTotwXml;
    private readonly ProvisioningLimits limits;
    private bool downloadRunning;
    private bool replacedUnusablePackage;
    private bool totwPassedOn;
    private bool checkingForUpdates;
    /// <summary>The version whose database entry the last download put in the working file, checked.</summary>
    private string? preparedVersion;

    /// <param name="parseTotwXml">
    /// The team-of-the-week list builder: given, the flow reads "TOTW.xml" too and passes its text on
    /// (<c>LiveUpdate</c>); null, it reads the database entry only (<c>DatabaseDownloader</c>).
    /// </param>
    /// <param name="limits">Size limits of the downloads; null for those of the default settings.</param>
    public ProvisioningFlow(
        string databaseXmlAddress, IHttp http, IPreferences preferences, IDataFolder dataFolder, IDebugLog log,
        IProvisioningHost host, Action<string>? parseTotwXml, ProvisioningLimits? limits = null)
    {
        this.limits = limits ?? ProvisioningLimits.Default;
        this.databaseXmlAddress = databaseXmlAddress;
        this.http = http;
        this.preferences = preferences;
        this.dataFolder = dataFolder;
        this.log = log;
        this.host = host;
        this.parseTotwXml = parseTotwXml;
    }

    public ProvisioningState State { get; } = new();

    public string databaseXmlAddress { get; }
    public string latestVersion { get; private set; } = "";
    public string dbUpdateUrl { get; private set; } = "";
    public string filePath { get; private set; } = "";
    /// <summary>The working database file, once the package's database entry has been put there and checked.</summary>
    public string? fileReady { get; private set; }
    public string? totwXml { get; private set; }

    private string DatabaseEntryName => latestVersion + DatabaseEntrySuffix;

    private string WorkingDatabasePath => dataFolder.Combine(DatabaseSession.WorkingFileName);

    /// <summary>The version document's address on a content server given by its base address.</summary>
    public static string VersionDocumentAddress(string contentServer) => contentServer.TrimEnd('/') + VersionDocumentPath;

    public void Start() => host.StartTask(GetRequest(databaseXmlAddress));

    public IEnumerator<Task?> GetRequest(string uri)
    {
        State.Phase = ProvisioningPhase.RequestingVersion;
        State.PanelShown = true;
        State.ClearFailure();
        State.Show(ContactingServer);
        var request = http.GetAsync(uri, limits.VersionDocumentRequest);
        yield return request;

        if (FailureOf(request) is { } failure)
        {
            VersionFailed(failure);
            yield break;
        }
        // A large document is read off the UI thread; the frame loop goes on meanwhile.
        var answer = request.Result;
        var read = Task.Run(() => VersionDocument.TryRead(answer.Text, out var document, out var problem) ? (document, problem) : (null, problem));
        yield return read;
        ParseXml(read.Result.document, read.Result.problem);
    }

    /// <summary>Takes <see cref="latestVersion"/> and <see cref="dbUpdateUrl"/> from the version document read, then checks the version.</summary>
    private void ParseXml(VersionDocument? document, string problem)
    {
        if (document is null)
        {
            VersionFailed(new ProvisioningFailure(FailureReason.UnreadableVersionDocument, problem));
            return;
        }
        latestVersion = document.Version;
        dbUpdateUrl = document.PackageAddress;
        VersionCheck();
    }

    public void VersionCheck()
    {
        State.Phase = ProvisioningPhase.CheckingVersion;
        State.Show(ProvisioningMessages.VersionCheck);
        var upToDate = preferences.HasKey(DatabaseVersionKey) && preferences.GetString(DatabaseVersionKey) == latestVersion;
        if (checkingForUpdates) UpdateCheckResult = upToDate ? UpToDate : latestVersion;
        checkingForUpdates = false;
        if (upToDate)
        {
            State.Show(UpToDate);
            filePath = dataFolder.Combine(latestVersion);
            host.StartTask(LoadPackage());
        }
        else
        {
            host.StartTask(GetDataBaseFileRequest(dbUpdateUrl));
        }
    }

    /// <summary>
    /// Downloads the package straight to a file beside the stored ones and stores it under the version text once its
    /// database entry passed the checks. A second run while one is going is refused.
    /// </summary>
    public IEnumerator<Task?> GetDataBaseFileRequest(string uri)
    {
        if (downloadRunning) yield break;
        downloadRunning = true;
        // One name per version: a download cut off by the end of the app is replaced by the next, never piled up.
        var downloaded = dataFolder.Combine("." + latestVersion + DownloadSuffix);
        var request = http.DownloadAsync(uri, downloaded, limits.PackageRequest);
        State.Phase = ProvisioningPhase.Downloading;
        State.Show(DownloadingLiveUpdate);
        State.SpinnerShown = true;
        yield return request;

        State.Show(FinishedWebrequest);
        var failure = FailureOf(request);
        if (failure is null)
        {
            State.Show(FinalStage);
            State.Show(WritingBytes);
            filePath = dataFolder.Combine(latestVersion);
            var store = UpdatePackage.StoreAsync(filePath, downloaded, DatabaseEntryName, WorkingDatabasePath, limits.Entry);
            yield return store;
            failure = !store.IsCompletedSuccessfully ? ProvisioningFailure.Of(store)
                : store.Result is { } problem ? ProvisioningFailure.Of(problem)
                : null;
            preparedVersion = failure is null ? latestVersion : null;
        }
        else
        {
            File.Delete(downloaded);
        }

        downloadRunning = false;
        State.SpinnerShown = false;
        if (failure is null)
        {
            State.Show(FileReady);
            host.StartTask(LoadPackage());
        }
        else
        {
            // No fresh package arrived, so a later load (after Retry) may still replace an unusable one.
            replacedUnusablePackage = false;
            Fail(failure, ProvisioningPhase.DownloadFailed);
        }
        State.PanelShown = false;
    }

    /// <summary>
    /// Opens the stored package, puts its database entry in the working file and checks it (and reads the
    /// team-of-the-week entry when named, once per load), then hands the database over. A package that is missing,
    /// unreadable, without a usable database entry is replaced by one fresh download per load.
    /// </summary>
    public IEnumerator<Task?> LoadAsset(string objectNameToLoad, string? TOTWXmlToLoad = null) =>
        LoadPackageFile(objectNameToLoad, TOTWXmlToLoad, offline: false);

    public void RetryUpdateButton()
    {
        State.ShowButtons(false);
        host.StartTask(GetRequest(databaseXmlAddress));
    }

    /// <summary>Asks the content server for the version document again and acts on it as a start does.</summary>
    public void CheckForUpdates()
    {
        checkingForUpdates = true;
        UpdateCheckResult = null;
        RetryUpdateButton();
    }

    /// <summary>
    /// What the last <see cref="CheckForUpdates"/> found: "Up To Date", the new version's text, or "Network Error";
    /// null before a check has been answered.
    /// </summary>
    public string? UpdateCheckResult { get; private set; }

    public void CloseLiveUpdatePanel()
    {
        State.PanelShown = false;
        State.ShowButtons(false);
        State.Phase = ProvisioningPhase.Closed;
    }

    /// <summary>
    /// Downloads the package of the version already read again, on the shown panel. Before any version document
    /// was read there is no package address, so the version is requested first.
    /// </summary>
    public void RecheckDBDownload()
    {
        if (dbUpdateUrl.Length == 0)
        {
            RetryUpdateButton();
            return;
        }
        State.PanelShown = true;
        host.StartTask(GetDataBaseFileRequest(dbUpdateUrl));
    }

    private IEnumerator<Task?> LoadPackage() =>
        parseTotwXml is null ? LoadAsset(DatabaseEntryName) : LoadAsset(DatabaseEntryName, TotwEntryName);

    /// <summary>
    /// Offline, the package of the version kept in the preferences is opened as after "Up To Date"; the notice keeps
    /// "Network Error" and says that the stored data pack is in use. A stored package that cannot be used changes nothing.
    /// </summary>
    private IEnumerator<Task?> LoadStoredPackageOffline(string version)
    {
        latestVersion = version;
        filePath = dataFolder.Combine(version);
        return LoadPackageFile(DatabaseEntryName, parseTotwXml is null ? null : TotwEntryName, offline: true);
    }

    private IEnumerator<Task?> LoadPackageFile(string entryName, string? totwEntryName, bool offline)
    {
        if (!offline) State.Phase = ProvisioningPhase.LoadingPackage;
        if (!File.Exists(filePath))
        {
            PackageUnusable(null, offline);
            yield break;
        }

        var open = UpdatePackage.OpenAsync(filePath);
        yield return open;
        if (!open.IsCompletedSuccessfully)
        {
            PackageUnusable(new ProvisioningFailure(FailureReason.PackageDamaged,
                $"Update package \"{latestVersion}\" cannot be opened: {ProvisioningFailure.Of(open).Description}"), offline);
            yield break;
        }

        using var package = open.Result;
        // A package stored by this load's download has had its entry put in the working file and checked already.
        var prepare = preparedVersion == latestVersion && File.Exists(WorkingDatabasePath)
            ? Task.FromResult<PackageProblem?>(null)
            : package.PrepareDatabaseAsync(entryName, WorkingDatabasePath, limits.Entry);
        preparedVersion = null;
        yield return prepare;
        var problem = prepare.IsCompletedSuccessfully ? prepare.Result : PackageProblem.Damaged(ProvisioningFailure.Of(prepare).Description);
        if (problem is not null)
        {
            fileReady = null;
            PackageUnusable(ProvisioningFailure.Of(problem with { Description = $"Update package \"{latestVersion}\": {problem.Description}" }), offline);
            yield break;
        }
        fileReady = WorkingDatabasePath;

        // The list builder appends rows, so a second package read in the same load (a recheck) must not add them again.
        if (totwEntryName is not null && parseTotwXml is not null && !totwPassedOn)
        {
            var totw = package.ReadTextAsync(totwEntryName);
            yield return totw;
            totwXml = totw.IsCompletedSuccessfully ? totw.Result : null;
            if (totwXml is not null)
            {
                totwPassedOn = true;
                parseTotwXml(totwXml);
            }
        }

        if (offline)
        {
            host.HandOverDatabase(fileReady);
            State.StoredDataInUse = true;
            State.PanelShown = false;
            yield break;
        }
        State.Show(DownloadComplete);
        preferences.SetString(DatabaseVersionKey, latestVersion);
        preferences.Save();
        host.HandOverDatabase(fileReady);
        State.Show(Finished);
        State.Phase = ProvisioningPhase.Ready;
        State.PanelShown = false;
    }

    /// <summary>The version kept in the preferences when a package file of that name lies in the data folder.</summary>
    private string? UsableStoredVersion()
    {
        if (!preferences.HasKey(DatabaseVersionKey)) return null;
        var version = preferences.GetString(DatabaseVersionKey);
        return DataFolder.IsPlainFileName(version) && File.Exists(dataFolder.Combine(version)) ? version : null;
    }

    private void VersionFailed(ProvisioningFailure failure)
    {
        if (checkingForUpdates) UpdateCheckResult = NetworkError;
        checkingForUpdates = false;
        Fail(failure, ProvisioningPhase.VersionFailed);
        if (UsableStoredVersion() is { } stored) host.StartTask(LoadStoredPackageOffline(stored));
    }

    /// <summary>Logs the failure and shows "Network Error" with its reason in the notice, with OK and Retry.</summary>
    private void Fail(ProvisioningFailure failure, ProvisioningPhase phase)
    {
        log.Log(ErrorLogPrefix + failure.Description);
        State.Show(NetworkError);
        State.Failure = failure;
        State.ShowButtons(true);
        State.Phase = phase;
    }

    private void PackageUnusable(ProvisioningFailure? failure, bool offline)
    {
        if (offline)
        {
            if (failure is not null) log.Log(ErrorLogPrefix + failure.Description);
            return;
        }
        if (replacedUnusablePackage)
        {
            Fail(failure ?? new ProvisioningFailure(FailureReason.PackageDamaged, $"Update package \"{latestVersion}\" is missing"),
                ProvisioningPhase.DownloadFailed);
            State.PanelShown = false;
            return;
        }
        if (failure is not null) log.Log(ErrorLogPrefix + failure.Description);
        replacedUnusablePackage = true;
        State.Show(DatabaseMissing);
        host.StartTask(GetDataBaseFileRequest(dbUpdateUrl));
    }

    /// <summary>Why a fetch cannot be used: a network error or an HTTP error status; null when it can.</summary>
    private static ProvisioningFailure? FailureOf(Task<HttpResult> request) =>
        request.IsCompletedSuccessfully ? ProvisioningFailure.Of(request.Result) : ProvisioningFailure.Of(request);
}
