using System.Collections;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Menu;

/// <summary>
/// One half of the in-possession / out-of-possession toggle of a two-part category: it shows the
/// selected category's page for its half and pulses while chosen, stopping the other button's pulse.
/// </summary>
public abstract class PossessionButtonScript : Component
{
    public Element? controllerObject;
    public Color normalColor;
    public Color highlightedColor;
    public bool possessionButtonColorLerp;
    public TaskHandle? runningRoutine;

    protected Controller? controller;

    /// <summary>The other toggle button's component, taken at start.</summary>
    protected PossessionButtonScript? script;

    protected abstract Element? OtherButton { get; }

    /// <summary>True for the in-possession half.</summary>
    protected abstract bool InPossession { get; }

    public override void Start()
    {
        controller = controllerObject?.GetComponent<Controller>();
        script = OtherButton?.GetComponent<PossessionButtonScript>();
        if (InPossession) runningRoutine = StartTask(LerpPossessionButtonColor());
    }

    protected void ShowHalf()
    {
        if (controller == null) return;
        controller.inPossession = InPossession;
        foreach (var panel in controller.ControlPanelList) panel.SetActive(false);
        var category = controller.selectedCategory?.GetComponent<CatergoryButtonScript>();
        (InPossession ? category?.inPossessionPanel : category?.outPossessionPanel)?.SetActive(true);
        controller.StartTask(controller.ScrollToTop());
        runningRoutine = StartTask(LerpPossessionButtonColor());
    }

    public IEnumerator LerpPossessionButtonColor()
    {
        possessionButtonColorLerp = true;
        script?.StopPossessionButtonColorLerp();
        while (possessionButtonColorLerp)
        {
            ButtonPulse.SetNormalColor(Element, ColorPulse.At(normalColor, highlightedColor, Scene.Time));
            yield return Wait.NextFrame;
        }
    }

    public void StopPossessionButtonColorLerp()
    {
        possessionButtonColorLerp = false;
        StopTask(runningRoutine);
        ButtonPulse.SetNormalColor(Element, normalColor);
    }
}
