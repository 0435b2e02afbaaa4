/*
 * Builds the element trees of the guide's two overlays once, hidden, and hands their parts to the
 * components that later show and fill them. Build puts AdditionalMenuScript and FocusedScreen on
 * the controller's element, then creates the menu, the detail overlay and the back button under
 * the root in that order, which also sets how they stack. At run time FocusedScreen reaches
 * several parts by child index or by tag, so the order of children here is a contract with it and
 * not just a matter of looks.
 */
using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.ControlsGuide.ControlsGuideMetrics;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The two overlays of the controls guide, each a card over its own dimming background: the additional menu
/// (a title and the entry copies) and, above it, the control-detail overlay. Over both lies their shared back
/// button in the header's corner, which closes the topmost of them like the back key.
/// </summary>
public static class ControlsGuideOverlaysBuilder
{
    public const string AdditionalMenuObjectName = "additionalMenuObject";
    public const string MenuBackgroundName = "BackgroundPanel";
    public const string FocusedBackgroundName = "focusedBackgroundPanel";
    public const string MenuCloseName = "Close Menu";
    public const string PanelCaptionTerm = "How to";

    /// <summary>
    /// Both scripts are added before any element is built, because the click handlers bind to them.
    /// They must sit on the controller's own element: FocusedScreen.Start finds Controller and
    /// AdditionalMenuScript there with GetComponent.
    /// </summary>
    public static void Build(Element root, AppServices services, Controller controller)
    {
        var gameController = controller.Element;
        var menu = gameController.AddComponent<AdditionalMenuScript>();
        var focused = gameController.AddComponent<FocusedScreen>();
        BuildMenu(root, services.Localization, controller, menu);
        BuildDetail(root, services, controller, focused);
        // Both scripts share one button, which calls FocusedScreen even when only the menu is
        // open. With both overlays open, the first press closes the detail and leaves the button
        // showing; the next closes the menu and hides the button.
        focused.focusBackButton = menu.focusBackButton = BackButton(root, focused);
    }

    /// <summary>
    /// The backdrop is created before the overlay so that the card lies over it. The card sits
    /// inside a full-size overlay element, and switching that element shows or hides the whole menu
    /// except its backdrop.
    /// </summary>
    private static void BuildMenu(Element root, ILocalization loc, Controller controller, AdditionalMenuScript menu)
    {
        menu.BackgroundPanel = Background(root, MenuBackgroundName);
        menu.unfocusedBGColor = AppTheme.ScrimClear;
        menu.focusBGColor = AppTheme.Scrim;
        var overlay = Ui.Fill(root, AdditionalMenuObjectName).WithRoles(ElementRoles.Overlay);
        overlay.SetActive(false);
        var card = Card(overlay, "Additional Menu Card");
        var panel = Ui.Child(card, "additionalMenuPanel");
        var list = panel.AddComponent<VerticalList>();
        list.ControlChildWidth = true;
        list.FitHeight = true;
        list.Spacing = AppTheme.SpaceS;
        list.Padding = new Padding(AppTheme.SpaceM, 0, AppTheme.SpaceM, AppTheme.SpaceL);

        // The title row: the name of the family, then the close button at the row's end.
        var title = Ui.Child(panel, "titleText");
        title.SizeDelta = new(0, M.CardTitleHeight);
        Ui.Row(title, AppTheme.SpaceM, new Padding(AppTheme.SpaceS, 0, 0, 0));
        var titleText = Ui.Child(title, "Title Text");
        titleText.SizeDelta = new(0, M.CardTitleHeight);
        // Takes the width the close button leaves free, which pushes that button to the row's end.
        Ui.Item(titleText).Grow = 1;
        Ui.Term(titleText, loc, "", AppTheme.TitleSize, AppTheme.Gold, TextAlign.MiddleLeft, FontStyle.Bold);
        var close = Ui.Child(title, MenuCloseName);
        close.SizeDelta = new(M.CloseButtonSize, M.CloseButtonSize);
        // Half of the 96-unit side gives a corner radius of 48, so the square becomes a circle.
        Ui.Button(close, AppTheme.ButtonColors, M.CloseButtonSize / 2).OnClick.Add(menu, m => m.CloseAdditionalScreen());
        Ui.Label(Ui.Fill(close, "Glyph"), "\u2715", AppTheme.CaptionSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold);

        menu.additionalMenuPanel = panel;
        // CloseFocusScreen reads this element's active state to tell whether the menu is open, so
        // it has to be the element that is switched, not the card or the panel.
        menu.additionalMenuObject = overlay;
        // The field receives the whole title row; the text itself is in the row's first child.
        menu.titleText = title;
        controller.additionalMenuScreen = overlay;
    }

