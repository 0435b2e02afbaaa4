namespace Matchday.Desktop.Automation;

/// <summary>What the automation runner needs from the frame loop that plays it.</summary>
public interface IAutomationHost
{
    /// <summary>False without a window: nothing is drawn, so nothing can be captured.</summary>
    bool CanTakeScreenshots { get; }

    /// <summary>Saves the frame presented at the end of the current frame as a PNG at <paramref name="path"/>.</summary>
    void TakeScreenshotAtPresent(string path);

    /// <summary>Clears the frame statistics counted so far (nothing happens without <c>--stats</c>).</summary>
    void ResetStats();
}
