using Matchday.App.Features.Home;
using Matchday.App.Features.Menu;
using Matchday.Tests.Harness;
using Matchday.Toolkit;

namespace Matchday.Tests.ScreenChecks;

/// <summary>
/// Brings the app through every screen a person can reach, found by walking the tree rather than from a list:
/// the home screen, the page of every category button, every overlay (an element carrying the overlay role)
/// that a shown screen holds hidden, the open menu, and a featured player's profile. Yields a name for each
/// screen while it is shown.
/// </summary>
internal static class ScreenWalk
{
    private const float SettleSeconds = 1.5f;

    public static IEnumerable<string> Screens(AppHarness app)
    {
        var visited = new HashSet<Element>();
        app.Settle(SettleSeconds);
        yield return "home";
        foreach (var overlay in HiddenOverlays(app, visited))
            yield return "home + " + overlay;

        var tile = AppHarness.Descendants(app.Root).FirstOrDefault(e => e.GetComponent<PlayerFaceTile>() is not null && e.ActiveInHierarchy)
            ?? throw new InvalidOperationException("the home screen shows no featured player's tile");
        app.Tap(tile);
        app.Settle(SettleSeconds);
        yield return "a featured player's profile";
        app.Back();
        app.Settle(SettleSeconds);

        var categories = AppHarness.Descendants(app.Root).Where(e => e.GetComponent<CatergoryButtonScript>() is not null)
            .Select(e => e.Name).Distinct().ToList();
        foreach (var category in categories)
        {
            app.Open(category);
            app.Settle(SettleSeconds);
            yield return category;
            foreach (var overlay in HiddenOverlays(app, visited))
                yield return category + " + " + overlay;
        }

        app.OpenMenu();
        yield return "menu";
        app.Back();
        app.Settle(SettleSeconds);

    }

    /// <summary>Shows, one at a time, each overlay not seen before that a shown element holds hidden.</summary>
    private static IEnumerable<string> HiddenOverlays(AppHarness app, HashSet<Element> visited)
    {
        var hidden = AppHarness.Descendants(app.Root)
            .Where(e => e.Roles.HasFlag(ElementRoles.Overlay) && !e.ActiveSelf && e.Parent is { ActiveInHierarchy: true })
            .Where(visited.Add)
            .ToList();
        foreach (var overlay in hidden)
        {
            overlay.SetActive(true);
            app.Settle(SettleSeconds);
            if (overlay.ActiveInHierarchy) yield return ElementPaths.Of(overlay);
            overlay.SetActive(false);
            app.Settle(SettleSeconds);
        }
    }
}
