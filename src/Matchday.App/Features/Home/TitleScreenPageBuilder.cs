using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.App.Features.News;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Home.HomeMetrics;

namespace Matchday.App.Features.Home;

/// <summary>
/// The home screen, a stack over a pitch: the wordmark and tagline, the quick links (while the intro clip plays
/// it covers them; a tap skips it), the featured players' row, the favourites' chips, the news feed, and the swipe
/// hint pinned below.
/// </summary>
public static class TitleScreenPageBuilder
{
    /// <summary>The intro clip shipped beside the app.</summary>
    public static string IntroClipPath => Path.Combine(AppContext.BaseDirectory, "content", "clips", "intro.gif");
    public const string QuickLinksSlotName = "Quick Links Slot";
    public const string QuickLinksName = "Quick Links";
    public const string QuickLinksRowName = "Quick Links Row";
    public const string FeaturedPlayersName = "Featured Players";
    public const string FavouritesRowName = "Favourites Row";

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
        Ui.Stack(titleCanvas, 0, new Padding(0, M.WordmarkTop, 0, 0));
        Ui.Item(PitchBackdrop.Build(titleCanvas, AppTheme.PitchLine)).IgnoreLayout = true;

        var wordmark = Ui.Band(titleCanvas, "Wordmark", 0, M.WordmarkHeight);
        Ui.Label(wordmark, "MATCHDAY", AppTheme.DisplaySize, AppTheme.Gold, TextAlign.MiddleCenter, FontStyle.Bold);
        var tagline = Ui.Band(titleCanvas, "Tagline", 0, M.TaglineHeight);
        Ui.Term(tagline, loc, "The PES 2019 companion database", AppTheme.BodySize, AppTheme.TextSecondary, TextAlign.MiddleCenter);

        // The quick links' slot keeps its room while the clip plays over them and they are hidden.
        var slot = Ui.Band(titleCanvas, QuickLinksSlotName, 0, M.QuickLinksHeight, AppTheme.PageMargin);
        Ui.Item(slot).SpaceBefore = M.QuickLinksSpaceBefore;
        var quickLinks = Ui.Fill(slot, QuickLinksName);
        quickLinks.AddComponent<CanvasGroup>();
        Ui.Stack(quickLinks, M.TileGap);

        var clip = Ui.Pinned(slot, "titleVideoImage", new(0.5f, 0), new(M.ClipWidth, M.ClipHeight));
        clip.AddComponent<RawImage>(); // catches touches, so the covered quick links cannot be pressed
        // A tap on the clip skips the rest of it, so the quick links are never more than a tap away.
        var skip = clip.AddComponent<Button>();
        skip.Colors = AppTheme.Untinted;
        skip.OnClick.Add(titleScreen, t => t.SkipTitleVideo());
        clip.SetActive(false);

        // The featured players' row, as wide as its tiles; filled by its own builder once the profile exists.
        var featured = Ui.Pinned(titleCanvas, FeaturedPlayersName, Vector2.Zero, new(0, M.FaceTileHeight));
        Ui.Row(featured, M.FaceTileGap).FitWidth = true;
        Ui.Item(featured).SpaceBefore = M.FaceRowSpaceBefore;

        // The favourites' chips, filled by the favourites once they exist.
        Ui.Item(Ui.Band(titleCanvas, FavouritesRowName, 0, M.FavouritesHeight, AppTheme.PageMargin)).SpaceBefore = M.FavouritesSpaceBefore;

        var news = Ui.Band(titleCanvas, ScreenSet.ContentName, 0, M.NewsHeight, AppTheme.PageMargin);
        Ui.Item(news).SpaceBefore = M.NewsSpaceBefore;
        LatestNewsSectionBuilder.Build(news, services, titleCanvas);

        var hint = Ui.Pinned(titleCanvas, "swipeHelper", new(0, 1), new(0, M.HintHeight), new(AppTheme.PageMargin, -M.HintBottom));
        Ui.Item(hint).IgnoreLayout = true;
        Ui.Paint(hint, AppTheme.SurfaceRaised, M.HintHeight / 2);
        // The pill takes the width of its one line in the current language, so no translation runs past it.
        var fit = hint.AddComponent<HorizontalList>();
        fit.FitWidth = true;
        fit.ControlChildWidth = true;
        fit.ControlChildHeight = true;
        fit.Padding = new Padding(M.HintInset, 0, M.HintInset, 0);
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

    /// <summary>Tiles that open the main pages through their category buttons, two rows of two that share their width.</summary>
    public static void BuildQuickLinks(Element titleCanvas, ILocalization loc, IReadOnlyDictionary<string, CatergoryButtonScript> buttons)
    {
        var area = titleCanvas.Find(QuickLinksName)!;
        foreach (var pair in QuickLinks.Chunk(2))
        {
            var row = Ui.Band(area, QuickLinksRowName, 0, M.TileHeight);
            Ui.Row(row, M.TileGap);
            foreach (var (category, accent) in pair) Tile(row, loc, category, accent, buttons[category]);
        }
    }

    private static void Tile(Element row, ILocalization loc, string category, Color accent, CatergoryButtonScript categoryButton)
    {
        var tile = Ui.Share(row, category + " Tile", M.TileHeight);
        Ui.Button(tile, AppTheme.ButtonColors).OnClick.Add(categoryButton, b => b.CategoryButtonClicked());
        Ui.Paint(Ui.Band(tile, "Accent", 0, M.TileAccentHeight, AppTheme.CornerRadius), accent, M.TileAccentHeight / 2);
        var label = Ui.Fill(tile, "Label", AppTheme.SpaceL, AppTheme.SpaceL, AppTheme.SpaceL, AppTheme.SpaceXl);
        Ui.Term(label, loc, category, AppTheme.TitleSize, AppTheme.TextPrimary, TextAlign.UpperLeft, FontStyle.Bold, wrap: true);
        label.AddComponent<LongestWordFits>().maxSize = AppTheme.TitleSize;
        var arrow = Ui.Fill(tile, "Arrow", AppTheme.SpaceL, 0, AppTheme.SpaceL, AppTheme.SpaceM);
        Ui.Label(arrow, AppTheme.ArrowGlyph, AppTheme.HeaderSize, accent, TextAlign.LowerRight, FontStyle.Bold);
    }
}
