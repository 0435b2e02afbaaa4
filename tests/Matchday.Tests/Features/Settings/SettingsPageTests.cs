/*
 * Drives the settings page of the whole app against a fake content server. The constructor
 * installs server answers that count version requests and can hold the package back at a gate; a
 * test then starts its own AppHarness, runs frames until the provisioning flow reaches a phase,
 * and reads the text the page shows. Server, gate and counter belong to the test instance, and
 * xUnit creates a new instance for each test case. Answers that matter at start-up have to be in
 * place before the harness is created, while a newer version is published by changing the server
 * in the middle of a test.
 */
using Matchday.App.Features.Menu;
using Matchday.App.Features.Provisioning;
using Matchday.App.Features.Settings;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Features.Provisioning;
using Matchday.Tests.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Settings;

public sealed class SettingsPageTests : IDisposable
{
    /// <summary>
    /// Has to differ from the server's version, otherwise the download test could not tell the kept
    /// version from the one handed over.
    /// </summary>
    private const string KeptVersion = "2019.0";

    private readonly FakeContentServer server = new();
    /// <summary>
    /// Starts open, so a package is served at once unless a test resets the gate first.
    /// </summary>
    private readonly ManualResetEventSlim packageGate = new(initialState: true);
    /// <summary>
    /// Written with Interlocked in the server's answer and read with Volatile, so the count holds
    /// up when both happen on different threads.
    /// </summary>
    private int versionRequests;

    public SettingsPageTests()
    {
        // The package is built for the version the server announces. A test that publishes another
        // version must replace both together.
        server.Package = PackageFixture.Complete(server.Version, PackageFixture.Database("settings"));
        server.VersionAnswer = () =>
        {
            // The version and address are read on each request, so changing server.Version later
            // changes the next answer without installing a new callback.
            Interlocked.Increment(ref versionRequests);
            return FakeContentServer.Ok(FakeContentServer.VersionXml(server.Version, server.PackageAddress));
        };
        server.PackageAnswer = () =>
        {
            // The result of the wait is ignored: after 20 seconds the package is served even if
            // the gate is still closed, so a forgotten gate delays a test but cannot hang it.
            packageGate.Wait(TimeSpan.FromSeconds(20));
            return FakeContentServer.Ok(server.Package);
        };
    }

    public void Dispose()
    {
        // Opening the gate first releases an answer that is still waiting in it. The gate itself
        // goes last because the server's callback uses it.
        packageGate.Set();
        server.Dispose();
        packageGate.Dispose();
    }

    /// <summary>
    /// Null and empty both count as no version, so either one falls through to the next source and
    /// finally to NoVersion. The last row shows that spaces are kept: " 2019.3 " comes back
    /// untrimmed.
    /// </summary>
    [Theory]
    [InlineData("2019.3", "2019.2", "2019.3")]
    [InlineData(null, "2019.2", "2019.2")]
    [InlineData("", "2019.2", "2019.2")]
    [InlineData(null, "", SettingsDataPackVersion.NoVersion)]
    [InlineData(null, null, SettingsDataPackVersion.NoVersion)]
    [InlineData(" 2019.3 ", null, " 2019.3 ")]
    public void Version_in_use_prefers_the_handed_over_version_then_the_kept_one(string? handedOver, string? kept, string shown)
    {
        Assert.Equal(shown, SettingsDataPackVersion.VersionInUse(handedOver, kept));
    }

    /// <summary>
    /// Looks the element up on each call instead of caching it, so it also works after a reload has
    /// replaced the screen set.
    /// </summary>
    private static string VersionLine(AppHarness app) => app.Find(SettingsPageBuilder.DatabaseVersionName).GetComponent<Text>()!.Content;

