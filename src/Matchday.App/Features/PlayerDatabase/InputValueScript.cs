using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// On every filter control of the player search form: names the column the control filters, holds the
/// control's unfiltered values and, on a numeric field, colours the field's background as it is edited.
/// </summary>
public sealed class InputValueScript : Component
{
    public string databaseColumnName = "";
    public int minValue;
    public int maxValue;
    public Color noChange = Color.White;
    public Color changed = Color.White;

    public Image? parentColor;
    public InputField? inputField;

    public override void Start()
    {
        inputField = GetComponent<InputField>();
        parentColor = BackgroundOf(Element);
    }

    /// <summary>The image on the element itself or, if it has none, on its closest ancestor that has one.</summary>
    public static Image? BackgroundOf(Element element) => element.GetComponentInParent<Image>();

    public void statColor() => Colour(FieldColorRule.StatMin);
    public void MaxStatColor() => Colour(FieldColorRule.StatMax);
    public void WeakFootMinStatColor() => Colour(FieldColorRule.WeakFootMin);
    public void WeakFootMaxStatColor() => Colour(FieldColorRule.WeakFootMax);
    public void FormMinStatColor() => Colour(FieldColorRule.FormMin);
    public void FormMaxMaxStatColor() => Colour(FieldColorRule.FormMax);
    public void InjuryResMinStatColor() => Colour(FieldColorRule.InjuryResMin);
    public void InjuryResMaxMaxStatColor() => Colour(FieldColorRule.InjuryResMax);

    private void Colour(FieldColorRule rule)
    {
        if (inputField is null || parentColor is null) return;
        if (rule.Filters(inputField.Text) is { } filters) parentColor.Color = filters ? changed : noChange;
    }
}
