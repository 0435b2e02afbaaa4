using System.Numerics;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>
/// The team-of-the-week page: a title and a subtitle naming the data pack, then a scrolling list of player
/// cards (picture, name, nationality and age, position badge, chevron). The rows come from the update package
/// through <see cref="LiveUpdate"/>, which the screen set points at this page.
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

    private const float HeadingTop = 36;
    private const float TitleHeight = 76;
    // Two caption lines: the subtitle, then the data pack it came with.
    private const float SubtitleHeight = 96;
    private const float AccentWidth = 120;
    private const float AccentHeight = 8;
    private const float HeadingHeight = HeadingTop + TitleHeight + SubtitleHeight + AppTheme.SpaceM + AccentHeight + AppTheme.SpaceM;
    private const float RowHeight = 156;
    private const float RowSpacing = 16;
    private const float RowInset = 24;
    private const float AvatarSize = 104;
    private const float HeadSize = 40;
    private const float ShouldersWidth = 64;
    private const float ShouldersHeight = 30;
    private const float NameTop = 24;
    private const float NameHeight = 62;
    private const float DetailsHeight = 44;
    private const float BadgeWidth = 120;
    private const float BadgeHeight = 64;
    private const float ChevronWidth = 44;
    private const float ChevronArm = 24;
    private const float ChevronThickness = 6;
    private const float TextLeft = RowInset + AvatarSize + RowInset;
    private const float TextRight = RowInset + ChevronWidth + RowInset + BadgeWidth + RowInset;
    private const float EmptyNoticeTop = 420;
    private const float EmptyNoticeHeight = 160;

    private static readonly Color AvatarFill = AppTheme.Surface;
    private static readonly Color AvatarFigure = AppTheme.TextMuted;
    private static readonly Color PendingBadge = AppTheme.Divider;

    /// <returns>The page's list component, for the live update to fill (<see cref="TeamOfTheWeekPage.TakeRowsFrom"/>).</returns>
    public static TeamOfTheWeekPage Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var list = content.AddComponent<TeamOfTheWeekPage>();

        var title = Ui.Band(content, "totwTitle", HeadingTop, TitleHeight, AppTheme.PageMargin);
        Ui.Term(title, loc, TitleTerm, AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var subtitle = Ui.Band(content, "totwSubtitle", HeadingTop + TitleHeight, SubtitleHeight, AppTheme.PageMargin);
        list.subtitleText = Ui.Label(subtitle, "", AppTheme.CaptionSize, AppTheme.TextSecondary, TextAlign.UpperLeft, wrap: true);
        list.Localization = loc;
        var accent = Ui.Child(content, "totwAccent");
        accent.SetRect(AppTheme.PageMargin, HeadingTop + TitleHeight + SubtitleHeight + AppTheme.SpaceM, AccentWidth, AccentHeight);
        Ui.Paint(accent, AppTheme.Gold, AccentHeight / 2);

        var scrollElement = Ui.Fill(content, ScrollViewName, 0, HeadingHeight);
        list.totwParent = Ui.VerticalScrollList(scrollElement, RowParentName, RowSpacing,
            new Padding(AppTheme.PageMargin, 0, AppTheme.PageMargin, AppTheme.SpaceXl));

        var notice = Ui.Band(content, EmptyNoticeName, HeadingHeight + EmptyNoticeTop, EmptyNoticeHeight, AppTheme.PageMargin * 2);
        Ui.Term(notice, loc, TeamOfTheWeekPage.EmptyTerm, AppTheme.BodySize, AppTheme.TextMuted, TextAlign.MiddleCenter, wrap: true);
        list.emptyNotice = notice;

        var holder = Ui.Child(content, TemplateHolderName);
        holder.SetActive(false);
        list.totwRowTemplate = RowTemplate(holder, services);
        return list;
    }

    /// <summary>
    /// A card tagged "Button": the picture first, the name second (the profile takes its title from there),
    /// then the details line, the position badge and the chevron.
    /// </summary>
    private static Element RowTemplate(Element holder, AppServices services)
    {
        var loc = services.Localization;
        var row = Ui.Child(holder, RowTemplateName);
        row.SetRect(0, 0, CanvasSize.Width, RowHeight);
        row.Tag = Controller.ButtonTag;
        var button = Ui.Button(row, AppTheme.ButtonColors);
        var result = row.AddComponent<DBResultObject>();
        var totwRow = row.AddComponent<TOTWRow>();
        totwRow.positionGroupColors = AppTheme.PositionGroups;
        totwRow.loadingTerm = LoadingTerm;
        totwRow.notFoundTerm = NotFoundTerm;
        totwRow.log = services.Log;

        totwRow.playerImage = Avatar(row);

        var name = Ui.Fill(row, nameof(result.playerName), TextLeft, NameTop, TextRight, RowHeight - NameTop - NameHeight);
        result.playerName = Ui.Label(name, "", AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var details = Ui.Fill(row, nameof(totwRow.details), TextLeft, NameTop + NameHeight, TextRight, RowHeight - NameTop - NameHeight - DetailsHeight);
        totwRow.details = Ui.Label(details, "", AppTheme.CaptionSize, AppTheme.TextSecondary);
        totwRow.Localization = loc;

        var badge = RightAligned(row, nameof(result.positionImage), RowInset + ChevronWidth + RowInset, BadgeWidth, BadgeHeight);
        result.positionImage = Ui.Paint(badge, PendingBadge, BadgeHeight / 2);
        Ui.Label(Ui.Fill(badge, PositionLabelName), "", AppTheme.CaptionSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);

        var chevron = RightAligned(row, "chevron", RowInset, ChevronWidth, RowHeight).AddComponent<TeamOfTheWeekChevron>();
        chevron.Color = AppTheme.TextMuted;
        chevron.ArmLength = ChevronArm;
        chevron.Thickness = ChevronThickness;

        button.OnClick.Add(result, r => r.SearchPlayerIdForTOTW());
        return row;
    }

    /// <summary>A round placeholder picture with a simple figure in it.</summary>
    private static Image Avatar(Element row)
    {
        var avatar = Ui.Pinned(row, "playerImage", new Vector2(0, 0.5f), new Vector2(AvatarSize, AvatarSize), new Vector2(RowInset, 0));
        var image = Ui.Paint(avatar, AvatarFill, AvatarSize / 2);
        image.Outline = AppTheme.Divider;
        var head = Ui.At(avatar, "head", (AvatarSize - HeadSize) / 2, AvatarSize * 0.22f, HeadSize, HeadSize);
        Ui.Paint(head, AvatarFigure, HeadSize / 2);
        var shoulders = Ui.At(avatar, "shoulders", (AvatarSize - ShouldersWidth) / 2, AvatarSize * 0.22f + HeadSize + AppTheme.SpaceXs, ShouldersWidth, ShouldersHeight);
        Ui.Paint(shoulders, AvatarFigure, ShouldersHeight / 2);
        return image;
    }

    /// <summary>A child vertically centred in <paramref name="row"/>, <paramref name="right"/> from its right edge.</summary>
    private static Element RightAligned(Element row, string name, float right, float width, float height) =>
        Ui.Pinned(row, name, new Vector2(1, 0.5f), new Vector2(width, height), new Vector2(-right, 0));
}
