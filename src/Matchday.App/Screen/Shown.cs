using Matchday.Toolkit;

namespace Matchday.App.Screen;

internal static class ShownExtensions
{
    /// <summary>"Shown" in navigation means the element's own active flag, whatever its parents are.</summary>
    public static bool IsShown(this Element? element) => element?.ActiveSelf == true;
}
