namespace Matchday.App.Features.PlayerDatabase;

/// <summary>Featured players carry ids from 3000001 up; their result rows are tinted.</summary>
public static class FeaturedPlayer
{
    public const int FirstId = 3000001;

    public static bool IsFeatured(int id) => id >= FirstId;
}
