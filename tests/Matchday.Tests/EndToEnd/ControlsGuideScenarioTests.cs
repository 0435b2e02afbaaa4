/*
 * Drives the program with one script that opens the menu, a skill family and one of its moves,
 * then steps back out with the back key. The script itself does the checking, since each until
 * step fails the run when its condition is not met in time.
 */
namespace Matchday.Tests.EndToEnd;

/// <summary>The controls guide played through the automation runner, headless, as a person would go through it.</summary>
public sealed class ControlsGuideScenarioTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(2);

    [Fact]
    public void A_family_and_one_of_its_moves_open_and_close_again_with_the_back_key()
    {
        using var folder = new TempFolder();
        // Order matters: each back press closes one layer, so the move's overlay must be gone
        // before the second press closes the family's menu and leaves Skills showing.
        string[] guide =
        [
            "tap Menu Button",
            "until Slide Out Panel 5",
            "wait 0.6",
            "# the guide's categories sit at the end of the menu, below the fold",
            "drag Slide Out Panel/Settings 0 -900 0.5",
            "wait 0.5",
            "tap Slide Out Panel/Skills",
            "until Skills 5",
            "wait 0.6",
            "tap Skills/Feints",
            "until additionalMenuObject 5",
            "until-text additionalMenuPanel/titleText Feints 5",
            "tap additionalMenuPanel/Flip Flap",
            "until focusedScreen 5",
            "until-text \"focusedScreen/Title Text\" \"Flip Flap\" 5",
            "until controlsAnimObject 5",
            "wait 1",
            "key back",
            "# the move stays on screen for half a second, then the overlay goes; the menu stays",
            "until-gone focusedScreen 5",
            "until additionalMenuObject 1",
            "key back",
            "until-gone additionalMenuObject 5",
            "until Skills 1",
            "quit",
        ];
        // The data folder is new, so the first-start steps must run before the menu can be used.
        var script = folder.Script([.. ScriptSteps.FirstStartToTitle(), .. guide]);

        var run = DesktopProcess.Run(new[] { "--headless", "--data-dir", folder.File("data"), "--script", script }, RunTimeout, window: false);

        // On failure the message is the error stream, which names the script line that failed.
        Assert.True(run.ExitCode == 0, run.Errors);
    }
}
