using System.Numerics;
using Matchday.App.Features.Home;
using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.SquadBuilder.SquadBuilderMetrics;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>
/// The squad builder page, a stack: the manager slot, then the pitch with the eleven markers taking the rest of the
/// page, and the option list the markers share; the squad builder's component on "Game Controller" and its buttons
/// on the player profile.
/// </summary>
public static class SquadBuilderPageBuilder
{
    public const string ChooseManagerTerm = "Choose a manager";
    public const string AddToSquadTerm = "Add to Squad";
    public const string RemoveFromSquadTerm = "Remove from Squad";
    public const string AddManagerTerm = "Add to Squad";
    public const string ChangeManagerTerm = "Change Manager";
    public const string ManagerActionsName = "Squad Manager Actions";
    public const string PitchSurfaceName = "Pitch Surface";
    public const string MarkerNamePrefix = "Squad Player ";

    public static void Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var squad = layout.GameController.AddComponent<SquadBuilder>();
        squad.dataBaseManager = layout.PlayerDbManager;
        squad.debugLog = services.Log;
        squad.squadFile = new KeptJsonFile<SquadDocument>(services.DataFolder, SquadDocument.FileName, services.Log);
        squad.managerDBButton = layout.CategoryButtons[Categories.ManagerDatabase].Element;
        squad.squadBuilderButton = layout.CategoryButtons[Categories.SquadBuilder].Element;
        squad.playerDBButton = layout.CategoryButtons[Categories.PlayerDatabase].Element;

