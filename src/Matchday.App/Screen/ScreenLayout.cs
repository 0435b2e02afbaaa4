using Matchday.App.Features.Home;
using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Screen;

/// <summary>What the screen set built, for the page builders of each feature to attach to.</summary>
public sealed class ScreenLayout
{
    public required Scene Scene { get; init; }
    public required AppServices Services { get; init; }

    /// <summary>"Game Controller": the screen components (Controller and the overlays' components).</summary>
    public required Element GameController { get; init; }

    /// <summary>"Player DB Manager": the query components.</summary>
    public required Element PlayerDbManager { get; init; }

    public required Controller Controller { get; init; }
    public required TitleScreen TitleScreen { get; init; }
    public required SlideOutPanelScript SlideOutPanel { get; init; }

    /// <summary>Each category page by category name ("Player Database" → "Player Database Page").</summary>
    public required IReadOnlyDictionary<string, Element> Pages { get; init; }

    /// <summary>Each category button by category name.</summary>
    public required IReadOnlyDictionary<string, CatergoryButtonScript> CategoryButtons { get; init; }
}
