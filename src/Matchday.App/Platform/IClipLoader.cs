namespace Matchday.App.Platform;

/// <summary>Opens video clips shipped with the app.</summary>
public interface IClipLoader
{
    /// <summary>A player for the clip at <paramref name="path"/>, or null when it cannot be opened.</summary>
    IClipPlayer? Load(string path);
}
