/*
 * Lays out a page's content as a title, a carousel that grows into the spare height and a row of
 * page dots, then attaches a GeneralControls component to keep the title in step with the
 * carousel. Each situation in the document becomes one carousel page, made of a pad picture above
 * one numbered row per input. Page order and title order both come from document.General, and the
 * current page's index is what joins them.
 */
using System.Globalization;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.ControlsGuide.ControlsGuideMetrics;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The general-controls page: a title, a paged carousel with one page per situation of play (the situation's pad
/// picture over a list of what each input does there) and the page dots.
/// </summary>
public static class GeneralControlsPageBuilder
{
    public const string PageNamePrefix = "General ";

    /// <summary>
    /// The page must already have its ScreenSet.ContentName child, as everything here hangs below
    /// it.
    /// </summary>
    public static void Build(Element page, ControlsGuideDocument document, AppServices services, string mediaFolder)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        // The title, the carousel taking the room the page has left, the page dots.
        Ui.Stack(content, 0, new Padding(0, AppTheme.SpaceS, 0, AppTheme.SpaceM));
        var title = Ui.Band(content, "generalControlsTitleText", 0, M.GeneralTitleHeight, AppTheme.PageMargin);
        // The term starts empty; GeneralControls.Start fills in the first page's title, and later
        // page changes replace it.
        Ui.Term(title, loc, "", AppTheme.TitleSize, AppTheme.Gold, TextAlign.MiddleCenter, FontStyle.Bold);

        var panel = Ui.Band(content, "generalControlsPanel", 0, 0);
        Ui.Item(panel).Grow = 1;
        // Catches the swipes that turn the pages, wherever on them they start.
        Ui.Paint(panel, Color.Clear, catchesTouches: true);
        var carousel = panel.AddComponent<Carousel>();
        foreach (var situation in document.General) SituationPage(panel, situation, loc, services.TextureLoader, mediaFolder);

        var dots = Ui.Band(content, "General Controls Page Dots", 0, M.IndicatorHeight);
        var indicator = dots.AddComponent<PageIndicator>();
        indicator.Carousel = carousel;
        indicator.Color = AppTheme.Gold;

        var general = page.AddComponent<GeneralControls>();
        general.generalControlsPanel = panel;
        general.generalControlsTitleText = title;
        // GeneralControls looks titles up by carousel page index, so this list must keep the order
        // and count of the pages added above. Skipping a situation in only one of the two would
        // put the wrong title over each page after it.
        general.ScreenList = [.. document.General.Select(s => s.Title)];
        // The handler ignores the event's argument because GeneralControlsTitle reads CurrentPage
        // from the carousel itself.
        carousel.OnPageChanged.Add(general, (g, _) => g.GeneralControlsTitle());
    }

    private static void SituationPage(Element panel, GeneralSituation situation, ILocalization loc, ITextureLoader textures,
        string mediaFolder)
    {
        var page = Ui.Child(panel, PageNamePrefix + situation.Title);
        var list = page.AddComponent<VerticalList>();
        list.ControlChildWidth = true;
        list.Spacing = AppTheme.SpaceXs;
        list.Padding = new Padding(AppTheme.PageMargin, 0, AppTheme.PageMargin, 0);

        var pad = Ui.Child(page, "Pad Picture");
        pad.SizeDelta = new(0, M.GeneralPadHeight);
        var picture = pad.AddComponent<Image>();
        picture.PreserveAspect = true;
        // The picture takes no touches, leaving a swipe that starts on it to the panel.
        picture.RaycastTarget = false;
        picture.Color = Color.White;
        // Reading Texture loads the file at once, so these pictures are loaded while the page is
        // built. A missing file and one that yields no texture both end as null, and the picture's
        // element is then hidden.
        picture.Texture = GuidePicture.IfExists(Path.Combine(mediaFolder, situation.PadPicturePath), textures)?.Texture;
        if (picture.Texture == null) pad.SetActive(false);

        // The position in Buttons decides the badge number: index 0 shows "1", index 1 shows "2".
        // Reordering the list therefore breaks the match with the marks in the pad picture.
        foreach (var (button, index) in situation.Buttons.Select((b, i) => (b, i)))
        {
            var row = Ui.Child(page, button.Input);
            row.SizeDelta = new(0, M.GeneralRowHeight);
            Ui.Paint(row, AppTheme.Surface, AppTheme.CornerRadius);
            // The number the pad picture marks this input with, the input, what it does.
            Ui.Row(row, 0, new Padding(AppTheme.SpaceS, 0, 0, 0));
            var number = Ui.Child(row, "Number");
            number.SizeDelta = new(M.GeneralBadgeSize, M.GeneralBadgeSize);
            // A corner radius of half the badge's size turns the square into a circle.
            Ui.Paint(number, AppTheme.TextPrimary, M.GeneralBadgeSize / 2);
            Ui.Label(Ui.Fill(number, "Number Text"), (index + 1).ToString(CultureInfo.InvariantCulture), M.GeneralBadgeTextSize,
                AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
            var input = Ui.Child(row, "Input");
            input.SizeDelta = new(M.GeneralInputWidth, M.GeneralInputHeight);
            Ui.Item(input).SpaceBefore = AppTheme.SpaceS;
            Ui.Paint(input, AppTheme.SurfaceHighlight, AppTheme.CornerRadius);
            Ui.Label(Ui.Fill(input, "Input Name"), InputName(button.Input), AppTheme.CaptionSize, AppTheme.Gold, TextAlign.MiddleCenter,
                FontStyle.Bold);
            var action = Ui.Child(row, "Action");
            action.SizeDelta = new(0, M.GeneralRowHeight);
            var actionItem = Ui.Item(action);
            actionItem.SpaceBefore = AppTheme.SpaceM;
            // With a width of 0 and Grow set, the action text gets the width left by the badge and
            // the input.
            actionItem.Grow = 1;
            Ui.Term(action, loc, button.Action, AppTheme.CaptionSize, AppTheme.TextPrimary);
        }
    }

    /// <summary>
    /// Sticks get a letter and a ring here; other inputs go through InputSequenceText.Button, where
    /// "Cross" becomes ✕ and a name without a glyph is shown unchanged.
    /// </summary>
    private static string InputName(string input) => input switch
    {
        ControllerInputs.LeftStick => "L \u25CE",
        ControllerInputs.RightStick => "R \u25CE",
        _ => InputSequenceText.Button(input),
    };
}
