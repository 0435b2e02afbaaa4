/*
 * Checks the back key, the menu, the title screen and the opening of profiles in a whole app
 * harness, with FakeProfile and FakeRecordRow in place of the real profile script and result rows.
 * A test usually sets the controller's fields or panels directly, calls one operation, then reads
 * which elements are shown and which calls the profile noted. AddPlayerProfile has to come before
 * that operation, because it swaps the script the controller and the title screen call.
 */
using Matchday.App.Features.Home;
using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Screen;

public class NavigationTests
{
    /// <summary>
    /// The controller and the title screen get the same FakeProfile, so a close from either lands
    /// in one Calls list. The fake also holds the real overlay, which makes a close visible on
    /// screen.
    /// </summary>
    private static FakeProfile AddPlayerProfile(AppHarness shell)
    {
        var profile = shell.Find(ScreenSet.GameControllerName).AddComponent<FakeProfile>();
        profile.overlay = shell.Controller.playerFocusedPanelViewport;
        profile.backButton = Ui.Child(shell.Controller.playerFocusedPanelViewport!, "focusBackButton");
        // Hidden to begin with, so that a test can tell whether opening a profile showed it.
        profile.backButton.SetActive(false);
        shell.Controller.playerFocusedScreenScript = profile;
        shell.Layout.TitleScreen.playerFocusScreenScript = profile;
        return profile;
    }

    /// <summary>
    /// The two labels differ so that a title tells which child it was read from: "Name" is the
    /// first child, "Second" the second. Their order matters to the tests.
    /// </summary>
    private static Element AddRow(AppHarness shell, string label, int id, RecordRowKind kind, string tag = Controller.ButtonTag)
    {
        var row = Ui.Child(shell.Find("Player Database Page/Content"), "Row");
        row.Tag = tag;
        Ui.Label(Ui.Child(row, "Name"), label);
        Ui.Label(Ui.Child(row, "Second"), label + " (TOTW)");
        var record = row.AddComponent<FakeRecordRow>();
        record.id = id;
        record.kind = kind;
        return row;
    }

    [Fact]
    public void MenuOverAProfileClosesFirstThenTheProfile()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var profile = AddPlayerProfile(shell);
        shell.OpenCategory(Categories.PlayerDatabase);
        // The overlay is switched on directly, without pressing a row, so Calls is still empty
        // when the back presses begin.
        shell.Controller.playerFocusedPanelViewport!.SetActive(true);
        shell.EdgeSwipe();
        Assert.True(shell.Menu.showSidePanel);

        shell.Back();
        Assert.True(shell.Menu.forceHideTaskRunning);
        // The first press may only start closing the menu; the profile beneath must not have heard
        // of it.
        Assert.Empty(profile.Calls);
        // The menu slides shut over several frames, so the second press waits until it is at rest.
        shell.Settle();
        // Precision 0 compares whole units, which lets a small remainder of the slide pass.
        Assert.Equal(SlideOutMenuBuilder.ClosedX, shell.MenuX, 0);

        shell.Back();
        Assert.Equal(["close player"], profile.Calls);
        Assert.True(shell.Shown("Player Database Page"));

