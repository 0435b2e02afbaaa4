using System.Collections;
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Screen;

/// <summary>
/// Sits on "Game Controller" and remembers what the screen set was built with, so a component can
/// rebuild everything (the provisioning's live update).
/// </summary>
public sealed class ScreenSetHost : Component
{
    public AppServices? services;
    public IRenderResolution? renderResolution;
    public bool provisioning;

    /// <summary>
    /// Destroys and rebuilds the whole screen set after the current frame's handlers have run, so the
    /// caller (whose element goes too) finishes first.
    /// </summary>
    public void ReloadScreenSet()
    {
        var scene = Scene;
        var rebuildWith = services ?? throw new InvalidOperationException("The screen set host has no services.");
        scene.StartTask(ReloadNextFrame(scene, rebuildWith, renderResolution, provisioning));
    }

    private static IEnumerator ReloadNextFrame(Scene scene, AppServices services, IRenderResolution? resolution, bool provisioning)
    {
        yield return Wait.NextFrame;
        ScreenSet.Reload(scene, services, resolution, provisioning);
    }
}
