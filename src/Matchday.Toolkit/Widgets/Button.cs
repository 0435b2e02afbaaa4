namespace Matchday.Toolkit;

/// <summary>A selectable that runs its <see cref="OnClick"/> calls when clicked while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public ClickEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }
}
