/*
 * Drives the whole screen set through AppHarness, finding elements by name or path, and checks
 * which pages are shown, where the menu stands and what the controller refers to. Each test builds
 * its own harness, so no screen state passes from one to the next. The terms are tagged: a text
 * looked up in German reads "[de] Settings", which shows both the term and the language used. Menu
 * moves and fades need frames, so the tests let time pass with Settle or Frames before they look
 * at the result.
 */
using Matchday.App.Features.Home;
using Matchday.App.Features.Language;
using Matchday.App.Features.Menu;
using Matchday.App.Features.Settings;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Screen;

public class ScreenSetTests
{
    /// <summary>
    /// Renaming an element breaks whatever finds it by name, so the names are pinned here. The bare
    /// Find calls have no assertion of their own and count only by failing on a missing name.
    /// </summary>
    [Fact]
    public void LayoutCarriesTheNamesOthersRelyOn()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        foreach (var name in new[] { "Game Controller", "Player DB Manager", "Slide Out Panel", "Title Screen", "Menu Button" })
            shell.Find(name);
        foreach (var category in Categories.All)
        {
            Assert.Equal(SlideOutPanelScript.CategoryTag, shell.Find(category).Tag);
            shell.Find(category + " Page/Content");
        }
        // The script fields must hold the very element found by name, not a second one that looks
        // the same.
        Assert.Same(shell.Find("Title Screen"), shell.Layout.TitleScreen.titleCanvas);
        Assert.Same(shell.Find("exitApplicationPanel"), shell.Controller.exitApplicationPanel);
        Assert.Empty(shell.Test.Errors);
    }

    [Fact]
    public void NothingCoversTheMenuButtonBeforeTheFirstFrame()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        // A second scene is built beside the harness's own and borrows only its services.
        // UpdateLayout gives the elements their places without running a frame, so this is the
        // state the user could touch first.
        var fresh = new Scene(new Matchday.Tests.Toolkit.FakeFonts());
        ScreenSet.Build(fresh, shell.Services);
        fresh.UpdateLayout();
        var button = fresh.Root.Find(HeaderBuilder.MenuButtonName)!;
        // The ray may hit a child of the button, such as its icon, so the search goes up to the
        // nearest Button. If nothing is hit, the chain yields null and the check fails.
        Assert.Same(button, fresh.EventSystem.Raycast(button.Rect.Center)?.GetComponentInParent<Button>()?.Element);
    }

    [Fact]
    public void StartsOnTheTitleScreenWithNothingOpen()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        Assert.True(shell.Shown("Title Screen"));
        Assert.All(shell.Controller.ControlPanelList, p => Assert.False(p.ActiveSelf));
        Assert.False(shell.Shown("controlsCategoryTitle"));
        Assert.False(shell.Shown("exitApplicationPanel"));
        Assert.Equal(SlideOutMenuBuilder.ClosedX, shell.MenuX);
    }

    /// <summary>
    /// The stored text "false" is what a later start finds, so it has to be written on the first
    /// start itself, before the user picks anything. SaveCount is checked too, because a value that
    /// is set but not saved would not outlast the run.
    /// </summary>
    [Fact]
    public void FirstStartShowsTheLanguagePageAndSavesTheKeyAtOnce()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms with { StartedBefore = false });
        Assert.True(shell.Shown("Language Page"));
        Assert.False(shell.Shown("Title Screen"));
        Assert.True(shell.Preferences.HasKey(FirstTimeStart.PreferenceKey));
        Assert.Equal("false", shell.Preferences.GetString(FirstTimeStart.PreferenceKey));
        Assert.True(shell.Preferences.SaveCount > 0);
    }

    [Fact]
    public void PickingALanguageSwitchesAtOnceAndReturnsToTheTitleScreen()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms with { StartedBefore = false });
        shell.Tap("Language Page/Deutsch");
        Assert.Equal("de", shell.Localization.Language);
        Assert.True(shell.Shown("Title Screen"));
        Assert.False(shell.Shown("Language Page"));
        // The mark has to move with the choice: shown on the new language and gone from the old
        // one. The menu label below was built before the tap, so it proves that existing texts are
        // translated again.
        Assert.True(shell.Shown("Language Page/Deutsch/currentMark"));
        Assert.False(shell.Shown("Language Page/English/currentMark"));
        Assert.Equal("[de] Settings", shell.Find("Slide Out Panel/Settings/Label").GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The title's Text is fetched once and read again after the second language change, so the
    /// header has to update that same component while the page stays open.
    /// </summary>
    [Fact]
    public void CategoryButtonOpensItsPageUnderALocalisedHeader()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.Localization.SetLanguage("es");
        shell.OpenCategory(Categories.Settings);

        Assert.True(shell.Shown("Settings Page"));
        Assert.False(shell.Shown("Title Screen"));
        Assert.True(shell.Shown("controlsCategoryTitle"));
        var title = shell.Find("controlsCategoryTitle/Title Text").GetComponent<Text>()!;
        Assert.Equal("[es] Settings", title.Content);
        // Precision 0 compares whole units, because the menu eases towards its closed place and
        // may rest a fraction away from it.
        Assert.Equal(SlideOutMenuBuilder.ClosedX, shell.MenuX, 0);

        shell.Localization.SetLanguage("fr");
        Assert.Equal("[fr] Settings", title.Content);
    }

    [Fact]
    public void BackKeyFromAPageReturnsToTheTitleScreenAndThenDoesNothing()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenCategory(Categories.ManagerDatabase);
        shell.Back();
        Assert.True(shell.Shown("Title Screen"));
        Assert.False(shell.Shown("Manager Database Page"));
        Assert.False(shell.Shown("controlsCategoryTitle"));

        // With the title screen already showing there is no page left to close. The half second
        // gives a delayed reaction time to appear before the test states that nothing happened.
        shell.Back();
        shell.Settle(0.5f);
        Assert.True(shell.Shown("Title Screen"));
        Assert.False(shell.Scene.QuitRequested);
    }

    [Fact]
    public void ClosingTheWindowAsksFirstAndOnlyTheConfirmButtonQuits()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        // The close request is a flag on the input and takes effect only when the next frame reads
        // it.
        shell.Test.Input.CloseRequested = true;
        shell.Test.Frame();
        Assert.True(shell.Shown("exitApplicationPanel"));

        shell.Tap("Cancel Exit Button");
        Assert.False(shell.Shown("exitApplicationPanel"));
        Assert.False(shell.Scene.QuitRequested);

        // The dialog is opened directly this time; the frame after it lets the layout settle
        // before the tap on its button.
        shell.Controller.exitApplicationPanel!.SetActive(true);
        shell.Test.Frame();
        shell.Tap("Confirm Exit Button");
        Assert.True(shell.Scene.QuitRequested);
    }

    [Fact]
    public void SettingsExitButtonAsksBeforeQuitting()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenCategory(Categories.Settings);
        shell.Tap("Quit Button");
        Assert.True(shell.Shown("exitApplicationPanel"));
        // The dialog must be the second-last child of the root, so adding a root element behind or
        // removing the one after it breaks this check.
        Assert.Same(shell.Scene.Root.Children[^2], shell.Controller.exitApplicationPanel);
        Assert.False(shell.Scene.QuitRequested);
    }

    [Fact]
    public void SettingsPageLinksToLanguagePageAndPlayerWebsite()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenCategory(Categories.Settings);
        shell.Tap("Player Website");
        // Comparing the whole list also proves that one tap opens the address just once.
        Assert.Equal([AppHarnessOptions.DefaultPlayerSite + "/pes2019/"], shell.Browser.Opened);

        shell.Tap("Language Shortcut");
        Assert.True(shell.Shown("Language Page"));
        Assert.False(shell.Shown("Settings Page"));
    }

    [Fact]
    public void ReloadRebuildsEverythingOnce()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenCategory(Categories.Settings);
        // The old controller is kept in a variable because after the reload the same name leads to
        // its replacement.
        var oldController = shell.Find("Game Controller");

        shell.Find("Game Controller").GetComponent<ScreenSetHost>()!.ReloadScreenSet();
        // The reload is given two frames to remove the old elements and build the new ones. Had
        // the old set stayed, Assert.Single would find two controllers.
        shell.Test.Frames(2);

        Assert.True(oldController.IsDestroyed);
        Assert.Single(shell.Scene.Root.Children, e => e.Name == "Game Controller");
        Assert.True(shell.Shown("Title Screen"));
        Assert.False(shell.Shown("Settings Page"));
        Assert.Empty(shell.Test.Errors);
    }

    [Fact]
    public void QuickLinkOpensItsPage()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.Tap("Title Screen/Squad Builder Tile");
        shell.Settle(0.5f);
        Assert.True(shell.Shown("Squad Builder Page"));
        Assert.False(shell.Shown("Title Screen"));
        // A quick link must leave the controller in the same state as the menu does: the selected
        // category is the "Squad Builder" element, not the tile that was tapped.
        Assert.Same(shell.Find("Squad Builder"), shell.Controller.selectedCategory);
    }

    /// <summary>
    /// Follows the clip through three moments: playing, just ended with the fade under way, and
    /// fully gone. The length is cut to one second after the harness has loaded the clip, so the
    /// end falls within the frames run below.
    /// </summary>
    [Fact]
    public void IntroClipPlaysOnceOverTheQuickLinksThenFadesAway()
    {
        var clips = new RecordingClipLoader();
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms with { ClipLoader = clips });
        clips.Clip!.Length = 1f;
        shell.Test.Frames(10);
        Assert.Equal([TitleScreenPageBuilder.IntroClipPath], clips.Loaded);
        Assert.True(clips.Clip.IsPlaying);
        Assert.False(clips.Clip.IsLooping);
        Assert.True(shell.Shown("titleVideoImage"));
        var image = shell.Find("titleVideoImage").GetComponent<RawImage>()!;
        Assert.Same(clips.Clip.Texture, image.Texture);
        // While it plays, the image takes the touches; as soon as the clip ends it must let them
        // through, even though it is still fading.
        Assert.True(image.RaycastTarget);
        Assert.False(shell.Shown("Quick Links"));

        // Ten frames have already run, so one more second takes the clip past its length of one
        // second.
        shell.Settle(1.0f);
        Assert.False(clips.Clip.IsPlaying);
        Assert.False(image.RaycastTarget);
        shell.Settle(0.5f);
        Assert.False(shell.Shown("titleVideoImage"));
        // The fade lowers the alpha, so it has to be back at 1 once the image is hidden, or the
        // next clip would be shown invisible.
        Assert.Equal(1f, image.Color.A);
        Assert.True(shell.Shown("Quick Links"));
        Assert.Equal(1f, shell.Find("Quick Links").GetComponent<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// The clip keeps its own length here and must still be playing at the end, which proves that
    /// the tap or the page change brought the links back and not the clip running out.
    /// </summary>
    [Theory]
    [InlineData("tap on the clip")]
    [InlineData("page opened and closed")]
    public void IntroClipMakesWayForTheQuickLinksBeforeItEnds(string how)
    {
        var clips = new RecordingClipLoader();
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms with { ClipLoader = clips });
        shell.Test.Frames(10);
        Assert.False(shell.Shown("Quick Links"));

        if (how == "tap on the clip") shell.Tap("titleVideoImage");
        else
        {
            shell.OpenCategory(Categories.Settings);
            shell.Back();
        }
        shell.Settle(0.5f);

        Assert.True(clips.Clip!.IsPlaying, "the clip never ended by itself");
        Assert.True(shell.Shown("Title Screen"));
        Assert.False(shell.Shown("titleVideoImage"));
        Assert.True(shell.Shown("Quick Links"));
        // Being shown is not enough: the tap proves that nothing left over from the clip still
        // covers the tiles.
        shell.Tap("Quick Links/Manager Database Tile");
        Assert.True(shell.Shown("Manager Database Page"));
    }

    [Fact]
    public void WithTheIntroClipOffNothingIsLoaded()
    {
        var clips = new RecordingClipLoader();
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms with { ClipLoader = clips });
        var title = shell.Layout.TitleScreen;
        // The harness's own start must have loaded the clip, otherwise the empty list at the end
        // would prove nothing. The list, image and texture are then cleared, so that only the
        // switch can keep PlayTitleVideo from loading again.
        Assert.NotEmpty(clips.Loaded);
        clips.Loaded.Clear();
        shell.Find("titleVideoImage").SetActive(false);
        title.playVidOnTitleScreen = false;
        title.renderTexture = null;
        title.PlayTitleVideo();
        Assert.Empty(clips.Loaded);
        Assert.False(shell.Shown("titleVideoImage"));
    }

    [Fact]
    public void SettingsShowTheDatabaseVersionKeptLast()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        // The version is stored after the screens were built, so the page has to read it when it
        // opens and not only at build time.
        shell.Preferences.SetString(SettingsPageBuilder.DatabasePreferenceKey, "2019.12");
        shell.OpenCategory(Categories.Settings);
        Assert.Equal("2019.12", shell.Find(SettingsPageBuilder.DatabaseVersionName).GetComponent<Text>()!.Content);
    }
}
