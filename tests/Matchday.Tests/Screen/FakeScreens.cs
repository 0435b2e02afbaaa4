/*
 * Test doubles for the profile overlays, record rows, render resolution and clip playback that the
 * screens reach through interfaces. They do no real work: most note what they were asked in a list
 * a test can compare, and the clip's time moves only when Update is called.
 */
using System.Collections;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Toolkit;

namespace Matchday.Tests.Screen;

/// <summary>Stands in for the profile overlays: records its calls and hides its overlay when closed.</summary>
internal sealed class FakeProfile : Component, IPlayerFocusedScreen, IManagerFocusedScreen, IPlayerComparison
{
    public Element? overlay;
    public Element? backButton;
    public List<string> Calls { get; } = new();

    public Element? FocusBackButton => backButton;

    public IEnumerator FadeBackgroundColor()
    {
        // An iterator body runs only once it is stepped, so "fade" is noted when the routine is
        // started as a task, not when this method is called.
        Calls.Add("fade");
        yield break;
    }

    public void ClosePlayerFocusScreen() => Close("close player");
    public void CloseManagerFocusScreen() => Close("close manager");
    public void CloseComparisonScreen() => Close("close comparison");

    private void Close(string call)
    {
        // Noted before the overlay is touched, so a close counts even when no overlay was set.
        Calls.Add(call);
        overlay?.SetActive(false);
    }
}

internal sealed class FakeRecordRow : Component, IRecordRow
{
    /// <summary>
    /// A public field, since AddComponent creates the row first and the test fills in its record
    /// afterwards.
    /// </summary>
    public int id;
    public RecordRowKind kind;
    public int Id => id;
    public RecordRowKind Kind => kind;
}

internal sealed class FakeRenderResolution((int, int) current) : IRenderResolution
{
    public (int Width, int Height) Current { get; } = current;
    /// <summary>
    /// Requests pile up here in order, while Current keeps the size given at construction.
    /// </summary>
    public List<(int, int)> Set { get; } = new();
    public void SetRenderResolution(int width, int height) => Set.Add((width, height));
}

internal sealed class RecordingClipLoader : Matchday.App.Platform.IClipLoader
{
    public List<string> Loaded { get; } = new();
    public FakeClip? Clip { get; private set; }

    public Matchday.App.Platform.IClipPlayer? Load(string path)
    {
        Loaded.Add(path);
        // Clip is the one loaded last; an earlier clip is dropped from here but not stopped.
        return Clip = new FakeClip();
    }
}

internal sealed class FakeClip : Matchday.App.Platform.IClipPlayer
{
    public Matchday.Toolkit.Rendering.ITexture? Texture { get; } = new FakeTexture();
    public bool IsPlaying { get; private set; }
    public bool IsLooping { get; set; }
    public float Played { get; private set; }
    /// <summary>
    /// Handlers are discarded and the event is never raised, so code waiting for it will not go on.
    /// </summary>
    public event Action LoopPointReached { add { } remove { } }
    public void Play() => IsPlaying = true;
    public void Stop() => IsPlaying = false;
    /// <summary>
    /// With the infinite default a clip plays until stopped; a test that needs an ending sets a
    /// length.
    /// </summary>
    public float Length { get; set; } = float.PositiveInfinity;

    public void Update(float dt)
    {
        if (!IsPlaying) return;
        Played += dt;
        // With Length 1, two updates of 0.6 bring Played to 1.2 and stop the clip. A looping clip
        // plays on, and Played keeps growing without wrapping.
        if (!IsLooping && Played >= Length) IsPlaying = false;
    }
    public void Dispose() => IsPlaying = false;

    private sealed class FakeTexture : Matchday.Toolkit.Rendering.ITexture
    {
        public int Width => 438;
        public int Height => 512;
    }
}
