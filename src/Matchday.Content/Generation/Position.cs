namespace Matchday.Content.Generation;

/// <summary>The game's position codes as stored in the player table and in formation slots.</summary>
internal enum Position
{
    GK = 0, CB = 1, LB = 2, RB = 3, DMF = 4, CMF = 5, LMF = 6, RMF = 7, AMF = 8, LWF = 9, RWF = 10, SS = 11, CF = 12,
}

internal static class PositionNames
{
    /// <summary>The rating column of each position code, in code order.</summary>
    public static readonly string[] RatingColumns = ["gk", "cb", "lb", "rb", "dmf", "cmf", "lmf", "rmf", "amf", "lwf", "rwf", "ss", "cf"];

    public static string Label(Position position) => position.ToString();
}
