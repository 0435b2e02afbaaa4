using Matchday.App.Features.Menu;
using Matchday.App.Features.News;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Home;

/// <summary>
/// The home screen: the wordmark over a pitch, the intro clip (while it plays it covers the quick links
/// that otherwise sit in its place; a tap skips it), room for the news feed, and the swipe hint.
/// </summary>
public static class TitleScreenPageBuilder
{
    /// <summary>The intro clip shipped beside the app.</summary>
    public static string IntroClipPath => Path.Combine(AppContext.BaseDirectory, "content", "clips", "intro.gif");
    public const string QuickLinksName = "Quick Links";

    // From the top: wordmark, tagline, the clip or the quick links, the featured players' row (its
    // builder places it from 1090 down), the news feed, and the swipe hint at the bottom.
    private const float WordmarkTop = 150;
    private const float WordmarkHeight = 160;
    private const float TaglineHeight = 64;
    private const float ClipTop = 410;
    private const float ClipHeight = 650;
    private const float ClipWidth = ClipHeight * 876 / 1024; // the intro clip's proportions
    private const float TileGap = 30;
    private const float TileHeight = 300;
    private const float TileAccentHeight = 12;
    private const float NewsTop = 1320;
    private const float NewsHeight = 430;
    private const float HintHeight = 96;
    private const float HintBottom = 44;

    /// <summary>The pages the home screen offers directly, each with the colour of its tile.</summary>
    private static readonly (string Category, Color Accent)[] QuickLinks =
    [
        (Categories.PlayerDatabase, AppTheme.PitchGreen),
        (Categories.ManagerDatabase, AppTheme.PositionGroups.Defence),
        (Categories.SquadBuilder, AppTheme.Gold),
        (Categories.TeamOfTheWeek, AppTheme.PositionGroups.Attack),
    ];

    public static void Build(Element titleCanvas, AppServices services, TitleScreen titleScreen, SwipeAnimationHelper swipeHint)
    {
        var loc = services.Localization;
        Ui.Paint(titleCanvas, AppTheme.Background);
        PitchBackdrop.Build(titleCanvas, AppTheme.PitchLine);

        var wordmark = Ui.Band(titleCanvas, "Wordmark", WordmarkTop, WordmarkHeight);
        Ui.Label(wordmark, "MATCHDAY", AppTheme.DisplaySize, AppTheme.Gold, TextAlign.MiddleCenter, FontStyle.Bold);
        var tagline = Ui.Band(titleCanvas, "Tagline", WordmarkTop + WordmarkHeight, TaglineHeight);
        Ui.Term(tagline, loc, "The PES 2019 companion database", AppTheme.BodySize, AppTheme.TextSecondary, TextAlign.MiddleCenter);

        var quickLinks = Ui.Band(titleCanvas, QuickLinksName, ClipTop, 2 * TileHeight + TileGap, AppTheme.PageMargin);
        quickLinks.AddComponent<CanvasGroup>();

        var clip = Ui.Child(titleCanvas, "titleVideoImage");
        clip.AnchorMin = clip.AnchorMax = new(0.5f, 0);
        clip.Pivot = new(0.5f, 0);
        clip.AnchoredPosition = new(0, ClipTop);
        clip.SizeDelta = new(ClipWidth, ClipHeight);
        clip.AddComponent<RawImage>(); // catches touches, so the covered quick links cannot be pressed
        // A tap on the clip skips the rest of it, so the quick links are never more than a tap away.
        var skip = clip.AddComponent<Button>();
        skip.Colors = AppTheme.Untinted;
        skip.OnClick.Add(titleScreen, t => t.SkipTitleVideo());
        clip.SetActive(false);

        LatestNewsSectionBuilder.Build(
            Ui.Band(titleCanvas, ScreenSet.ContentName, NewsTop, NewsHeight, AppTheme.PageMargin), services, titleCanvas);

        var hint = Ui.Child(titleCanvas, "swipeHelper");
        hint.AnchorMin = hint.AnchorMax = new(0, 1);
        hint.Pivot = new(0, 1);
        hint.AnchoredPosition = new(AppTheme.PageMargin, -HintBottom);
        hint.SizeDelta = new(0, HintHeight);
        Ui.Paint(hint, AppTheme.SurfaceRaised, HintHeight / 2);
        // The pill takes the width of its one line in the current language, so no translation runs past it.
        var fit = hint.AddComponent<HorizontalList>();
        fit.FitWidth = true;
        fit.ControlChildWidth = true;
        fit.ControlChildHeight = true;
        fit.Padding = new Padding(AppTheme.SpaceL, 0, AppTheme.SpaceL, 0);
        Ui.Term(Ui.Child(hint, "Hint Text"), loc, "Swipe right to open the menu", AppTheme.CaptionSize,
            AppTheme.Gold, TextAlign.MiddleLeft, FontStyle.Bold);
        hint.AddComponent<SwipeHintMotion>();
        hint.SetActive(false);

        titleScreen.titleCanvas = titleCanvas;
        titleScreen.titleVideoImage = clip;
        titleScreen.titleVideo = IntroClipPath;
        titleScreen.loopTitleVideo = false; // an intro: once played it makes way for the quick links
        titleScreen.shownAfterTitleVideo = quickLinks;
        titleScreen.clipLoader = services.ClipLoader;
        swipeHint.swipeHelper = hint;
    }

    /// <summary>Tiles that open the main pages through their category buttons, two by two.</summary>
    public static void BuildQuickLinks(Element titleCanvas, ILocalization loc, IReadOnlyDictionary<string, CatergoryButtonScript> buttons)
    {
        var area = titleCanvas.Find(QuickLinksName)!;
        float tileWidth = (CanvasSize.Width - 2 * AppTheme.PageMargin - TileGap) / 2;
        for (int i = 0; i < QuickLinks.Length; i++)
        {
            var (category, accent) = QuickLinks[i];
            var tile = Ui.At(area, category + " Tile", i % 2 * (tileWidth + TileGap), i / 2 * (TileHeight + TileGap),
                tileWidth, TileHeight);
            Ui.Button(tile, AppTheme.ButtonColors).OnClick.Add(buttons[category], b => b.CategoryButtonClicked());
            Ui.Paint(Ui.Band(tile, "Accent", 0, TileAccentHeight, AppTheme.CornerRadius), accent, TileAccentHeight / 2);
            var label = Ui.Fill(tile, "Label", AppTheme.SpaceL, AppTheme.SpaceL, AppTheme.SpaceL, AppTheme.SpaceXl);
            Ui.Term(label, loc, category, AppTheme.TitleSize, AppTheme.TextPrimary, TextAlign.UpperLeft, FontStyle.Bold, wrap: true);
            label.AddComponent<LongestWordFits>().maxSize = AppTheme.TitleSize;
            var arrow = Ui.Fill(tile, "Arrow", AppTheme.SpaceL, 0, AppTheme.SpaceL, AppTheme.SpaceM);
            Ui.Label(arrow, AppTheme.ArrowGlyph, AppTheme.HeaderSize, accent, TextAlign.LowerRight, FontStyle.Bold);
        }
    }
}
