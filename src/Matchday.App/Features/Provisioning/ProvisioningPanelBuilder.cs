using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Provisioning.ProvisioningMetrics;

namespace Matchday.App.Features.Provisioning;

/// <summary>
/// Builds the provisioning component chosen by the <c>Provisioning</c> setting, its progress panel (a dimmed screen
/// with a centred card holding the progress text and the download spinner) and the failure notice: a small card of
/// its own, outside the panel so that a failed download that hides the panel still shows it, with the message, one
/// line of reason, a line when the stored data pack is in use, and the OK and Retry buttons. While the notice is
/// shown it takes the progress card's place. Build it after the screens so that it lies over them.
/// </summary>
public static class ProvisioningPanelBuilder
{
    public const string ComponentHostName = "Provisioning";
    public const string PanelName = "liveUpdateObject";
    public const string ButtonBarName = "liveUpdateButtons";
    public const string NoticeName = "liveUpdateNotice";
    public const string ProgressCardName = "Card";
    public const string OkTerm = "OK";
    public const string RetryTerm = "Retry";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private static readonly Color Scrim = AppTheme.Scrim with { A = 0.78f };

    /// <summary>The component and its progress panel at once, the panel over what <paramref name="parent"/> holds.</summary>
    /// <inheritdoc cref="Create"/>
    public static ProvisioningComponent Build(Element parent, AppServices services, Element dbManager, string contentServer, Action reloadScreenSet)
    {
        var provisioning = Create(parent, services, dbManager, contentServer, reloadScreenSet);
        BuildPanel(parent, provisioning, services.Localization);
        return provisioning;
    }

    /// <summary>
    /// Makes the provisioning component on its own element under <paramref name="parent"/>, and the database manager
    /// whose session it hands the database to. It starts with the first frame; until then the screen set can hand it
    /// to the features that use it, and <see cref="BuildPanel"/> gives it its progress panel over the screens.
    /// </summary>
    /// <param name="parent">Usually the scene's root.</param>
    /// <param name="dbManager">The element that carries the database session (<c>DBManager</c>); it gets a <see cref="DatabaseManager"/>.</param>
    /// <param name="contentServer">Base address of the content server the version document is fetched from.</param>
    /// <param name="reloadScreenSet">Rebuilds the whole screen set, for <see cref="ProvisioningComponent.LiveUpdateButton"/>.</param>
    public static ProvisioningComponent Create(Element parent, AppServices services, Element dbManager, string contentServer, Action reloadScreenSet)
    {
        var manager = dbManager.AddComponent<DatabaseManager>();
        manager.session = new DatabaseSession(services.DataFolder.Path);
        manager.log = services.Log;

        var provisioning = AddComponent(Ui.Pinned(parent, ComponentHostName, Vector2.Zero, Vector2.Zero), services.Settings.Provisioning);
        provisioning.DBManager = dbManager;
        provisioning.sqlManager = manager;
        provisioning.databaseXmlAddress = ProvisioningFlow.VersionDocumentAddress(contentServer);
        provisioning.http = services.Http;
        provisioning.preferences = services.Preferences;
        provisioning.dataFolder = services.DataFolder;
        provisioning.log = services.Log;
        provisioning.localization = services.Localization;
        provisioning.limits = ProvisioningLimits.From(services.Settings);
        provisioning.reloadScreenSet = reloadScreenSet;
        return provisioning;
    }

