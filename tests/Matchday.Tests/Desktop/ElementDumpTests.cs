/*
 * Dumps a small element tree to JSON and reads it back to pin the format. The tree has a panel
 * with an image and a probe component, plus one visible and one hidden child. Simple member values
 * are expected in the dump, while references to elements and colours held by a component are left
 * out.
 */
using System.Text.Json;
using Matchday.Desktop.Automation;
using Matchday.Desktop.Fonts;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Desktop;

public sealed class ElementDumpTests
{
    /// <summary>
    /// One member per kind of value the dump must handle: numbers, text, a flag and lists of simple
    /// values are written, as is the computed property Big. The element reference, the colour and
    /// the element list must not appear.
    /// </summary>
    private sealed class Probe : Component
    {
        public int count = 3;
        public float ratio = 0.25f;
        public string? label = "first";
        public bool on = true;
        public List<int> ids = new() { 4, 5 };
        public string[] names = { "a", "b" };
        public Element? reference;
        public Color colour = Color.White;
        public double Big => 2.5;
        /// <summary>
        /// JSON has no number for NaN, so the dump has to write null here instead of failing.
        /// </summary>
        public float NotANumber => float.NaN;
        public IReadOnlyList<Element> Elements => Array.Empty<Element>();
    }

    [Fact]
    public void Elements_carry_state_text_colour_components_and_children_in_order()
    {
        var scene = new Scene(TrueTypeMetrics.LoadBundled());
        var panel = new Element("Panel") { Tag = "overlay" };
        scene.Root.AddChild(panel);
        panel.SetRect(10, 20, 300, 400);
        panel.AddComponent<Image>().Color = new Color(1, 0, 0, 0.5f);
        var probe = panel.AddComponent<Probe>();
        var title = new Element("Title");
        panel.AddChild(title);
        title.AddComponent<Text>().Content = "Müller";
        var hidden = new Element("Hidden");
        panel.AddChild(hidden);
        hidden.SetActive(false);
        // Set to a real element so that its absence from the dump comes from its type and not from
        // being null.
        probe.reference = title;
        scene.UpdateLayout();

        using var stream = new MemoryStream();
        ElementDump.Write(stream, panel);
        var root = JsonDocument.Parse(stream.ToArray()).RootElement;

        Assert.Equal("Panel", root.GetProperty("name").GetString());
        Assert.Equal("overlay", root.GetProperty("tag").GetString());
        Assert.True(root.GetProperty("visible").GetBoolean());
        Assert.Equal(300, root.GetProperty("rect").GetProperty("w").GetSingle());
        Assert.Equal(0.5f, root.GetProperty("color").GetProperty("a").GetSingle());
        // The panel has no Text of its own; the title's text belongs to the child and must not
        // show up on the parent.
        Assert.False(root.TryGetProperty("text", out _));

        // Single throws if the probe is missing or listed twice, so this lookup is a check as
        // well.
        var fields = root.GetProperty("components").EnumerateArray()
            .Single(c => c.GetProperty("type").GetString() == nameof(Probe)).GetProperty("fields");
        Assert.Equal(3, fields.GetProperty("count").GetInt32());
        Assert.Equal(0.25f, fields.GetProperty("ratio").GetSingle());
        Assert.Equal("first", fields.GetProperty("label").GetString());
        Assert.True(fields.GetProperty("on").GetBoolean());
        Assert.Equal(new[] { 4, 5 }, fields.GetProperty("ids").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(new[] { "a", "b" }, fields.GetProperty("names").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal(2.5, fields.GetProperty("Big").GetDouble());
        Assert.Equal(JsonValueKind.Null, fields.GetProperty("NotANumber").ValueKind);
        // The name is passed as the assertion message, so a failure tells which member slipped in.
        foreach (var excluded in new[] { "reference", "colour", "Elements" })
            Assert.False(fields.TryGetProperty(excluded, out _), excluded);

        var children = root.GetProperty("children").EnumerateArray().ToList();
        // Children keep the order in which they were added, and an inactive child is still listed.
        Assert.Equal(new[] { "Title", "Hidden" }, children.Select(c => c.GetProperty("name").GetString()));
        Assert.Equal("Müller", children[0].GetProperty("text").GetString());
        Assert.Equal((false, false), (children[1].GetProperty("active").GetBoolean(), children[1].GetProperty("visible").GetBoolean()));
    }
}
