using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using M = Matchday.App.Screen.FrameMetrics;

namespace Matchday.App.Screen;

/// <summary>
/// A category page under the header bar, hidden until its category button opens it, with the
/// "Content" container its feature builds in.
/// </summary>
public static class CategoryPageBuilder
{
    public const string EmptyNoticeName = "Empty Page Notice";

    public static Element Build(Element root, string category)
    {
        var page = Ui.Fill(root, Categories.PageName(category), 0, AppTheme.HeaderHeight);
        Ui.Fill(page, ScreenSet.ContentName);
        page.SetActive(false);
        return page;
    }

    public const string NothingYetTerm = "Nothing to show here yet.";

    /// <summary>What a page shows while its feature has put nothing on it (or, with its own term, while it has nothing to list).</summary>
    public static Element AddEmptyNotice(Element page, ILocalization localization, string term = NothingYetTerm)
    {
        var notice = Ui.Band(page.Find(ScreenSet.ContentName)!, EmptyNoticeName, M.EmptyNoticeTop, 0, AppTheme.PageMargin);
        Ui.Stack(notice, AppTheme.SpaceL).FitHeight = true;
        var icon = Ui.Pinned(notice, "Notice Icon", Vector2.Zero, new(M.EmptyNoticeIconSize, M.EmptyNoticeIconSize));
        var ring = Ui.Paint(icon, AppTheme.Surface, M.EmptyNoticeIconSize / 2);
        ring.Outline = AppTheme.Divider;
        ring.OutlineThickness = M.EmptyNoticeRingThickness;
        Ui.Label(Ui.Fill(icon, "Notice Glyph"), AppTheme.StarGlyph, AppTheme.HeaderSize, AppTheme.Gold, TextAlign.MiddleCenter);
        var text = Ui.Band(notice, "Notice Text", 0, M.EmptyNoticeTextHeight);
        Ui.Term(text, localization, term, AppTheme.BodySize, AppTheme.TextMuted, TextAlign.UpperCenter, wrap: true);
        return notice;
    }
}
