/*
 * Holds the drawn formations from which FormationVariants derives a team's three line-ups. Each
 * shape is a list of slots put together from shared pieces (keeper, back lines, a midfield, a
 * striker pair) and slots of its own. FormationVariants shifts the slots along X, scales their Y
 * around the centre line and clamps both to the pitch size given here.
 */
namespace Matchday.Content.Generation;

/// <summary>One slot of a formation: position code and place (X along the pitch from the own goal, 0–50; Y across it, 0–100).</summary>
internal readonly record struct Slot(Position Position, int X, int Y);

/// <summary>A formation as coaches draw it: the goalkeeper first, then back to front, left to right.</summary>
internal sealed record FormationShape(string Name, Slot[] Slots)
{
    /// <summary>
    /// Each shape below adds up to this number, keeper included: 4-4-2 is 1 + 4 + 4 + 2. The
    /// constructor does not check it, so count the slots when adding a shape.
    /// </summary>
    public const int SlotCount = 11;
    /// <summary>
    /// Upper bound for X when a variant moves a slot; PitchWidth is the one for Y, and half of it,
    /// 50, is the centre line.
    /// </summary>
    public const int PitchLength = 50;
    public const int PitchWidth = 100;
}

/// <summary>
/// The pieces must stay above the list that uses them, because static fields are initialised in
/// textual order and a piece declared later would still be unset when spread.
/// </summary>
internal static class FormationShapes
{
    private static readonly Slot Keeper = new(Position.GK, 2, 50);
    /// <summary>
    /// Left has the low Y, and the two sides mirror around 50: 12 and 88, 37 and 63. With the ball
    /// a full-back drawn at (12, 12) gains 16 in X and widens by 1.12, to X 28 and Y 50 - 38 × 1.12
    /// = 7.44 before clamping.
    /// </summary>
    private static readonly Slot[] BackFour =
        [new(Position.LB, 12, 12), new(Position.CB, 10, 37), new(Position.CB, 10, 63), new(Position.RB, 12, 88)];
    private static readonly Slot[] BackThree =
        [new(Position.CB, 10, 27), new(Position.CB, 9, 50), new(Position.CB, 10, 73)];
    private static readonly Slot[] FlatFourMidfield =
        [new(Position.LMF, 25, 14), new(Position.CMF, 23, 38), new(Position.CMF, 23, 62), new(Position.RMF, 25, 86)];
    private static readonly Slot[] StrikerPair = [new(Position.CF, 40, 38), new(Position.CF, 40, 62)];

    /// <summary>
    /// Within a line the order follows Y, not X, so a holding midfielder at X 19 stands between two
    /// at 24. Spreading copies the slots, so shapes do not share an array.
    /// </summary>
    public static readonly IReadOnlyList<FormationShape> All =
    [
        new("4-4-2", [Keeper, .. BackFour, .. FlatFourMidfield, .. StrikerPair]),
        new("4-3-3", [Keeper, .. BackFour,
            new(Position.CMF, 24, 28), new(Position.DMF, 19, 50), new(Position.CMF, 24, 72),
            new(Position.LWF, 39, 15), new(Position.CF, 42, 50), new(Position.RWF, 39, 85)]),
        new("4-2-3-1", [Keeper, .. BackFour,
            new(Position.DMF, 20, 38), new(Position.DMF, 20, 62),
            new(Position.LMF, 31, 15), new(Position.AMF, 32, 50), new(Position.RMF, 31, 85),
            new(Position.CF, 43, 50)]),
        new("3-5-2", [Keeper, .. BackThree,
            new(Position.LMF, 26, 10), new(Position.CMF, 23, 34), new(Position.DMF, 19, 50), new(Position.CMF, 23, 66), new(Position.RMF, 26, 90),
            .. StrikerPair]),
        new("4-1-2-1-2", [Keeper, .. BackFour,
            new(Position.DMF, 18, 50), new(Position.CMF, 25, 30), new(Position.CMF, 25, 70), new(Position.AMF, 32, 50),
            new(Position.CF, 41, 40), new(Position.CF, 41, 60)]),
        new("5-3-2", [Keeper,
            new(Position.LB, 15, 8), new(Position.CB, 10, 30), new(Position.CB, 9, 50), new(Position.CB, 10, 70), new(Position.RB, 15, 92),
            new(Position.CMF, 24, 30), new(Position.DMF, 21, 50), new(Position.CMF, 24, 70),
            new(Position.SS, 38, 42), new(Position.CF, 41, 58)]),
        new("4-5-1", [Keeper, .. BackFour,
            new(Position.LMF, 28, 12), new(Position.CMF, 25, 32), new(Position.DMF, 20, 50), new(Position.CMF, 25, 68), new(Position.RMF, 28, 88),
            new(Position.CF, 42, 50)]),
        new("3-4-3", [Keeper, .. BackThree, .. FlatFourMidfield,
            new(Position.LWF, 38, 18), new(Position.CF, 42, 50), new(Position.RWF, 38, 82)]),
        new("4-4-1-1", [Keeper, .. BackFour, .. FlatFourMidfield,
            new(Position.SS, 35, 50), new(Position.CF, 43, 50)]),
        // A false nine: the three in front are midfielders, so no slot is a forward.
        new("4-3-3 false nine", [Keeper, .. BackFour,
            new(Position.CMF, 24, 28), new(Position.DMF, 19, 50), new(Position.CMF, 24, 72),
            new(Position.LMF, 35, 14), new(Position.AMF, 37, 50), new(Position.RMF, 35, 86)]),
        new("4-2-1-3", [Keeper, .. BackFour,
            new(Position.DMF, 20, 38), new(Position.DMF, 20, 62), new(Position.AMF, 30, 50),
            new(Position.SS, 39, 24), new(Position.CF, 43, 50), new(Position.SS, 39, 76)]),
    ];
}
