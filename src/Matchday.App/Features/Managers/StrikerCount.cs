using Matchday.Data;

namespace Matchday.App.Features.Managers;

/// <summary>The strikers of a formation: the slots 9, 10 and 11 that hold an "SS" (11) or a "CF" (12); the other slots are not looked at.</summary>
public static class StrikerCount
{
    private const int SecondStriker = 11;
    private static readonly int[] CountedSlots = [9, 10, 11];

    public static int Of(Manager manager) =>
        CountedSlots.Count(slot => FormationSlots.Code(manager, slot) is SecondStriker or PositionCodes.CentreForward);
}
