namespace Matchday.Content.Generation;

/// <summary>
/// Turns a base shape into a team's three formations: the base (with the coach's defensive line and
/// compactness applied), the shape with the ball (full-backs overlap, the side pushes up and widens)
/// and the shape without it (the side drops and narrows).
/// </summary>
internal static class FormationVariants
{
    private const int CentreY = FormationShape.PitchWidth / 2;
    private const int JitterX = 1;
    private const int JitterY = 2;
    private const double WithoutBallNarrowing = 0.85;

    public static Slot[] Base(FormationShape shape, int defensiveLine, int compactness, Random random)
    {
        // Levels run 1–10; 5 leaves the drawn shape as it is.
        var lineShift = (defensiveLine - 5) / 2.0;
        var narrowing = 1.0 - (compactness - 5) * 0.03;
        return shape.Slots.Select(slot => slot.Position == Position.GK
            ? slot
            : Place(slot,
                slot.X + (IsDefender(slot.Position) ? lineShift : lineShift / 2) + random.Next(-JitterX, JitterX + 1),
                CentreY + (slot.Y - CentreY) * narrowing + random.Next(-JitterY, JitterY + 1))).ToArray();
    }

    public static Slot[] WithBall(Slot[] baseSlots) =>
        baseSlots.Select(slot => Place(slot, slot.X + PushUp(slot.Position), CentreY + (slot.Y - CentreY) * Widening(slot.Position))).ToArray();

    public static Slot[] WithoutBall(Slot[] baseSlots) =>
        baseSlots.Select(slot => slot.Position == Position.GK
            ? slot
            : Place(slot, slot.X - DropBack(slot.Position), CentreY + (slot.Y - CentreY) * WithoutBallNarrowing)).ToArray();

    private static bool IsDefender(Position position) => position is Position.CB or Position.LB or Position.RB;

    private static int PushUp(Position position) => position switch
    {
        Position.GK => 3,
        Position.CB => 6,
        Position.LB or Position.RB => 16,
        Position.DMF => 6,
        Position.CMF => 8,
        Position.LMF or Position.RMF => 10,
        Position.AMF => 7,
        Position.LWF or Position.RWF => 5,
        _ => 4,
    };

    private static double Widening(Position position) => position switch
    {
        Position.LB or Position.RB or Position.LMF or Position.RMF or Position.LWF or Position.RWF => 1.12,
        Position.CB => 1.1,
        _ => 1.0,
    };

    private static int DropBack(Position position) => position switch
    {
        Position.CB or Position.LB or Position.RB => 2,
        Position.DMF or Position.CMF or Position.LMF or Position.RMF or Position.AMF => 5,
        _ => 8,
    };

    private static Slot Place(Slot slot, double x, double y) =>
        slot with
        {
            X = RandomExtensions.Clamp(x, 0, FormationShape.PitchLength),
            Y = RandomExtensions.Clamp(y, 0, FormationShape.PitchWidth),
        };
}
