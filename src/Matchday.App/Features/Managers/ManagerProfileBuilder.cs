using System.Numerics;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.App.Features.Home;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Managers.ManagerDatabaseMetrics;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The manager profile overlay: the attacking and defending tactics (words and ten-step bars), the two shape
/// buttons and the pitch with the eleven formation markers; and the profile's components on "Game Controller".
/// </summary>
public static class ManagerProfileBuilder
{
    public const string BackgroundName = "Manager Profile Background";
    public const string PitchName = "Formation Pitch";
    public const string ScrollViewName = "managerFocusedScroll";

    public static void Build(Element overlay, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var gameController = layout.GameController;
        var tactics = gameController.AddComponent<FocusedManagerScript>();
        tactics.localization = loc;
        var map = gameController.AddComponent<ManagerFormationMap>();
        map.dataBaseManager = layout.PlayerDbManager;
        map.goalkeeper = AppTheme.PositionGroups.Goalkeeper;
        map.defence = AppTheme.PositionGroups.Defence;
        map.midfield = AppTheme.PositionGroups.Midfield;
        map.attack = AppTheme.PositionGroups.Attack;
        var screen = gameController.AddComponent<ManagerFocusedScreenScript>();

        var scroll = PlayerProfileComponents.ScrollArea(overlay.Find(ScreenSet.ContentName)!, ScrollViewName);
        var stack = scroll.Content!.AddComponent<VerticalList>();
        stack.Padding = new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceXl);
        stack.Spacing = AppTheme.SpaceS;
        stack.ControlChildWidth = true;
        stack.FitHeight = true;
        var content = scroll.Content!;

        Section(content, loc, "Attacking");
        tactics.attackingStyleText = Word(content, loc, "Attacking Style", nameof(tactics.attackingStyleText));
        tactics.buildUpText = Word(content, loc, "Build Up", nameof(tactics.buildUpText));
        tactics.attackingAreaText = Word(content, loc, "Attacking Area", nameof(tactics.attackingAreaText));
        tactics.positioningText = Word(content, loc, "Positioning", nameof(tactics.positioningText));
        tactics.supportRangeBarObject = Bar(content, loc, "Support Range", nameof(tactics.supportRangeBarObject));
        Section(content, loc, "Defending");
        tactics.defensiveStyleText = Word(content, loc, "Defensive Style", nameof(tactics.defensiveStyleText));
        tactics.containmentAreaText = Word(content, loc, "Containment Area", nameof(tactics.containmentAreaText));
        tactics.pressuringText = Word(content, loc, "Pressuring", nameof(tactics.pressuringText));
        tactics.defensiveLineBarObject = Bar(content, loc, "Defensive Line", nameof(tactics.defensiveLineBarObject));
        tactics.compactnessBarObject = Bar(content, loc, "Compactness", nameof(tactics.compactnessBarObject));

        Section(content, loc, "Formation");
        ShapeButtons(content, loc, gameController, layout.PlayerDbManager.GetComponent<SimpleManagerQuery>());
        Pitch(content, map);

        Section(content, loc, "Squad");
        var roster = gameController.AddComponent<ManagerTeamRoster>();
        roster.positionGroupColors = AppTheme.PositionGroups;
        roster.rowColor = PlayerDatabasePageLayout.NonFeaturedRow;
        var rows = Ui.Child(content, nameof(roster.teamRosterParent));
        var list = rows.AddComponent<VerticalList>();
        list.ControlChildWidth = true;
        list.FitHeight = true;
        list.Spacing = M.RosterRowSpacing;
        roster.teamRosterParent = rows;
        roster.rosterRowObject = PlayerDatabaseResultListBuilder.RowTemplate(overlay, nameof(roster.rosterRowObject));

