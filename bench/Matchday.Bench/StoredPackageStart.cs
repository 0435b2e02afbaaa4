/*
 * Prepares a data folder and a local HTTP server once, then times complete starts against them.
 * The constructor stores the version preference and the zipped database, then starts the server
 * loop. Run builds a new flow with this object as its host: StartTask drives the flow's steps, and
 * HandOverDatabase opens the session that Run closes again. Dispose stops the server loop and
 * releases the HTTP client.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.Data;

namespace Matchday.Bench;

/// <summary>
/// A start with the current package already stored: a loopback server answers the version document, and the
/// provisioning flow runs from the request to "Finished" with the database opened in a session. Waits block
/// instead of yielding to a frame loop, so the figure leaves out frame pacing.
/// </summary>
internal sealed class StoredPackageStart : IProvisioningHost, IDisposable
{
    /// <summary>
    /// The stored preference, the package's file name, its database entry and the served document
    /// all carry this one value, so the stored package matches the announced version.
    /// </summary>
    private const string Version = "bench.1";

    private readonly HttpListener listener = new();
    private readonly DataFolder folder;
    private readonly DebugLog log;
    private readonly JsonPreferences preferences;
    private readonly HttpService http = new();
    private readonly string versionAddress;
    private DatabaseSession? session;

    public StoredPackageStart(string dataFolder, byte[] database)
    {
        folder = new DataFolder(dataFolder);
        log = new DebugLog(folder, TextWriter.Null);
        preferences = new JsonPreferences(folder, log);
        preferences.SetString(ProvisioningFlow.DatabaseVersionKey, Version);
        File.WriteAllBytes(folder.Combine(Version), Package(database));

        var port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        // Must precede ServeAsync, whose loop tests IsListening at once and would end without
        // serving.
        listener.Start();
        _ = ServeAsync($"<versions><Database><Version>{Version}</Version><url>http://127.0.0.1:{port}/p.zip</url></Database></versions>");
        versionAddress = ProvisioningFlow.VersionDocumentAddress($"http://127.0.0.1:{port}");
    }

    /// <summary>Runs one start; true when it reached "Finished".</summary>
    public bool Run()
    {
        var flow = new ProvisioningFlow(versionAddress, http, preferences, folder, log, this, parseTotwXml: _ => { });
        flow.Start();
        session?.Dispose();
        return flow.State.Phase == ProvisioningPhase.Ready;
    }

    /// <summary>
    /// Runs the steps to their end on the calling thread, passing over null ones; a failed task
    /// throws from Wait.
    /// </summary>
    public void StartTask(IEnumerator<Task?> steps)
    {
        while (steps.MoveNext()) steps.Current?.Wait();
    }

    public void HandOverDatabase(string databaseFile)
    {
        session = new DatabaseSession(folder.Path);
        session.HandOver(databaseFile);
        session.Open();
    }

    public void Dispose()
    {
        listener.Stop();
        http.Dispose();
        session?.Dispose();
    }

    private static byte[] Package(byte[] database)
    {
        using var buffer = new MemoryStream();
        // The archive writes its directory only when disposed, so this block closes before
        // ToArray, and leaveOpen keeps the buffer usable.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Closed before the next entry is created, because a zip in Create mode allows one
            // open entry at a time.
            using (var entry = archive.CreateEntry(Version + ProvisioningFlow.DatabaseEntrySuffix).Open()) entry.Write(database);
            using var totw = archive.CreateEntry(ProvisioningFlow.TotwEntryName).Open();
            totw.Write("<TOTW/>"u8);
        }
        return buffer.ToArray();
    }

    private async Task ServeAsync(string versionDocument)
    {
        var body = Encoding.UTF8.GetBytes(versionDocument);
        while (listener.IsListening)
        {
            HttpListenerContext context;
            // Stopping the listener makes the pending wait throw, which ends the loop quietly.
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException) { return; }
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port; the probe then releases it for the listener.
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