    /// <summary>
    /// The progress panel, its OK and Retry buttons and the component's element, moved to the end of
    /// <paramref name="parent"/> so that they lie over everything built before.
    /// </summary>
    public static void BuildPanel(Element parent, ProvisioningComponent provisioning, ILocalization loc)
    {
        provisioning.Element.SetAsLastSibling();
        var panel = Ui.Fill(parent, PanelName).WithRoles(ElementRoles.Overlay | ElementRoles.Backdrop);
        Ui.Paint(panel, Scrim, catchesTouches: true);
        panel.SetActive(false);
        provisioning.liveUpdateObject = panel;

        var card = Card(panel, ProgressCardName, M.ProgressCardHeight);
        Ui.Paint(Ui.Band(card, "Accent", 0, M.AccentHeight, AppTheme.CornerRadius), AppTheme.PitchGreen);
        provisioning.progressCard = card;

        // The text and the spinner stay centred together in the card, whether the spinner shows or not.
        var content = Ui.Fill(card, "Content", M.CardPadding, M.CardPadding, M.CardPadding, M.CardPadding);
        Ui.Stack(content, AppTheme.SpaceM).ChildAlignment = TextAlign.MiddleCenter;

        var progress = Ui.Band(content, "progressText", 0, M.ProgressTextHeight);
        provisioning.progressText = Ui.Label(progress, "", M.ProgressFontSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold, wrap: true);
        provisioning.progressText.RichText = false;

        var spinner = Ui.Pinned(content, "spinningDownloadingImage", Vector2.Zero, new(M.SpinnerSize, M.SpinnerSize));
        provisioning.spinningDownloadingImage = spinner.AddComponent<DownloadSpinner>();
        provisioning.spinningDownloadingImage.Color = AppTheme.Gold;
        spinner.SetActive(false);

        BuildNotice(parent, provisioning, loc);
    }

    private static void BuildNotice(Element parent, ProvisioningComponent provisioning, ILocalization loc)
    {
        // A failure is the notice's meaning, so its accent is the danger colour; the stored-data line is gold.
        var notice = Card(parent, NoticeName, 0);
        notice.GetComponent<Image>()!.RaycastTarget = true;
        notice.SetActive(false);
        provisioning.noticeObject = notice;
        // The card stacks the accent and its lines from the top and takes their height, with or without the stored-data line.
        Ui.Stack(notice, AppTheme.SpaceM, new Padding(M.CardPadding, 0, M.CardPadding, M.CardPadding)).FitHeight = true;
        Ui.Paint(Ui.Band(notice, "Accent", 0, M.AccentHeight), AppTheme.Danger);
        provisioning.noticeMessageText = Ui.Label(Ui.Band(notice, "noticeMessageText", 0, M.NoticeMessageHeight), "",
            AppTheme.TitleSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold);
        provisioning.noticeReasonText = Ui.Label(Ui.Band(notice, "noticeReasonText", 0, M.NoticeLineHeight), "",
            AppTheme.BodySize, AppTheme.TextSecondary, TextAlign.MiddleCenter);
        var stored = Ui.Band(notice, "storedDataText", 0, M.NoticeLineHeight);
        provisioning.storedDataText = Ui.Term(stored, loc, FailureReasonLine.StoredDataInUse, AppTheme.CaptionSize, AppTheme.Gold,
            TextAlign.MiddleCenter);
        stored.SetActive(false);

        var bar = Ui.Band(notice, ButtonBarName, 0, AppTheme.ButtonHeight);
        Ui.Row(bar, M.ButtonGap);
        provisioning.okButton = MakeButton(bar, "okButton", loc, OkTerm, AppTheme.ButtonColors);
        provisioning.okButton.OnClick.Add(provisioning, p => p.CloseLiveUpdatePanel());
        provisioning.retryButton = MakeButton(bar, "retryButton", loc, RetryTerm, AppTheme.PrimaryButtonColors);
        provisioning.retryButton.OnClick.Add(provisioning, p => p.RetryUpdateButton());
    }

    /// <summary>A card of the dialog width centred on <paramref name="parent"/>.</summary>
    private static Element Card(Element parent, string name, float height)
    {
        var card = Ui.Pinned(parent, name, Centre, new Vector2(M.CardWidth, height));
        Ui.Paint(card, AppTheme.Surface, AppTheme.CornerRadius).Outline = AppTheme.Divider;
        return card;
    }

    private static ProvisioningComponent AddComponent(Element host, ProvisioningKind kind) => kind switch
    {
        ProvisioningKind.DatabaseDownloader => host.AddComponent<DatabaseDownloader>(),
        _ => host.AddComponent<LiveUpdate>(),
    };

    /// <summary>A button taking its half of the bar (kept while it is hidden), hidden until the notice offers it.</summary>
    private static Button MakeButton(Element bar, string name, ILocalization loc, string term, ColorBlock colors)
    {
        var element = Ui.Share(bar, name, AppTheme.ButtonHeight);
        Ui.Item(element).HoldsPlaceWhenHidden = true;
        var button = Ui.TextButton(element, loc, term, colors);
        element.SetActive(false);
        return button;
    }
}
