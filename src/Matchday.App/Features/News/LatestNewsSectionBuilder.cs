using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.News.NewsMetrics;

namespace Matchday.App.Features.News;

/// <summary>
/// The news section of the title screen: a framed carousel of the news pictures with rounded corners and a
/// row of page dots beneath it, hidden until every picture has arrived. The section's <see cref="LatestNews"/>
/// sits on the element the section is built in.
/// </summary>
public static class LatestNewsSectionBuilder
{
    public const string MainElementName = "LatestNewsMainElement";
    public const string CarouselName = "latestNewsParent";
    public const string PanelName = "latestNewsPanel";
    public const string TemplateHolderName = "latestNewsTemplates";
    public const string TemplateName = "latestNewsObject";
    public const string PageDotsName = "latestNewsPageDots";

    /// <summary>Seconds the title screen is shown before the news are fetched.</summary>
    public const float StartDelay = 1.5f;

    /// <summary>Seconds each news page stays before the carousel turns to the next.</summary>
    public const float PageInterval = 6f;

    private const float PageGlide = 0.45f;

    private static readonly Color Frame = AppTheme.SurfaceRaised;
    private static readonly Color FrameOutline = AppTheme.Divider;
    private static readonly Color MissingPicture = AppTheme.Surface;
    private static readonly Color ActiveDot = AppTheme.Gold;
    private static readonly Color InactiveDot = new(1f, 1f, 1f, 0.35f);
    private static readonly ColorBlock PictureTint = new(
        Normal: Color.White,
        Highlighted: Color.White,
        Pressed: Color.FromBytes(210, 210, 210),
        Selected: Color.White,
        Disabled: Color.White,
        FadeDuration: AppTheme.ButtonFade);

    /// <param name="parent">The area of the title screen the section fills (its width centres the section).</param>
    /// <param name="titleCanvas">The title screen: the countdown and the page changes run only while it is shown.</param>
    public static LatestNews Build(Element parent, AppServices services, Element titleCanvas)
    {
        // The frame and the dots beneath it, the section as tall as they are.
        var main = Ui.Pinned(parent, MainElementName, new Vector2(0.5f, 0), new Vector2(M.FrameWidth, 0));
        Ui.Stack(main, M.DotsGap).FitHeight = true;
        main.SetActive(false);

        var frame = Ui.Pinned(main, "latestNewsFrame", Vector2.Zero, new Vector2(M.FrameWidth, M.FrameHeight));
        Ui.Paint(frame, Frame, M.PictureCornerRadius + M.FramePadding).Outline = FrameOutline;

        var carouselElement = Ui.Fill(frame, CarouselName, M.FramePadding, M.FramePadding, M.FramePadding, M.FramePadding);
        var carousel = carouselElement.AddComponent<Carousel>();
        carousel.TransitionDuration = PageGlide;
        carousel.Enabled = false;
        var panel = Ui.Fill(carouselElement, PanelName);

        // Pictures are drawn square; a ring in the frame's colour over their corners rounds them off.
        var corners = Ui.Fill(frame, "latestNewsCorners", M.FramePadding, M.FramePadding, M.FramePadding, M.FramePadding);
        var ring = Ui.Paint(corners, Color.Clear, M.PictureCornerRadius);
        ring.Outline = Frame;
        ring.OutlineThickness = M.FramePadding;

        var dots = Ui.Pinned(main, PageDotsName, Vector2.Zero, new Vector2(M.FrameWidth, M.DotsHeight));
        var indicator = dots.AddComponent<PageIndicator>();
        indicator.Carousel = carousel;
        indicator.Color = ActiveDot;
        indicator.InactiveColor = InactiveDot;
        indicator.DotRadius = M.DotRadius;
        indicator.DotSpacing = M.DotSpacing;

        var news = parent.AddComponent<LatestNews>();
        news.startTimer = StartDelay;
        news.publicChangePicTimer = PageInterval;
        news.xmlWebAddress = LatestNews.NewsDocumentAddress(services.Settings.ContentServer);
        news.LatestNewsMainElement = main;
        news.latestNewsParent = carouselElement;
        news.latestNewsPanel = panel;
        news.latestNewsObject = BuildEntryTemplate(parent, services.Browser);
        news.titleCanvas = titleCanvas;
        news.missingPictureColor = MissingPicture;
        news.http = services.Http;
        var limits = NewsLimits.From(services.Settings);
        news.documentLimits = limits.Document;
        news.pictureLimits = limits.Picture;
        news.textureLoader = services.TextureLoader;
        news.log = services.Log;
        return news;
    }

    /// <summary>The picture that becomes one page; it lies in a hidden holder, outside the carousel.</summary>
    private static Element BuildEntryTemplate(Element parent, IBrowser browser)
    {
        var holder = Ui.Child(parent, TemplateHolderName);
        holder.SetActive(false);
        var template = Ui.Fill(holder, TemplateName);
        var picture = Ui.Paint(template, Color.White, catchesTouches: true);
        picture.PreserveAspect = true;
        var button = template.AddComponent<Button>();
        button.TargetGraphic = picture;
        button.Colors = PictureTint;
        var entry = template.AddComponent<LatestNewsObject>();
        entry.browser = browser;
        button.OnClick.Add(entry, e => e.OpenWebLink());
        return template;
    }
}
