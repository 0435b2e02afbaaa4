using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Screen;

/// <summary>
/// The frames of the overlays that lie over a page (player and manager profile), hidden, each with
/// its title in the place the controller writes it and a "Content" container for its feature.
/// </summary>
public static class OverlayFrameBuilder
{
    public const string TitleName = "Title";
    public const string TitleTextName = "Title Text";

    /// <summary>Children: 0 "Content", 1 the title element, whose first child holds the title text.</summary>
    public static Element PlayerProfile(Element root, string name)
    {
        var overlay = Frame(root, name);
        Content(overlay);
        TitleBar(overlay, withText: true);
        return overlay;
    }

    /// <summary>Children: 0 the title element, 1 the holder of the title text (its first child), 2 "Content".</summary>
    public static Element ManagerProfile(Element root, string name)
    {
        var overlay = Frame(root, name);
        TitleBar(overlay, withText: false);
        TitleText(Ui.Band(overlay, "Title Text Holder", 0, AppTheme.HeaderHeight));
        Content(overlay);
        return overlay;
    }

    /// <summary>A hidden full-screen overlay that catches every touch.</summary>
    public static Element Frame(Element root, string name)
    {
        var overlay = Ui.Fill(root, name).WithRoles(ElementRoles.Overlay | ElementRoles.Backdrop);
        Ui.Paint(overlay, AppTheme.Background, catchesTouches: true);
        overlay.SetActive(false);
        return overlay;
    }

    private static void Content(Element overlay) => Ui.Fill(overlay, ScreenSet.ContentName, 0, AppTheme.HeaderHeight);

    private static void TitleBar(Element overlay, bool withText)
    {
        var bar = Ui.Band(overlay, TitleName, 0, AppTheme.HeaderHeight).WithRoles(ElementRoles.FullBleed);
        Ui.Paint(bar, AppTheme.HeaderBar);
        if (withText) TitleText(bar);
        Ui.Paint(Ui.BottomBand(bar, "Title Accent", FrameMetrics.AccentLineHeight), AppTheme.Gold);
    }

    private static void TitleText(Element holder)
    {
        // Room for a button at either end of the bar: the back button and the profile's own action.
        var text = Ui.Fill(holder, TitleTextName, FrameMetrics.TitleInset, 0, FrameMetrics.TitleInset);
        Ui.Label(text, "", AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, Toolkit.Rendering.FontStyle.Bold);
    }
}
