using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Managers;
using Matchday.App.Features.Profile;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Tests.Harness;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Screen;

/// <summary>
/// Each overlay with a dimming background, closed and opened again (or opened and closed) faster than its
/// background fades: the fade started last decides how the background ends, and the earlier one stops writing.
/// </summary>
public sealed class OverlayFadeRaceTests
{
    /// <summary>How an overlay is opened (the back key closes each), and which background its fade drives.</summary>
    private sealed record FadingOverlay(Action<AppHarness> Open, Func<AppHarness, Image> Background);

    private static readonly Dictionary<string, FadingOverlay> Overlays = new()
    {
        ["control detail"] = new(
            app => TapOn(app, "Dribbling", "Dribbling In Possession/Move"),
            app => AppHarness.Get<FocusedScreen>(app.Controller.Element).focusedBackgroundPanel!),
        ["additional menu"] = new(
            app => TapOn(app, "Skills", "Skills/Feints"),
            app => AppHarness.Get<AdditionalMenuScript>(app.Controller.Element).BackgroundPanel!),
        ["player profile"] = new(
            app => Press(app, RecordRowKind.PlayerResult, c => c.ShowPlayerFocusedScreen()),
            app => AppHarness.Get<PlayerFocusedScreen>(app.Controller.Element).focusedBackgroundPanel),
        ["manager profile"] = new(
            app => Press(app, RecordRowKind.ManagerResult, c => c.ShowManagerFocusedScreen()),
            app => AppHarness.Get<ManagerFocusedScreenScript>(app.Controller.Element).focusedBackgroundPanel!),
    };

    public static TheoryData<string> OverlayNames => new(Overlays.Keys);

    /// <summary>Opens a controls-guide page and taps one of its buttons.</summary>
    private static void TapOn(AppHarness app, string page, string button)
    {
        app.Open(page);
        app.Tap(button);
        app.Frame();
    }

    /// <summary>Presses a result row holding record 7, as a tap on one does.</summary>
    private static void Press(AppHarness app, RecordRowKind kind, Action<Controller> show)
    {
        var row = Ui.Child(app.Find("Player Database Page/Content"), "Row");
        row.Tag = Controller.ButtonTag;
        Ui.Label(Ui.Child(row, "Name"), "Row 7");
        var record = row.AddComponent<FakeRecordRow>();
        (record.id, record.kind) = (7, kind);
        app.Controller.selectedElement = row;
        show(app.Controller);
        app.Frame();
    }

    /// <summary>Opens the overlay; returns it with the background its fade drives.</summary>
    private static (FadingOverlay Overlay, Image Background) Open(AppHarness app, string name)
    {
        var overlay = Overlays[name];
        overlay.Open(app);
        return (overlay, overlay.Background(app));
    }

    /// <summary>
    /// A change of alpha between two frames well above one fade step (a fade moves the scrim's alpha over some fifty
    /// steps): a fade that started from its own start colour instead of where the background was would flash by this much.
    /// </summary>
    private static readonly float JumpLimit = AppTheme.Scrim.A / 5;

    /// <summary>Closes the overlay with the back key; the control detail keeps its stopped figure a moment before its background starts fading.</summary>
    private static void CloseUntilTheFadeOutStarts(AppHarness app, Image background, List<float> alphas)
    {
        app.Back();
        alphas.Add(background.Color.A);
        FramesNoting(app, background, alphas, 4f, () => !background.RaycastTarget);
    }

    /// <summary>Runs frames for <paramref name="seconds"/> or until <paramref name="done"/>, noting the background's alpha after each.</summary>
    private static void FramesNoting(AppHarness app, Image background, List<float> alphas, float seconds, Func<bool>? done = null)
    {
        for (float t = 0; t < seconds && done?.Invoke() != true; t += TestScene.FrameTime)
        {
            app.Frame();
            alphas.Add(background.Color.A);
        }
    }

    /// <summary>
    /// Runs frames past every fade still going and checks that the background's alpha only moved one way meanwhile
    /// (a fade that was superseded would pull it back at its own steps), and that it never jumped since the test began
    /// noting it.
    /// </summary>
    private static void RunPastTheFades(AppHarness app, Image background, bool darkening, List<float> alphas)
    {
        var from = alphas.Count;
        alphas.Add(background.Color.A);
        FramesNoting(app, background, alphas, 4f);
        var lastFade = alphas.Skip(from).ToList();
        Assert.All(lastFade.Zip(lastFade.Skip(1)), pair =>
            Assert.True(darkening ? pair.Second >= pair.First : pair.Second <= pair.First, $"{pair.First} then {pair.Second}"));
        Assert.All(alphas.Zip(alphas.Skip(1)), pair =>
            Assert.True(MathF.Abs(pair.Second - pair.First) <= JumpLimit, $"the background jumped from {pair.First} to {pair.Second}"));
    }

    [Theory]
    [MemberData(nameof(OverlayNames))]
    public void ReopeningWhileTheBackgroundFadesOutLeavesItShown(string name)
    {
        using var app = new AppHarness();
        var (overlay, background) = Open(app, name);
        app.Settle(2.5f);
        Assert.Equal(AppTheme.Scrim, background.Color);

        var alphas = new List<float> { background.Color.A };
        CloseUntilTheFadeOutStarts(app, background, alphas);
        FramesNoting(app, background, alphas, 0.2f);
        Assert.True(background.Element.ActiveSelf);
        overlay.Open(app);

        RunPastTheFades(app, background, darkening: true, alphas);
        Assert.True(background.Element.ActiveSelf);
        Assert.True(background.RaycastTarget);
        Assert.Equal(AppTheme.Scrim, background.Color);
    }

    [Theory]
    [MemberData(nameof(OverlayNames))]
    public void ClosingWhileTheBackgroundFadesInLeavesItHidden(string name)
    {
        using var app = new AppHarness();
        var (_, background) = Open(app, name);
        app.Settle(0.2f);
        Assert.True(background.Color.A < AppTheme.Scrim.A);

        var alphas = new List<float> { background.Color.A };
        CloseUntilTheFadeOutStarts(app, background, alphas);
        RunPastTheFades(app, background, darkening: false, alphas);
        Assert.False(background.Element.ActiveSelf);
        Assert.False(background.RaycastTarget);
        Assert.Equal(AppTheme.ScrimClear, background.Color);
    }
}
