namespace Matchday.Data;

/// <summary>A skill flag field: exactly 1 means the player has the skill; any other value means he has not.</summary>
public static class SkillFlag
{
    public const int Has = 1;

    public static bool IsSet(int flag) => flag == Has;
}
