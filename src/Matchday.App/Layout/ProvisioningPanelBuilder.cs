/*
 * Prepares the database manager, adds one of two provisioning components to a host element and
 * wires it to the controls it drives. The component gets its services and addresses first, then
 * references to the panel, progress text, spinner and buttons as they are created. Panel, spinner
 * and both buttons start inactive, so nothing shows until something activates them. The private
 * helpers create, centre and colour the elements directly, with this class's own sizes and
 * palette.
 */
using System.Numerics;
using Matchday.App.Data;
using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Layout;

/// <summary>
/// Builds the provisioning component chosen by the <c>Provisioning</c> setting and its progress panel: a dimmed
/// screen with a centred card holding the progress text and the download spinner, and the OK and Retry buttons
/// beneath the card but outside the panel, so a failed download that hides the panel still offers them.
/// Build it after the screens so that it lies over them.
/// </summary>
public static class ProvisioningPanelBuilder
{
    public const string ComponentHostName = "Provisioning";
    public const string PanelName = "liveUpdateObject";
    public const string ButtonBarName = "liveUpdateButtons";
    public const string OkLabel = "OK";
    public const string RetryLabel = "Retry";

    private const float CardWidth = 860;
    private const float CardHeight = 460;
    private const float CardCornerRadius = 28;
    private const float CardPadding = 48;
    private const float AccentHeight = 10;
    private const float ProgressFontSize = 46;
    private const float ProgressTextHeight = 130;
    private const float SpinnerSize = 140;
    private const float ContentSpacing = 24;
    private const float ButtonGap = 32;
    /// <summary>
    /// Two buttons and the gap between them span the card's width: (860 - 32) / 2 = 414 each.
    /// </summary>
    private const float ButtonWidth = (CardWidth - ButtonGap) / 2;
    private const float ButtonHeight = 124;
    private const float ButtonCornerRadius = 24;
    private const float ButtonFontSize = 46;
    private const float ButtonFade = 0.08f;

    private static readonly Color Scrim = new(0.02f, 0.04f, 0.08f, 0.78f);
    private static readonly Color Card = Color.Hex("#13213A");
    private static readonly Color CardOutline = Color.Hex("#2C4470");
    private static readonly Color Accent = Color.Hex("#1FA55B");
    private static readonly Color ProgressColor = Color.Hex("#FFFFFF");
    private static readonly Color SpinnerColor = Color.Hex("#E8B931");
    private static readonly Color ButtonLabel = Color.Hex("#FFFFFF");
    private static readonly ColorBlock OkColors = Colors(Color.Hex("#1B2D4D"), Color.Hex("#26406A"), Color.Hex("#0E1A2E"));
    private static readonly ColorBlock RetryColors = Colors(Color.Hex("#1FA55B"), Color.Hex("#2BBE6C"), Color.Hex("#157A43"));

