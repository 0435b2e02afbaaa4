using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>The store page of the companion app for the game's 2020 edition, opened in the system browser.</summary>
public sealed class Torvane20Links : Component
{
    public string torvane20Link = "";
    public IBrowser? browser;

    public void Torvane20GooglePlayLink() => browser?.Open(torvane20Link);
}
