namespace Matchday.App.Analysis;

/// <summary>Which foot picture the stronger-foot code shows: 1 is left, 0 is right, anything else changes neither.</summary>
public static class StrongerFootRule
{
    public const int Left = 1;
    public const int Right = 0;

    /// <summary>Returns whether the left picture is shown, or null when neither picture changes.</summary>
    public static bool? ShowsLeft(int strongerFoot) => strongerFoot switch
    {
        Left => true,
        Right => false,
        _ => null,
    };
}
