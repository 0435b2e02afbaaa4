using Matchday.Data;

namespace Matchday.App.Platform;

/// <summary>
/// Appends every entry to <c>log.txt</c> in the data folder and writes it to standard error.
/// Safe to call from any thread; a failing disk or stream never reaches the caller.
/// </summary>
public sealed class DebugLog : IDebugLog
{
    public const string FileName = DataFolderFiles.Log;

    private readonly object _gate = new();
    private readonly string _filePath;
    private readonly TextWriter _stderr;

    public DebugLog(IDataFolder folder, TextWriter? stderr = null)
    {
        _filePath = folder.Combine(FileName);
        _stderr = stderr ?? Console.Error;
    }

    public void Log(string line)
    {
        lock (_gate)
        {
            TryWrite(() => _stderr.WriteLine(line));
            if (!TryWrite(() => File.AppendAllText(_filePath, line + Environment.NewLine)))
                TryWrite(() => _stderr.WriteLine($"(could not append to {_filePath})"));
        }
    }

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