    [Fact]
    public void Data_pack_line_shows_the_kept_version_while_downloading_then_the_version_handed_over()
    {
        // Closed before the app starts, so the flow stays in Downloading long enough to be
        // observed.
        packageGate.Reset();
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = server.BaseAddress, PlayerSite = server.BaseAddress, Provisioning = true, KeptVersion = KeptVersion });
        app.Open(Categories.Settings);
        app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.Downloading, "the download");
        // One more frame after the phase is reached lets the page show the new state before its
        // text is read.
        app.Frame();
        Assert.Equal(KeptVersion, VersionLine(app));

        packageGate.Set();
        app.FramesUntil(() => app.Provisioning!.Flow!.State.Phase == ProvisioningPhase.Ready, "the hand-over");
        app.Frame();

        Assert.Equal(server.Version, VersionLine(app));

        // The preferences can be cleared while the app runs; the database in use stays the one handed over.
        app.Preferences.DeleteAll();
        app.Frame();
        // With the preferences emptied, only the handed-over version can still supply this text.
        Assert.Equal(server.Version, VersionLine(app));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Data_pack_line_shows_a_dash_when_no_database_was_ever_read()
    {
        // Replaces the constructor's answer before the app starts. No KeptVersion is passed
        // either, so neither source has a version to show.
        server.VersionAnswer = () => FakeContentServer.Ok("", 500, "Internal Server Error");
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = server.BaseAddress, PlayerSite = server.BaseAddress, Provisioning = true });
        app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.VersionFailed, "the failure");
        app.Provisioning!.CloseLiveUpdatePanel();
        app.Open(Categories.Settings);

        Assert.Equal(SettingsDataPackVersion.NoVersion, VersionLine(app));
    }

    [Fact]
    public void Check_for_updates_asks_for_the_version_again_and_shows_up_to_date()
    {
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = server.BaseAddress, PlayerSite = server.BaseAddress, Provisioning = true });
        app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.Ready, "the first hand-over");
        app.Open(Categories.Settings);

        app.Tap(SettingsPageBuilder.CheckForUpdatesName);
        app.Frame();
        Assert.True(app.Find(ProvisioningPanelBuilder.PanelName).ActiveSelf);
        // Waits for the version, separator and result together; the version alone was a possible
        // text before the check too.
        app.FramesUntil(() => VersionLine(app) == server.Version + SettingsDataPackVersion.Separator + ProvisioningMessages.UpToDate,
            "the result of the check");

        // One version request comes from the start and one from the tap. The package count stays
        // at 1 because an unchanged version needs no second download.
        Assert.Equal(2, Volatile.Read(ref versionRequests));
        Assert.Equal(1, server.PackageRequests);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Check_for_updates_finds_a_version_published_since_the_start_and_opens_it()
    {
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = server.BaseAddress, PlayerSite = server.BaseAddress, Provisioning = true });
        app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.Ready, "the first hand-over");
        app.Open(Categories.Settings);
        server.Version = "2019.2";
        // The database carries a different name, so the query below can tell which of the two
        // files is open.
        server.Package = PackageFixture.Complete(server.Version, PackageFixture.Database("newer"));

        app.Tap(SettingsPageBuilder.CheckForUpdatesName);
        app.FramesUntil(() => VersionLine(app) == "2019.2", "the new version on the settings page");
        // Ready was already reached by the first hand-over, so the phase alone proves nothing; the
        // second package request tells the new hand-over apart.
        app.FramesUntil(() => app.Provisioning!.Flow!.State.Phase == ProvisioningPhase.Ready && server.PackageRequests == 2, "the new hand-over");

        var session = app.Find(ScreenSet.PlayerDbManagerName).GetComponent<DatabaseManager>()!.session!;
        Assert.Equal("newer", Assert.Single(session.Query<Manager>("SELECT coachesName FROM coaches")).coachesName);
        // The version is also stored, which makes it the kept version for a later start.
        Assert.Equal("2019.2", app.Preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Reload_data_rebuilds_the_screen_set_and_provisions_a_newly_published_version()
    {
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = server.BaseAddress, PlayerSite = server.BaseAddress, Provisioning = true });
        app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.Ready, "the first hand-over");
        // Held for comparison: the reload is recognised by a different Provisioning instance and
        // by the old page being destroyed.
        var first = app.Provisioning!;
        var firstPage = app.Find(Categories.PageName(Categories.Settings));
        app.Open(Categories.Settings);
        server.Version = "2019.2";
        server.Package = PackageFixture.Complete(server.Version, PackageFixture.Database("newer"));

        app.Tap(SettingsPageBuilder.ReloadDataName);
        // The pattern also covers frames in which there is no Provisioning at all; those simply
        // keep the wait going.
        app.FramesUntil(() => app.Provisioning is { } now && now != first, "the rebuilt screen set");
        app.FramesUntil(() => Volatile.Read(ref versionRequests) == 2, "the version request of the rebuilt screen set");

        Assert.True(firstPage.IsDestroyed);
        // The rebuilt Provisioning may not have a flow yet, hence the null-conditional access on
        // Flow.
        app.FramesUntil(() => app.Provisioning!.Flow?.State.Phase == ProvisioningPhase.Ready, "the new hand-over");
        Assert.Equal(2, server.PackageRequests);
        Assert.Equal("2019.2", app.Preferences.GetString(ProvisioningFlow.DatabaseVersionKey));
        var session = app.Find(ScreenSet.PlayerDbManagerName).GetComponent<DatabaseManager>()!.session!;
        Assert.Equal("newer", Assert.Single(session.Query<Manager>("SELECT coachesName FROM coaches")).coachesName);

        app.Open(Categories.Settings);
        Assert.Equal("2019.2", VersionLine(app));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Content_server_line_shows_the_address_the_app_fetches_from()
    {
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = server.BaseAddress, PlayerSite = server.BaseAddress, Provisioning = true });
        app.Open(Categories.Settings);

        Assert.Equal(server.BaseAddress, app.Find(SettingsPageBuilder.ContentServerName).GetComponent<Text>()!.Content);
        // The trailing slash is trimmed so that the comparison does not depend on how the two
        // addresses are joined.
        Assert.StartsWith(server.BaseAddress.TrimEnd('/'), app.Provisioning!.databaseXmlAddress);
    }

    [Fact]
    public void The_loose_accent_switch_starts_off_flips_the_kept_setting_and_says_what_it_does()
    {
        using var app = new AppHarness(new AppHarnessOptions { ContentServer = server.BaseAddress, PlayerSite = server.BaseAddress, Provisioning = false });
        app.Open(Categories.Settings);
        var toggle = app.Find("Switch").GetComponent<SettingSwitch>()!;
        // Kept for the whole test, so the later checks prove that this same text element is
        // rewritten on a tap and on a language change.
        var detail = app.Find(SettingsPageBuilder.LooseAccentMatchingName).Find("Description")!.GetComponent<Text>()!;
        Assert.False(toggle.IsOn);
        Assert.Equal(SettingSwitch.OffTerm, detail.Content);

        app.Tap(SettingsPageBuilder.LooseAccentMatchingName);
        // A fresh LooseAccentMatching over the same preferences reads the stored setting, not the
        // state of the switch on screen.
        Assert.True(new App.Platform.LooseAccentMatching(app.Preferences).Enabled);
        Assert.Equal(SettingSwitch.OnTerm, detail.Content);
        Assert.True(app.Find("Knob").Rect.Center.X > app.Find("Switch").Rect.Center.X);

        // Changed while the switch is on and without another tap, so the description has to follow
        // the language by itself.
        app.Tables.SetLanguage("de");
        Assert.Equal("An: Akzente und Sonderbuchstaben zählen nicht", detail.Content);

        app.Tap(SettingsPageBuilder.LooseAccentMatchingName);
        Assert.False(new App.Platform.LooseAccentMatching(app.Preferences).Enabled);
        Assert.Empty(app.Errors);
    }
}