        // The manager slot, and under it the pitch down to the page margin.
        Ui.Stack(content, AppTheme.SpaceM, new Padding(0, AppTheme.SpaceL, 0, AppTheme.PageMargin));
        ManagerSlot(content, loc, squad);
        var list = OptionList(content, squad);
        Pitch(content, layout, loc, squad, list);
        // The option list opens in the top layer; its anchor is moved over the tapped marker.
        list.Element.SetAsLastSibling();
        ProfileButtons(layout, loc, squad);
        ManagerProfileButtons(layout, loc, squad);
    }

    /// <summary>Marker <paramref name="slot"/>'s name (slot 0 … 10).</summary>
    public static string MarkerName(int slot) => MarkerNamePrefix + slot;

    private static void ManagerSlot(Element content, ILocalization loc, SquadBuilder squad)
    {
        var slot = Ui.Band(content, nameof(SquadBuilder.SquadManagerObject), 0, M.ManagerSlotHeight, AppTheme.PageMargin);
        // The name, then the chevron, each the slot's height; the accent marks the slot's left edge.
        Ui.Row(slot, 0, new Padding(M.ManagerTextInset, 0, M.ManagerTextInset, 0)).ControlChildHeight = true;
        slot.Tag = Controller.ButtonTag;
        slot.AddComponent<ManagerDBResultObject>();
        Ui.Button(slot, AppTheme.ButtonColors).OnClick.Add(squad, s => s.ManagerButton());
        var text = Ui.Child(slot, nameof(SquadBuilder.managerNameText));
        Ui.Item(text).Grow = 1;
        squad.managerNameText = Ui.Label(text, "", AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold, wrap: true);
        var follower = text.AddComponent<SquadManagerSlotText>();
        follower.squadBuilder = squad;
        follower.emptyTerm = ChooseManagerTerm;
        follower.emptyColor = AppTheme.TextSecondary;
        follower.managerColor = AppTheme.TextPrimary;
        follower.Localization = loc;
        var accent = Ui.Fill(slot, "Manager Slot Accent", 0, AppTheme.SpaceM, 0, AppTheme.SpaceM);
        accent.AnchorMax = new Vector2(0, 1);
        accent.SizeDelta = accent.SizeDelta with { X = AppTheme.AccentBarWidth };
        Ui.Item(accent).IgnoreLayout = true;
        Ui.Paint(accent, AppTheme.Gold, AppTheme.AccentBarWidth / 2);
        var chevron = Ui.Pinned(slot, "Manager Slot Chevron", Vector2.Zero, new Vector2(M.ChevronWidth, 0));
        Ui.Label(chevron, AppTheme.ChevronGlyph, AppTheme.CaptionSize, AppTheme.TextMuted, TextAlign.MiddleCenter);
        squad.SquadManagerObject = slot;
    }

    private static Dropdown OptionList(Element content, SquadBuilder squad)
    {
        // Placed over a marker when it is tapped (SquadBuilder.PlaceOptionList); until then it waits at the page's corner.
        var anchor = Ui.Pinned(content, nameof(SquadBuilder.playerDropDownMenu), Vector2.Zero, new Vector2(M.OptionListWidth, M.MarkerSize));
        Ui.Item(anchor).IgnoreLayout = true;
        var dropdown = anchor.AddComponent<Dropdown>();
        dropdown.PopupColor = AppTheme.SurfaceRaised;
        dropdown.ItemTextColor = AppTheme.TextPrimary;
        dropdown.ChosenItemColor = AppTheme.SurfaceHighlight;
        dropdown.ItemFontSize = AppTheme.CaptionSize;
        dropdown.ItemHeight = M.OptionHeight;
        dropdown.MaxVisibleItems = M.OptionListVisibleItems;
        // Its entries are actions on the tapped marker: the label it shows already, too, is a choice.
        dropdown.ReportsEveryChoice = true;
        dropdown.OnValueChanged.Add(squad, (s, _) => s.DropDownMenuOnValueChanged());
        squad.playerDropDownMenu = dropdown;
        return dropdown;
    }

    /// <summary>The pitch surface with its markings and, over it, the marker area whose children are the eleven markers.</summary>
    private static void Pitch(Element content, ScreenLayout layout, ILocalization loc, SquadBuilder squad, Dropdown list)
    {
        var surface = Ui.Band(content, PitchSurfaceName, 0, 0, AppTheme.PageMargin);
        Ui.Item(surface).Grow = 1;
        Ui.Paint(surface, M.PitchColor, AppTheme.CornerRadius);
        PitchBackdrop.Build(surface, M.PitchMarkings);
        var map = Ui.Fill(surface, nameof(SquadBuilder.formationMap), M.MarkerAreaInset, M.MarkerAreaInset, M.MarkerAreaInset,
            M.MarkerAreaBottomInset);
        squad.formationMap = map;
        for (var slot = 0; slot < SquadBuilder.SlotCount; slot++)
            squad.playerList.Add(Marker(map, slot, layout, loc, list));
    }

    /// <summary>
    /// A marker tagged "Button": the player's name first (the profile takes its title from there), then the disc in
    /// its group colour with the position label, then the fit mark.
    /// </summary>
    private static Element Marker(Element map, int slot, ScreenLayout layout, ILocalization loc, Dropdown list)
    {
        var marker = Ui.Child(map, MarkerName(slot));
        marker.SizeDelta = new Vector2(M.MarkerSize, M.MarkerSize);
        SquadMarkerPlace.Place(marker, M.UnmanagedPlaces[slot]);
        marker.Tag = Controller.ButtonTag;
        Ui.Paint(marker, Color.Clear, M.MarkerSize / 2, catchesTouches: true);
        var player = marker.AddComponent<SquadBuilderPlayer>();
        player.playerNumber = slot;
        player.dropDown = list;
        player.dataBaseManager = layout.PlayerDbManager;
        player.filledLabelColor = M.FilledLabel;
        player.fullFitColor = M.FullFit;
        player.mediumFitColor = M.MediumFit;
        player.noFitColor = M.NoFit;

        // Hangs from the marker's bottom edge: its top centre sits just under the disc.
        var name = Ui.Pinned(marker, nameof(player.playerName), new Vector2(0.5f, 1), new Vector2(M.NameWidth, M.NameHeight),
            new Vector2(0, M.NameGap));
        name.Pivot = new Vector2(0.5f, 0);
        player.playerName = Ui.Label(name, "", M.NameSize, AppTheme.TextPrimary, TextAlign.UpperCenter, FontStyle.Bold, wrap: true);

        var disc = Ui.Fill(marker, nameof(player.positionImage));
        player.positionImage = Ui.Paint(disc, Color.White, M.MarkerSize / 2);
        player.positionImage.Outline = M.MarkerRim;
        player.positionImage.OutlineThickness = M.MarkerOutline;
        var hollow = Ui.Fill(disc, nameof(player.emptyFill), M.EmptyRingWidth, M.EmptyRingWidth, M.EmptyRingWidth, M.EmptyRingWidth);
        Ui.Paint(hollow, M.EmptyMarkerFill, M.MarkerSize / 2 - M.EmptyRingWidth);
        player.emptyFill = hollow;
        player.overallRating = Ui.Label(Ui.Fill(disc, nameof(player.overallRating)), "", AppTheme.CaptionSize, Color.White,
            TextAlign.MiddleCenter, FontStyle.Bold);

        var fit = Ui.Pinned(marker, nameof(player.fitMark), new Vector2(1, 0), new Vector2(M.FitMarkSize, M.FitMarkSize));
        player.fitMark = Ui.Paint(fit, M.FullFit, M.FitMarkSize / 2);
        player.fitMark.Outline = AppTheme.Background;
        fit.SetActive(false);

        var press = marker.AddComponent<Selectable>();
        press.TargetGraphic = player.positionImage;
        press.Colors = M.MarkerPress;

        var drag = marker.AddComponent<PlayerDragHandler>();
        drag.controller = layout.GameController;
        drag.playerDropDownMenu = list;
        drag.playerDBButton = layout.CategoryButtons[Categories.PlayerDatabase].Element;
        drag.localization = loc;
        player.ShowState();
        return marker;
    }

    /// <summary>"Add to Squad" and "Remove from Squad" in one place on the player profile; one of them shows at a time.</summary>
    private static void ProfileButtons(ScreenLayout layout, ILocalization loc, SquadBuilder squad)
    {
        if (layout.Scene.Root.Find(Profile.PlayerProfileBuilder.PageName) is not { } profile) return;
        var add = Profile.PlayerProfileBuilder.ActionBand(profile, nameof(SquadBuilder.playerAddToSquadButton));
        // The button is the entry of a result component of its own, which finds the player query at start.
        Ui.TextButton(add, loc, AddToSquadTerm, AppTheme.PrimaryButtonColors, AppTheme.CaptionSize, AppTheme.TextOnAccent)
            .OnClick.Add(add.AddComponent<DBResultObject>(), r => r.SearchPlayerIdForSquadBuilder());
        var remove = Profile.PlayerProfileBuilder.ActionBand(profile, nameof(SquadBuilder.removePlayerFromSquadButton));
        Ui.TextButton(remove, loc, RemoveFromSquadTerm, AppTheme.DangerButtonColors, AppTheme.CaptionSize)
            .OnClick.Add(squad, s => s.RemovePlayerFromSquad());
        remove.SetActive(false);
        squad.playerAddToSquadButton = add;
        squad.removePlayerFromSquadButton = remove;
    }

    /// <summary>
    /// "Add to Squad" and "Change Manager" in one row at the top of the manager profile: opened from the manager
    /// database the first shows, opened from the squad's manager slot the second.
    /// </summary>
    private static void ManagerProfileButtons(ScreenLayout layout, ILocalization loc, SquadBuilder squad)
    {
        if (layout.Controller.managerFocusedScrollView?.GetComponentInChildren<ScrollView>(includeInactive: true)?.Content is not { } stack) return;
        // The profile's stack gives the row its width.
        var row = Ui.Band(stack, ManagerActionsName, 0, Profile.PlayerProfileLayout.ActionHeight);
        row.SetSiblingIndex(0);
        var query = layout.PlayerDbManager.GetComponent<SimpleManagerQuery>();
        var add = Ui.Fill(row, nameof(SquadBuilder.managerAddToSquadButton));
        var addButton = Ui.TextButton(add, loc, AddManagerTerm, AppTheme.PrimaryButtonColors, AppTheme.CaptionSize, AppTheme.TextOnAccent);
        if (query != null) addButton.OnClick.Add(query, q => q.SquadBuilderSearchManagerId());
        var change = Ui.Fill(row, nameof(SquadBuilder.changeManagerButton));
        Ui.TextButton(change, loc, ChangeManagerTerm, AppTheme.ButtonColors, AppTheme.CaptionSize)
            .OnClick.Add(squad, s => s.ChooseManager());
        change.SetActive(false);
        squad.managerAddToSquadButton = add;
        squad.changeManagerButton = change;
    }
}
