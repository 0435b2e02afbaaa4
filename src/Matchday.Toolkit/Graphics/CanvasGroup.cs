namespace Matchday.Toolkit;

/// <summary>
/// Settings for an element's whole subtree: an alpha multiplier for drawing (fades), whether the
/// selectables inside can be used, and whether the subtree catches the pointer at all.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
