/*
 * Runs the desktop app as a separate process under a written script, then judges it only by its
 * exit code and the two files the script leaves: a screenshot and a JSON dump of the comparison
 * page. The helpers walk that dump: Descendants flattens the element tree, Find picks a side of
 * the comparison and Texts collects its texts by element name. The two sides are then checked
 * against each other, since the players come from the embedded site and not from literals here.
 */
using System.Text.Json;
using Matchday.Tests.EndToEnd;

namespace Matchday.Tests.Features.Profile;

/// <summary>
/// The real app in its window against the embedded content server and player site: a face tile opens a profile,
/// the form and the level view change it, and two players are compared.
/// </summary>
public sealed class ProfileWindowTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(3);
    /// <summary>
    /// A picture of one single colour has a luminance variance of 0, so this threshold tells a
    /// drawn page from an empty one.
    /// </summary>
    private const double MinLuminanceVariance = 50;

    [WindowFact]
    public void Face_tile_profile_form_level_view_and_comparison()
    {
        using var folder = new TempFolder();
        var screenshot = folder.File("comparison.png");
        var dump = folder.File("tree.json");
        var script = folder.Script(
        [
            .. ScriptSteps.FirstStartToTitle(),
            "wait 0.5",
            "tap Face Tile",
            "until playerFocusedPanelViewport 5",
            "select playerFormDropdown 0",
            "tap playerPotentialButton",
            "until-text playerPotentialText lvl 30 30",
            "slide playerPotentialSlider 31",
            "until-text playerPotentialText lvl 31 3",
            "tap Compare Button",
            "until Player Comparison Page 5",
            "key back",
            "until-gone Player Comparison Page 5",
            "tap Face Tile#2",
            "until playerFocusedPanelViewport 5",
            "tap Compare Button",
            "until Player Comparison Page 5",
            "wait 0.5",
            $"screenshot \"{screenshot}\"",
            $"dump \"{dump}\" Player Comparison Page",
        ]);

        var run = DesktopProcess.Run(new[] { "--data-dir", folder.File("data"), "--script", script }, RunTimeout, window: true);

        // Checked first because the screenshot and the dump exist only if the script got to its
        // last steps; the message carries the process's error output.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Errors}");
        Assert.True(ScreenshotPixels.Read(screenshot).LuminanceVariance > MinLuminanceVariance, "the comparison screenshot is blank");
        using var tree = JsonDocument.Parse(File.ReadAllText(dump));
        var one = Texts(Find(tree.RootElement, "Comparison Side One"));
        var two = Texts(Find(tree.RootElement, "Comparison Side Two"));
        Assert.NotEqual("", one["nameButtonText"][0]);
        Assert.NotEqual(one["nameButtonText"][0], two["nameButtonText"][0]);
        Assert.Equal(23, two["Difference"].Count);
        Assert.All(two["Difference"], d => Assert.Matches(@"^(0|\+\d+|-\d+)$", d));
        // Both lists are in tree order, so entry n of each side belongs to the same row and must
        // be the other's opposite.
        Assert.Equal(two["Difference"].Select(Negate), one["Difference"]);
    }

    /// <summary>
    /// Relies on the pattern check made before it: whatever is neither "0" nor starts with a plus
    /// is taken to start with a minus. So "+5" becomes "-5" and "-12" becomes "+12".
    /// </summary>
    private static string Negate(string difference) => difference switch
    {
        "0" => "0",
        _ when difference.StartsWith('+') => "-" + difference[1..],
        _ => "+" + difference[1..],
    };

    /// <summary>The texts of the elements under <paramref name="element"/>, by element name, in tree order.</summary>
    private static Dictionary<string, List<string>> Texts(JsonElement element) =>
        Descendants(element)
            .Where(e => e.TryGetProperty("text", out var text) && text.ValueKind == JsonValueKind.String)
            .GroupBy(e => e.GetProperty("name").GetString()!)
            .ToDictionary(g => g.Key, g => g.Select(e => e.GetProperty("text").GetString()!).ToList());

    private static JsonElement Find(JsonElement root, string name) =>
        Descendants(root).First(e => e.GetProperty("name").GetString() == name);

    /// <summary>
    /// Puts each element before its children, depth first, which gives Find its first match and
    /// Texts its order.
    /// </summary>
    private static IEnumerable<JsonElement> Descendants(JsonElement element) =>
        element.GetProperty("children").EnumerateArray().SelectMany(Descendants).Prepend(element);
}
