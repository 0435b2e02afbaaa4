namespace Matchday.App.Features.Provisioning;

/// <summary>
/// What the provisioning panel shows: the progress text, which of its parts are visible, and the phase.
/// The panel component copies these onto its elements every frame. <see cref="Messages"/> keeps every
/// progress text in the order it was shown.
/// </summary>
public sealed class ProvisioningState
{
    private readonly List<string> messages = [];

    public ProvisioningPhase Phase { get; internal set; } = ProvisioningPhase.NotStarted;
    public string ProgressText { get; private set; } = "";
    public bool PanelShown { get; internal set; }
    public bool SpinnerShown { get; internal set; }
    public bool OkShown { get; internal set; }
    public bool RetryShown { get; internal set; }

    /// <summary>The failure the notice explains while OK and Retry are shown; null when nothing failed.</summary>
    public ProvisioningFailure? Failure { get; internal set; }

    /// <summary>The version request failed and the stored package of the kept version was opened instead.</summary>
    public bool StoredDataInUse { get; internal set; }

    public IReadOnlyList<string> Messages => messages;

    internal void Show(string message)
    {
        ProgressText = message;
        messages.Add(message);
    }

    internal void ShowButtons(bool shown) => OkShown = RetryShown = shown;

    internal void ClearFailure()
    {
        Failure = null;
        StoredDataInUse = false;
    }
}
