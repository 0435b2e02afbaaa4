/*
 * Checks how Element.Instantiate copies a subtree: which references move over to the copies, which
 * still point at the original objects, and which state carries over. MakeTemplate builds a
 * template whose Row refers to itself, to a child and to an element outside the subtree. Each test
 * instantiates that template under another parent and compares the result with the objects it was
 * made from.
 */
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class InstantiateTests
{
    private sealed class Row : Component
    {
        public Element? label;
        public Row? self;
        public Element? outside;
        public List<Element> parts = new();
        public Component[] partComponents = Array.Empty<Component>();
        public List<string> names = new();
        public int clicks;
        /// <summary>
        /// Left out of the copy, so the copied Row counts from zero and a value of 1 shows that
        /// Awake ran once on the copy itself.
        /// </summary>
        [NotCopied] public int awakes;
        public override void Awake() => awakes++;
        public void Clicked() => clicks++;
    }

    private readonly TestScene scene = new();

    private (Element template, Row row, Element label, Button button, Element outside) MakeTemplate()
    {
        var outside = scene.Add("outside", 0, 0, 10, 10);
        var template = scene.Add("rowTemplate", 0, 0, 100, 20);
        var label = scene.Add("label", 0, 0, 50, 20, template);
        var button = label.AddComponent<Button>();
        var row = template.AddComponent<Row>();
        row.label = label;
        row.self = row;
        row.outside = outside;
        row.parts.Add(label);
        // The list now mixes an entry inside the subtree with one outside it, so the copy has to
        // be remapped entry by entry.
        row.parts.Add(outside);
        row.partComponents = new Component[] { button };
        row.names.Add("a");
        return (template, row, label, button, outside);
    }

    [Fact]
    public void References_inside_the_subtree_point_to_the_copies_and_outside_ones_stay()
    {
        var (template, row, label, button, outside) = MakeTemplate();
        var container = scene.Add("container", 0, 100, 100, 100);

        var copy = Element.Instantiate(template, container);
        var copyRow = copy.GetComponent<Row>()!;
        var copyLabel = copy.Find("label")!;

        Assert.Equal("rowTemplate", copy.Name);
        Assert.Same(container, copy.Parent);
        Assert.NotSame(label, copyLabel);
        Assert.Same(copyLabel, copyRow.label);
        Assert.Same(copyRow, copyRow.self);
        Assert.Same(outside, copyRow.outside);
        Assert.Equal(new[] { copyLabel, outside }, copyRow.parts);
        Assert.Same(copyLabel.GetComponent<Button>(), copyRow.partComponents[0]);
        // The copy needs an array of its own: if it shared this one, remapping its entry would
        // overwrite the template's button, which the next check rules out.
        Assert.NotSame(row.partComponents, copyRow.partComponents);
        Assert.Same(button, row.partComponents[0]);
        copyRow.names.Add("b");
        Assert.Equal(new[] { "a" }, row.names);
        Assert.Equal(1, copyRow.awakes);
    }

    [Fact]
    public void Click_targets_inside_the_copy_call_the_copy_and_outside_targets_stay()
    {
        var (template, row, _, button, outside) = MakeTemplate();
        var outsideRow = outside.AddComponent<Row>();
        // The target is passed beside the lambda, and the lambda touches only its argument. That
        // lets the copied button call the same delegate with the copied Row; a captured row would
        // stay tied to the template.
        button.OnClick.Add(row, r => r.Clicked());
        button.OnClick.Add(outsideRow, r => r.Clicked());
        var plainCalls = 0;
        // This listener has no target to swap, so the copied button raises the same local counter.
        button.OnClick.Add(() => plainCalls++);

        var copy = Element.Instantiate(template, scene.Root);
        copy.Find("label")!.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(0, row.clicks);
        Assert.Equal(1, copy.GetComponent<Row>()!.clicks);
        Assert.Equal(1, outsideRow.clicks);
        Assert.Equal(1, plainCalls);
        Assert.Equal(3, button.OnClick.Count);
    }

    [Fact]
    public void Copy_keeps_active_flags_and_layout()
    {
        var (template, _, label, _, _) = MakeTemplate();
        // Both flags are switched off so that, once the copy's root is activated, the label can
        // stay hidden only through its own copied flag.
        label.SetActive(false);
        template.SetActive(false);
        var copy = Element.Instantiate(template, scene.Root);

        Assert.False(copy.ActiveSelf);
        Assert.False(copy.Find("label")!.ActiveSelf);
        copy.SetActive(true);
        Assert.True(copy.ActiveInHierarchy);
        Assert.False(copy.Find("label")!.ActiveInHierarchy);
        Assert.Equal(template.SizeDelta, copy.SizeDelta);
    }
}
