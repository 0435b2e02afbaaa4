using System.Collections;
using Matchday.App.Platform;
using Matchday.App.Shell;
using Matchday.Toolkit;

namespace Matchday.App.Layout;

/// <summary>
/// Sits on "Game Controller" and remembers what the screen set was built with, so a component can
/// rebuild everything (the provisioning's live update).
/// </summary>
public sealed class ScreenSetHost : Component
{
    public AppServices? services;
    public IRenderResolution? renderResolution;

    /// <summary>
    /// Destroys and rebuilds the whole screen set after the current frame's handlers have run, so the
    /// caller (whose element goes too) finishes first.
    /// </summary>
    public void ReloadScreenSet()
    {
        var scene = Scene;
        var rebuildWith = services ?? throw new InvalidOperationException("The screen set host has no services.");
        var resolution = renderResolution;
        scene.StartTask(ReloadNextFrame(scene, rebuildWith, resolution));
    }

    private static IEnumerator ReloadNextFrame(Scene scene, AppServices services, IRenderResolution? resolution)
    {
        yield return Wait.NextFrame;
        ScreenSet.Reload(scene, services, resolution);
    }
}
