namespace Matchday.Content.Generation;

/// <summary>What the sample generator makes: the same options always give the same bytes.</summary>
/// <param name="Seed">Seeds every random choice, names included.</param>
/// <param name="PlayerCount">All players, featured ones included.</param>
public sealed record SampleOptions(int Seed = SampleOptions.DefaultSeed, int PlayerCount = SampleOptions.DefaultPlayerCount)
{
    public const int DefaultSeed = 2019;
    public const int DefaultPlayerCount = 14_000;

    /// <summary>Share of featured players (ids from <see cref="FirstFeaturedId"/> on).</summary>
    public const double FeaturedShare = 0.05;
    public const int FirstFeaturedId = 3_000_001;
    public const int PlayersPerClub = 20;
    public const int MinPlayerCount = 40;
}
