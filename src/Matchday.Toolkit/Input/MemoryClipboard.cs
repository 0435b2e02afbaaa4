namespace Matchday.Toolkit.Input;

/// <summary>A clipboard that lives in memory: the default of a scene, and the one tests use.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string text = "";

    public string GetText() => text;

    public void SetText(string value) => text = value;
}
