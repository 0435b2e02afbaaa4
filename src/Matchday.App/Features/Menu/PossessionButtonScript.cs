using System.Collections;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Menu;

/// <summary>
/// One half of the in-possession / out-of-possession toggle of a two-part category: it shows the
/// selected category's page for its half and pulses while chosen, stopping the other button's pulse.
/// While the toggle is hidden both halves rest at their normal colour; shown again, the chosen half
/// pulses anew from that colour.
/// </summary>
public abstract class PossessionButtonScript : Component
{
    public Element? controllerObject;
    public Color normalColor;
    public Color highlightedColor;
    public bool possessionButtonColorLerp;
    public TaskHandle? runningRoutine;

    protected Controller? controller;

    /// <summary>The other toggle button's component, taken when the toggle is first shown.</summary>
    protected PossessionButtonScript? script;

    protected abstract Element? OtherButton { get; }

    /// <summary>True for the in-possession half.</summary>
    protected abstract bool InPossession { get; }

    public override void OnEnable()
    {
        controller ??= controllerObject?.GetComponent<Controller>();
        script ??= OtherButton?.GetComponent<PossessionButtonScript>();
        if (controller != null && controller.inPossession == InPossession) StartPulse();
    }

    public override void OnDisable() => StopPossessionButtonColorLerp();

    protected void ShowHalf()
    {
        if (controller == null) return;
        controller.inPossession = InPossession;
        foreach (var panel in controller.ControlPanelList) panel.SetActive(false);
        var category = controller.selectedCategory?.GetComponent<CatergoryButtonScript>();
        (InPossession ? category?.inPossessionPanel : category?.outPossessionPanel)?.SetActive(true);
        controller.StartTask(controller.ScrollToTop());
        StartPulse();
    }

    /// <summary>Starts this half's pulse from its normal colour (a pulse already running starts over).</summary>
    private void StartPulse()
    {
        StopTask(runningRoutine);
        runningRoutine = StartTask(LerpPossessionButtonColor());
    }

    public IEnumerator LerpPossessionButtonColor()
    {
        possessionButtonColorLerp = true;
        script?.StopPossessionButtonColorLerp();
        float began = Scene.Time;
        while (possessionButtonColorLerp)
        {
            ButtonPulse.SetNormalColor(Element, ColorPulse.At(normalColor, highlightedColor, Scene.Time - began));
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