        screen.focusedScreen = overlay;
        screen.focusedBackgroundPanel = PlayerProfileComponents.Background(overlay, BackgroundName);
        screen.unfocusedBGColor = AppTheme.ScrimClear;
        screen.focusBGColor = AppTheme.Scrim;
        screen.databaseManager = layout.PlayerDbManager;
        screen.focusBackButton = PlayerProfileComponents.BackButton(overlay.Find(OverlayFrameBuilder.TitleName)!,
            button => button.OnClick.Add(screen, s => s.CloseManagerFocusScreen()));
    }

    private static Element Row(Element content, string name, float height)
    {
        var row = Ui.Child(content, name);
        row.SetRect(0, 0, M.ContentWidth, height);
        return row;
    }

    private static void Section(Element content, ILocalization loc, string term)
    {
        var row = Row(content, "Section " + term, M.SectionTitleHeight);
        Ui.Term(Ui.Fill(row, "Title"), loc, term, AppTheme.TitleSize, AppTheme.Gold, TextAlign.LowerLeft, FontStyle.Bold);
    }

    /// <summary>A tactic's name on the left and its word (in the current language) on the right.</summary>
    private static Text Word(Element content, ILocalization loc, string label, string field)
    {
        var row = Row(content, "Row " + label, M.TacticRowHeight);
        Ui.Paint(row, M.CardColor, AppTheme.CornerRadius);
        Ui.Term(Ui.Fill(row, "Label", AppTheme.SpaceM, 0, M.ContentWidth * M.WordShare), loc, label, AppTheme.CaptionSize, AppTheme.TextSecondary);
        var word = Ui.Fill(row, field, M.ContentWidth * M.WordShare, 0, AppTheme.SpaceM);
        var text = Ui.Label(word, "", AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleRight, FontStyle.Bold);
        word.AddComponent<LocalizedText>().Bind(loc, "");
        return text;
    }

    /// <summary>A level's name above a bar of ten segments (children 0–9) and its always-shown track (child 10).</summary>
    private static Element Bar(Element content, ILocalization loc, string label, string field)
    {
        var row = Row(content, "Row " + label, M.BarRowHeight);
        Ui.Paint(row, M.CardColor, AppTheme.CornerRadius);
        Ui.Term(Ui.Fill(row, "Label", AppTheme.SpaceM, 0, AppTheme.SpaceM, M.BarHeight + AppTheme.SpaceS), loc, label, AppTheme.CaptionSize,
            AppTheme.TextSecondary);
        var bar = Ui.Child(row, field);
        bar.AnchorMin = new(0, 1);
        bar.AnchorMax = Vector2.One;
        bar.Pivot = new(0, 1);
        bar.AnchoredPosition = new(AppTheme.SpaceM, -AppTheme.SpaceS);
        bar.SizeDelta = new(-2 * AppTheme.SpaceM, M.BarHeight);
        var width = M.ContentWidth - 2 * AppTheme.SpaceM;
        var segment = (width - 9 * M.BarSegmentGap) / 10;
        for (var i = 0; i < 10; i++)
            Ui.Paint(Ui.At(bar, "Segment " + (i + 1), i * (segment + M.BarSegmentGap), 0, segment, M.BarHeight), M.BarFilled, M.BarHeight / 4);
        // The always-shown child: an outline around the ten places, so an empty bar still reads as a bar.
        var frame = Ui.Paint(Ui.Fill(bar, "Frame", -M.BarFramePadding, -M.BarFramePadding, -M.BarFramePadding, -M.BarFramePadding),
            Color.Clear, M.BarHeight / 4);
        frame.Outline = M.BarEmpty;
        frame.OutlineThickness = M.BarFrameThickness;
        return bar;
    }

    private static void ShapeButtons(Element content, ILocalization loc, Element gameController, SimpleManagerQuery? query)
    {
        var row = Row(content, "Shape Buttons", M.ShapeButtonHeight);
        var half = (M.ContentWidth - AppTheme.SpaceM) / 2;
        var mark = gameController.AddComponent<ChosenShapeMark>();
        mark.query = query;
        mark.chosenColors = M.ChosenShapeColors;
        mark.otherColors = M.OtherShapeColors;
        mark.formation1Button = Ui.TextButton(Ui.At(row, nameof(mark.formation1Button), 0, 0, half, M.ShapeButtonHeight), loc,
            "Base Formation", M.ChosenShapeColors, AppTheme.CaptionSize);
        mark.formation2Button = Ui.TextButton(Ui.At(row, nameof(mark.formation2Button), half + AppTheme.SpaceM, 0, half, M.ShapeButtonHeight), loc,
            "With the Ball", M.OtherShapeColors, AppTheme.CaptionSize);
        if (query is null) return;
        mark.formation1Button.OnClick.Add(query, q => q.SearchFormation1());
        mark.formation2Button.OnClick.Add(query, q => q.SearchFormation2());
    }

    /// <summary>The pitch, own goal at the bottom, and on it <c>formationMap</c> holding the eleven markers, each with its label first.</summary>
    private static void Pitch(Element content, ManagerFormationMap map)
    {
        var pitch = Row(content, PitchName, M.PitchHeight + 2 * M.MarkerSize);
        Ui.Paint(pitch, AppTheme.PitchGreenDark, AppTheme.CornerRadius);
        PitchBackdrop.Build(pitch, AppTheme.PitchLine);
        var formationMap = Ui.At(pitch, nameof(map.formationMap), M.MarkerSize, M.MarkerSize, M.PitchWidth, M.PitchHeight);
        Ui.Paint(formationMap, Color.Clear);
        map.formationMap = formationMap;
        for (var i = 0; i < FormationSlots.Count; i++)
        {
            var marker = Ui.Child(formationMap, "Marker " + (i + 1));
            marker.AnchorMin = marker.AnchorMax = MarkerPlacement.Anchor;
            marker.Pivot = MarkerPlacement.Pivot;
            marker.SizeDelta = new(M.MarkerSize, M.MarkerSize);
            var image = Ui.Paint(marker, Color.White, M.MarkerSize / 2);
            image.Outline = AppTheme.Background;
            image.OutlineThickness = 4;
            Ui.Label(Ui.Fill(marker, "Label"), "", AppTheme.CaptionSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
            marker.AddComponent<MarkerGlide>();
            map.positionIcons.Add(marker);
        }
    }
}
