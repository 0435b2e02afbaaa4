namespace Matchday.App.Platform;

/// <summary>The system web browser.</summary>
public interface IBrowser
{
    /// <summary>Opens an absolute http or https address; anything else is refused and gives false.</summary>
    bool Open(string url);
}
