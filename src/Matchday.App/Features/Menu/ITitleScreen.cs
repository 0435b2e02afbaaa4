using Matchday.Toolkit;

namespace Matchday.App.Features.Menu;

/// <summary>What a category button needs of the title screen it hides: hiding it and the page background shown instead.</summary>
public interface ITitleScreen
{
    void HideTitleScreen();

    Element? BackgroundImage { get; }
}
