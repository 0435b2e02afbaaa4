/*
 * Checks the tactic terms against the localization tables in the default folder, with German as
 * the current language. Each row of the table names one accessor of TacticTerms, which the test
 * calls by reflection and compares with the German text.
 */
using Matchday.App.Features.Managers;
using Matchday.App.Platform;
using Matchday.Tests.Platform;

namespace Matchday.Tests.Features.Managers;

public class TacticTermsTests
{
    /// <summary>
    /// Using nameof makes a renamed accessor break the build here instead of failing the lookup at
    /// run time.
    /// </summary>
    public static TheoryData<string, string> German => new()
    {
        { nameof(TacticTerms.PossessionGame), "Ballbesitzspiel" },
        { nameof(TacticTerms.CounterAttack), "Konterspiel" },
        { nameof(TacticTerms.ShortPass), "Kurzpass" },
        { nameof(TacticTerms.LongPass), "Langer Pass" },
        { nameof(TacticTerms.Center), "Zentrum" },
        { nameof(TacticTerms.Wide), "Flügel" },
        { nameof(TacticTerms.Flexible), "Flexibel" },
        { nameof(TacticTerms.MaintainFormation), "Formation halten" },
        { nameof(TacticTerms.AllOutDefence), "Totale Defensive" },
        { nameof(TacticTerms.FrontlinePressure), "Hohes Pressing" },
        { nameof(TacticTerms.Conservative), "Zurückhaltend" },
        { nameof(TacticTerms.Aggressive), "Aggressiv" },
        { nameof(TacticTerms.ViewPlayerStats), "Spielerwerte anzeigen" },
        { nameof(TacticTerms.AddPlayer), "Spieler hinzufügen" },
    };

    /// <summary>A misspelt term would fall back to English; each accessor must find its translation.</summary>
    [Theory]
    [MemberData(nameof(German))]
    public void EachAccessorGivesItsTermInTheCurrentLanguage(string accessor, string expected)
    {
        var localization = new TableLocalization(TableLocalization.DefaultFolder, new MemoryPreferences(), new RecordingLog());
        localization.SetLanguage("de");
        // The accessors are static, hence the null target, and take the localization as their
        // single argument.
        var method = typeof(TacticTerms).GetMethod(accessor)!;
        Assert.Equal(expected, (string)method.Invoke(null, [localization])!);
    }
}
