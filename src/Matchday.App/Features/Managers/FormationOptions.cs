namespace Matchday.App.Features.Managers;

/// <summary>The formation filter's options: every formation name once, the most used first, names of equal use in text order.</summary>
public static class FormationOptions
{
    public static IReadOnlyList<string> MostCommonFirst(IEnumerable<string> formationNames) => formationNames
        .GroupBy(name => name, StringComparer.Ordinal)
        .OrderByDescending(group => group.Count())
        .ThenBy(group => group.Key, StringComparer.Ordinal)
        .Select(group => group.Key)
        .ToList();
}
