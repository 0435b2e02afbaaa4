/*
 * Creates the manager profile's elements inside an existing overlay and hands them to the
 * components that later fill them. Build adds those components to the game controller first, so
 * each row or marker can be stored in its field as it is made. Word and Bar produce the tactic
 * rows, ShapeButtons links the two shape buttons to the query, and Pitch makes the markers that
 * ManagerFormationMap places. No manager data is read here: words, labels and roster rows start
 * empty.
 */
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.App.Features.Home;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using static Matchday.App.Features.PlayerDatabase.PlayerDatabaseControls;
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

    /// <summary>
    /// The overlay must already contain the content and title elements, since both lookups are used
    /// without a null check. SimpleManagerQuery should already be on PlayerDbManager, because the
    /// shape buttons look it up once, during this call.
    /// </summary>
    public static void Build(Element overlay, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var gameController = layout.GameController;
        var tactics = gameController.AddComponent<FocusedManagerScript>();
        tactics.localization = loc;
        var map = gameController.AddComponent<ManagerFormationMap>();
        // The map gets the element, not the query itself: it looks the component up in Start and
        // again in Formation1 if it is still null.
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
        // The field's own name becomes the name of the element holding the word, so renaming the
        // field also renames the element that tests and scripts look for.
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
        // Roster badges and pitch markers take their colours from the same theme groups, so a
        // position looks alike in both places.
        roster.positionGroupColors = AppTheme.PositionGroups;
        roster.rowColor = PlayerDatabasePageLayout.NonFeaturedRow;
        // The roster rows need a parent of their own: ManagerTeamRoster.Show destroys all its
        // children before each rebuild, and would take anything else placed there with them.
        var rows = Ui.Child(content, nameof(roster.teamRosterParent));
        var list = rows.AddComponent<VerticalList>();
        list.ControlChildWidth = true;
        list.FitHeight = true;
        list.Spacing = M.RosterRowSpacing;
        roster.teamRosterParent = rows;
        // The template hangs under the overlay, outside the rows' parent, so it survives that
        // clearing. Show fills it for each player, copies it and switches the copy on.
        roster.rosterRowObject = PlayerDatabaseResultListBuilder.RowTemplate(overlay, nameof(roster.rosterRowObject));

        screen.focusedScreen = overlay;
        screen.focusedBackgroundPanel = PlayerProfileComponents.Background(overlay, BackgroundName);
        screen.unfocusedBGColor = AppTheme.ScrimClear;
        screen.focusBGColor = AppTheme.Scrim;
        screen.databaseManager = layout.PlayerDbManager;
        // Keeping the button in focusBackButton lets the close handler hide it together with the
        // overlay.
        screen.focusBackButton = PlayerProfileComponents.BackButton(overlay.Find(OverlayFrameBuilder.TitleName)!,
            button => button.OnClick.Add(screen, s => s.CloseManagerFocusScreen()));
    }

    /// <summary>A card or band of the profile's stack at a fixed height; the stack gives it its width.</summary>
    private static Element Row(Element content, string name, float height) => Ui.Band(content, name, 0, height);

    private static void Section(Element content, ILocalization loc, string term)
    {
        // The element is named after the untranslated term, for example "Section Attacking", so
        // the name stays the same in every language.
        var row = Row(content, "Section " + term, M.SectionTitleHeight);
        Ui.Term(Ui.Fill(row, "Title"), loc, term, AppTheme.TitleSize, AppTheme.Gold, TextAlign.LowerLeft, FontStyle.Bold);
    }

    /// <summary>A tactic's name on the left and its word (in the current language) on the right.</summary>
    private static Text Word(Element content, ILocalization loc, string label, string field)
    {
        var row = Row(content, "Row " + label, M.TacticRowHeight);
        Ui.Paint(row, M.CardColor, AppTheme.CornerRadius);
        // The label stops WordShare of the content width short of the right edge, and the word
        // starts the same distance from the left edge. On a row of that width the two stay apart
        // only while the share is at least one half.
        Ui.Term(Ui.Fill(row, "Label", AppTheme.SpaceM, 0, M.ContentWidth * M.WordShare), loc, label, AppTheme.CaptionSize, AppTheme.TextSecondary);
        var word = Ui.Fill(row, field, M.ContentWidth * M.WordShare, 0, AppTheme.SpaceM);
        var text = Ui.Label(word, "", AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleRight, FontStyle.Bold);
        // The binding sits on the same element as the returned Text, so code holding the Text can
        // reach it through GetComponent.
        word.AddComponent<LocalizedText>().Bind(loc, "");
        return text;
    }

    /// <summary>
    /// A level's name above a bar of ten segments (children 0–9, each holding its place while hidden) and its
    /// always-shown track (child 10).
    /// </summary>
    private static Element Bar(Element content, ILocalization loc, string label, string field)
    {
        var row = Row(content, "Row " + label, M.BarRowHeight);
        Ui.Paint(row, M.CardColor, AppTheme.CornerRadius);
        Ui.Stack(row, 0, new Padding(AppTheme.SpaceM, 0, AppTheme.SpaceM, AppTheme.SpaceS));
        var name = Ui.Band(row, "Label", 0, 0);
        // With no height of its own, the label grows into what the fixed-height bar and the
        // padding leave of the row.
        Ui.Item(name).Grow = 1;
        Ui.Term(name, loc, label, AppTheme.CaptionSize, AppTheme.TextSecondary);
        var bar = Ui.Band(row, field, 0, M.BarHeight);
        Ui.Row(bar, M.BarSegmentGap);
        // BarFrameChild is both the number of segments and the child index of the frame, so all
        // segments must be created before the frame. Names count from one: child 0 is "Segment 1".
        for (var i = 0; i < FocusedManagerScript.BarFrameChild; i++)
        {
            var segment = Ui.Cell(bar, "Segment " + (i + 1), 0);
            var item = Ui.Item(segment);
            item.Grow = 1;
            // Segments share the bar's width equally. If hidden ones gave up their place, the rest
            // would widen: a level of 4 would fill the whole bar instead of four tenths of it.
            item.HoldsPlaceWhenHidden = true;
            Ui.Paint(segment, M.BarFilled, M.BarCornerRadius);
        }
        // The always-shown child: an outline around the ten places, so an empty bar still reads as a bar.
        var frameElement = Ui.Fill(bar, "Frame", -M.BarFramePadding, -M.BarFramePadding, -M.BarFramePadding, -M.BarFramePadding);
        // Without this the row would lay the frame out as one more cell beside the segments,
        // instead of letting its negative insets stretch it around them.
        Ui.Item(frameElement).IgnoreLayout = true;
        var frame = Ui.Paint(frameElement, Color.Clear, M.BarCornerRadius);
        frame.Outline = M.BarEmpty;
        frame.OutlineThickness = M.BarFrameThickness;
        return bar;
    }

    private static void ShapeButtons(Element content, ILocalization loc, Element gameController, SimpleManagerQuery? query)
    {
        var row = Row(content, "Shape Buttons", M.ShapeButtonHeight);
        Ui.Row(row, AppTheme.SpaceM);
        var mark = gameController.AddComponent<ChosenShapeMark>();
        mark.query = query;
        mark.chosenColors = M.ChosenShapeColors;
        mark.otherColors = M.OtherShapeColors;
        // The base formation starts in the chosen colours and the other button in the plain ones;
        // ChosenShapeMark holds both colour sets and both buttons.
        mark.formation1Button = Ui.TextButton(HalfCell(row, nameof(mark.formation1Button)), loc, "Base Formation", M.ChosenShapeColors,
            AppTheme.CaptionSize);
        mark.formation2Button = Ui.TextButton(HalfCell(row, nameof(mark.formation2Button)), loc, "With the Ball", M.OtherShapeColors,
            AppTheme.CaptionSize);
        // Without a query the buttons still appear, but pressing them does nothing.
        if (query is null) return;
        mark.formation1Button.OnClick.Add(query, q => q.SearchFormation1());
        mark.formation2Button.OnClick.Add(query, q => q.SearchFormation2());
    }

    /// <summary>A cell taking an equal share of its row with the others like it.</summary>
    private static Element HalfCell(Element row, string name)
    {
        var cell = Ui.Cell(row, name, 0);
        // The cell's own width is 0, so growth alone decides its size and two such cells split the
        // row evenly.
        Ui.Item(cell).Grow = 1;
        return cell;
    }

    /// <summary>The pitch, own goal at the bottom, and on it <c>formationMap</c> holding the eleven markers, each with its label first.</summary>
    private static void Pitch(Element content, ManagerFormationMap map)
    {
        // The extra height leaves one marker size above the centred map and one below it.
        var pitch = Row(content, PitchName, M.PitchHeight + 2 * M.MarkerSize);
        Ui.Paint(pitch, AppTheme.PitchGreenDark, AppTheme.CornerRadius);
        PitchBackdrop.Build(pitch, AppTheme.PitchLine);
        // Centred with a marker's width of room all round, so markers on its edges stay on the pitch. It has a size of
        // its own, which the markers are placed by even before the pitch is first laid out.
        var formationMap = Ui.Pinned(pitch, nameof(map.formationMap), new(0.5f, 0.5f), new(M.PitchWidth, M.PitchHeight));
        Ui.Paint(formationMap, Color.Clear);
        map.formationMap = formationMap;
        for (var i = 0; i < FormationSlots.Count; i++)
        {
            var marker = Ui.Child(formationMap, "Marker " + (i + 1));
            // Both anchors share one point, so SizeDelta is the marker's real size. Anchor and
            // pivot must match MarkerPlacement's arithmetic: a slot at X 25, Y 50 is placed at
            // half the map's width and height plus one marker size each way, and the pivot takes
            // that extra back, leaving the marker's centre in the middle of the map.
            marker.AnchorMin = marker.AnchorMax = MarkerPlacement.Anchor;
            marker.Pivot = MarkerPlacement.Pivot;
            marker.SizeDelta = new(M.MarkerSize, M.MarkerSize);
            // A radius of half the size makes the marker round. White is only the starting colour;
            // Formation1 replaces it with the position group's.
            var image = Ui.Paint(marker, Color.White, M.MarkerSize / 2);
            image.Outline = AppTheme.Background;
            image.OutlineThickness = M.MarkerOutline;
            // Formation1 writes the position into the Text of child 0, so a child added before
            // this one would leave the marker without its label.
            Ui.Label(Ui.Fill(marker, "Label"), "", AppTheme.CaptionSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
            // With this component Formation1 glides the marker to later places; the first place is
            // taken at once.
            marker.AddComponent<MarkerGlide>();
            // List order matters: marker i is paired with entry i of the query's coordinates and
            // position codes.
            map.positionIcons.Add(marker);
        }
    }
}
