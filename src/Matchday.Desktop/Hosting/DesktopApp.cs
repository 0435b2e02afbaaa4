/*
 * Checks the script and the data folder before anything starts, so a bad path ends the run with a
 * message and exit code 1 and no window opens. The embedded server, if any, starts in the
 * background while fonts and window load, and must be up before its address goes into the settings
 * the services are built from. The screens are then built on a scene that shares the services'
 * clipboard, and the frame loop drives that scene to an exit code.
 */
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Desktop.Automation;
using Matchday.Desktop.Clips;
using Matchday.Desktop.Fonts;
using Matchday.Desktop.Rendering;
using Matchday.Desktop.Stats;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Desktop.Hosting;

/// <summary>
/// One run of the app: the embedded content server when asked for, the services, the screen set on
/// a scene, and the frame loop in a window or headless, with an optional script and statistics. The embedded
/// server is made by the factory that <c>Main</c> passes in, so the run knows only its interface.
/// </summary>
internal static class DesktopApp
{
    public const int FailureExitCode = 1;

    public static int Run(AppSettings settings, Func<string, IEmbeddedContentServer> embeddedServer)
    {
        IReadOnlyList<ScriptStep>? script = null;
        if (settings.Script is { } scriptPath && !TryReadScript(scriptPath, out script)) return FailureExitCode;

        if (!DataFolder.TryCreate(settings.DataDir, out var dataFolder, out var problem))
        {
            Console.Error.WriteLine(problem);
            return FailureExitCode;
        }
        var server = settings.IsContentServerEmbedded || settings.IsPlayerSiteEmbedded ? embeddedServer(dataFolder.Path) : null;
        var serverStarted = server?.StartAsync(); // the sample is served while the window opens
        IFrameBackend? backend = null;
        AppServices? services = null;
        try
        {
            var metrics = TrueTypeMetrics.LoadBundled();
            // Null means headless, and the clipboard, loaders and resolution below are chosen by
            // it. A window that cannot open throws InvalidOperationException, which ends as exit
            // code 1.
            var window = settings.Headless ? null : new WindowBackend(settings.WindowSize.Width, settings.WindowSize.Height, metrics);
            backend = (IFrameBackend?)window ?? new HeadlessBackend();
            // BaseUrl is read only after the start has completed. GetResult rethrows the start's
            // own exception, not an AggregateException, so the catch filter below can recognise an
            // IOException.
            serverStarted?.GetAwaiter().GetResult();
            // Each address is replaced only if its own flag is set: with just the content server
            // embedded, PlayerSite keeps its configured value.
            var resolved = server is null ? settings : settings with
            {
                ContentServer = settings.IsContentServerEmbedded ? server.BaseUrl : settings.ContentServer,
                PlayerSite = settings.IsPlayerSiteEmbedded ? server.BaseUrl : settings.PlayerSite,
            };
            services = AppServices.CreateDefault(resolved, dataFolder,
                window?.Clipboard ?? new MemoryClipboard(),
                window is null ? null : new RaylibTextureLoader(),
                window is null ? null : new GifClipLoader());

            var scene = new Scene(metrics, CanvasSize.Width, CanvasSize.Height) { Clipboard = services.Clipboard };
            IRenderResolution resolution = window is null
                ? new HeadlessRenderResolution(settings.WindowSize.Width, settings.WindowSize.Height)
                : new WindowRenderResolution(window);
            ScreenSet.Build(scene, services, resolution, provisioning: true);

            var stats = settings.Stats is null ? null : new FrameStats();
            var exitCode = new FrameLoop(scene, backend, stats).Run(script);
            // Reached also after a failed script, since the loop reports that by exit code and
            // does not throw.
            if (stats is not null) stats.Write(settings.Stats!);
            return exitCode;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Matchday: {e.Message}");
            return FailureExitCode;
        }
        finally
        {
            // The server stops last, after the services that were given its address. Backend and
            // services are still null when setup threw before making them.
            backend?.Dispose();
            services?.Dispose();
            server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private static bool TryReadScript(string path, out IReadOnlyList<ScriptStep>? script)
    {
        script = null;
        try
        {
            script = ScriptParser.Parse(File.ReadAllLines(path));
            return true;
        }
        catch (ScriptLineException e)
        {
            Console.Error.WriteLine(e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The script {path} cannot be read: {e.Message}");
        }
        return false;
    }
}
