using System.Numerics;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.TeamOfTheWeek.TeamOfTheWeekMetrics;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>
/// The team-of-the-week page, a stack: a title, a subtitle naming the data pack and an accent, then a scrolling
/// list of player cards (picture, name, nationality and age, position badge, chevron) that takes the rest of the
/// page. The rows come from the update package through <see cref="LiveUpdate"/>, which the screen set points at
/// this page.
/// </summary>
public static class TeamOfTheWeekPageBuilder
{
    public const string TitleTerm = "Team of the Week";
    public const string LoadingTerm = "Loading...";
    public const string NotFoundTerm = "Player not in the database";
    public const string ScrollViewName = "totwScrollView";
    public const string RowTemplateName = "totwRowTemplate";
    public const string RowParentName = "totwParent";
    public const string TemplateHolderName = "totwTemplates";
    public const string EmptyNoticeName = "totwEmptyNotice";
    public const string PositionLabelName = "positionLabel";
    public const string RowTextName = "Row Text";
    public const string HeadingName = "totwHeading";

    /// <returns>The page's list component, for the live update to fill (<see cref="TeamOfTheWeekPage.TakeRowsFrom"/>).</returns>
    public static TeamOfTheWeekPage Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var list = content.AddComponent<TeamOfTheWeekPage>();
        Ui.Stack(content, 0, new Padding(0, M.HeadingTop, 0, 0));

        // The heading, as tall as what it holds: the list below follows it.
        var heading = Ui.Band(content, HeadingName, 0, 0, AppTheme.PageMargin);
        Ui.Stack(heading, 0).FitHeight = true;
        var title = Ui.Band(heading, "totwTitle", 0, M.TitleHeight);
        Ui.Term(title, loc, TitleTerm, AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var subtitle = Ui.Band(heading, "totwSubtitle", 0, M.SubtitleHeight);
        list.subtitleText = Ui.Label(subtitle, "", AppTheme.CaptionSize, AppTheme.TextSecondary, TextAlign.UpperLeft, wrap: true);
        list.Localization = loc;
        var accent = Ui.Pinned(heading, "totwAccent", Vector2.Zero, new(M.AccentWidth, M.AccentHeight));
        Ui.Paint(accent, AppTheme.Gold, M.AccentHeight / 2);
        var accentItem = Ui.Item(accent);
        accentItem.SpaceBefore = AppTheme.SpaceM;
        accentItem.Across = 0;

        // The list's view spans the page; its rows keep the page margin themselves.
        var scrollElement = Ui.Band(content, ScrollViewName, 0, 0);
        var scrollItem = Ui.Item(scrollElement);
        scrollItem.SpaceBefore = AppTheme.SpaceM;
        scrollItem.Grow = 1;
        list.totwParent = Ui.VerticalScrollList(scrollElement, RowParentName, M.RowSpacing,
            new Padding(AppTheme.PageMargin, 0, AppTheme.PageMargin, AppTheme.SpaceXl));

        // In the list's place, where the first rows would be.
        var notice = Ui.Band(scrollElement, EmptyNoticeName, M.EmptyNoticeTop, M.EmptyNoticeHeight, M.EmptyNoticeInset);
        Ui.Term(notice, loc, TeamOfTheWeekPage.EmptyTerm, AppTheme.BodySize, AppTheme.TextMuted, TextAlign.MiddleCenter, wrap: true);
        list.emptyNotice = notice;

        var holder = Ui.Child(content, TemplateHolderName);
        holder.SetActive(false);
        list.totwRowTemplate = RowTemplate(holder, services);
        return list;
    }

    /// <summary>
    /// A card tagged "Button", a row: the picture first, the name over the details line second (the profile takes
    /// its title from there), then the position badge and the chevron.
    /// </summary>
    private static Element RowTemplate(Element holder, AppServices services)
    {
        var loc = services.Localization;
        var row = Ui.Pinned(holder, RowTemplateName, Vector2.Zero, new(CanvasSize.Width, M.RowHeight));
        Ui.Row(row, M.RowInset, new Padding(M.RowInset, 0, M.RowInset, 0));
        row.Tag = Controller.ButtonTag;
        var button = Ui.Button(row, AppTheme.ButtonColors);
        var result = row.AddComponent<DBResultObject>();
        var totwRow = row.AddComponent<TOTWRow>();
        totwRow.positionGroupColors = AppTheme.PositionGroups;
        totwRow.loadingTerm = LoadingTerm;
        totwRow.notFoundTerm = NotFoundTerm;
        totwRow.log = services.Log;

        totwRow.playerImage = Avatar(row);

        var text = Ui.Child(row, RowTextName);
        Ui.Stack(text, 0).FitHeight = true;
        Ui.Item(text).Grow = 1;
        var name = Ui.Band(text, nameof(result.playerName), 0, M.NameHeight);
        result.playerName = Ui.Label(name, "", AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var details = Ui.Band(text, nameof(totwRow.details), 0, M.DetailsHeight);
        totwRow.details = Ui.Label(details, "", AppTheme.CaptionSize, AppTheme.TextSecondary);
        totwRow.Localization = loc;

        var badge = Ui.Pinned(row, nameof(result.positionImage), Vector2.Zero, new(M.BadgeWidth, M.BadgeHeight));
        result.positionImage = Ui.Paint(badge, M.PendingBadge, M.BadgeHeight / 2);
        Ui.Label(Ui.Fill(badge, PositionLabelName), "", AppTheme.CaptionSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);

        var chevron = Ui.Pinned(row, "chevron", Vector2.Zero, new(M.ChevronWidth, M.RowHeight)).AddComponent<TeamOfTheWeekChevron>();
        chevron.Color = AppTheme.TextMuted;
        chevron.ArmLength = M.ChevronArm;
        chevron.Thickness = M.ChevronThickness;

        button.OnClick.Add(result, r => r.SearchPlayerIdForTOTW());
        return row;
    }

    /// <summary>A round placeholder picture with a simple figure in it, head over shoulders.</summary>
    private static Image Avatar(Element row)
    {
        var avatar = Ui.Pinned(row, "playerImage", Vector2.Zero, new(M.AvatarSize, M.AvatarSize));
        var image = Ui.Paint(avatar, M.AvatarFill, M.AvatarSize / 2);
        image.Outline = AppTheme.Divider;
        Ui.Stack(avatar, AppTheme.SpaceXs, new Padding(0, M.HeadTop, 0, 0));
        var head = Ui.Pinned(avatar, "head", Vector2.Zero, new(M.HeadSize, M.HeadSize));
        Ui.Paint(head, M.AvatarFigure, M.HeadSize / 2);
        var shoulders = Ui.Pinned(avatar, "shoulders", Vector2.Zero, new(M.ShouldersWidth, M.ShouldersHeight));
        Ui.Paint(shoulders, M.AvatarFigure, M.ShouldersHeight / 2);
        return image;
    }
}
