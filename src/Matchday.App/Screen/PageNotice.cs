using System.Numerics;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Screen;

/// <summary>
/// A short message pinned near the bottom of a page that says why a press changed nothing ("No players match"), on
/// at most two lines. It shows for <see cref="ShowSeconds"/> and then hides itself; a new message replaces the one shown.
/// </summary>
public sealed class PageNotice : Component
{
    public const float ShowSeconds = 3f;

    public Text? text;
    public float remaining;

    /// <summary>A hidden notice over the lower part of <paramref name="page"/>, <paramref name="lift"/> above its bottom edge.</summary>
    public static PageNotice Build(Element page, string name, float lift)
    {
        var element = Ui.Pinned(page, name, new Vector2(0.5f, 1f), new Vector2(FrameMetrics.PageNoticeWidth, FrameMetrics.PageNoticeHeight), new Vector2(0, -lift));
        Ui.Paint(element, AppTheme.SurfaceHighlight, AppTheme.CornerRadius).Outline = AppTheme.Gold;
        var notice = element.AddComponent<PageNotice>();
        notice.text = Ui.Label(Ui.Fill(element, "Message", AppTheme.SpaceL, 0, AppTheme.SpaceL), "", AppTheme.CaptionSize,
            AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold, wrap: true);
        element.SetActive(false);
        return notice;
    }

    /// <summary>Shows <paramref name="message"/> (already in the current language) and starts its time again.</summary>
    public void Show(string message)
    {
        if (text is not null) text.Content = message;
        remaining = ShowSeconds;
        Element.SetActive(true);
    }

    public override void Update()
    {
        remaining -= Scene.DeltaTime;
        if (remaining <= 0) Element.SetActive(false);
    }
}
