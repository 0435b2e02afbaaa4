using Matchday.Toolkit;

namespace Matchday.Desktop.Automation;

/// <summary>The text an element shows: its input field's or its own text, else the first text inside it (a button's label).</summary>
public static class ElementText
{
    public static string? Own(Element element) =>
        element.GetComponent<InputField>()?.Text ?? element.GetComponent<Text>()?.Content;

    public static string? Of(Element element) =>
        Own(element) ?? element.GetComponentInChildren<Text>(includeInactive: true)?.Content;
}
