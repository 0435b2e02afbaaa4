/*
 * Drives the comparison feature through a running app and checks its state, its texts and which
 * panels are showing. Most tests open a scene with a few players, add them by opening each profile
 * and asking for a comparison, and then read the difference cells of both sides. The order of
 * adding matters, because the first player fills side one and later ones go to side two. The
 * remaining tests cover form changes, closing, and the header shared with the page beneath.
 */
using Matchday.App.Features.Menu;
using Matchday.App.Features.Profile;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Data;
using Matchday.Tests.Harness;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.Comparison;

public class ComparisonTests
{
    /// <summary>
    /// Players built here differ only in id, name, speed and stamina, so any other attribute
    /// compares as equal at the same form.
    /// </summary>
    private static Player WithSpeed(int id, int speed, int stamina = 70) =>
        new() { id = id, name = $"Player {id}", position = 9, speed = speed, stamina = stamina, ball_control = 75, attacking_prowess = 80 };

    /// <summary>
    /// Opening the profile comes first because SearchPlayerId takes no id and works on the player
    /// whose profile was opened.
    /// </summary>
    private static void Add(AppHarness app, int id)
    {
        app.OpenProfile(id);
        app.Comparison.SearchPlayerId();
    }

    private static (string Text, Color Color) Cell(List<Text> cells, int attribute) =>
        (cells[attribute].Content, cells[attribute].Color);

    /// <summary>
    /// Positions of the two varied attributes in the difference lists.
    /// </summary>
    private const int Speed = 12;
    private const int Stamina = 22;

