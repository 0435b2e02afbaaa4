using System.Collections.Concurrent;
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

/// <summary>Debug log double that keeps the entries in memory.</summary>
public sealed class RecordingLog : IDebugLog
{
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyList<string> Lines => [.. _lines];

    public void Log(string line) => _lines.Enqueue(line);
}
