/*
 * Lays out the home screen from the top down at fixed offsets, then passes the parts that change
 * later to the two components given. TitleScreen receives the canvas, the clip's element, its path
 * and a loader; SwipeAnimationHelper receives the hint. Clip and hint are built inactive, and
 * nothing is loaded or played here.
 */
using Matchday.App.Platform;
using Matchday.App.Shell;
using Matchday.Toolkit;

namespace Matchday.App.Layout;

/// <summary>The home screen: the wordmark over a pitch, the intro clip, room for the news feed, the swipe hint.</summary>
public static class TitleScreenPageBuilder
{
    public const string IntroClipPath = "content/clips/intro.gif";

    private const float WordmarkTop = 210;
    private const float WordmarkHeight = 170;
    private const float TaglineHeight = 70;
    private const float ClipTop = 520;
    private const float ClipWidth = 640;
    /// <summary>
    /// 640 × 1024 / 876 is about 748, so change width and height together. The clip ends at 520 +
    /// 748 = 1268, leaving 52 above the news area.
    /// </summary>
    private const float ClipHeight = 748; // the intro clip's 876 × 1024 proportions
    private const float NewsTop = 1320;
    private const float NewsHeight = 420;
    private const float HintWidth = 700;
    private const float HintHeight = 96;
    private const float HintBottom = 90;

    public static void Build(Element titleCanvas, AppServices services, TitleScreen titleScreen, SwipeAnimationHelper swipeHint)
    {
        var loc = services.Localization;
        Ui.Paint(titleCanvas, Theme.Background, catchesTouches: false);
        PitchBackdrop.Build(titleCanvas);

        var wordmark = Ui.Band(titleCanvas, "Wordmark", WordmarkTop, WordmarkHeight);
        Ui.Label(wordmark, "MATCHDAY", Theme.DisplaySize, Theme.Gold, TextAlign.MiddleCenter, Toolkit.Rendering.FontStyle.Bold);
        var tagline = Ui.Band(titleCanvas, "Tagline", WordmarkTop + WordmarkHeight, TaglineHeight);
        Ui.Term(tagline, loc, "The PES 2019 companion database", Theme.BodySize, Theme.TextSecondary, TextAlign.MiddleCenter);

        var clip = Ui.Child(titleCanvas, "titleVideoImage");
        // Anchor and pivot at the top centre keep the clip centred on any canvas width, with
        // ClipTop measured to its upper edge.
        clip.AnchorMin = clip.AnchorMax = new(0.5f, 0);
        clip.Pivot = new(0.5f, 0);
        clip.AnchoredPosition = new(0, ClipTop);
        clip.SizeDelta = new(ClipWidth, ClipHeight);
        // The picture ignores touches, so it does not block what lies behind it.
        clip.AddComponent<RawImage>().RaycastTarget = false;
        clip.SetActive(false);

        // The news feed fills this area.
        Ui.Band(titleCanvas, ScreenSet.ContentName, NewsTop, NewsHeight, Theme.PageMargin);

        var hint = Ui.Child(titleCanvas, "swipeHelper");
        hint.AnchorMin = hint.AnchorMax = new(0, 1);
        hint.Pivot = new(0, 1);
        // Anchored by its bottom left corner; offsets grow downwards, so the negative value lifts
        // the hint 90 above the bottom edge.
        hint.AnchoredPosition = new(Theme.PageMargin, -HintBottom);
        hint.SizeDelta = new(HintWidth, HintHeight);
        // Half the height as corner radius gives fully rounded ends.
        Ui.Paint(hint, Theme.SurfaceRaised, HintHeight / 2);
        Ui.Term(Ui.Fill(hint, "Hint Text", Theme.SpaceL), loc, "Swipe right to open the menu", Theme.CaptionSize,
            Theme.Gold, TextAlign.MiddleLeft, Toolkit.Rendering.FontStyle.Bold);
        hint.AddComponent<SwipeHintMotion>();
        hint.SetActive(false);

        titleScreen.titleCanvas = titleCanvas;
        titleScreen.titleVideoImage = clip;
        titleScreen.titleVideo = IntroClipPath;
        titleScreen.clipLoader = services.ClipLoader;
        swipeHint.swipeHelper = hint;
    }
}