    /// <param name="parent">Usually the scene's root; the panel fills it.</param>
    /// <param name="dbManager">The element that carries the database session (<c>DBManager</c>); it gets a <see cref="DatabaseManager"/>.</param>
    /// <param name="contentServer">Base address of the content server the version document is fetched from.</param>
    /// <param name="reloadScreenSet">Rebuilds the whole screen set, for <see cref="ProvisioningComponent.LiveUpdateButton"/>.</param>
    public static ProvisioningComponent Build(Element parent, AppServices services, Element dbManager, string contentServer, Action reloadScreenSet)
    {
        // An existing manager is reused and keeps the session it already has; a session on the
        // data folder is created only where there is none. The log is replaced on every build.
        var manager = dbManager.GetComponent<DatabaseManager>() ?? dbManager.AddComponent<DatabaseManager>();
        manager.session ??= new DatabaseSession(services.DataFolder.Path);
        manager.log = services.Log;

        var host = Child(parent, ComponentHostName);
        // The host only carries the component, so it takes up no space on the screen.
        host.SetRect(0, 0, 0, 0);
        // Only the DatabaseDownloader setting selects the downloader; any other value falls to
        // LiveUpdate. Both are handled as ProvisioningComponent from here on, so the wiring below
        // is the same for either.
        ProvisioningComponent provisioning = services.Settings.Provisioning == ProvisioningKind.DatabaseDownloader
            ? host.AddComponent<DatabaseDownloader>()
            : host.AddComponent<LiveUpdate>();
        provisioning.DBManager = dbManager;
        // The component gets the full address of the version document, derived from the server's
        // base address, not the base address itself.
        provisioning.databaseXmlAddress = ProvisioningFlow.VersionDocumentAddress(contentServer);
        provisioning.http = services.Http;
        provisioning.preferences = services.Preferences;
        provisioning.dataFolder = services.DataFolder;
        provisioning.log = services.Log;
        provisioning.reloadScreenSet = reloadScreenSet;

        var panel = Child(parent, PanelName);
        panel.Stretch();
        panel.AddComponent<Image>().Color = Scrim;
        // Hiding the panel hides the card, text and spinner inside it too, whatever their own
        // state.
        panel.SetActive(false);
        provisioning.liveUpdateObject = panel;

        var card = Centred(panel, "Card", new Vector2(0, 0), new Vector2(CardWidth, CardHeight));
        var cardImage = card.AddComponent<Image>();
        cardImage.Color = Card;
        cardImage.CornerRadius = CardCornerRadius;
        cardImage.Outline = CardOutline;

        var accent = Child(card, "Accent");
        // The strip starts and ends one corner radius in from the card's sides, at 28 and 832 of
        // 860, so it stays clear of the rounded corners.
        accent.SetRect(CardCornerRadius, 0, CardWidth - 2 * CardCornerRadius, AccentHeight);
        accent.AddComponent<Image>().Color = Accent;

        // The text and the spinner stay centred together in the card, whether the spinner shows or not.
        var content = Child(card, "Content");
        // Padding of 48 leaves 764 by 364 for the content; text, spacing and spinner need 130 + 24
        // + 140 = 294 in height, so both fit. Check this sum when changing a size.
        content.Stretch(CardPadding, CardPadding, CardPadding, CardPadding);
        var stack = content.AddComponent<VerticalList>();
        // The list keeps the stretched height rather than shrinking to its children, which gives
        // the centring room to work in. Child widths are left alone too, so the text and the
        // square spinner keep the sizes set below.
        stack.FitHeight = false;
        stack.ControlChildWidth = false;
        stack.ChildAlignment = TextAlign.MiddleCenter;
        stack.Spacing = ContentSpacing;

        var progress = Child(content, "progressText");
        progress.SetRect(0, 0, CardWidth - 2 * CardPadding, ProgressTextHeight);
        var progressText = progress.AddComponent<Text>();
        progressText.FontSize = ProgressFontSize;
        progressText.Style = FontStyle.Bold;
        progressText.Color = ProgressColor;
        progressText.Alignment = TextAlign.MiddleCenter;
        // Progress messages are shown literally, so markup-like characters in them are not
        // interpreted.
        progressText.RichText = false;
        provisioning.progressText = progressText;

        var spinner = Child(content, "spinningDownloadingImage");
        spinner.SetRect(0, 0, SpinnerSize, SpinnerSize);
        var spinnerGraphic = spinner.AddComponent<DownloadSpinner>();
        spinnerGraphic.Color = SpinnerColor;
        spinner.SetActive(false);
        // The component receives the spinner's graphic, not its element; showing it means
        // activating the element that graphic sits on.
        provisioning.spinningDownloadingImage = spinnerGraphic;

        // The offset runs from centre to centre: (460 + 124) / 2 + 32 = 324 down, which puts the
        // bar's top edge 32 below the card's bottom edge. The bar is a child of the parent, added
        // after the panel, so it lies over the scrim.
        var buttons = Centred(parent, ButtonBarName, new Vector2(0, (CardHeight + ButtonHeight) / 2 + ButtonGap), new Vector2(CardWidth, ButtonHeight));
        provisioning.okButton = MakeButton(buttons, "okButton", OkLabel, 0, OkColors);
        provisioning.okButton.OnClick.Add(provisioning, p => p.CloseLiveUpdatePanel());
        // Retry starts at 414 + 32 = 446 and ends at 860, flush with the card's right edge.
        provisioning.retryButton = MakeButton(buttons, "retryButton", RetryLabel, ButtonWidth + ButtonGap, RetryColors);
        provisioning.retryButton.OnClick.Add(provisioning, p => p.RetryUpdateButton());
        return provisioning;
    }

    private static Button MakeButton(Element bar, string name, string label, float x, ColorBlock colors)
    {
        var element = Child(bar, name);
        element.SetRect(x, 0, ButtonWidth, ButtonHeight);
        var background = element.AddComponent<Image>();
        background.CornerRadius = ButtonCornerRadius;
        var button = element.AddComponent<Button>();
        // The background gets no colour of its own here; the button tints it from the colour
        // block.
        button.TargetGraphic = background;
        button.Colors = colors;

        var caption = Child(element, "Label");
        caption.Stretch();
        var text = caption.AddComponent<Text>();
        // The label is set as plain text, without a localisation term, so it stays the same in
        // every language.
        text.Content = label;
        text.FontSize = ButtonFontSize;
        text.Style = FontStyle.Bold;
        text.Color = ButtonLabel;
        text.Alignment = TextAlign.MiddleCenter;
        text.Wrap = false;

        // Each button is hidden by itself while the bar stays active, so the component can show OK
        // and Retry independently.
        element.SetActive(false);
        return button;
    }

    private static Element Child(Element parent, string name)
    {
        // The new element is appended after its existing siblings, so the order of calls decides
        // what lies on top.
        var element = new Element(name);
        parent.AddChild(element);
        return element;
    }

    /// <summary>An element of <paramref name="size"/> whose centre sits <paramref name="offset"/> from the parent's centre.</summary>
    private static Element Centred(Element parent, string name, Vector2 offset, Vector2 size)
    {
        var element = Child(parent, name);
        // Anchoring and pivoting at the middle keeps the element centred at any parent size, and
        // makes the offset a distance between centres.
        element.AnchorMin = element.AnchorMax = element.Pivot = new Vector2(0.5f, 0.5f);
        element.AnchoredPosition = offset;
        element.SizeDelta = size;
        return element;
    }

    /// <summary>
    /// The fourth state repeats the normal colour, and the fifth is the normal colour at 45%
    /// opacity.
    /// </summary>
    private static ColorBlock Colors(Color normal, Color highlighted, Color pressed) =>
        new(normal, highlighted, pressed, normal, normal with { A = 0.45f }, FadeDuration: ButtonFade);
}
