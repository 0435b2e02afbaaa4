/*
 * Writes one automation script, runs the desktop app with it and judges the run afterwards by the
 * JSON dumps of the element tree that the script made on the way. The assertions start only when
 * the run is over, so each moment to be checked needs a dump file of its own. Script, dumps and
 * the app's data share one temporary folder.
 */
using System.Text.Json;
using Matchday.Tests.EndToEnd;

namespace Matchday.Tests.Screen;

/// <summary>
/// Presses a person makes that once did the wrong thing, played by the automation runner in the headless app:
/// a drag of the open menu from one of its buttons, and the back key over an open dropdown list and over the
/// exit dialog.
/// </summary>
public sealed class InteractionScenarioTests
{
    /// <summary>
    /// Has to cover the whole script, whose first start alone is allowed 120 seconds for its
    /// download.
    /// </summary>
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(3);

    [Fact]
    public void A_drag_on_a_menu_button_opens_nothing_and_the_back_key_closes_the_topmost_list_or_dialog_first()
    {
        using var folder = new TempFolder();
        var afterDrag = folder.File("after-drag.json");
        var listOpen = folder.File("list-open.json");
        var afterListBack = folder.File("after-list-back.json");
        var afterDialogBack = folder.File("after-dialog-back.json");
        var script = folder.Script(
        [
            .. ScriptSteps.FirstStartToTitle(downloadSeconds: 120),
            "wait 1",
            "tap Menu Button",
            "until Slide Out Panel 5",
            "wait 0.6",
            // The open menu follows the finger, so the pressed button stays under it to the release.
            "drag \"Slide Out Panel/Player Database\" -380 0 0.1",
            "wait 1",
            $"dump \"{afterDrag}\"",
            "tap Slide Out Panel/Player Database",
            "until Player Database Page 5",
            "wait 0.6",
            "tap \"Filter position\"",
            "wait 0.3",
            $"dump \"{listOpen}\" \"Filter position\"",
            "key back",
            "wait 0.5",
            $"dump \"{afterListBack}\"",
            "key back",
            "wait 0.5",
            .. OpenFromMenu("Settings"),
            "tap \"Quit Button\"",
            "until exitApplicationPanel 5",
            "key back",
            "wait 0.5",
            $"dump \"{afterDialogBack}\"",
        ]);

        var run = DesktopProcess.Run(["--headless", "--data-dir", folder.File("data"), "--script", script], RunTimeout, window: false);

        // Checked before the dumps are read: a script that stopped early may not have written
        // them, and the run's errors say more than a missing file would.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Errors}");
        using (var tree = Dump(afterDrag))
        {
            // The drag began on the Player Database button, so a release taken for a tap would
            // have opened this page.
            Assert.False(Visible(tree, "Player Database Page"));
            Assert.True(Visible(tree, "Title Screen"));
        }
        // This dump was limited to the dropdown, so its root is the dropdown itself; in the full
        // tree below it has to be found by name.
        using (var dropdown = Dump(listOpen))
            Assert.True(Expanded(dropdown.RootElement));
        using (var tree = Dump(afterListBack))
        {
            // The first back press may close only the list; the page beneath it has to stay.
            Assert.True(Visible(tree, "Player Database Page"));
            Assert.False(Expanded(TreeDump.Find(tree.RootElement, "Filter position")!.Value));
        }
        using (var tree = Dump(afterDialogBack))
        {
            // Here too the back key takes just the top layer: the dialog goes and Settings, from
            // which it was opened, remains.
            Assert.False(Visible(tree, "exitApplicationPanel"));
            Assert.True(Visible(tree, "Settings Page"));
        }
    }

    /// <summary>
    /// Relies on a page being named after its category: "Settings" is tapped in the menu and
    /// "Settings Page" awaited. The pause after each "until" gives the panel or page time to come
    /// to rest before the next step.
    /// </summary>
    private static string[] OpenFromMenu(string category) =>
    [
        "tap Menu Button",
        "until Slide Out Panel 5",
        "wait 0.6",
        $"tap \"Slide Out Panel/{category}\"",
        $"until \"{category} Page\" 5",
        "wait 0.6",
    ];

    private static JsonDocument Dump(string file) => JsonDocument.Parse(File.ReadAllText(file));

    /// <summary>
    /// A name missing from the dump fails the test instead of counting as hidden; otherwise a
    /// renamed element would satisfy the Assert.False checks.
    /// </summary>
    private static bool Visible(JsonDocument tree, string name) =>
        (TreeDump.Find(tree.RootElement, name) ?? throw new Xunit.Sdk.XunitException($"no '{name}' in the dump")).GetProperty("visible").GetBoolean();

    /// <summary>
    /// Single also fails when the element holds no Dropdown or more than one, so the flag cannot
    /// come from the wrong component.
    /// </summary>
    private static bool Expanded(JsonElement dropdown) =>
        dropdown.GetProperty("components").EnumerateArray()
            .Single(c => c.GetProperty("type").GetString() == "Dropdown")
            .GetProperty("fields").GetProperty("IsExpanded").GetBoolean();
}
