using System.Collections;
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.Provisioning;

/// <summary>
/// What <see cref="LiveUpdate"/> and <see cref="DatabaseDownloader"/> share: at start it takes the database
/// session from <see cref="DBManager"/> and runs the <see cref="ProvisioningFlow"/> as step-wise tasks of this
/// component; every frame it turns the spinner and shows the flow's state on the progress panel.
/// </summary>
public abstract class ProvisioningComponent : Component, IProvisioningHost
{
    /// <summary>Degrees the spinner turns each frame while it is shown; negative is clockwise.</summary>
    public const float SpinnerTurnPerFrame = -7f;

    // Set up with the screen layout.
    public Element? DBManager;
    public string databaseXmlAddress = "";
    public Element? liveUpdateObject;
    public Text? progressText;
    public DownloadSpinner? spinningDownloadingImage;
    public Button? okButton;
    public Button? retryButton;
    /// <summary>The progress panel's card, which the notice takes the place of while it is shown.</summary>
    public Element? progressCard;
    /// <summary>The failure notice holding the message, the reason, the stored-data line and the OK and Retry buttons.</summary>
    public Element? noticeObject;
    public Text? noticeMessageText;
    public Text? noticeReasonText;
    public Text? storedDataText;

    // Services.
    public IHttp? http;
    public IPreferences? preferences;
    public IDataFolder? dataFolder;
    public IDebugLog? log;
    /// <summary>Shows the progress messages in the chosen language; null shows them as written.</summary>
    public ILocalization? localization;
    /// <summary>Size limits of the downloads; null for those of the default settings.</summary>
    public ProvisioningLimits? limits;

    /// <summary>Rebuilds the whole screen set (the screen set's host supplies it).</summary>
    public Action? reloadScreenSet;

    public DatabaseManager? sqlManager;

    public ProvisioningFlow? Flow { get; private set; }

    /// <summary>The team-of-the-week reader the flow passes "TOTW.xml" to; null reads the database entry only.</summary>
    protected abstract Action<string>? TeamOfTheWeekReader { get; }

    public override void Start()
    {
        sqlManager = DBManager?.GetComponent<DatabaseManager>();
        Flow = new ProvisioningFlow(
            databaseXmlAddress,
            http ?? throw MissingService(nameof(http)),
            preferences ?? throw MissingService(nameof(preferences)),
            dataFolder ?? throw MissingService(nameof(dataFolder)),
            log ?? throw MissingService(nameof(log)),
            this,
            TeamOfTheWeekReader,
            limits);
        Flow.Start();
    }

    public override void Update() => SpinningDownloadImage();

    // After the tasks of the frame have run, so the panel shows where they left the flow.
    public override void LateUpdate()
    {
        if (Flow is not { State: var state }) return;
        liveUpdateObject?.SetActive(state.PanelShown);
        if (progressText is not null)
            progressText.Content = localization is null ? state.ProgressText : localization.Get(state.ProgressText);
        spinningDownloadingImage?.Element.SetActive(state.SpinnerShown);
        okButton?.Element.SetActive(state.OkShown);
        retryButton?.Element.SetActive(state.RetryShown);
        var noticeShown = state.OkShown || state.RetryShown;
        noticeObject?.SetActive(noticeShown);
        progressCard?.SetActive(!noticeShown);
        if (!noticeShown) return;
        if (noticeMessageText is not null) noticeMessageText.Content = progressText?.Content ?? state.ProgressText;
        if (noticeReasonText is not null)
            noticeReasonText.Content = state.Failure is { } failure ? FailureReasonLine.For(failure, localization) : "";
        storedDataText?.Element.SetActive(state.StoredDataInUse);
    }

    public void RetryUpdateButton() => Flow?.RetryUpdateButton();

    public void CloseLiveUpdatePanel() => Flow?.CloseLiveUpdatePanel();

    public void RecheckDBDownload() => Flow?.RecheckDBDownload();

    public void CheckForUpdates() => Flow?.CheckForUpdates();

    public void LiveUpdateButton() => reloadScreenSet?.Invoke();

    public void SpinningDownloadImage()
    {
        if (spinningDownloadingImage is { Element.ActiveInHierarchy: true } spinner) spinner.Rotation += SpinnerTurnPerFrame;
    }

    void IProvisioningHost.StartTask(IEnumerator<Task?> steps) => StartTask(AsToolkitTask(steps));

    void IProvisioningHost.HandOverDatabase(string databaseFile)
    {
        // A later hand-over in the same load (an update found by a check) replaces the database the session had open.
        sqlManager?.session?.Close();
        sqlManager?.session?.HandOver(databaseFile);
        // The query components share the element and keep it shown, and enabling a shown element does nothing.
        if (DBManager is { ActiveInHierarchy: true }) sqlManager?.OpenHandedOver();
        else DBManager?.SetActive(true);
    }

    /// <summary>Runs the flow's steps in the frame loop: a yielded .NET task is awaited, null waits a frame.</summary>
    private static IEnumerator AsToolkitTask(IEnumerator<Task?> steps)
    {
        while (steps.MoveNext()) yield return steps.Current is { } task ? Wait.For(task) : Wait.NextFrame;
    }

    private InvalidOperationException MissingService(string name) =>
        new($"{GetType().Name} on '{Element.Name}' has no {name}.");
}
