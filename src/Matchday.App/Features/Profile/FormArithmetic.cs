namespace Matchday.App.Features.Profile;

/// <summary>Form-adjusted attribute values, in single precision with truncation toward zero.</summary>
public static class FormArithmetic
{
    /// <summary>The profile and comparison value: v plus the percentage's share cut toward zero, v / 100 × p.</summary>
    public static int Adjust(int value, float percentage)
    {
        float share = value / 100f * percentage;
        return value + (int)share;
    }

    /// <summary>The level-view value: the whole adjusted total cut toward zero, x + x × p / 100.</summary>
    public static int AdjustLevel(int value, float percentage)
    {
        float total = value + value * percentage / 100f;
        return (int)total;
    }
}
