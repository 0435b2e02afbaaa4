/*
 * Checks that SystemBrowser passes only absolute http and https addresses to the host's launcher,
 * and that it logs and returns false for the rest. A delegate stands in for the process start, so
 * the tests read the ProcessStartInfo it receives and no browser opens. The launcher per host is
 * checked on the static StartInfo, and HeadlessBrowser is held to the same refusals.
 */
using System.Diagnostics;
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class SystemBrowserTests
{
    [Theory]
    [InlineData("https://www.example.com/pes2019/?id=7", "https://www.example.com/pes2019/?id=7")]
    [InlineData("http://127.0.0.1:8080/latest_news/", "http://127.0.0.1:8080/latest_news/")]
    [InlineData("HTTPS://Example.COM/a b", "https://example.com/a%20b")]
    [InlineData("http://x/;rm -rf /", "http://x/;rm%20-rf%20/")]
    [InlineData("http://x/$(reboot)&calc.exe|`id`", "http://x/$(reboot)&calc.exe%7C%60id%60")]
    public void Web_addresses_reach_the_launcher_as_one_argument(string url, string expectedArgument)
    {
        var started = new List<ProcessStartInfo>();
        var browser = new SystemBrowser(new RecordingLog(), BrowserHost.Linux, info => { started.Add(info); return true; });

        Assert.True(browser.Open(url));

        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // Process.Start throws when both Arguments and ArgumentList are filled, so the address may
        // only be in the list.
        Assert.Equal("", info.Arguments);
        Assert.Equal([expectedArgument], info.ArgumentList);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("/pes2019/?id=7")]
    [InlineData("www.example.com")]
    [InlineData("http://x; rm -rf /")]
    [InlineData("http:///no-host")]
    [InlineData("-a /bin/sh")]
    public void Anything_else_is_refused_logged_and_never_started(string url)
    {
        var log = new RecordingLog();
        var started = 0;
        var browser = new SystemBrowser(log, BrowserHost.Linux, _ => { started++; return true; });

        Assert.False(browser.Open(url));

        Assert.Equal(0, started);
        Assert.Contains(log.Lines, line => line.StartsWith("Browser: refused"));
    }

    /// <summary>
    /// On Windows the address itself is the file name, which only starts with shell execution on.
    /// </summary>
    [Theory]
    [InlineData(BrowserHost.MacOS, "open", false)]
    [InlineData(BrowserHost.Windows, "https://example.com/", true)]
    public void Each_host_uses_its_launcher(BrowserHost host, string fileName, bool shellExecute)
    {
        var info = SystemBrowser.StartInfo(new Uri("https://example.com/"), host);

        Assert.Equal(fileName, info.FileName);
        Assert.Equal(shellExecute, info.UseShellExecute);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void A_missing_launcher_is_logged_and_reported_as_false()
    {
        var log = new RecordingLog();
        // Process.Start throws this exception when the executable is missing; Open has to turn it
        // into a log line and false.
        var browser = new SystemBrowser(log, BrowserHost.Linux,
            _ => throw new System.ComponentModel.Win32Exception(2, "No such file or directory"));

        Assert.False(browser.Open("https://example.com/"));
        Assert.Contains(log.Lines, line => line.Contains("No such file or directory"));
    }

    [Theory]
    [InlineData("https://pesdb.example/pes2019/?id=7", true)]
    [InlineData("javascript:alert(1)", false)]
    public void The_headless_browser_logs_what_it_would_open_and_refuses_the_same_addresses(string url, bool accepted)
    {
        var log = new RecordingLog();

        Assert.Equal(accepted, new HeadlessBrowser(log).Open(url));

        Assert.Equal([accepted ? $"Browser: open {url}" : SystemBrowser.RefusalLine(url)], log.Lines);
    }
}
