/*
 * Drives the guide's additional menu and control-detail overlay through AppHarness and checks
 * which elements are active, what they show and what is logged or opened. A case either taps its
 * way through the app, or takes a real control, replaces its data with Control and opens it with
 * Press. Closing takes time, so cases read at once what must change immediately and call Settle
 * before reading the rest. LoopingClipLoader, handed to the harness, replaces clip playback and
 * keeps the latest player, so loops and stops can be inspected.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Tests.Harness;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.ControlsGuide;

/// <summary>The additional menu and the control-detail overlay on the app's own guide, driven as a person drives them.</summary>
public sealed class ControlsGuideOverlayTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so data that Control overwrites
    /// does not reach the next case.
    /// </summary>
    private readonly AppHarness app;
    private readonly LoopingClipLoader clips = new();

    public ControlsGuideOverlayTests() => app = new AppHarness(new AppHarnessOptions { ClipLoader = clips });

    public void Dispose() => app.Dispose();

    private FocusedScreen Focused => AppHarness.Get<FocusedScreen>(app.Controller.Element);
    private AdditionalMenuScript Menu => AppHarness.Get<AdditionalMenuScript>(app.Controller.Element);
    private Element MenuPanel => Menu.additionalMenuPanel!;
    private Element Screen => app.Controller.focusedScreen!;

    private void OpenFamily(string family)
    {
        app.Open("Skills");
        app.Tap("Skills/" + family);
        app.Frame();
    }

    /// <summary>A control of the guide stripped to the data a case needs.</summary>
    private Element Control(string label, string information = "", GuidePicture? image = null, string? video = null)
    {
        // The label alone may match other elements, so the match must also carry a
        // ControlButtonScript and sit exactly two levels below mainControlsPanel. First throws
        // when nothing fits.
        var button = AppHarness.Descendants(app.Root).First(e => e.Name == label && e.GetComponent<ControlButtonScript>() != null
            && e.Parent?.Parent == app.Controller.mainControlsPanel);
        // Writes all four fields, also those the caller left out, so that none of the control's
        // own content can open a part of the overlay which the case expects to stay hidden.
        var script = AppHarness.Get<ControlButtonScript>(button);
        (script.information, script.image, script.video, script.animClip) = (information, image, video, null);
        // The description follows the language from its term; a term without a table entry reads as itself.
        AppHarness.Get<ControlInformation>(button).term = information;
        return button;
    }

    /// <summary>
    /// Opens the page judged by the name of the control's parent, then clicks the control. A parent
    /// that does not start with Dribbling leads to Shooting, so the helper fits controls of these
    /// two pages.
    /// </summary>
    private void Press(Element button)
    {
        app.Open(button.Parent!.Name.StartsWith("Dribbling") ? "Dribbling" : "Shooting");
        // Invoke calls the handlers directly and bypasses the tap, so the selection is set by hand
        // first. After app.Tap it is already there, which the case about closing a move relies on.
        app.Controller.selectedElement = button;
        AppHarness.Get<Button>(button).OnClick.Invoke();
        app.Frame();
    }

    private string Title => AppHarness.Get<Text>(Screen.Children[1].Children[0]).Content;

    [Fact]
    public void A_family_opens_the_menu_with_its_entries_in_reverse_order_under_its_name()
    {
        OpenFamily("Turns");
        Assert.True(app.Controller.additionalMenuScreen!.ActiveSelf);
        Assert.Equal(["titleText", "Cut Behind & Turn", "Cross Over Turn", "Marseille Turn"], MenuPanel.Children.Select(c => c.Name));
        Assert.Equal("Turns", AppHarness.Get<Text>(MenuPanel.Children[0].Children[0]).Content);
    }

    [Fact]
    public void Opening_and_closing_the_menu_twice_leaves_one_title_and_no_stale_entries()
    {
        for (int i = 0; i < 2; i++)
        {
            OpenFamily("Feints");
            app.Back();
            app.Frame();
            Assert.False(app.Controller.additionalMenuScreen!.ActiveSelf);
        }
        Assert.Equal(["titleText"], MenuPanel.Children.Select(c => c.Name));
        OpenFamily("Flicks");
        Assert.Equal(["titleText", "Rabona", "Heel Trick", "Sombrero"], MenuPanel.Children.Select(c => c.Name));
    }

    [Fact]
    public void A_control_with_a_description_only_shows_title_copied_parts_and_description()
    {
        Press(Control("Super Cancel", information: "Only words."));

        Assert.True(Screen.ActiveSelf);
        Assert.True(Focused.focusBackButton!.ActiveSelf);
        Assert.Equal("Super Cancel", Title);
        var panel = app.Controller.focusedPanel!;
        // The parts copied from the pressed control land at index 1. The copy must not carry
        // FocusPanelTag, since after closing only children with that tag may remain in the panel.
        Assert.Equal(ControlButtonBuilder.InputsName, panel.Children[1].Name);
        Assert.NotEqual(FocusedScreen.FocusPanelTag, panel.Children[1].Tag);
        Assert.True(Focused.descriptionObject!.ActiveSelf);
        Assert.Equal("Only words.", AppHarness.Get<Text>(Focused.descriptionObject.Children[0].Children[0]).Content);
        Assert.False(Focused.videoImageObject!.ActiveSelf);
        Assert.False(Focused.controlsAnimObject!.ActiveSelf);
    }

    [Fact]
    public void A_control_with_a_picture_only_shows_the_picture_and_nothing_else()
    {
        Press(Control("Move", image: new GuidePicture("pads/move.png", new NullTextureLoader())));

        // Picture and clip share videoImageObject, so its being active does not tell which is
        // shown; the two surfaces inside it are checked separately.
        var media = AppHarness.Get<GuideMediaView>(Focused.videoImageObject!);
        Assert.True(Focused.videoImageObject!.ActiveSelf);
        Assert.True(media.picture!.Element.ActiveSelf);
        Assert.False(media.clipSurface!.Element.ActiveSelf);
        Assert.False(Focused.descriptionObject!.ActiveSelf);
        Assert.False(Focused.controlsAnimObject!.ActiveSelf);
    }

    [Fact]
    public void A_control_with_nothing_to_show_opens_no_overlay()
    {
        Press(Control("Dash"));

        Assert.True(app.Controller.focusedViewport!.ActiveSelf);
        Assert.False(Screen.ActiveSelf);
        Assert.False(Focused.focusBackButton!.ActiveSelf);
        Assert.False(Focused.focusedBackgroundPanel!.Element.ActiveSelf);
    }

    [Fact]
    public void A_clip_repeats_without_end_and_stops_on_close()
    {
        Press(Control("Shoot", information: "Shoot.", video: "clips/shoot.gif"));
        var player = clips.Player!;
        Assert.Equal("clips/shoot.gif", clips.Loaded[^1]);
        // Three and a half lengths of 0.5 s are 1.75 s, which passes the loop point at 0.5, 1.0
        // and 1.5 s. A clip that stopped at its first end would show one loop and IsPlaying false.
        app.Settle(LoopingClipLoader.Length * 3.5f);
        Assert.True(player.IsPlaying);
        Assert.True(player.Loops >= 3);

        app.Back();
        Assert.False(player.IsPlaying);
        Assert.Null(AppHarness.Get<GuideMediaView>(Focused.videoImageObject!).clipSurface!.Texture);
    }

    [Fact]
    public void A_clip_that_cannot_be_opened_is_logged_and_the_rest_is_shown()
    {
        // The clip is loaded during the press, so the failure has to be switched on before it.
        clips.Fails = true;
        Press(Control("Shoot", information: "Shoot.", video: "clips/missing.gif"));

        Assert.Contains(FocusedScreen.VideoFailedLine, app.Log.Lines);
        Assert.True(Screen.ActiveSelf);
        Assert.True(Focused.descriptionObject!.ActiveSelf);
    }

    [Fact]
    public void Closing_a_move_stops_the_figure_at_its_first_frame_keeps_the_overlay_half_a_second_then_fades_it()
    {
        app.Open("Dribbling");
        app.Tap("Dribbling In Possession/Move");
        app.Frame();
        Assert.True(Screen.ActiveSelf);
        Assert.True(Focused.controlsAnimObject!.ActiveSelf);
        var clip = AppHarness.Get<ControlButtonScript>(app.Controller.selectedElement!).animClip!.Clip!;
        var track = clip.Tracks.First(t => t.Path == ControlsFigure.Ball && t.Property == AnimatedProperty.Position);
        var ball = Focused.controlsAnimObject.Find(ControlsFigure.Ball)!;
        app.Settle(0.4f);
        // Proves that the figure has moved; otherwise the check after closing would also pass for
        // an animation that never ran.
        Assert.NotEqual(track.Sample(0).X, ball.AnchoredPosition.X);

        app.Back();
        Assert.False(Focused.focusBackButton!.ActiveSelf);
        Assert.True(Focused.killPlayable);
        Assert.Equal(track.Sample(0).X, ball.AnchoredPosition.X);
        // The two waits of 0.3 s lie on either side of the half-second delay. At 0.3 s the overlay
        // is still up with the ball at its start; at 0.6 s it is gone, the graph is no longer
        // valid and killPlayable is cleared.
        app.Settle(0.3f);
        Assert.True(Screen.ActiveSelf);
        Assert.Equal(track.Sample(0).X, ball.AnchoredPosition.X);

        app.Settle(0.3f);
        Assert.False(Screen.ActiveSelf);
        Assert.False(Focused.killPlayable);
        Assert.False(app.Controller.playableGraph!.IsValid);
        // The background outlives the overlay while it fades, so it must stop taking clicks as
        // soon as the overlay is gone, well before its element is switched off.
        Assert.False(Focused.focusedBackgroundPanel!.RaycastTarget);
        app.Settle(2.5f);
        Assert.False(Focused.focusedBackgroundPanel.Element.ActiveSelf);
        Assert.All(app.Controller.focusedPanel!.Children, c => Assert.Equal(FocusedScreen.FocusPanelTag, c.Tag));
    }

    [Fact]
    public void The_back_key_closes_the_overlay_then_the_menu_then_the_page()
    {
        OpenFamily("Feints");
        app.Tap("additionalMenuPanel/Double Touch");
        app.Frame();

        app.Back();
        // Waits out the half-second delay, so that the next press meets a closed overlay. Each
        // press may undo one layer only.
        app.Settle(0.7f);
        Assert.False(Screen.ActiveSelf);
        Assert.True(app.Controller.additionalMenuScreen!.ActiveSelf);
        Assert.True(Focused.focusBackButton!.ActiveSelf);

        app.Back();
        app.Frame();
        Assert.False(app.Controller.additionalMenuScreen.ActiveSelf);
        Assert.False(Focused.focusBackButton.ActiveSelf);
        Assert.True(app.Shown("Skills"));

        app.Back();
        app.Frame();
        Assert.False(app.Shown("Skills"));
        Assert.True(app.Shown("Title Screen"));
    }

    [Fact]
    public void The_on_screen_back_button_closes_like_the_back_key()
    {
        OpenFamily("Flicks");
        app.Tap("additionalMenuPanel/Sombrero");
        app.Frame();
        app.Tap(Focused.focusBackButton!);
        Assert.True(Focused.killPlayable);
        // The menu is still open underneath, so its way back stays.
        Assert.True(Focused.focusBackButton!.ActiveSelf);
        app.Settle(0.7f);
        Assert.False(Screen.ActiveSelf);
        app.Tap(Focused.focusBackButton);
        app.Frame();
        Assert.False(app.Controller.additionalMenuScreen!.ActiveSelf);
        Assert.False(Focused.focusBackButton.ActiveSelf);
    }

    [Fact]
    public void Failures_to_stop_or_destroy_the_animation_are_logged_and_closing_goes_on()
    {
        OpenFamily("Turns");
        app.Tap("additionalMenuPanel/Marseille Turn");
        app.Frame();
        // Destroying the graph in advance makes two later steps of closing fail: resetting the
        // figure and destroying the graph. Each failure must leave its own log line, and the
        // overlay must still disappear after the delay.
        app.Controller.playableGraph!.Destroy();

        app.Back();
        app.Settle(0.7f);

        Assert.Contains(FocusedScreen.ResetFailedLine, app.Log.Lines);
        Assert.Contains(FocusedScreen.DestroyFailedLine, app.Log.Lines);
        Assert.False(Screen.ActiveSelf);
    }

    [Fact]
    public void A_skill_control_of_the_profile_opens_the_guide_s_move()
    {
        // The chip belongs to the player profile, not to the guide's control panel, so Control and
        // Press do not fit and the click is made by hand.
        var chip = app.Find("playerFocusedPanelViewport/Flip Flap Control");
        app.Controller.selectedElement = chip;
        AppHarness.Get<Button>(chip).OnClick.Invoke();
        app.Frame();

        Assert.True(Screen.ActiveSelf);
        Assert.Equal("Flip Flap", Title);
        Assert.True(Focused.controlsAnimObject!.ActiveSelf);
    }

    [Fact]
    public void The_general_controls_third_page_is_titled_by_the_third_screen_name()
    {
        app.Open("General Controls");
        var general = AppHarness.Get<GeneralControls>(app.Find("General Controls Page"));
        AppHarness.Get<Carousel>(general.generalControlsPanel!).GoToPage(2);
        app.Frame();
        // The title shows localized text while ScreenList holds the term. The last assertion pins
        // the term, so a reordered list cannot pass unnoticed.
        Assert.Equal(app.Services.Localization.Get(general.ScreenList[2]), AppHarness.Get<Text>(general.generalControlsTitleText!).Content);
        Assert.Equal("Set Pieces", general.ScreenList[2]);
    }

    [Fact]
    public void The_shop_and_store_links_open_their_settings_addresses_from_the_guide_and_the_settings()
    {
        var settings = app.Services.Settings;
        string[] expected = [settings.Pes20, settings.Pes19HalvekEdition, settings.Pes20LegendEdition, settings.Torvane20Link];
        string[] names = [OutboundLinksBuilder.Pes20Name, OutboundLinksBuilder.Pes19HalvekName, OutboundLinksBuilder.Pes20LegendName,
            OutboundLinksBuilder.Torvane20Name];
        foreach (var page in new[] { "Team Tactics", "Settings Page" })
        {
            var section = AppHarness.Descendants(app.Root).First(e => e.Name == OutboundLinksBuilder.SectionName
                && AppHarness.Descendants(app.Find(page)).Contains(e));
            foreach (var name in names) AppHarness.Get<Button>(section.Find(name)!).OnClick.Invoke();
        }
        // Names and addresses are listed in the same order, so the browser must receive the four
        // addresses twice in that order. A link that opens another address, or nothing, breaks the
        // sequence.
        Assert.Equal([.. expected, .. expected], app.Browser.Opened);
    }
}

/// <summary>Clips that play for <see cref="Length"/> seconds, raise the loop point and stop unless looping; or fail to open.</summary>
internal sealed class LoopingClipLoader : IClipLoader
{
    public const float Length = 0.5f;
    public List<string> Loaded { get; } = [];
    public LoopingClip? Player { get; private set; }
    public bool Fails { get; set; }

    /// <summary>
    /// Records the path even when opening fails. Player changes only on success, so after a failure
    /// it still holds the earlier player, or null if there was none.
    /// </summary>
    public IClipPlayer? Load(string path)
    {
        Loaded.Add(path);
        return Fails ? null : Player = new LoopingClip();
    }

    internal sealed class LoopingClip : IClipPlayer
    {
        /// <summary>
        /// Seconds into the current round. A clip that ended without looping leaves it at Length or
        /// more, which tells Play to start again from zero.
        /// </summary>
        private float played;
        public ITexture? Texture { get; private set; }
        public bool IsPlaying { get; private set; }
        public bool IsLooping { get; set; }
        public int Loops { get; private set; }
        public event Action? LoopPointReached;

        public void Play()
        {
            if (played >= Length) played = 0;
            IsPlaying = true;
        }

        public void Stop()
        {
            IsPlaying = false;
            played = 0;
        }

        public void Update(float dt)
        {
            if (!IsPlaying) return;
            Texture ??= new Frame();
            played += dt;
            if (played < Length) return;
            Loops++;
            // IsPlaying is settled before the event is raised, so a handler that calls Play to
            // repeat the clip is not overruled. Looping subtracts Length instead of setting zero,
            // which keeps the overshoot: 0.49 s plus a step of 0.02 s goes on from 0.01 s. One
            // update counts at most one loop, however long dt is.
            IsPlaying = IsLooping;
            if (IsLooping) played -= Length;
            LoopPointReached?.Invoke();
        }

        public void Dispose() => IsPlaying = false;
    }

    private sealed class Frame : ITexture
    {
        public int Width => 320;
        public int Height => 200;
    }
}
