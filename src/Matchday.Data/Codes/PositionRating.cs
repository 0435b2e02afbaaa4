namespace Matchday.Data;

/// <summary>Values of the position rating fields <c>gk</c> … <c>cf</c>.</summary>
public static class PositionRating
{
    public const int CannotPlay = 0;
    public const int Medium = 1;
    public const int Full = 2;
}
