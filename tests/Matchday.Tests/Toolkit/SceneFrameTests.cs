/*
 * Checks the order in which a scene calls component hooks and resumes tasks within a frame, and
 * what activation, destruction and exceptions do to that order. Recorder writes its hooks and task
 * steps to a log, which the tests compare with an expected sequence after driving the scene. Other
 * tests cover the element tree: removing children during a walk, search order and reparenting.
 */
using System.Collections;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class SceneFrameTests
{
    private sealed class Recorder : Component, IPointerClickHandler
    {
        /// <summary>
        /// Static, so entries from one test are still there in the next, and a test must clear it
        /// before relying on its content. This works because xUnit runs the tests of one class one
        /// after another.
        /// </summary>
        public static List<string> Log { get; } = new();
        public string Label = "";
        public override void Awake() => Log.Add($"{Label}awake");
        public override void OnEnable() => Log.Add($"{Label}enable");
        public override void Start()
        {
            Log.Add($"{Label}start");
            // StartTask runs Steps up to its first yield before it returns, which places "task
            // first step" ahead of the first update.
            StartTask(Steps());
        }
        public override void Update() => Log.Add($"{Label}update");
        public override void LateUpdate() => Log.Add($"{Label}late");
        public override void OnDisable() => Log.Add($"{Label}disable");
        public override void OnDestroy() => Log.Add($"{Label}destroy");
        public void OnPointerClick(PointerEventData data) => Log.Add("click");

        /// <summary>
        /// After the first yield the task resumes in the following frame, between Update and
        /// LateUpdate. The second yield then resumes after LateUpdate of that same frame.
        /// </summary>
        private IEnumerator Steps()
        {
            Log.Add("task first step");
            yield return Wait.NextFrame;
            Log.Add("task next frame");
            yield return Wait.EndOfFrame;
            Log.Add("task end of frame");
        }
    }

    private sealed class Thrower : Component
    {
        public int Updates;
        public override void Update()
        {
            // Counted before the throw, so the number shows that Update is still called after it
            // has failed.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Frame_runs_hooks_in_order_and_start_once()
    {
        var scene = new TestScene();
        Recorder.Log.Clear();
        var e = scene.Add("e", 0, 0, 100, 100);
        e.AddComponent<Image>();
        e.AddComponent<Recorder>();
        scene.Scene.UpdateLayout();
        scene.PointerDown(10, 10);
        // PointerDown has already run a frame, with Start and the first task step. Clearing here
        // leaves only the release frame, where the click comes before Update and the task
        // finishes.
        Recorder.Log.Clear();
        scene.PointerUp(10, 10);

        Assert.Equal(new[] { "click", "update", "task next frame", "late", "task end of frame" }, Recorder.Log);
        Recorder.Log.Clear();
        scene.Frame();
        Assert.Equal(new[] { "update", "late" }, Recorder.Log);
    }

    [Fact]
    public void First_frame_runs_start_and_first_task_step_before_update()
    {
        var scene = new TestScene();
        Recorder.Log.Clear();
        scene.Add("e", 0, 0, 10, 10).AddComponent<Recorder>();
        scene.Frame();
        Assert.Equal(new[] { "awake", "enable", "start", "task first step", "update", "late" }, Recorder.Log);
    }

    [Fact]
    public void Inactive_component_neither_starts_nor_updates_until_activated()
    {
        var scene = new TestScene();
        Recorder.Log.Clear();
        var parent = scene.Add("parent", 0, 0, 10, 10);
        parent.SetActive(false);
        scene.Add("child", 0, 0, 10, 10, parent).AddComponent<Recorder>();
        scene.Frames(2);
        // Awake runs even under an inactive parent; OnEnable and Start wait for activation.
        Assert.Equal(new[] { "awake" }, Recorder.Log);

        parent.SetActive(true);
        scene.Frame();
        Assert.Equal(new[] { "awake", "enable", "start", "task first step", "update", "late" }, Recorder.Log);
        parent.SetActive(false);
        // No frame has run since SetActive, so OnDisable is called from within it.
        Assert.Equal("disable", Recorder.Log[^1]);
    }

    [Fact]
    public void Destroy_detaches_at_once_and_stops_owned_tasks()
    {
        var scene = new TestScene();
        Recorder.Log.Clear();
        var e = scene.Add("e", 0, 0, 10, 10);
        e.AddComponent<Recorder>();
        scene.Frame();
        // The task is waiting for its next frame at this point. If Destroy left it alive, "task
        // next frame" would appear in the frames below.
        e.Destroy();

        Assert.True(e.IsDestroyed);
        Assert.Empty(scene.Root.Children);
        Assert.Equal(new[] { "disable", "destroy" }, Recorder.Log.TakeLast(2));
        Recorder.Log.Clear();
        scene.Frames(2);
        Assert.Empty(Recorder.Log);
    }

    [Fact]
    public void Destroying_children_while_walking_them_is_safe()
    {
        var scene = new TestScene();
        for (var i = 0; i < 3; i++) scene.Add($"row{i}", 0, 0, 10, 10);
        // Each Destroy takes the child out of Children at once, so the enumeration has to
        // withstand removal: a plain List would throw here.
        foreach (var child in scene.Root.Children) child.Destroy();
        Assert.Empty(scene.Root.Children);
    }

    [Fact]
    public void Exception_in_a_hook_is_reported_and_the_loop_goes_on()
    {
        var scene = new TestScene();
        var thrower = scene.Add("e", 0, 0, 10, 10).AddComponent<Thrower>();
        scene.Frames(3);
        Assert.Equal(3, thrower.Updates);
        // Each failing Update reports its exception through OnError, which TestScene collects in
        // Errors.
        Assert.Equal(3, scene.Errors.Count);
    }

    [Fact]
    public void Tree_queries_follow_depth_first_child_order()
    {
        var scene = new TestScene();
        var a = scene.Add("a", 0, 0, 1, 1);
        var b = scene.Add("target", 0, 0, 1, 1, a);
        var c = scene.Add("target", 0, 0, 1, 1);
        var hidden = scene.Add("hidden", 0, 0, 1, 1, c);
        hidden.AddComponent<Image>();
        hidden.SetActive(false);

        // The nested target under a is found before the one directly under the root, which a
        // breadth-first search would return instead.
        Assert.Same(b, scene.Root.Find("target"));
        Assert.Null(scene.Root.GetComponentInChildren<Image>());
        Assert.NotNull(scene.Root.GetComponentInChildren<Image>(includeInactive: true));
        c.SetSiblingIndex(0);
        Assert.Equal(new[] { c, a }, scene.Root.Children);
        Assert.Same(scene.Scene, hidden.Scene);
        // b is a child of a, so this move would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
