using System.Text.Json;

namespace Matchday.Desktop.Stats;

/// <summary>
/// CPU time of each frame's phases (update, layout, draw, presenting) and of the whole frame, and
/// the time from process start to the first presented frame, written as JSON on exit. The frames
/// counted can be cleared part-way (a script's <c>stats-reset</c>) so start-up stays out of them. Percentiles are nearest-rank: the smallest sample with at least p % of
/// the samples at or below it.
/// </summary>
public sealed class FrameStats
{
    private readonly List<double> _update = new(), _layout = new(), _draw = new(), _present = new(), _frame = new();

    public int FrameCount => _update.Count;
    public double? FirstFrameMilliseconds { get; private set; }

    /// <param name="frameMs">the whole frame, from its input to its end-of-frame steps</param>
    public void Add(double updateMs, double layoutMs, double drawMs, double presentMs, double frameMs)
    {
        _update.Add(updateMs);
        _layout.Add(layoutMs);
        _draw.Add(drawMs);
        _present.Add(presentMs);
        _frame.Add(frameMs);
    }

    /// <summary>Forgets the frames counted so far; the first frame's time stays.</summary>
    public void Reset()
    {
        foreach (var samples in new[] { _update, _layout, _draw, _present, _frame }) samples.Clear();
    }

    /// <summary>Records the first presented frame; later calls are ignored.</summary>
    public void FirstFramePresented(double millisecondsSinceProcessStart) =>
        FirstFrameMilliseconds ??= millisecondsSinceProcessStart;

    public static double Percentile(IReadOnlyList<double> samples, double percent)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public void Write(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var stream = File.Create(full);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("frames", FrameCount);
        if (FirstFrameMilliseconds is { } first) json.WriteNumber("firstFrameMs", Math.Round(first, 3));
        else json.WriteNull("firstFrameMs");
        WritePhase(json, "updateMs", _update);
        WritePhase(json, "layoutMs", _layout);
        WritePhase(json, "drawMs", _draw);
        WritePhase(json, "updateAndLayoutMs", _update.Zip(_layout, (u, l) => u + l).ToList());
        WritePhase(json, "presentMs", _present);
        WritePhase(json, "frameMs", _frame);
        json.WriteEndObject();
    }

    private static void WritePhase(Utf8JsonWriter json, string name, IReadOnlyList<double> samples)
    {
        json.WriteStartObject(name);
        json.WriteNumber("median", Math.Round(Percentile(samples, 50), 4));
        json.WriteNumber("p99", Math.Round(Percentile(samples, 99), 4));
        json.WriteEndObject();
    }
}