    /// <summary>
    /// Unlike the menu, the card here is itself the element that is switched on and off. Its
    /// children must stay in the order title, text holder, panel, since ShowTitle activates child 0
    /// and writes the name into the first child of child 1.
    /// </summary>
    private static void BuildDetail(Element root, AppServices services, Controller controller, FocusedScreen focused)
    {
        focused.focusedBackgroundPanel = Background(root, FocusedBackgroundName);
        focused.unfocusedBGColor = AppTheme.ScrimClear;
        focused.focusBGColor = AppTheme.Scrim;
        focused.log = services.Log;

        var screen = Card(root, "focusedScreen").WithRoles(ElementRoles.Overlay);
        screen.SetActive(false);
        // First child: the title element; second: the holder of the title text, laid over the title.
        var title = Ui.Child(screen, "Title");
        title.SizeDelta = new(0, M.CardTitleHeight);
        Ui.Paint(Ui.BottomBand(title, "Title Accent", M.TitleAccentHeight, AppTheme.SpaceM), AppTheme.PitchGreen);
        var holder = Ui.Band(screen, "Title Text Holder", 0, M.CardTitleHeight);
        // Keeps the holder out of the card's vertical list. Otherwise it would take a row of its
        // own and push the panel down by the title's height, 130 units.
        Ui.Item(holder).IgnoreLayout = true;
        // A long name (a translation) takes two lines, each word whole.
        var titleText = Ui.Fill(holder, "Title Text", AppTheme.SpaceL, 0, AppTheme.SpaceL);
        Ui.Label(titleText, "", AppTheme.TitleSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold, wrap: true);
        titleText.AddComponent<LongestWordFits>().maxSize = AppTheme.TitleSize;

        var panel = Ui.Child(screen, "focusedPanel");
        var list = panel.AddComponent<VerticalList>();
        list.ControlChildWidth = true;
        list.FitHeight = true;
        list.Spacing = AppTheme.SpaceS;
        list.Padding = new Padding(AppTheme.SpaceL, AppTheme.SpaceS, AppTheme.SpaceL, AppTheme.SpaceL);
        // The caption must be the panel's first child: FocusedControls inserts the copies of the
        // button's parts at indices 1 and 2, so they land between it and the media.
        var caption = Permanent(panel, "Panel Caption", M.PanelCaptionHeight);
        Ui.Term(caption, services.Localization, PanelCaptionTerm, AppTheme.CaptionSize, AppTheme.TextMuted, TextAlign.MiddleLeft,
            FontStyle.Bold);

        focused.videoImageObject = Media(panel, services.ClipLoader, controller);
        focused.controlsAnimObject = Figure(panel);
        // Each move is played on a fresh copy, so no pose of the move before carries over.
        var template = Ui.Child(root, "Figure Template");
        // The inactive holder keeps the master figure off the screen; ShowAnimation copies it into
        // the figure area, after clearing the copy before.
        template.SetActive(false);
        focused.figureTemplate = ControlsFigure.Build(template);
        focused.descriptionObject = Description(panel);
        focused.focusedScreen = screen;
        controller.focusedScreen = screen;
        // Copies of the button's parts are added to this panel on opening and removed from it on
        // closing.
        controller.focusedPanel = panel;
    }

    /// <summary>The pad picture and, beside it, the surface the input clip plays on.</summary>
    private static Element Media(Element panel, IClipLoader clips, Controller controller)
    {
        var media = Permanent(panel, "videoImageObject", M.MediaHeight);
        var row = media.AddComponent<HorizontalList>();
        // M.MediaWidth already subtracts this gap and the panel's side padding, so two surfaces
        // and the gap fill the row exactly. Change them together.
        row.Spacing = AppTheme.SpaceM;
        row.ChildAlignment = TextAlign.MiddleCenter;
        var view = media.AddComponent<GuideMediaView>();
        view.picture = Surface(media, "Pad Picture");
        view.clipSurface = Surface(media, "Clip Surface");
        var player = media.AddComponent<VideoPlayer>();
        player.clipLoader = clips;
        player.targetImage = view.clipSurface;
        // FocusedScreen starts and stops clips through the controller's reference, not through the
        // media element.
        controller.vidPlayer = player;
        return media;
    }

    /// <summary>
    /// A blank picture area of the size both halves of the media row share, with a height of 5/8 of
    /// its width.
    /// </summary>
    private static RawImage Surface(Element media, string name)
    {
        var surface = Ui.Child(media, name);
        surface.SizeDelta = new(M.MediaWidth, M.MediaHeight);
        return surface.AddComponent<RawImage>();
    }

