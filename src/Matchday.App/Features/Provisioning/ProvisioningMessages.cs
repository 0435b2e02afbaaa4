namespace Matchday.App.Features.Provisioning;

/// <summary>The progress texts of the provisioning panel and the prefix of its debug-log lines.</summary>
public static class ProvisioningMessages
{
    public const string ContactingServer = "Contacting Server...";
    public const string NetworkError = "Network Error";
    public const string VersionCheck = "Version Check...";
    public const string UpToDate = "Up To Date";
    public const string DownloadingLiveUpdate = "Downloading Live Update...";
    public const string FinishedWebrequest = "Finished Webrequest";
    public const string FinalStage = "Final Stage";
    public const string WritingBytes = "Writing Bytes";
    public const string FileReady = "File Ready";
    public const string DatabaseMissing = "Database Missing";
    public const string DownloadComplete = "Download Complete";
    public const string Finished = "Finished";

    /// <summary>A failure's log line is this prefix followed by the error description.</summary>
    public const string ErrorLogPrefix = ": Error: ";
}
