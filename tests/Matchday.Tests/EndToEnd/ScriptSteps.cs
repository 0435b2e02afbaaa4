namespace Matchday.Tests.EndToEnd;

/// <summary>Automation script lines that several runs of the app begin with.</summary>
internal static class ScriptSteps
{
    /// <summary>
    /// A fresh data folder is a first start: the language page, the database download (given
    /// <paramref name="downloadSeconds"/>), English, then the title screen.
    /// </summary>
    public static string[] FirstStartToTitle(int downloadSeconds = 60) =>
    [
        "until Language Page 60",
        $"until-gone liveUpdateObject {downloadSeconds}",
        "tap Language Page/English",
        "until Title Screen 10",
    ];

    /// <summary>From the title screen through the slide-out menu to the player database page.</summary>
    public static readonly string[] MenuToPlayerDatabase =
    [
        "tap Menu Button",
        "until Slide Out Panel 5",
        "wait 0.6",
        "tap Slide Out Panel/Player Database",
        "until Player Database Page 5",
    ];

    /// <summary>From the title screen through the slide-out menu to the manager database page.</summary>
    public static readonly string[] MenuToManagerDatabase =
    [
        "tap Menu Button",
        "until Slide Out Panel 5",
        "wait 0.6",
        "tap \"Slide Out Panel/Manager Database\"",
        "until \"Manager Database Page\" 5",
    ];
}