        shell.Back();
        Assert.True(shell.Shown("Title Screen"));
        Assert.False(shell.Shown("Player Database Page"));
    }

    [Fact]
    public void BackToTitleClosesEverything()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var profile = AddPlayerProfile(shell);
        shell.OpenCategory(Categories.PlayerDatabase);
        shell.Controller.playerFocusedPanelViewport!.SetActive(true);
        shell.Controller.possessionPanel!.SetActive(true);
        // Set to the opposite of what the call must leave, so the check for true below cannot pass
        // by itself.
        shell.Controller.inPossession = false;
        // Makes sure the band was there before the call; its absence afterwards then means
        // something.
        Assert.True(shell.Shown(ScreenSet.PageBarBandName));

        shell.Layout.TitleScreen.backTotitleScreen();

        Assert.Null(shell.Controller.selectedCategory);
        Assert.True(shell.Menu.forceHideTaskRunning);
        Assert.All(shell.Controller.ControlPanelList, p => Assert.False(p.ActiveSelf));
        // Exactly one entry: the controller and the title screen share this fake, so closing
        // through both would show up as two.
        Assert.Equal(["close player"], profile.Calls);
        Assert.False(shell.Shown("controlsScrollView"));
        Assert.False(shell.Shown("controlsCategoryTitle"));
        Assert.False(shell.Shown("possessionPanel"));
        Assert.False(shell.Shown(ScreenSet.PageBarBandName));
        Assert.True(shell.Controller.inPossession);
        Assert.True(shell.Shown("Title Screen"));
    }

    [Fact]
    public void ShownControlsPagesEachRunBackToTitle()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var panels = shell.Controller.mainControlsPanel!;
        // Counted before the two test pages are added, so that Skip lands on the first of them
        // whatever number the guide brings.
        int guidePages = panels.Children.Count;
        var a = Ui.Child(panels, "Shooting");
        var b = Ui.Child(panels, "Dribbling");
        // The list has to be built again to take in children added since.
        shell.Controller.BuildControlPanelList();
        Assert.Equal([a, b], shell.Controller.ControlPanelList.Skip(guidePages).Take(2));
        // With the title screen hidden first, its return can only come from the back key.
        shell.Layout.TitleScreen.HideTitleScreen();

        shell.Back();

        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        Assert.True(shell.Shown("Title Screen"));
    }

    /// <summary>
    /// Both player kinds open with a non-zero id. Id 0 and a manager's row still bring up the
    /// overlay, but without the fade, the back button or a title.
    /// </summary>
    [Theory]
    [InlineData(5, RecordRowKind.PlayerResult, true)]
    [InlineData(9, RecordRowKind.SquadPlayer, true)]
    [InlineData(0, RecordRowKind.PlayerResult, false)]
    [InlineData(5, RecordRowKind.ManagerResult, false)]
    public void PlayerProfileOpensForARowWithARecord(int id, RecordRowKind kind, bool opened)
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var profile = AddPlayerProfile(shell);
        shell.Controller.selectedElement = AddRow(shell, "L. Messi", id, kind);

        shell.Controller.ShowPlayerFocusedScreen();

        var overlay = shell.Controller.playerFocusedPanelViewport!;
        Assert.True(overlay.ActiveSelf);
        Assert.False(shell.Controller.focusedViewport!.ActiveSelf);
        Assert.Equal(opened, profile.Calls.Contains("fade"));
        Assert.Equal(opened, profile.backButton!.ActiveSelf);
        // The title is reached by position, as the first child of the overlay's second child, so
        // reordering the overlay's children breaks this.
        var title = overlay.Children[1].Children[0].GetComponent<Text>()!.Content;
        Assert.Equal(opened ? "L. Messi" : "", title);
    }

    [Fact]
    public void TeamOfTheWeekRowTakesItsLabelFromTheSecondChild()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        AddPlayerProfile(shell);
        // The row's first label is "Neymar" and its second "Neymar (TOTW)", so the title below
        // shows which one was taken.
        shell.Controller.selectedElement = AddRow(shell, "Neymar", 3, RecordRowKind.PlayerResult);
        shell.Controller.ShowPlayerFocusedScreenForTOTW();
        var overlay = shell.Controller.playerFocusedPanelViewport!;
        Assert.Equal("Neymar (TOTW)", overlay.Children[1].Children[0].GetComponent<Text>()!.Content);
    }

    [Fact]
    public void ShowOperationsIgnoreAnElementThatIsNotAButton()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var profile = AddPlayerProfile(shell);
        // Id and kind are those of a row that opens a player profile, which leaves the empty tag
        // as the reason the player call does nothing.
        shell.Controller.selectedElement = AddRow(shell, "X", 5, RecordRowKind.PlayerResult, tag: "");
        shell.Controller.ShowPlayerFocusedScreen();
        shell.Controller.ShowManagerFocusedScreen();
        Assert.False(shell.Controller.playerFocusedPanelViewport!.ActiveSelf);
        Assert.False(shell.Controller.managerFocusedScrollView!.ActiveSelf);
        Assert.Empty(profile.Calls);
    }

    [Fact]
    public void PlayerWebsiteOpensThePageOfThePlayerShown()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        // The address is built from the id the query holds, so no profile has to be open for this.
        shell.Find(ScreenSet.PlayerDbManagerName).GetComponent<Matchday.App.Features.PlayerDatabase.SimplePlayerQuery>()!.searchId = 7;
        shell.Controller.OpenPlayerWebPagePOnPESD();
        Assert.Equal([AppHarnessOptions.DefaultPlayerSite + "/pes2019/?id=7"], shell.Browser.Opened);
    }

    [Fact]
    public void PlayerPageLinkCarriesTheIdOfTheOpenPlayer()
    {
        // The first site address has no trailing slash and the second has one; both must give a
        // single slash before the section.
        Assert.Equal("https://players.example/pes2019/?id=7", PlayerSiteAddress.Player("https://players.example", 7));
        Assert.Equal("https://players.example/pes2019/", PlayerSiteAddress.Section("https://players.example/"));
    }

    [Fact]
    public void ScrollResetsWaitForTheEndOfTheFrame()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var view = shell.Controller.controlsScrollView!.GetComponent<ScrollView>()!;
        view.VerticalNormalizedPosition = 0;
        shell.Controller.StartTask(shell.Controller.ScrollToTop());
        // Starting the task runs it only to its first wait, so the position is still the bottom,
        // 0; the frame then moves it to the top, 1.
        Assert.Equal(0, view.VerticalNormalizedPosition);
        shell.Test.Frame();
        Assert.Equal(1, view.VerticalNormalizedPosition);
    }

    [Fact]
    public void TallScreenGetsALowerRenderResolution()
    {
        var resolution = new FakeRenderResolution((1080, 2340));
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms with { RenderResolution = resolution });
        // The height comes down from 2340 to 1280 and the width keeps the ratio: 1080 * 1280 /
        // 2340 is about 590.8, cut to 590. The single entry also shows that it is set once, while
        // the harness is built.
        Assert.Equal([(590, 1280)], resolution.Set);
    }

    [Fact]
    public void SwipeHintShowsOnlyWhileTheTitleScreenRests()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var hint = shell.Find("swipeHelper");
        Assert.False(hint.ActiveSelf);
        // The delay is read from the component, so changing it needs no change here; the extra 0.2
        // seconds carries the clock past it.
        shell.Settle(shell.Find("Game Controller").GetComponent<SwipeAnimationHelper>()!.timeBeforeFirstAnim + 0.2f);
        Assert.True(hint.ActiveSelf);
        shell.OpenMenu();
        Assert.False(hint.ActiveSelf);
    }
}
