using System.Numerics;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The result list: a vertical scroll view holding the rows, and the row template beside it.</summary>
public static class PlayerDatabaseResultListBuilder
{
    public const string ScrollViewName = "playerDBResultsScrollView";
    public const string PositionLabelName = "positionLabel";

    /// <summary>Fills <paramref name="panel"/> with the scrolling list and the hidden row template.</summary>
    public static void Build(Element panel, SimplePlayerQuery query, Controller controller)
    {
        var scrollElement = Ui.Fill(panel, ScrollViewName);
        query.searchResultParent = Ui.VerticalScrollList(scrollElement, nameof(query.searchResultParent),
            L.ResultRowSpacing, new Padding(AppTheme.PageMargin, AppTheme.SpaceS, AppTheme.PageMargin, AppTheme.SpaceXl), catchesTouches: true);
        controller.playerDBResultsScrollView = scrollElement;

        query.databaseSearchResulObject = RowTemplate(panel, nameof(SimplePlayerQuery.databaseSearchResulObject));
    }

    /// <summary>
    /// A pressable row tagged "Button" whose first child is the name; the badge and the sort value follow.
    /// The template is hidden and lies outside the rows' container. A tap opens the row's player.
    /// </summary>
    public static Element RowTemplate(Element panel, string templateName)
    {
        var row = Ui.Child(panel, templateName);
        row.SetRect(0, 0, CanvasSize.Width, AppTheme.RowHeight);
        row.Tag = Controller.ButtonTag;
        var button = Ui.Button(row, L.FieldTint, AppTheme.CornerRadius);
        var result = row.AddComponent<DBResultObject>();

        var nameLeft = L.RowInset * 2 + L.BadgeWidth;
        var name = Ui.Fill(row, nameof(result.playerName), nameLeft, 0, L.RatingWidth + L.RowInset);
        result.playerName = Ui.Label(name, "", AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);

        var badge = Ui.Child(row, nameof(result.positionImage));
        badge.AnchorMin = badge.AnchorMax = new Vector2(0, 0.5f);
        badge.Pivot = new Vector2(0, 0.5f);
        badge.AnchoredPosition = new Vector2(L.RowInset, 0);
        badge.SizeDelta = new Vector2(L.BadgeWidth, L.BadgeHeight);
        result.positionImage = Ui.Paint(badge, Color.White, L.BadgeHeight / 2);
        Ui.Label(Ui.Fill(badge, PositionLabelName), "", AppTheme.CaptionSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);

        var rating = Ui.Child(row, nameof(result.overallRating));
        rating.AnchorMin = new Vector2(1, 0);
        rating.AnchorMax = Vector2.One;
        rating.Pivot = new Vector2(1, 0);
        rating.AnchoredPosition = new Vector2(-L.RowInset, 0);
        rating.SizeDelta = new Vector2(L.RatingWidth, 0);
        result.overallRating = Ui.Label(rating, "", L.RatingSize, AppTheme.TextPrimary, TextAlign.MiddleRight, FontStyle.Bold);

        button.OnClick.Add(result, r => r.SearchPlayerId());
        row.SetActive(false);
        return row;
    }
}
