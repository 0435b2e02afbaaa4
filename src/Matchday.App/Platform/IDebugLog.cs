namespace Matchday.App.Platform;

/// <summary>The debug log: one line per entry, the text exactly as given.</summary>
public interface IDebugLog
{
    void Log(string line);
}
