using System.Diagnostics;
using Matchday.Toolkit;

namespace Matchday.Desktop.Stats;

/// <summary>
/// Notes when a frame's layout begins: the scene runs LateUpdate in tree order with its top layer
/// last, then lays out. Put on the top layer, this component's LateUpdate comes after every other
/// one but those of open popups, so the time from here to the end of the frame is the layout's.
/// </summary>
internal sealed class LayoutStartMarker : Component
{
    public long Timestamp { get; private set; }

    public override void LateUpdate() => Timestamp = Stopwatch.GetTimestamp();
}
