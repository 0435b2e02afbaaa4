using System.Collections;
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// The UI tree of one logical canvas and its frame loop. Each frame the caller runs
/// <see cref="Frame"/> (input → pointer events and selection → Start where due, then Update →
/// resumed tasks → LateUpdate → layout), then <see cref="Draw"/>, then <see cref="EndFrame"/>
/// (end-of-frame tasks). Everything runs on the calling (UI) thread.
/// </summary>
public sealed class Scene
{
    private readonly List<Component> frameComponents = new();
    private bool previousPointerDown;

    public Scene(IFontMetrics fonts, float width = CanvasSize.Width, float height = CanvasSize.Height)
    {
        Fonts = fonts;
        Width = width;
        Height = height;
        Root = new Element("Root", this);
        TopLayer = new Element("Top Layer", this);
        Tasks = new TaskScheduler(this);
        EventSystem = new EventSystem(this);
    }

    /// <summary>The tree of the screen layout.</summary>
    public Element Root { get; }

    /// <summary>Drawn and hit after <see cref="Root"/>: popups (dropdown lists) live here.</summary>
    public Element TopLayer { get; }

    public float Width { get; set; }
    public float Height { get; set; }
    public IFontMetrics Fonts { get; }
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public EventSystem EventSystem { get; }

    /// <summary>Scene time in seconds: the sum of the frame times so far.</summary>
    public float Time { get; private set; }
    public float DeltaTime { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>The input of the current frame.</summary>
    public InputFrame Input { get; private set; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>When set (the default), a close request of the window quits; an app that asks first clears it.</summary>
    public bool QuitOnCloseRequest { get; set; } = true;

    /// <summary>Receives exceptions from component hooks, handlers and tasks; stderr when unset.</summary>
    public Action<Exception>? OnError { get; set; }

    internal TaskScheduler Tasks { get; }

    public void RequestQuit() => QuitRequested = true;

    public TaskHandle StartTask(IEnumerator routine) => Tasks.Start(routine, null);

    public void StopTask(TaskHandle? handle) => handle?.Stop();

    public void Frame(InputFrame input, float deltaTime)
    {
        Input = input;
        input.PointerPressedThisFrame = input.PointerDown && !previousPointerDown;
        input.PointerReleasedThisFrame = !input.PointerDown && previousPointerDown;
        previousPointerDown = input.PointerDown;
        if (input.CloseRequested && QuitOnCloseRequest) RequestQuit();
        DeltaTime = deltaTime;
        Time += deltaTime;
        FrameCount++;

        EventSystem.Process(input);
        CollectLiveComponents();
        foreach (var c in frameComponents) c.StartIfDue();
        foreach (var c in frameComponents) c.UpdateIfLive();
        Tasks.ResumeDue(endOfFrame: false);
        CollectLiveComponents();
        foreach (var c in frameComponents) c.LateUpdateIfLive();
        frameComponents.Clear();
        UpdateLayout();
    }

    /// <summary>Recomputes every rectangle now (the frame does this after LateUpdate).</summary>
    public void UpdateLayout()
    {
        var canvas = new RectF(0, 0, Width, Height);
        LayoutPass.Run(Root, canvas);
        LayoutPass.Run(TopLayer, canvas);
    }

    public void Draw(IRenderer renderer)
    {
        var canvas = new RectF(0, 0, Width, Height);
        DrawPass.Run(Root, canvas, renderer);
        DrawPass.Run(TopLayer, canvas, renderer);
    }

    /// <summary>Runs the tasks waiting for the end of the frame; call after <see cref="Draw"/>.</summary>
    public void EndFrame() => Tasks.ResumeDue(endOfFrame: true);

    internal bool IsRootElement(Element element) => element == Root || element == TopLayer;

    internal static void Report(Scene? scene, Exception error)
    {
        if (scene?.OnError is { } handler) handler(error);
        else Console.Error.WriteLine(error);
    }

    private void CollectLiveComponents()
    {
        frameComponents.Clear();
        Collect(Root);
        Collect(TopLayer);
    }

    private void Collect(Element element)
    {
        if (!element.ActiveInHierarchy) return;
        foreach (var c in element.Components)
            if (c.IsActiveAndEnabled) frameComponents.Add(c);
        foreach (var child in element.ChildList) Collect(child);
    }
}
