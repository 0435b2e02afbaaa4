using Matchday.Content.Generation;

namespace Matchday.Bench;

/// <summary>
/// The generated sample database of a given size, made once per size and seed in the machine's temporary folder
/// and reused by later benchmark processes (generating 140,000 players takes seconds).
/// </summary>
internal static class SampleDatabaseFile
{
    public static string For(int playerCount)
    {
        var options = new SampleOptions(PlayerCount: playerCount);
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "matchday-bench-samples")).FullName;
        var path = Path.Combine(folder, $"sample-{options.Seed}-{playerCount}.sqlite");
        if (File.Exists(path)) return path;
        var partial = path + "." + Environment.ProcessId + ".tmp";
        SampleDatabaseWriter.Write(new WorldBuilder(options).Build(), partial);
        File.Move(partial, path, overwrite: true);
        return path;
    }
}