    /// <summary>
    /// The area a move is played in, empty and hidden until ShowAnimation fills it. Without the
    /// Animator that method hides the area again and plays nothing.
    /// </summary>
    private static Element Figure(Element panel)
    {
        var figure = Permanent(panel, "controlsAnimObject", M.FigureHeight);
        Ui.Paint(figure, AppTheme.PitchGreenDark, AppTheme.CornerRadius);
        // Cuts off whatever part of a move runs past the edges of the pitch.
        figure.ClipsChildren = true;
        figure.AddComponent<Animator>();
        figure.SetActive(false);
        return figure;
    }

    /// <summary>The description box; its text sits in the first child of its first child.</summary>
    private static Element Description(Element panel)
    {
        // The zero height is only a start: the nested lists fit themselves to the text, so the box
        // grows with it. ShowDescription finds the text by child index and leaves it unchanged if
        // another level is put in between.
        var box = Permanent(panel, "descriptionObject", 0);
        Ui.Paint(box, AppTheme.SurfaceRaised, AppTheme.CornerRadius);
        var boxList = box.AddComponent<VerticalList>();
        boxList.ControlChildWidth = true;
        boxList.FitHeight = true;
        boxList.Padding = new Padding(AppTheme.SpaceM, AppTheme.SpaceM, AppTheme.SpaceM, AppTheme.SpaceM);
        var inner = Ui.Child(box, "Description Inner");
        var innerList = inner.AddComponent<VerticalList>();
        innerList.ControlChildWidth = true;
        innerList.ControlChildHeight = true;
        innerList.FitHeight = true;
        var text = Ui.Label(Ui.Child(inner, "Description Text"), "", M.DescriptionSize, AppTheme.TextPrimary,
            TextAlign.UpperLeft, wrap: true);
        text.RichText = true;
        return box;
    }

    /// <summary>
    /// Makes a panel child that outlives a closing. DestroyFocusCopies destroys the panel's
    /// children that lack this tag, so a fixed part added without it would be gone after the first
    /// close.
    /// </summary>
    private static Element Permanent(Element panel, string name, float height)
    {
        var element = Ui.Child(panel, name);
        element.Tag = FocusedScreen.FocusPanelTag;
        element.SizeDelta = new(0, height);
        return element;
    }

    /// <summary>A rounded card centred under the header, as tall as its content; it catches every touch.</summary>
    private static Element Card(Element parent, string name)
    {
        // Pinned by its top centre with zero height; the fitting list below then makes it grow
        // downward from M.CardTop, leaving the header and its back button uncovered.
        var card = Ui.Pinned(parent, name, new(0.5f, 0), new(M.CardWidth, 0), new(0, M.CardTop));
        var image = Ui.Paint(card, AppTheme.Surface, AppTheme.CornerRadius, catchesTouches: true);
        image.Outline = AppTheme.Divider;
        var list = card.AddComponent<VerticalList>();
        list.ControlChildWidth = true;
        list.FitHeight = true;
        return card;
    }

    /// <summary>
    /// Starts in the same clear colour as the scripts' unfocusedBGColor, from which the detail
    /// overlay's fade-in begins. The Image is returned because the fades work on its colour.
    /// </summary>
    private static Image Background(Element root, string name)
    {
        var background = Ui.Fill(root, name).WithRoles(ElementRoles.Overlay | ElementRoles.Backdrop);
        var image = Ui.Paint(background, AppTheme.ScrimClear);
        background.SetActive(false);
        return image;
    }

    /// <summary>The round back button in the header's corner, over the menu button; hidden until an overlay opens.</summary>
    private static Element BackButton(Element root, FocusedScreen focused)
    {
        // Splits the height left over in the header evenly, which centres the button vertically.
        float inset = (AppTheme.HeaderHeight - AppTheme.IconButtonSize) / 2;
        var element = Ui.Pinned(root, "focusBackButton", Vector2.Zero, new(AppTheme.IconButtonSize, AppTheme.IconButtonSize),
            new(AppTheme.PageMargin - AppTheme.SpaceS, inset)).WithRoles(ElementRoles.FullBleed | ElementRoles.Overlay);
        Ui.Button(element, AppTheme.ButtonColors, AppTheme.IconButtonSize / 2).OnClick.Add(focused, f => f.CloseFocusScreen());
        Ui.Label(Ui.Fill(element, "Glyph"), "\u2190", AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold);
        element.SetActive(false);
        return element;
    }
}
