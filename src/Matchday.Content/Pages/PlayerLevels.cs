using Matchday.Content.Generation;
using Matchday.Data;

namespace Matchday.Content.Pages;

/// <summary>
/// A player's 23 abilities level by level. The database holds them at <see cref="DatabaseLevel"/>;
/// abilities that matter for his position grow faster. The values depend only on the record, so a
/// page rendered on request always shows the same numbers.
/// </summary>
public sealed record PlayerLevels(int MaxLevel, IReadOnlyList<int[]> Abilities)
{
    /// <summary>The level the database values belong to; the level view's slider starts there.</summary>
    public const int DatabaseLevel = 30;
    public const int MinMaxLevel = 31;
    public const int NormalMaxLevelSpread = 15;
    public const int FeaturedMaxLevelBonus = 5;
    private const int LowestValue = 1;

    private static readonly Func<Player, int>[] Getters = PositionProfiles.AttributeColumns.Select(RecordFields<Player>.IntGetter).ToArray();

    public static PlayerLevels For(Player player)
    {
        var random = new Random(StableHash.Mix(player.id, player.position));
        var featured = player.id >= SampleOptions.FirstFeaturedId;
        var maxLevel = MinMaxLevel + random.Next(NormalMaxLevelSpread) + (featured ? FeaturedMaxLevelBonus : 0);
        var offsets = Enum.IsDefined((Position)player.position)
            ? PositionProfiles.Of((Position)player.position).AttributeOffsets
            : new int[Getters.Length];
        var abilities = new int[Getters.Length][];
        for (var k = 0; k < Getters.Length; k++)
        {
            // Growth per level: 0.15 for abilities far from the position's strengths up to 0.6 for its core.
            var rate = Math.Clamp(0.45 + offsets[k] / 40.0, 0.15, 0.6) + random.Next(-5, 6) / 100.0;
            var atDatabaseLevel = Getters[k](player);
            abilities[k] = new int[maxLevel + 1];
            for (var level = 0; level <= maxLevel; level++)
            {
                var value = atDatabaseLevel + (level - DatabaseLevel) * rate;
                abilities[k][level] = Math.Clamp((int)Math.Round(value), Math.Min(LowestValue, atDatabaseLevel), Math.Max(PlayerFactory.MaxAbility, atDatabaseLevel));
            }
        }
        return new PlayerLevels(maxLevel, abilities);
    }
}
