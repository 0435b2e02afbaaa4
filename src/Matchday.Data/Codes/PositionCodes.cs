namespace Matchday.Data;

/// <summary>
/// The position codes 0–12 shared by <see cref="Player.position"/> and every formation slot:
/// their labels, colour groups and the rating field of each code.
/// </summary>
public static class PositionCodes
{
    public const int Goalkeeper = 0;
    public const int CentreForward = 12;

    private static readonly string[] Labels =
        ["GK", "CB", "LB", "RB", "DMF", "CMF", "LMF", "RMF", "AMF", "LWF", "RWF", "SS", "CF"];

    private static readonly Func<Player, int>[] RatingFields =
    [
        p => p.gk, p => p.cb, p => p.lb, p => p.rb, p => p.dmf, p => p.cmf, p => p.lmf,
        p => p.rmf, p => p.amf, p => p.lwf, p => p.rwf, p => p.ss, p => p.cf,
    ];

    public static bool IsValid(int code) => code is >= Goalkeeper and <= CentreForward;

    /// <summary>"GK" … "CF" for codes 0–12, an empty text for any other code.</summary>
    public static string Label(int code) => IsValid(code) ? Labels[code] : "";

    public static PositionGroup GroupOf(int code) => code switch
    {
        0 => PositionGroup.Goalkeeper,
        >= 1 and <= 3 => PositionGroup.Defence,
        >= 4 and <= 8 => PositionGroup.Midfield,
        >= 9 and <= 12 => PositionGroup.Attack,
        _ => PositionGroup.None,
    };

    /// <summary>The player's rating (0 cannot play, 1 medium, 2 full) for the position of the code; null for other codes.</summary>
    public static int? RatingOf(Player player, int code) => IsValid(code) ? RatingFields[code](player) : null;
}
