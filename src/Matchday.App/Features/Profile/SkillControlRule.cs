namespace Matchday.App.Features.Profile;

/// <summary>A skill control is shown exactly when the player has every skill it requires, and it requires at least one.</summary>
public static class SkillControlRule
{
    public static bool IsShown(int requiredCount, int shownCount) => shownCount >= 1 && shownCount == requiredCount;
}
