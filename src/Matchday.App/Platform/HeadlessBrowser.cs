using Matchday.Data;

namespace Matchday.App.Platform;

/// <summary>
/// Browser for runs without a window: validates like <see cref="SystemBrowser"/> but launches
/// nothing, writing the address it would open to the debug log instead, where scripts can check it.
/// </summary>
public sealed class HeadlessBrowser(IDebugLog log) : IBrowser
{
    public bool Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            log.Log(SystemBrowser.RefusalLine(url));
            return false;
        }
        log.Log($"Browser: open {address.AbsoluteUri}");
        return true;
    }
}
