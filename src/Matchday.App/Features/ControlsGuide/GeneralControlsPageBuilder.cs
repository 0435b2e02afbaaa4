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

    public static void Build(Element page, ControlsGuideDocument document, AppServices services, string mediaFolder)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var title = Ui.Band(content, "generalControlsTitleText", AppTheme.SpaceS, M.GeneralTitleHeight, AppTheme.PageMargin);
        Ui.Term(title, loc, "", AppTheme.TitleSize, AppTheme.Gold, TextAlign.MiddleCenter, FontStyle.Bold);

        float top = AppTheme.SpaceS + M.GeneralTitleHeight;
        var panel = Ui.Fill(content, "generalControlsPanel", 0, top, 0, M.IndicatorHeight + AppTheme.SpaceM);
        // Catches the swipes that turn the pages, wherever on them they start.
        Ui.Paint(panel, Color.Clear, catchesTouches: true);
        var carousel = panel.AddComponent<Carousel>();
        foreach (var situation in document.General) SituationPage(panel, situation, loc, services.TextureLoader, mediaFolder);

        var dots = Ui.BottomBand(content, "General Controls Page Dots", M.IndicatorHeight);
        dots.AnchoredPosition = new(0, -AppTheme.SpaceM);
        var indicator = dots.AddComponent<PageIndicator>();
        indicator.Carousel = carousel;
        indicator.Color = AppTheme.Gold;

        var general = page.AddComponent<GeneralControls>();
        general.generalControlsPanel = panel;
        general.generalControlsTitleText = title;
        general.ScreenList = [.. document.General.Select(s => s.Title)];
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
        picture.RaycastTarget = false;
        picture.Color = Color.White;
        picture.Texture = GuidePicture.IfExists(Path.Combine(mediaFolder, situation.PadPicturePath), textures)?.Texture;
        if (picture.Texture == null) pad.SetActive(false);

        foreach (var (button, index) in situation.Buttons.Select((b, i) => (b, i)))
        {
            var row = Ui.Child(page, button.Input);
            row.SizeDelta = new(0, M.GeneralRowHeight);
            Ui.Paint(row, AppTheme.Surface, AppTheme.CornerRadius);
            // The number the pad picture marks this input with.
            float badge = M.GeneralRowHeight - 2 * AppTheme.SpaceS;
            var number = Ui.At(row, "Number", AppTheme.SpaceS, AppTheme.SpaceS, badge, badge);
            Ui.Paint(number, AppTheme.TextPrimary, badge / 2);
            Ui.Label(Ui.Fill(number, "Number Text"), (index + 1).ToString(CultureInfo.InvariantCulture), AppTheme.CaptionSize - 8,
                AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
            var input = Ui.At(row, "Input", 2 * AppTheme.SpaceS + badge, AppTheme.SpaceXs, M.GeneralInputWidth,
                M.GeneralRowHeight - 2 * AppTheme.SpaceXs);
            Ui.Paint(input, AppTheme.SurfaceHighlight, AppTheme.CornerRadius);
            Ui.Label(Ui.Fill(input, "Input Name"), InputName(button.Input), AppTheme.CaptionSize, AppTheme.Gold, TextAlign.MiddleCenter,
                FontStyle.Bold);
            Ui.Term(Ui.Fill(row, "Action", 2 * AppTheme.SpaceS + badge + M.GeneralInputWidth + AppTheme.SpaceM), loc, button.Action,
                AppTheme.CaptionSize,
                AppTheme.TextPrimary);
        }
    }

    private static string InputName(string input) => input switch
    {
        ControllerInputs.LeftStick => "L \u25CE",
        ControllerInputs.RightStick => "R \u25CE",
        _ => InputSequenceText.Button(input),
    };
}
