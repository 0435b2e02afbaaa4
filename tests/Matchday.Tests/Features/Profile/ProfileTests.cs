/*
 * Exercises the player profile through a headless app: opening a player by id, changing the form,
 * following the website button and closing the screen again. Striker and Keeper supply the stored
 * values, and most checks read the texts, colours and visible elements that the display fills from
 * them. Several tests open a second player or the same one twice, because the profile reuses its
 * elements and must not keep what the previous opening left there.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Home;
using Matchday.App.Features.Profile;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Features.Profile;

public class ProfileTests
{
    /// <summary>
    /// Several values sit on an edge: 95 is the lowest value of band 4 and 59 the highest of band
    /// 0. The lwf rating 7 lies outside the known 0 to 2, and hell_trick is 2 where an owned skill
    /// has 1. Other test classes in this folder open this player too, so changing a number here
    /// shifts their expected results.
    /// </summary>
    internal static Player Striker() => new()
    {
        id = 7, name = "Ada Striker", position = 12, playing_style = 3, height = 180, weight = 75, age = 27, stronger_foot = 1,
        attacking_prowess = 95, ball_control = 75, dribling = 80, speed = 85, explosive_power = 40, stamina = 59,
        weak_foot_use = 3, weak_foot_acc = 2, form = 6, injury_res = 3,
        cf = 2, ss = 1, gk = 0, lwf = 7, marseille_turn = 1, flip_flap = 1, rabona = 1, hell_trick = 2,
    };

    /// <summary>
    /// Shares flip_flap with the striker but lacks marseille_turn, so opening him second has to
    /// keep one control and hide another.
    /// </summary>
    internal static Player Keeper() => new()
    {
        id = 8, name = "Bo Keeper", position = 0, playing_style = 17, height = 190, weight = 85, age = 30, stronger_foot = 0,
        attacking_prowess = 40, ball_control = 55, speed = 80, goalkeeping = 88, stamina = 70,
        weak_foot_use = 1, weak_foot_acc = 1, form = 4, injury_res = 1, gk = 2, cf = 0, gk_long = 1, flip_flap = 1,
    };

    /// <summary>
    /// The colours follow the row's own scale and not the size of the number: 3 for weak foot usage
    /// is band 3, 6 for form is band 3, and 3 for injury resistance is band 4. A stronger_foot of 1
    /// shows the left foot, 0 the right.
    /// </summary>
    [Fact]
    public void Opening_a_player_fills_numbers_in_band_colours_and_the_information()
    {
        using var app = AnalysisScene.Open(Striker());
        app.OpenProfile(7);
        var d = app.Display;
        Assert.Equal("95", app.ValueText(d, "attackingProwessText").Content);
        Assert.Equal(AppTheme.Bands[4], app.ValueText(d, "attackingProwessText").Color);
        Assert.Equal("59", app.ValueText(d, "staminaText").Content);
        Assert.Equal(AppTheme.Bands[0], app.ValueText(d, "staminaText").Color);
        Assert.Equal(AppTheme.Bands[3], app.ValueText(d, "weakFootUsageText").Color);
        Assert.Equal(AppTheme.Bands[3], app.ValueText(d, "formText").Color);
        Assert.Equal(AppTheme.Bands[4], app.ValueText(d, "injuryResistanceText").Color);
        Assert.Equal("Fox In The Box\nHeight: 180\nWeight: 75\nAge: 27", d.infoText.Content);
        Assert.Equal("CF", d.positionText.Content);
        Assert.Equal(AppTheme.PositionGroups.Attack, d.positionImage.Color);
        Assert.True(d.leftFoot.ActiveSelf);
        Assert.False(d.rightFoot.ActiveSelf);
    }

    /// <summary>
    /// The gold colour is a marker set before opening. Ratings 2, 1 and 0 repaint their cells as
    /// full, medium and none, while the unknown 7 must leave the gold in place.
    /// </summary>
    [Fact]
    public void Position_cells_follow_the_ratings_and_leave_unknown_ratings_alone()
    {
        using var app = AnalysisScene.Open(Striker());
        var d = app.Display;
        var lwf = Cell(d, "LWF");
        lwf.Color = AppTheme.Gold;
        app.OpenProfile(7);
        Assert.Equal(PlayerProfileLayout.FullPositionColor, Cell(d, "CF").Color);
        Assert.Equal(PlayerProfileLayout.MediumPositionColor, Cell(d, "SS").Color);
        Assert.Equal(PlayerProfileLayout.NoPositionColor, Cell(d, "GK").Color);
        Assert.Equal(AppTheme.Gold, lwf.Color);
    }

    /// <summary>
    /// Skill labels and their controls have to be switched off as well as on for each player. The
    /// heel trick stays hidden even for the striker, because its stored 2 does not count as having
    /// the skill.
    /// </summary>
    [Fact]
    public void Second_player_hides_the_skills_and_controls_the_first_had()
    {
        using var app = AnalysisScene.Open(Striker(), Keeper());
        var root = app.Layout.Controller.playerFocusedPanelViewport!;
        app.OpenProfile(7);
        Assert.True(root.Find("marsielleTurnText")!.ActiveSelf);
        Assert.False(root.Find("heelTrickText")!.ActiveSelf);
        Assert.True(root.Find("Marseille Turn Control")!.ActiveSelf);
        Assert.False(root.Find("Heel Trick Control")!.ActiveSelf);
        Assert.False(root.Find("Chip Shot Control Control")!.ActiveSelf);
        Assert.True(root.Find("Rabona Control")!.ActiveSelf);

        app.OpenProfile(8);
        Assert.False(root.Find("marsielleTurnText")!.ActiveSelf);
        Assert.True(root.Find("gkLongThrowText")!.ActiveSelf);
        Assert.True(root.Find("Flip Flap Control")!.ActiveSelf);
        Assert.False(root.Find("Marseille Turn Control")!.ActiveSelf);
        Assert.False(app.Display.leftFoot.ActiveSelf);
        Assert.True(app.Display.rightFoot.ActiveSelf);
    }

    /// <summary>
    /// The requirement list holds the label elements themselves, found by column name. The keeper
    /// has flip_flap only, so one match out of two must not be enough.
    /// </summary>
    [Fact]
    public void Control_needing_two_skills_shows_only_when_the_player_has_both()
    {
        using var app = AnalysisScene.Open(Striker(), Keeper());
        var control = app.Display.dribblingSkillsList[0];
        var labels = app.Display.skillLabels;
        control.GetComponent<ControlButtonScript>()!.requiredSkillList =
            [labels[SkillLabels.IndexOf("flip_flap")], labels[SkillLabels.IndexOf("marseille_turn")]];
        app.OpenProfile(7);
        Assert.True(control.ActiveSelf);
        app.OpenProfile(8);
        Assert.False(control.ActiveSelf);
    }

    /// <summary>
    /// An empty list would pass a plain check that all requirements are met, so this case needs its
    /// own answer: hidden.
    /// </summary>
    [Fact]
    public void Control_without_requirements_is_always_hidden()
    {
        using var app = AnalysisScene.Open(Striker());
        var control = app.Display.dribblingSkillsList[0];
        control.GetComponent<ControlButtonScript>()!.requiredSkillList.Clear();
        app.OpenProfile(7);
        Assert.False(control.ActiveSelf);
    }

    /// <summary>
    /// The search result becomes empty, but the display is not cleared and still shows the
    /// striker's 95.
    /// </summary>
    [Fact]
    public void Unknown_id_keeps_the_previous_player()
    {
        using var app = AnalysisScene.Open(Striker());
        app.OpenProfile(7);
        app.OpenProfile(99);
        Assert.Empty(app.Query.searchedPlayer);
        Assert.Equal("95", app.ValueText(app.Display, "attackingProwessText").Content);
    }

    /// <summary>
    /// Index 0 is the best form: 95 at 12 % has a share of 11.4, cut to 11, which gives 106. At
    /// index 4 the 40 for explosive power drops to 33. The numbers are computed from the stored
    /// values and not from those on screen, so going from best to worst does not add up. The form
    /// stat itself still reads 6, and opening a player again selects the neutral column.
    /// </summary>
    [Fact]
    public void Form_dropdown_recomputes_numbers_and_colours_and_opening_resets_it()
    {
        using var app = AnalysisScene.Open(Striker());
        app.OpenProfile(7);
        var dropdown = app.Form.playerFormDropdown;
        dropdown.Value = 0;
        Assert.Equal("81", app.ValueText(app.Display, "ballControlText").Content);
        Assert.Equal("106", app.ValueText(app.Display, "attackingProwessText").Content);
        Assert.Equal(AppTheme.Bands[3], app.ValueText(app.Display, "ballControlText").Color);
        Assert.Equal(FormTables.Form5, app.Form.abilityList);
        dropdown.Value = 4;
        Assert.Equal("69", app.ValueText(app.Display, "ballControlText").Content);
        Assert.Equal("33", app.ValueText(app.Display, "explosiveText").Content);
        Assert.Equal(AppTheme.Bands[1], app.ValueText(app.Display, "ballControlText").Color);
        Assert.Equal("6", app.ValueText(app.Display, "formText").Content);

        app.OpenProfile(7);
        Assert.Equal(FormTables.NeutralIndex, dropdown.Value);
        Assert.Equal("75", app.ValueText(app.Display, "ballControlText").Content);
        Assert.Equal(FormTables.Form3, app.Form.abilityList);
    }

    [Fact]
    public void Website_button_opens_the_player_page()
    {
        using var app = AnalysisScene.Open(Striker());
        app.OpenProfile(7);
        app.Layout.Controller.playerFocusedPanelViewport!.Find(PlayerProfileBuilder.WebsiteButtonName)!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal([AnalysisScene.PlayerSite + "/pes2019/?id=7"], app.Browser.Opened);
    }

    /// <summary>
    /// The tagged row with the player's id stands in for a pressed search result and must be
    /// selected before ShowPlayerFocusedScreen runs. On the way back the background stops taking
    /// input at once but stays active until its fade ends, so the checks come in two stages. A fade
    /// needs about 102 frames, and 120 leave some to spare.
    /// </summary>
    [Fact]
    public void Back_key_closes_the_profile_and_its_background_fades_out()
    {
        using var app = AnalysisScene.Open(Striker());
        var row = Ui.Child(app.Layout.Scene.Root, "Row");
        row.Tag = Controller.ButtonTag;
        row.AddComponent<PlayerFaceScript>().playerID = 7;
        app.Layout.Controller.selectedElement = row;
        app.OpenProfile(7);
        app.Layout.Controller.ShowPlayerFocusedScreen();
        var background = app.Screen.focusedBackgroundPanel;
        Assert.True(background.Element.ActiveSelf);
        Assert.True(app.Screen.focusBackButton.ActiveSelf);
        for (int i = 0; i < FadeFrames; i++) app.Frame();
        Assert.Equal(AppTheme.Scrim, background.Color);

        app.Back();
        Assert.False(app.Layout.Controller.playerFocusedPanelViewport!.ActiveSelf);
        Assert.False(app.Screen.focusBackButton.ActiveSelf);
        Assert.False(background.RaycastTarget);
        for (int i = 0; i < FadeFrames; i++) app.Frame();
        Assert.False(background.Element.ActiveSelf);
        Assert.Equal(AppTheme.ScrimClear, background.Color);
    }

    /// <summary>
    /// The result list is hidden by hand first, so that finding it active afterwards proves that
    /// closing turned it on.
    /// </summary>
    [Fact]
    public void Closing_in_database_mode_returns_to_the_result_list()
    {
        using var app = AnalysisScene.Open(Striker());
        app.OpenProfile(7);
        app.Query.resultsPanel!.SetActive(false);
        app.Query.playerDatabaseMode = true;
        app.Screen.ClosePlayerFocusScreen();
        Assert.True(app.Query.resultsPanel.ActiveSelf);
    }

    /// <summary>
    /// With the profile panel inactive and the back button shown, closing applies to the additional
    /// menu. Its entries are removed so that the next use starts with the title row only.
    /// </summary>
    [Fact]
    public void Closing_over_the_additional_menu_clears_the_menu_but_its_title()
    {
        using var app = AnalysisScene.Open(Striker());
        var menu = Ui.Child(app.Layout.Scene.Root, "Additional Menu");
        var panel = Ui.Child(menu, "Additional Menu Panel");
        var title = Ui.Child(panel, "Title Row");
        Ui.Child(panel, "Entry 1");
        Ui.Child(panel, "Entry 2");
        app.Screen.additionalMenuObject = menu;
        app.Screen.additionalMenuPanel = panel;
        app.Layout.Controller.playerFocusedPanelViewport!.SetActive(false);
        app.Screen.focusBackButton.SetActive(true);

        app.Screen.ClosePlayerFocusScreen();
        Assert.Equal([title], panel.Children);
        Assert.False(menu.ActiveSelf);
        Assert.False(app.Screen.focusBackButton.ActiveSelf);
        Assert.False(app.Screen.focusedBackgroundPanel.Element.ActiveSelf);
    }

    /// <summary>A fade makes 51 steps of 0.02 s; at 60 frames a second each step waits two frames.</summary>
    private const int FadeFrames = 120;

    /// <summary>
    /// Relies on posImageList having the same order as PositionCells.All. An unknown label gives
    /// index -1, and the lookup then throws instead of returning a wrong cell.
    /// </summary>
    private static Image Cell(PlayerDisplay d, string label) => d.posImageList[PositionCells.All.ToList().FindIndex(c => c.Label == label)];
}
