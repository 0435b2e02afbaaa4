using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>The general-controls page: a carousel with one page per situation, titled from <see cref="ScreenList"/>.</summary>
public sealed class GeneralControls : Component
{
    public Element? generalControlsPanel;
    public Element? generalControlsTitleText;

    /// <summary>One title term per carousel page.</summary>
    public List<string> ScreenList = [];

    private Carousel? carousel;

    public override void Start()
    {
        carousel = generalControlsPanel?.GetComponent<Carousel>();
        GeneralControlsTitle();
    }

    /// <summary>Shows the title of the carousel's current page.</summary>
    public void GeneralControlsTitle()
    {
        if (carousel == null || generalControlsTitleText == null) return;
        int page = carousel.CurrentPage;
        if (page < 0 || page >= ScreenList.Count) return;
        if (generalControlsTitleText.GetComponent<LocalizedText>() is { } localized) localized.SetTerm(ScreenList[page]);
        else if (generalControlsTitleText.GetComponent<Text>() is { } text) text.Content = ScreenList[page];
    }
}
