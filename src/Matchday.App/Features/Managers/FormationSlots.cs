using System.Numerics;
using System.Reflection;
using Matchday.Data;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The eleven slots of a formation as lists: the base position codes of a <see cref="Manager"/> or a
/// <see cref="Formation"/>, and the places of a formation's base shape and of its shape with the ball
/// (X from the slot's <c>UbicacionX</c> column, Y from its <c>UbicacionY</c> column).
/// </summary>
public static class FormationSlots
{
    public const int Count = 11;

    /// <summary>Suffix of the coordinate columns of the shape with the ball.</summary>
    public const string WithBallSuffix = "ConBalon";

    private static readonly Func<Manager, int>[] ManagerCodes = Getters<Manager>(k => $"Posicion{k}F1");
    private static readonly Func<Formation, int>[] FormationCodes = Getters<Formation>(k => $"Posicion{k}F1");
    private static readonly Func<Formation, int>[][] BaseXY = [Getters<Formation>(k => $"UbicacionX{k}F1"), Getters<Formation>(k => $"UbicacionY{k}F1")];
    private static readonly Func<Formation, int>[][] WithBallXY =
        [Getters<Formation>(k => $"UbicacionX{k}F1{WithBallSuffix}"), Getters<Formation>(k => $"UbicacionY{k}F1{WithBallSuffix}")];

    /// <summary><c>Posicion1F1</c> … <c>Posicion11F1</c> of the manager.</summary>
    public static IEnumerable<int> Codes(Manager manager) => ManagerCodes.Select(code => code(manager));

    /// <summary><c>Posicion1F1</c> … <c>Posicion11F1</c> of the formation.</summary>
    public static IEnumerable<int> Codes(Formation formation) => FormationCodes.Select(code => code(formation));

    /// <summary>The position code of slot <paramref name="slot"/> (1 to 11) of the manager.</summary>
    public static int Code(Manager manager, int slot) => ManagerCodes[slot - 1](manager);

    /// <summary>The eleven places of the base shape, or of the shape with the ball.</summary>
    public static IEnumerable<Vector2> Places(Formation formation, bool withBall)
    {
        var (xs, ys) = withBall ? (WithBallXY[0], WithBallXY[1]) : (BaseXY[0], BaseXY[1]);
        for (var i = 0; i < Count; i++) yield return new Vector2(xs[i](formation), ys[i](formation));
    }

    /// <summary>The coordinate columns of one shape, X then Y of slot 1, up to slot 11, joined by ", ".</summary>
    public static string CoordinateColumns(bool withBall) => string.Join(", ", Enumerable.Range(1, Count)
        .SelectMany(k => new[] { $"UbicacionX{k}F1", $"UbicacionY{k}F1" })
        .Select(column => withBall ? column + WithBallSuffix : column));

    /// <summary><c>Posicion1F1, Posicion2F1, …, Posicion11F1</c>.</summary>
    public static string CodeColumns { get; } = string.Join(", ", Enumerable.Range(1, Count).Select(k => $"Posicion{k}F1"));

    private static Func<T, int>[] Getters<T>(Func<int, string> column) => Enumerable.Range(1, Count)
        .Select(k => typeof(T).GetProperty(column(k), BindingFlags.Public | BindingFlags.Instance)!.GetGetMethod()!
            .CreateDelegate<Func<T, int>>())
        .ToArray();
}
