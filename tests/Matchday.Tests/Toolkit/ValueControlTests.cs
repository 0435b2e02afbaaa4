/*
 * Checks that Slider and Dropdown keep their value in range, report changes when they should, and
 * show the value through the fill or the caption. MakeSlider and MakeDropdown build a control and
 * run a frame, so it is laid out before a test touches it. The tests then set values in code or
 * use the pointer, and compare the list of reported values; a further frame is run before the
 * fill's width is read.
 */
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class ValueControlTests
{
    private readonly TestScene scene = new();

    /// <summary>
    /// The track runs from x 100 to 300 for values 0 to 10, so a whole step is 20 units wide. The
    /// fill is created with no size because the slider sets it.
    /// </summary>
    private Slider MakeSlider()
    {
        var e = scene.Add("slider", 100, 100, 200, 40);
        e.AddComponent<Image>();
        var slider = e.AddComponent<Slider>();
        slider.FillRect = scene.Add("fill", 0, 0, 0, 0, e);
        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        scene.Frame();
        return slider;
    }

    [Theory]
    [InlineData(3.4f, 3f, 1)]
    [InlineData(3.6f, 4f, 1)]
    [InlineData(0.2f, 0f, 0)]
    [InlineData(25f, 10f, 1)]
    [InlineData(-5f, 0f, 0)]
    public void Slider_clamps_rounds_and_notifies_only_on_change(float set, float expected, int notifications)
    {
        var slider = MakeSlider();
        var seen = new List<float>();
        slider.OnValueChanged.Add(v => seen.Add(v));
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        Assert.Equal(notifications, seen.Count);
        // The same raw input ends as the value already held, for example 25 clamped to 10 again,
        // so no further report may come.
        slider.Value = set;
        Assert.Equal(notifications, seen.Count);
    }

    [Fact]
    public void Slider_follows_tap_and_drag_on_the_track_and_moves_its_fill()
    {
        var slider = MakeSlider();
        var seen = new List<float>();
        slider.OnValueChanged.Add(v => seen.Add(v));
        // The press alone sets the value: 60 of 200 units along the track is 3. The moves to 180
        // and 300 give 4 and 10, and the release at the same spot adds no report.
        scene.PointerDown(160, 120);
        Assert.Equal(3f, slider.Value);
        scene.PointerMove(180, 120);
        scene.PointerMove(300, 120);
        scene.PointerUp(300, 120);
        Assert.Equal(10f, slider.Value);
        Assert.Equal(new[] { 3f, 4f, 10f }, seen);
        Assert.Equal(200, slider.FillRect!.Rect.W, 3);
        slider.SetValueWithoutNotify(5);
        scene.Frame();
        Assert.Equal(3, seen.Count);
        Assert.Equal(100, slider.FillRect.Rect.W, 3);
    }

    [Fact]
    public void A_range_change_that_keeps_the_value_moves_the_fill()
    {
        var slider = MakeSlider();
        slider.MaxValue = 30;
        slider.Value = 30;
        scene.Frame();
        Assert.Equal(200, slider.FillRect!.Rect.W, 3);

        // The value stays at 30, so the fill has to respond to the range itself: 30 of 45 shrinks
        // it from 200 to about 133.
        slider.MaxValue = 45;
        scene.Frame();

        Assert.Equal(30, slider.Value);
        Assert.Equal(200 * 30 / 45f, slider.FillRect.Rect.W, 3);
    }

    private Dropdown MakeDropdown(int options)
    {
        var e = scene.Add("dropdown", 100, 100, 300, 80);
        e.AddComponent<Image>();
        var dropdown = e.AddComponent<Dropdown>();
        dropdown.CaptionText = scene.Add("label", 0, 0, 300, 80, e).AddComponent<Text>();
        dropdown.AddOptions(Enumerable.Range(0, options).Select(i => $"option {i}"));
        scene.Frame();
        return dropdown;
    }

    [Fact]
    public void Dropdown_value_notifies_only_on_change_and_shows_the_caption()
    {
        var dropdown = MakeDropdown(3);
        var seen = new List<int>();
        dropdown.OnValueChanged.Add(v => seen.Add(v));
        Assert.Equal("option 0", dropdown.CaptionText!.Content);
        dropdown.Value = 0;
        dropdown.Value = 2;
        dropdown.Value = 2;
        // Past the last of three options. Whatever value it leaves, no report may follow, since 2
        // is the one entry expected.
        dropdown.Value = 9;
        // Skips the listeners but must still update the caption.
        dropdown.SetValueWithoutNotify(1);
        Assert.Equal(new[] { 2 }, seen);
        Assert.Equal("option 1", dropdown.CaptionText.Content);
    }

    [Fact]
    public void Dropdown_list_opens_on_top_chooses_and_closes()
    {
        var dropdown = MakeDropdown(3);
        var seen = new List<int>();
        dropdown.OnValueChanged.Add(v => seen.Add(v));
        scene.Tap(150, 120);
        Assert.True(dropdown.IsExpanded);
        // The popup hangs from the scene's top layer and not from the dropdown, which puts it
        // above the other elements.
        Assert.Same(scene.Scene.TopLayer, dropdown.Popup!.Parent);
        // items are 100 tall, starting under the dropdown at y = 180
        scene.Tap(150, 180 + 100 + 50);
        // The tap at y 330 falls in the second item, 280 to 380, hence the reported index 1.
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(new[] { 1 }, seen);
        // Closing takes the popup out of the top layer and does not just hide it.
        Assert.Empty(scene.Scene.TopLayer.Children);
    }

    [Theory]
    [InlineData(false, new int[0])]
    [InlineData(true, new[] { 0 })]
    public void Dropdown_picking_the_chosen_option_again_notifies_only_a_list_of_actions(bool reportsEveryChoice, int[] expected)
    {
        var dropdown = MakeDropdown(3);
        dropdown.ReportsEveryChoice = reportsEveryChoice;
        var seen = new List<int>();
        dropdown.OnValueChanged.Add(v => seen.Add(v));
        scene.Tap(150, 120);
        // Falls in the first item, 180 to 280, which is the option already chosen.
        scene.Tap(150, 180 + 50);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(expected, seen);
        // Setting the same value from code stays silent in both modes; the option affects picks
        // from the open list.
        dropdown.Value = 0;
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Dropdown_tap_outside_closes_without_choosing_and_long_lists_scroll()
    {
        var dropdown = MakeDropdown(20);
        scene.Tap(150, 120);
        // The height stops at the maximum number of visible items, fewer than the 20 options, and
        // a ScrollView gives access to the rest. The popup is read before the next tap closes it.
        Assert.Equal(Dropdown.DefaultMaxVisibleItems * Dropdown.DefaultItemHeight, dropdown.Popup!.Rect.H);
        Assert.NotNull(dropdown.Popup.GetComponent<ScrollView>());
        scene.Tap(900, 1800);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, dropdown.Value);
    }
}
