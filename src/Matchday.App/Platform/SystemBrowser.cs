using System.Diagnostics;
using Matchday.Data;

namespace Matchday.App.Platform;

/// <summary>
/// Opens addresses in the default browser. Only absolute http and https addresses pass; the address
/// goes to the launcher (xdg-open, open) as a single argument, never through a shell command line.
/// On Windows the validated address itself is handed to the shell's URL handler.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    private readonly IDebugLog _log;
    private readonly BrowserHost _host;
    private readonly Func<ProcessStartInfo, bool> _start;

    public SystemBrowser(IDebugLog log)
        : this(log, CurrentHost(), StartProcess)
    {
    }

    internal SystemBrowser(IDebugLog log, BrowserHost host, Func<ProcessStartInfo, bool> start)
    {
        _log = log;
        _host = host;
        _start = start;
    }

    public bool Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            _log.Log(RefusalLine(url));
            return false;
        }
        try
        {
            if (_start(StartInfo(address, _host)))
                return true;
            _log.Log($"Browser: the launcher did not start for {address.AbsoluteUri}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Log($"Browser: could not open {address.AbsoluteUri}: {e.Message}");
        }
        return false;
    }

    internal static string RefusalLine(string url) => $"Browser: refused to open \"{url}\" (not an absolute http or https address)";

    internal static ProcessStartInfo StartInfo(Uri address, BrowserHost host)
    {
        if (host == BrowserHost.Windows)
            return new ProcessStartInfo { FileName = address.AbsoluteUri, UseShellExecute = true };

        var info = new ProcessStartInfo
        {
            FileName = host == BrowserHost.MacOS ? "open" : "xdg-open",
            UseShellExecute = false,
        };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }

    private static BrowserHost CurrentHost() =>
        OperatingSystem.IsWindows() ? BrowserHost.Windows
        : OperatingSystem.IsMacOS() ? BrowserHost.MacOS
        : BrowserHost.Linux;

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null;
    }
}
