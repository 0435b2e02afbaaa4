using System.Text.Json;
using Matchday.App.Features.Provisioning;
using Matchday.Content.Generation;
using Matchday.Content.Publishing;
using Matchday.Tests.Platform;

namespace Matchday.Tests.EndToEnd;

/// <summary>A test that needs nginx: skipped, saying why, only where it is not installed.</summary>
public sealed class NginxFactAttribute : FactAttribute
{
    public NginxFactAttribute()
    {
        if (NginxHost.Executable is null) Skip = "nginx is not installed (.ci/run installs it).";
    }
}

/// <summary>
/// The publisher's folder served by a real static web server: the sample is published, nginx serves it on a
/// loopback port, and the headless app provisions itself from it and searches the database it got.
/// </summary>
public sealed class PublishedSiteTests
{
    private const string Version = "published-1";
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(3);

    [NginxFact]
    public void The_app_provisions_from_the_published_folder_served_by_nginx()
    {
        using var folder = new TempFolder();
        var sample = folder.File("sample");
        SampleGenerator.Generate(new SampleOptions(Seed: 7, PlayerCount: 300), sample);
        var port = LoopbackServer.ClosedPort();
        var prefix = folder.File("nginx");
        ContentPublisher.Publish(sample, Path.Combine(prefix, "site"), SiteAddress.TryParse($"http://127.0.0.1:{port}")!, Version);
        using var nginx = new NginxHost(prefix, port);

        var data = folder.File("data");
        var dump = folder.File("tree.json");
        var script = folder.Script(
        [
            .. ScriptSteps.FirstStartToTitle(),
            "wait 1",
            .. ScriptSteps.MenuToPlayerDatabase,
            "wait 0.6",
            "tap searchButton",
            "until searchResultParent/databaseSearchResulObject 10",
            $"dump \"{dump}\" searchResultParent",
        ]);
        var run = DesktopProcess.Run(
            ["--headless", "--data-dir", data, "--content-server", nginx.BaseUrl, "--player-site", nginx.BaseUrl, "--script", script],
            RunTimeout, window: false);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Errors}");
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.Equal(Version, prefs.RootElement.GetProperty(ProvisioningFlow.DatabaseVersionKey).GetString());
        Assert.Equal(File.ReadAllBytes(Path.Combine(prefix, "site", "Database", Version + ".zip")), File.ReadAllBytes(Path.Combine(data, Version)));
        using var rows = JsonDocument.Parse(File.ReadAllText(dump));
        Assert.NotEmpty(rows.RootElement.GetProperty("children").EnumerateArray());
    }
}