    [Fact]
    public void Differences_are_signed_and_coloured_from_each_side()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80, 70), WithSpeed(2, 85, 58));
        Add(app, 1);
        Add(app, 2);
        var main = app.Comparison;
        // Each list is seen from its own side: abilityDifferenceList holds side two minus side
        // one, and the PlayerOne list the reverse. Speed gives 85 - 80 = +5 and stamina 58 - 70 =
        // -12, with the signs swapped on the other side.
        Assert.Equal(("+5", PlayerProfileLayout.HigherValueColor), Cell(main.abilityDifferenceList, Speed));
        Assert.Equal(("-5", PlayerProfileLayout.MinusColor), Cell(main.abilityDifferenceListPlayerOne, Speed));
        Assert.Equal(("-12", PlayerProfileLayout.MinusColor), Cell(main.abilityDifferenceList, Stamina));
        Assert.Equal(("+12", PlayerProfileLayout.HigherValueColor), Cell(main.abilityDifferenceListPlayerOne, Stamina));
        // Index 1 is an attribute both players share, so both sides show a 0 without a sign, in
        // the neutral colour.
        Assert.Equal(("0", PlayerProfileLayout.SameValueColor), Cell(main.abilityDifferenceList, 1));
        Assert.Equal(("0", PlayerProfileLayout.SameValueColor), Cell(main.abilityDifferenceListPlayerOne, 1));
        Assert.Equal(5, main.intAbilityListDifferencePlayerTwo[Speed]);
        Assert.Equal("Player 1", app.SideOne.nameButtonText.Content);
        Assert.Equal("Player 2", app.SideTwo.nameButtonText.Content);
        Assert.True(app.Layout.Controller.playerComparisonScreen!.ActiveSelf);
        Assert.False(app.Layout.Controller.playerFocusedPanelViewport!.ActiveSelf);
    }

    [Fact]
    public void First_player_stays_on_side_one_and_later_ones_replace_side_two()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80), WithSpeed(2, 85), WithSpeed(3, 70));
        Add(app, 1);
        Assert.Equal((1, 0), (app.Comparison.playerOneSearchId, app.Comparison.playerTwoSearchId));
        Add(app, 2);
        Add(app, 3);
        Assert.Equal((1, 3), (app.Comparison.playerOneSearchId, app.Comparison.playerTwoSearchId));
        // Player 3 has replaced player 2, so the cell must be worked out afresh against side one:
        // 70 - 80 = -10.
        Assert.Equal("-10", app.Comparison.abilityDifferenceList[Speed].Content);
    }

    [Fact]
    public void Emptied_side_one_takes_the_next_player_against_the_unchanged_side_two()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80), WithSpeed(2, 85), WithSpeed(3, 90));
        Add(app, 1);
        Add(app, 2);
        // Empties side one, leaves side two alone and brings up the player search so that a
        // replacement can be picked.
        app.Comparison.PlayerOneButton();
        Assert.Equal((0, 2), (app.Comparison.playerOneSearchId, app.Comparison.playerTwoSearchId));
        Assert.True(app.Layout.Controller.mainSearchPlayerDBPanel!.ActiveSelf);
        Add(app, 3);
        Assert.Equal((3, 2), (app.Comparison.playerOneSearchId, app.Comparison.playerTwoSearchId));
        // Side two is still player 2, now set against player 3: 85 - 90 = -5.
        Assert.Equal("-5", app.Comparison.abilityDifferenceList[Speed].Content);
        Assert.Equal("+5", app.Comparison.abilityDifferenceListPlayerOne[Speed].Content);
    }

    [Fact]
    public void Sides_at_different_forms_compare_the_adjusted_numbers()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80), WithSpeed(2, 80));
        Add(app, 1);
        Add(app, 2);
        // Both players have speed 80, so unadjusted numbers would give 0. Form 0 raises side one
        // to 87 and form 4 lowers side two to 71, hence 71 - 87 = -16.
        app.Form.playerOneCompareDropdown.Value = 0;
        app.Form.playerTwoCompareDropdown.Value = 4;
        Assert.Equal("87", app.ValueText(app.SideOne, "speedText").Content);
        Assert.Equal("71", app.ValueText(app.SideTwo, "speedText").Content);
        Assert.Equal("-16", app.Comparison.abilityDifferenceList[Speed].Content);
    }

    [Fact]
    public void Form_change_on_an_empty_side_leaves_the_percentages()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80));
        // Copied with ToList so that a change made to the list in place would still show up in the
        // comparison below.
        var before = app.Form.abilityList.ToList();
        app.Form.playerOneCompareDropdown.Value = 0;
        Assert.Equal(before, app.Form.abilityList);
        Assert.Equal("", app.ValueText(app.SideOne, "speedText").Content);
    }

    [Fact]
    public void Form_change_against_a_never_filled_side_leaves_the_cells()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80));
        Add(app, 1);
        app.Form.playerOneCompareDropdown.Value = 0;
        Assert.Equal("87", app.ValueText(app.SideOne, "speedText").Content);
        // The form still adjusts the filled side's own value, but with nobody to compare against
        // the difference cells stay blank.
        Assert.All(app.Comparison.abilityDifferenceList, cell => Assert.Equal("", cell.Content));
    }

    [Fact]
    public void Closing_keeps_both_sides()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80), WithSpeed(2, 85));
        Add(app, 1);
        Add(app, 2);
        // Closing only hides the page: the ids and the worked-out differences must survive it.
        app.Comparison.CloseComparisonScreen();
        Assert.False(app.Layout.Controller.playerComparisonScreen!.ActiveSelf);
        Assert.Equal((1, 2), (app.Comparison.playerOneSearchId, app.Comparison.playerTwoSearchId));
        Assert.Equal("+5", app.Comparison.abilityDifferenceList[Speed].Content);
    }

    [Theory]
    [InlineData(Categories.PlayerComparison, false)]
    [InlineData(Categories.PlayerDatabase, true)]
    public void Closing_shows_the_page_beneath_or_else_the_title_screen(string category, bool pageBeneath)
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80));
        // The comparison category opens the page directly, with nothing beneath it. The database
        // category opens its own page first, and Add then lays the comparison over it, so closing
        // has a page to return to.
        app.Layout.CategoryButtons[category].Element.GetComponent<Button>()!.OnClick.Invoke();
        if (pageBeneath) Add(app, 1);
        Assert.True(app.Layout.Controller.playerComparisonScreen!.ActiveSelf);

        app.Comparison.CloseComparisonScreen();

        Assert.False(app.Layout.Controller.playerComparisonScreen.ActiveSelf);
        Assert.Equal(pageBeneath, app.Layout.Controller.mainSearchPlayerDBPanel!.ActiveSelf);
        Assert.Equal(!pageBeneath, app.Layout.TitleScreen.titleCanvas!.ActiveSelf);
    }

    [Fact]
    public void Opened_from_a_profile_over_the_player_database_it_has_its_own_header_and_covers_the_page_bar()
    {
        using var app = AnalysisScene.Open(WithSpeed(1, 80));
        var controller = app.Layout.Controller;
        app.Layout.CategoryButtons[Categories.PlayerDatabase].Element.GetComponent<Button>()!.OnClick.Invoke();
        // A local function rather than a stored string, because the header text is read again
        // after each change of page.
        string Header() => controller.controlsCategoryTitle!.Children[0].GetComponent<Text>()!.Content;
        Assert.Equal(Categories.PlayerDatabase, Header());

        Add(app, 1);

        Assert.Equal(Categories.PlayerComparison, Header());
        var comparison = controller.playerComparisonScreen!;
        // Later siblings are drawn over earlier ones, so the comparison needs the higher index to
        // cover the page bar.
        Assert.True(comparison.GetSiblingIndex() > controller.pageButtonParent!.GetSiblingIndex(), "the page bar is drawn over the comparison");

        app.Comparison.CloseComparisonScreen();

        Assert.Equal(Categories.PlayerDatabase, Header());
    }

    [Theory]
    [InlineData(null, null)]                                 // home has no header: the page shows its own, and back hides it
    [InlineData("Player Database", "Player Database")]      // back gives the page beneath its own header again
    public void The_comparison_page_shows_its_header_and_back_restores_the_one_beneath(string? pageBeneath, string? headerAfterBack)
    {
        // Unlike the tests above, this one goes through the interface itself, tapping the compare
        // button and going back, and settles the app before reading what is shown.
        using var app = new AppHarness(new AppHarnessOptions
        {
            Headless = true, Localization = _ => new TermLocalization(), Http = new PageHttp(),
            Database = SqliteFixture.PlayerDatabase(WithSpeed(1, 80)),
        });
        app.Frame();
        // With null no page is opened, so the comparison is reached from the home screen, where
        // the header starts hidden and must be hidden again afterwards.
        if (pageBeneath != null) app.Open(pageBeneath);
        var header = app.Layout.Controller.controlsCategoryTitle!;
        var title = header.Find("Title Text")!.GetComponent<Text>()!;
        Assert.Equal(pageBeneath != null, header.IsShown());

        app.OpenProfile(1);
        app.Settle();
        app.TapAndFrame("Compare Button");
        app.Settle();
        Assert.True(app.Layout.Controller.playerComparisonScreen!.IsShown());
        Assert.True(header.IsShown(), "the comparison page has no header");
        Assert.Equal("Player Comparison", title.Content);

        app.Back();
        app.Settle();
        Assert.False(app.Layout.Controller.playerComparisonScreen!.IsShown());
        Assert.Equal(headerAfterBack != null, header.IsShown());
        if (headerAfterBack != null) Assert.Equal(headerAfterBack, title.Content);
    }
}
