using Matchday.App.Features.Provisioning;
using Matchday.Tests.Data;

namespace Matchday.Tests.Features.Provisioning;

/// <summary>
/// A frame loop for step-wise tasks without a scene: each frame resumes every task whose awaited work has
/// completed. Records what the provisioning flow hands over.
/// </summary>
internal sealed class StepLoop : IProvisioningHost
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(1);
    private readonly List<IEnumerator<Task?>> running = [];

    /// <summary>The content of each database file handed over, read when it was handed over.</summary>
    public List<byte[]> HandedOver { get; } = [];

    public int Frames { get; private set; }

    public void StartTask(IEnumerator<Task?> steps)
    {
        if (steps.MoveNext()) running.Add(steps);
    }

    /// <summary>The tables of each database file handed over (<see cref="SqliteFixture.Tables"/>).</summary>
    public IEnumerable<string> HandedOverTables => HandedOver.Select(SqliteFixture.Tables);

    public void HandOverDatabase(string databaseFile) => HandedOver.Add(File.ReadAllBytes(databaseFile));

    /// <summary>Runs frames until no task is left; fails the test when that takes longer than <paramref name="limit"/>.</summary>
    public void RunUntilIdle(TimeSpan? limit = null) => RunWhile(() => running.Count > 0, limit);

    public void RunWhile(Func<bool> condition, TimeSpan? limit = null)
    {
        var deadline = DateTime.UtcNow + (limit ?? TimeSpan.FromSeconds(20));
        while (condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("Step-wise tasks did not finish in time");
            Frame();
            Thread.Sleep(FrameTime);
        }
    }

    private void Frame()
    {
        Frames++;
        foreach (var task in running.ToArray())
        {
            if (task.Current is { IsCompleted: false }) continue;
            if (!task.MoveNext()) running.Remove(task);
        }
    }
}
