namespace Matchday.Toolkit;

/// <summary>A component that takes keyboard focus (an input field); told when it loses it.</summary>
public interface IFocusable
{
    void OnFocusLost();
}
