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

    private readonly IHttp http;
    private readonly IPreferences preferences;
    private readonly IDataFolder dataFolder;
    private readonly IDebugLog log;
    private readonly IProvisioningHost host;
    private readonly Action<string>? parseTotwXml;
    private bool downloadRunning;
    private bool replacedUnusablePackage;
    private bool totwPassedOn;

    /// <param name="parseTotwXml">
    /// The team-of-the-week list builder: given, the flow reads "TOTW.xml" too and passes its text on
    /// (<c>LiveUpdate</c>); null, it reads the database entry only (<c>DatabaseDownloader</c>).
    /// </param>
    public ProvisioningFlow(
        string databaseXmlAddress, IHttp http, IPreferences preferences, IDataFolder dataFolder, IDebugLog log,
        IProvisioningHost host, Action<string>? parseTotwXml)
    {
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
    public byte[]? fileReady { get; private set; }
    public string? totwXml { get; private set; }

    private string DatabaseEntryName => latestVersion + DatabaseEntrySuffix;

    /// <summary>The version document's address on a content server given by its base address.</summary>
    public static string VersionDocumentAddress(string contentServer) => contentServer.TrimEnd('/') + VersionDocumentPath;

    public void Start() => host.StartTask(GetRequest(databaseXmlAddress));

    public IEnumerator<Task?> GetRequest(string uri)
    {
        State.Phase = ProvisioningPhase.RequestingVersion;
        State.PanelShown = true;
        State.Show(ContactingServer);
        var request = http.GetAsync(uri);
        yield return request;

        if (FailureOf(request) is { } failure)
        {
            VersionFailed(failure);
            yield break;
        }
        ParseXml(request.Result.Text);
    }

    public void ParseXml(string xmlData)
    {
        if (!VersionDocument.TryRead(xmlData, out var document, out var problem))
        {
            VersionFailed(problem);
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
        if (preferences.HasKey(DatabaseVersionKey) && preferences.GetString(DatabaseVersionKey) == latestVersion)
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

    /// <summary>Downloads the package and stores it under the version text. A second run while one is going is refused.</summary>
    public IEnumerator<Task?> GetDataBaseFileRequest(string uri)
    {
        if (downloadRunning) yield break;
        downloadRunning = true;
        var request = http.GetAsync(uri);
        State.Phase = ProvisioningPhase.Downloading;
        State.Show(DownloadingLiveUpdate);
        State.SpinnerShown = true;
        yield return request;

        State.Show(FinishedWebrequest);
        var failure = FailureOf(request);
        if (failure is null)
        {
            State.Show(FinalStage);
            var body = request.Result.Body;
            State.Show(WritingBytes);
            filePath = dataFolder.Combine(latestVersion);
            var store = UpdatePackage.StoreAsync(filePath, body, DatabaseEntryName);
            yield return store;
            failure = store.IsCompletedSuccessfully ? store.Result : Describe(store);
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
            log.Log(ErrorLogPrefix + failure);
            State.Show(NetworkError);
            State.ShowButtons(true);
            State.Phase = ProvisioningPhase.DownloadFailed;
        }
        State.PanelShown = false;
    }

    /// <summary>
    /// Opens the stored package, reads the database entry (and the team-of-the-week entry when named, once per
    /// load) and hands the database over. A package that is missing, unreadable or without the database entry is
    /// replaced by one fresh download per load.
    /// </summary>
    public IEnumerator<Task?> LoadAsset(string objectNameToLoad, string? TOTWXmlToLoad = null)
    {
        State.Phase = ProvisioningPhase.LoadingPackage;
        if (!File.Exists(filePath))
        {
            ReplaceUnusablePackage(null);
            yield break;
        }

        var open = UpdatePackage.OpenAsync(filePath);
        yield return open;
        if (!open.IsCompletedSuccessfully)
        {
            ReplaceUnusablePackage($"Update package \"{latestVersion}\" cannot be opened: {Describe(open)}");
            yield break;
        }

        using var package = open.Result;
        var entry = package.ReadEntryAsync(objectNameToLoad);
        yield return entry;
        fileReady = entry.IsCompletedSuccessfully ? entry.Result : null;
        if (fileReady is null)
        {
            ReplaceUnusablePackage(entry.IsCompletedSuccessfully
                ? $"Update package \"{latestVersion}\" has no entry \"{objectNameToLoad}\""
                : $"Update package \"{latestVersion}\" entry \"{objectNameToLoad}\" is damaged: {Describe(entry)}");
            yield break;
        }

        // The list builder appends rows, so a second package read in the same load (a recheck) must not add them again.
        if (TOTWXmlToLoad is not null && parseTotwXml is not null && !totwPassedOn)
        {
            var totw = package.ReadTextAsync(TOTWXmlToLoad);
            yield return totw;
            totwXml = totw.IsCompletedSuccessfully ? totw.Result : null;
            if (totwXml is not null)
            {
                totwPassedOn = true;
                parseTotwXml(totwXml);
            }
        }

        State.Show(DownloadComplete);
        preferences.SetString(DatabaseVersionKey, latestVersion);
        preferences.Save();
        host.HandOverDatabase(fileReady);
        State.Show(Finished);
        State.Phase = ProvisioningPhase.Ready;
        State.PanelShown = false;
    }

    public void RetryUpdateButton()
    {
        State.ShowButtons(false);
        host.StartTask(GetRequest(databaseXmlAddress));
    }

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

    private void VersionFailed(string description)
    {
        log.Log(ErrorLogPrefix + description);
        State.Show(NetworkError);
        State.ShowButtons(true);
        State.Phase = ProvisioningPhase.VersionFailed;
    }

    private void ReplaceUnusablePackage(string? reason)
    {
        if (reason is not null) log.Log(ErrorLogPrefix + reason);
        if (replacedUnusablePackage)
        {
            State.Phase = ProvisioningPhase.Closed;
            State.PanelShown = false;
            return;
        }
        replacedUnusablePackage = true;
        State.Show(DatabaseMissing);
        host.StartTask(GetDataBaseFileRequest(dbUpdateUrl));
    }

    /// <summary>Why a fetch cannot be used: a network error or an HTTP error status, with its description; null when it can.</summary>
    private static string? FailureOf(Task<HttpResult> request)
    {
        if (!request.IsCompletedSuccessfully) return Describe(request);
        var result = request.Result;
        return result.IsNetworkError || result.StatusCode >= 400 ? result.Error : null;
    }

    private static string Describe(Task task) => task.Exception?.GetBaseException().Message ?? "the operation was cancelled";
}
