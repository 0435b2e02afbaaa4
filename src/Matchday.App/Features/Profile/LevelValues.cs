using System.Globalization;
using Matchday.Toolkit;

namespace Matchday.App.Features.Profile;

/// <summary>Reading the level arrays and writing one level value into a profile cell.</summary>
internal static class LevelValues
{
    /// <summary>Attribute <paramref name="attribute"/> at <paramref name="level"/>; false when the arrays do not reach it.</summary>
    public static bool TryRead(int[][] potentials, int attribute, int level, out int value)
    {
        value = 0;
        if (attribute >= potentials.Length || level < 0 || level >= potentials[attribute].Length) return false;
        value = potentials[attribute][level];
        return true;
    }

    public static void Show(PlayerDisplay display, Text cell, int value)
    {
        cell.Content = value.ToString(CultureInfo.InvariantCulture);
        cell.Color = display.StatColor(value);
    }
}
