/*
 * Builds the provisioning panel in a test scene and checks that its elements follow the state of
 * the flow behind it. A test sets the server's answers, builds the panel, and steps frames until
 * the flow reaches a given phase. One more frame usually follows, so that the component can carry
 * that state over to its texts, buttons and notice before they are checked. The database manager's
 * element starts hidden, and a successful hand-over shows it and opens its session. Most tests
 * share the scene, server and folder set up here, while the whole screen set gets a scene of its
 * own.
 */
using Matchday.App.Features.Menu;
using Matchday.App.Features.Provisioning;
using Matchday.App.Features.Settings;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Platform;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using static Matchday.App.Features.Provisioning.ProvisioningMessages;

namespace Matchday.Tests.Features.Provisioning;

public sealed class ProvisioningPanelTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly MemoryPreferences preferences = new();
    private readonly RecordingLog log = new();
    private readonly FakeContentServer server = new();
    private readonly HttpService http = new();
    private readonly TestScene scene = new();
    private readonly Element dbManager = new("Player DB Manager");
    /// <summary>
    /// Counts calls of the reload callback that is passed to the builder.
    /// </summary>
    private int reloads;

    /// <summary>
    /// "panel" is the coach's name that tests read back to prove that the served database was
    /// opened. The manager is hidden first, so that its becoming active can be put down to the
    /// hand-over.
    /// </summary>
    public ProvisioningPanelTests()
    {
        server.Package = PackageFixture.Complete(server.Version, PackageFixture.Database("panel"));
        scene.Root.AddChild(dbManager);
        dbManager.SetActive(false);
    }

    public void Dispose()
    {
        server.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Points the panel at the fake server. The offline tests call the builder themselves, because
    /// they need another address.
    /// </summary>
    private ProvisioningComponent Build(ProvisioningKind kind = ProvisioningKind.LiveUpdate) =>
        ProvisioningPanelBuilder.Build(scene.Root, Services(kind), dbManager, server.BaseAddress, () => reloads++);

    /// <summary>
    /// Without a localization, the table is read from the temporary folder, where no translations
    /// are placed, and tests expect the English texts. The folder, preferences and log are the same
    /// objects the tests arrange and inspect.
    /// </summary>
    private AppServices Services(ProvisioningKind kind = ProvisioningKind.LiveUpdate, ILocalization? localization = null) =>
        new()
        {
            Settings = new AppSettings { Provisioning = kind, ContentServer = server.BaseAddress },
            DataFolder = folder.Folder,
            Log = log,
            Preferences = preferences,
            Localization = localization ?? new TableLocalization(folder.Path, preferences, log),
            Browser = new HeadlessBrowser(log),
            Http = http,
            TextureLoader = new NullTextureLoader(),
            ClipLoader = new NullClipLoader(),
            Clipboard = new MemoryClipboard(),
        };

    private const string TooSlow = "the panel did not get there in time";

    private void FramesUntil(Func<bool> condition) => scene.FramesUntil(condition, TooSlow);

    /// <summary>
    /// False for a missing component as well as for a hidden one. It looks at the element's own
    /// flag only, not at its parents.
    /// </summary>
    private static bool Shown(Component? component) => component is { Element.ActiveSelf: true };

    [Theory]
    [InlineData(ProvisioningKind.LiveUpdate, typeof(LiveUpdate))]
    [InlineData(ProvisioningKind.DatabaseDownloader, typeof(DatabaseDownloader))]
    public void Setting_chooses_the_component_and_a_first_start_opens_the_database(ProvisioningKind kind, Type component)
    {
        var provisioning = Build(kind);
        Assert.IsType(component, provisioning);

        // A single frame is enough to start the flow and show the panel with its first message.
        scene.Frame();
        Assert.True(provisioning.liveUpdateObject!.ActiveSelf);
        Assert.Equal(ContactingServer, provisioning.progressText!.Content);
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Downloading);
        Assert.Equal(DownloadingLiveUpdate, provisioning.progressText.Content);
        Assert.True(Shown(provisioning.spinningDownloadingImage));
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Ready);
        // The phase can turn Ready after the component has updated in that frame; this one lets it
        // hide the panel and show the last message.
        scene.Frame();

        Assert.False(provisioning.liveUpdateObject.ActiveSelf);
        Assert.False(Shown(provisioning.spinningDownloadingImage));
        Assert.Equal(Finished, provisioning.progressText.Content);
        Assert.True(dbManager.ActiveSelf);
        var session = dbManager.GetComponent<DatabaseManager>()!.session!;
        Assert.True(session.IsOpen);
        Assert.Equal("panel", Assert.Single(session.Query<Manager>("SELECT coachesName FROM coaches")).coachesName);
        Assert.Empty(scene.Errors);
    }

    [Fact]
    public void Hand_over_opens_the_session_when_its_element_is_already_shown()
    {
        // With the element already active, the hand-over cannot count on its activation to open
        // the session and has to open it directly.
        dbManager.SetActive(true);
        var provisioning = Build();

        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Ready);

        Assert.True(dbManager.GetComponent<DatabaseManager>()!.session!.IsOpen);
    }

    [Fact]
    public void Spinner_turns_seven_degrees_clockwise_each_frame_while_shown()
    {
        // Holding the answer back for a second keeps the phase at Downloading while the spinner is
        // measured. The package is read from the server when the answer is made, not when this is
        // set.
        server.PackageAnswer = () =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return FakeContentServer.Ok(server.Package);
        };
        var provisioning = Build();
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Downloading);
        scene.Frame();
        var spinner = provisioning.spinningDownloadingImage!;
        var before = spinner.Rotation;

        scene.Frames(3);

        Assert.True(Shown(spinner));
        // Three frames at -7 degrees each turn it by -21; a negative angle is clockwise. The turn
        // goes by frames and not by elapsed time.
        Assert.Equal(before + 3 * ProvisioningComponent.SpinnerTurnPerFrame, spinner.Rotation, 3);
        Assert.Equal(-7f, ProvisioningComponent.SpinnerTurnPerFrame);
    }

    [Fact]
    public void Failed_download_hides_the_panel_but_offers_ok_and_retry_and_retry_recovers()
    {
        server.PackageAnswer = () => FakeContentServer.Ok("gone", 404, "Not Found");
        var provisioning = Build();
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.DownloadFailed);
        scene.Frame();

        // The progress panel goes away, yet both buttons must be visible with all their parents,
        // so they cannot sit inside it.
        Assert.False(provisioning.liveUpdateObject!.ActiveSelf);
        Assert.True(provisioning.okButton!.Element.ActiveInHierarchy);
        Assert.True(provisioning.retryButton!.Element.ActiveInHierarchy);
        Assert.Equal(NetworkError, provisioning.progressText!.Content);
        Assert.True(provisioning.noticeObject!.ActiveSelf);
        Assert.Equal(NetworkError, provisioning.noticeMessageText!.Content);
        Assert.Equal("server answered 404", provisioning.noticeReasonText!.Content);
        // Nothing was stored before this start, so the notice must not claim that stored data is
        // in use.
        Assert.False(provisioning.storedDataText!.Element.ActiveSelf);

        server.PackageAnswer = () => FakeContentServer.Ok(server.Package);
        provisioning.retryButton.OnClick.Invoke();
        scene.Frame();
        // One frame after the click the notice and its buttons are gone, long before the download
        // has finished.
        Assert.False(provisioning.okButton.Element.ActiveSelf);
        Assert.False(provisioning.retryButton.Element.ActiveSelf);
        Assert.False(provisioning.noticeObject.ActiveSelf);
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Ready);
        Assert.True(dbManager.ActiveSelf);
    }

    [Fact]
    public void Ok_after_a_failed_version_request_closes_everything()
    {
        server.VersionAnswer = () => FakeContentServer.Ok("", 500, "Internal Server Error");
        var provisioning = Build();
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.VersionFailed);
        scene.Frame();
        // A failed version request leaves the panel open, unlike a failed download, which hides
        // it.
        Assert.True(provisioning.liveUpdateObject!.ActiveSelf);
        Assert.True(provisioning.okButton!.Element.ActiveSelf);

        provisioning.okButton.OnClick.Invoke();
        scene.Frame();

        Assert.False(provisioning.liveUpdateObject.ActiveSelf);
        Assert.False(provisioning.okButton.Element.ActiveSelf);
        Assert.False(provisioning.retryButton!.Element.ActiveSelf);
        // No database ever arrived, so closing the notice must not reveal the manager.
        Assert.False(dbManager.ActiveSelf);
    }

    [Fact]
    public void Live_update_passes_the_team_of_the_week_to_its_list_builder_and_the_button_reloads()
    {
        var provisioning = (LiveUpdate)Build();
        var documents = new List<string>();
        // Set before the first frame, because the document is delivered while the frames below run
        // and would otherwise miss this builder.
        provisioning.totwListBuilder = (_, xml) => documents.Add(xml);
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Ready);

        provisioning.LiveUpdateButton();

        Assert.Equal(PackageFixture.TotwXml, Assert.Single(documents));
        Assert.Equal(1, reloads);
    }

    [Fact]
    public void Destroying_the_screen_set_closes_the_session()
    {
        var provisioning = Build();
        FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Ready);
        // Taken before the element is destroyed, so that the session can still be asked afterwards
        // whether it is open.
        var session = dbManager.GetComponent<DatabaseManager>()!.session!;

        dbManager.Destroy();
        scene.Frame();

        Assert.False(session.IsOpen);
    }

    [Fact]
    public void Over_the_screen_set_the_session_sits_on_the_query_holder_and_settings_checks_for_updates()
    {
        // The whole screen set is built in a scene of its own, apart from the bare manager element
        // the constructor adds to the shared one.
        var appScene = new TestScene();
        preferences.SetString("FirstTimeStart", "false");
        var layout = ScreenSet.Build(appScene.Scene, Services(), provisioning: true);
        var provisioning = appScene.Root.Find(ProvisioningPanelBuilder.ComponentHostName)!.GetComponent<ProvisioningComponent>()!;
        appScene.FramesUntil(() => provisioning.Flow?.State.Phase == ProvisioningPhase.Ready, TooSlow);

        var session = layout.PlayerDbManager.GetComponent<DatabaseManager>()!.session!;
        Assert.Equal("panel", Assert.Single(session.Query<Manager>("SELECT coachesName FROM coaches")).coachesName);
        var overPages = appScene.Root.Children.ToList();
        var notice = overPages.IndexOf(provisioning.noticeObject!);
        // Later children lie over earlier ones, so each page and the player profile need a lower
        // index than the notice. Otherwise a page would cover it and its buttons.
        Assert.All(layout.Pages.Values.Append(appScene.Root.Find(ScreenSet.PlayerProfileName)!),
            page => Assert.True(overPages.IndexOf(page) < notice, $"{page.Name} lies over the provisioning notice"));

        layout.Pages[Categories.Settings].Find(SettingsPageBuilder.CheckForUpdatesName)!.GetComponent<Button>()!.OnClick.Invoke();
        // The phase is already Ready from the start, so it alone would end the wait at once; the
        // check result shows that the new request was answered. The package count then stays at
        // one, because the version had not changed.
        appScene.FramesUntil(() => provisioning.Flow!.UpdateCheckResult == UpToDate && provisioning.Flow.State.Phase == ProvisioningPhase.Ready, TooSlow);
        Assert.Equal(1, server.PackageRequests);
        Assert.Empty(appScene.Errors);
    }

    /// <summary>
    /// Language, message, reason and stored-data line, word for word as in the translation tables.
    /// A changed wording there has to be changed here as well.
    /// </summary>
    public static TheoryData<string, string, string, string> NoticeTexts => new()
    {
        { "en", "Network Error", "server unreachable", "The stored data pack is in use" },
        { "de", "Netzwerkfehler", "Server nicht erreichbar", "Gespeichertes Datenpaket in Gebrauch" },
        { "es", "Error de red", "servidor inaccesible", "Se usa el paquete de datos guardado" },
        { "fr", "Erreur réseau", "serveur injoignable", "Le pack de données enregistré est utilisé" },
        { "it", "Errore di rete", "server irraggiungibile", "È in uso il pacchetto dati salvato" },
        { "pt", "Erro de rede", "servidor inacessível", "O pacote de dados salvo está em uso" },
    };

    [Theory]
    [MemberData(nameof(NoticeTexts))]
    public void Offline_start_notice_says_why_and_that_the_stored_data_pack_is_in_use_in_the_chosen_language(
        string language, string message, string reason, string storedLine)
    {
        var package = PackageFixture.Complete(server.Version, PackageFixture.Database("stored"));
        File.WriteAllBytes(folder.Folder.Combine(server.Version), package);
        preferences.SetString(ProvisioningFlow.DatabaseVersionKey, server.Version);
        // Reads the tables from the default folder and not from the temporary one, so the real
        // translations are tested.
        var localization = new TableLocalization(TableLocalization.DefaultFolder, preferences, log);
        localization.SetLanguage(language);
        var offline = $"http://127.0.0.1:{LoopbackServer.ClosedPort()}";
        var provisioning = ProvisioningPanelBuilder.Build(scene.Root, Services(localization: localization), dbManager, offline, () => reloads++);

        // Waits for the flag and not for a phase, since the stored package is opened after the
        // version request has already failed.
        FramesUntil(() => provisioning.Flow?.State.StoredDataInUse == true);
        scene.Frame();

        Assert.True(provisioning.noticeObject!.ActiveInHierarchy);
        Assert.False(provisioning.progressCard!.ActiveSelf);
        Assert.Equal(message, provisioning.noticeMessageText!.Content);
        Assert.Equal(reason, provisioning.noticeReasonText!.Content);
        Assert.True(provisioning.storedDataText!.Element.ActiveInHierarchy);
        Assert.Equal(storedLine, provisioning.storedDataText.Content);
        Assert.Equal("stored", Assert.Single(dbManager.GetComponent<DatabaseManager>()!.session!.Query<Manager>("SELECT coachesName FROM coaches")).coachesName);

        provisioning.okButton!.OnClick.Invoke();
        scene.Frame();
        Assert.False(provisioning.noticeObject.ActiveSelf);
        // OK only dismisses the notice; the stored database opened behind it must stay usable.
        Assert.True(dbManager.GetComponent<DatabaseManager>()!.session!.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Failure_notice_stacks_its_shown_lines_and_fits_the_button_bar_with_or_without_the_stored_data_line(bool stored)
    {
        if (stored)
        {
            File.WriteAllBytes(folder.Folder.Combine(server.Version), PackageFixture.Complete(server.Version, PackageFixture.Database("stored")));
            preferences.SetString(ProvisioningFlow.DatabaseVersionKey, server.Version);
        }
        var offline = $"http://127.0.0.1:{LoopbackServer.ClosedPort()}";
        var provisioning = ProvisioningPanelBuilder.Build(scene.Root, Services(), dbManager, offline, () => reloads++);
        // Without a stored package the flag is false from the beginning, so there the visible OK
        // button is what ends the wait. With one, both must hold.
        FramesUntil(() => provisioning.okButton!.Element.ActiveInHierarchy && provisioning.Flow?.State.StoredDataInUse == stored);
        scene.Frame();

        var notice = provisioning.noticeObject!;
        // Hidden lines are left out, because the layout must close the gap where the stored-data
        // line would be.
        var lines = notice.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(stored, lines.Contains(provisioning.storedDataText!.Element));
        // Each line starts one SpaceM below the bottom of the line before it, compared to two
        // decimals.
        for (int i = 1; i < lines.Count; i++)
            Assert.Equal(lines[i - 1].Rect.Bottom + AppTheme.SpaceM, lines[i].Rect.Y, 2);
        var bar = notice.Find(ProvisioningPanelBuilder.ButtonBarName)!;
        Assert.Same(bar, lines[^1]);
        Assert.Equal(bar.Rect.Bottom + ProvisioningMetrics.CardPadding, notice.Rect.Bottom, 2);
        var (ok, retry) = (provisioning.okButton!.Element.Rect, provisioning.retryButton!.Element.Rect);
        // The buttons share what the gap leaves over: a bar 300 wide with a gap of 20 would give
        // 140 to each. The edge check below makes them fill the bar from side to side.
        Assert.Equal((bar.Rect.W - ProvisioningMetrics.ButtonGap) / 2, ok.W, 2);
        Assert.Equal(ok.W, retry.W, 2);
        Assert.Equal((bar.Rect.X, bar.Rect.Right), (ok.X, retry.Right));
    }

    /// <summary>
    /// Only the ServerAnswered line contains the status. The text "logged" must not appear in any
    /// of them, and with null as the second argument they come out in English.
    /// </summary>
    [Theory]
    [InlineData(FailureReason.ServerAnswered, 503, "server answered 503")]
    [InlineData(FailureReason.TimedOut, 0, "timed out")]
    [InlineData(FailureReason.PackageDamaged, 0, "package damaged")]
    [InlineData(FailureReason.NotADatabase, 0, "not a database")]
    [InlineData(FailureReason.ServerUnreachable, 0, "server unreachable")]
    public void Reason_lines_name_the_failure(FailureReason reason, int status, string line)
    {
        Assert.Equal(line, FailureReasonLine.For(new ProvisioningFailure(reason, "logged", status), null));
    }
}
