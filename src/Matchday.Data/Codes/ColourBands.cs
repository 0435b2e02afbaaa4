namespace Matchday.Data;

/// <summary>
/// The value classes 0 (lowest) to 4 of the displayed numbers; each band indexes the profile's band colours.
/// </summary>
public static class ColourBands
{
    public const int Count = 5;

    /// <summary>Attribute band: below 60, 60–69, 70–79, 80–94, 95 and above.</summary>
    public static int StatBand(int stat) => stat switch
    {
        < 60 => 0,
        < 70 => 1,
        < 80 => 2,
        < 95 => 3,
        _ => 4,
    };

    /// <summary>Weak-foot usage and accuracy (scale 1–4); band 2 is never used.</summary>
    public static int FootStatBand(int stat) => stat switch
    {
        2 => 1,
        3 => 3,
        4 => 4,
        _ => 0,
    };

    /// <summary>Form (scale 1–8); band 1 is never used.</summary>
    public static int FormStatBand(int stat) => stat switch
    {
        5 => 2,
        6 or 7 => 3,
        >= 8 => 4,
        _ => 0,
    };

    /// <summary>Injury resistance (scale 1–3).</summary>
    public static int InjuryResStatBand(int stat) => stat switch
    {
        2 => 2,
        3 => 4,
        _ => 0,
    };
}
