/*
 * Adds the random draws and the rounding clamp that the generator builds on.
 */
namespace Matchday.Content.Generation;

internal static class RandomExtensions
{
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    /// <summary>A normally distributed number (Box–Muller).</summary>
    public static double Gaussian(this Random random, double mean, double deviation)
    {
        // NextDouble can return 0 but not 1; subtracting from 1 keeps Log away from zero.
        var u1 = 1.0 - random.NextDouble();
        var u2 = random.NextDouble();
        return mean + deviation * Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2.0 * Math.PI * u2);
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T PickWeighted<T>(this Random random, IReadOnlyList<T> items, Func<T, int> weight)
    {
        var total = items.Sum(weight);
        // With weights 10, 35, 40 and 15, a roll of 44 becomes 34, then -1, and picks the second
        // item.
        var roll = random.Next(total);
        foreach (var item in items)
        {
            roll -= weight(item);
            if (roll < 0)
            {
                return item;
            }
        }
        throw new InvalidOperationException("weights must be positive");
    }

    /// <summary>
    /// Math.Round sends halves to the even neighbour, so 74.5 gives 74.
    /// </summary>
    public static int Clamp(double value, int min, int max) => Math.Clamp((int)Math.Round(value), min, max);
}
