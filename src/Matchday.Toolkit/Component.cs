using System.Collections;

namespace Matchday.Toolkit;

/// <summary>
/// Behaviour attached to one element. Hooks: <see cref="Awake"/> when added, <see cref="OnEnable"/> /
/// <see cref="OnDisable"/> when it becomes live or stops being live (enabled, its element active in
/// the hierarchy and attached to a scene), <see cref="Start"/> once before its first Update,
/// <see cref="Update"/> and <see cref="LateUpdate"/> every frame while live, <see cref="OnDestroy"/>.
/// An exception thrown by a hook is reported through <see cref="Toolkit.Scene.OnError"/>; the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awoken;
    private bool live;

    public Element Element { get; internal set; } = null!;

    /// <summary>The scene of the element; throws when the element is not attached to one.</summary>
    public Scene Scene => Element.Scene ?? throw new InvalidOperationException($"Element '{Element.Name}' is not attached to a scene.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            RefreshLive();
        }
    }

    /// <summary>Enabled, on an element active in the hierarchy of a scene, and not destroyed.</summary>
    public bool IsActiveAndEnabled => live;

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => Element.GetComponent<T>();

    /// <summary>Starts a step-wise task owned by this component; its first step runs at once.</summary>
    public TaskHandle StartTask(IEnumerator routine) => Scene.Tasks.Start(routine, this);

    public void StopTask(TaskHandle? handle) => handle?.Stop();

    /// <summary>Removes this component from its element (OnDisable, then OnDestroy, at once).</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        DestroyInternal();
        Element.RemoveComponent(this);
    }

    internal void AwakeInternal()
    {
        awoken = true;
        Run(Step.Awake);
        RefreshLive();
    }

    internal void RefreshLive()
    {
        var shouldBeLive = awoken && !IsDestroyed && enabled && Element.ActiveInHierarchy && Element.Scene != null;
        if (shouldBeLive == live) return;
        live = shouldBeLive;
        Run(live ? Step.OnEnable : Step.OnDisable);
    }

    internal void StartIfDue()
    {
        if (Started || !live) return;
        Started = true;
        Run(Step.Start);
    }

    internal void UpdateIfLive()
    {
        if (live && Started) Run(Step.Update);
    }

    internal void LateUpdateIfLive()
    {
        if (live && Started) Run(Step.LateUpdate);
    }

    internal void DestroyInternal()
    {
        if (IsDestroyed) return;
        var scene = Element.Scene;
        IsDestroyed = true;
        RefreshLive();
        scene?.Tasks.StopOwnedBy(this);
        Run(Step.OnDestroy, scene);
    }

    /// <summary>Copies the lifecycle-independent state of <paramref name="template"/> (used by Instantiate).</summary>
    internal void CopyBaseStateFrom(Component template) => enabled = template.enabled;

    private enum Step { Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy }

    private void Run(Step step, Scene? scene = null)
    {
        try
        {
            switch (step)
            {
                case Step.Awake: Awake(); break;
                case Step.OnEnable: OnEnable(); break;
                case Step.Start: Start(); break;
                case Step.Update: Update(); break;
                case Step.LateUpdate: LateUpdate(); break;
                case Step.OnDisable: OnDisable(); break;
                case Step.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Scene.Report(scene ?? Element.Scene, e);
        }
    }
}
