/*
 * Checks how the state of the filter form becomes a list of SQL conditions, without any page or
 * database. Small helpers make a form whose controls are all unfiltered unless a test replaces a
 * group. One table of named cases covers forms that build, and two further tests cover fields that
 * do not hold a whole number, where the build stops and reports the field.
 */
using Matchday.App.Features.PlayerDatabase;

namespace Matchday.Tests.Features.PlayerDatabase;

public class WhereConditionBuilderTests
{
    /// <summary>
    /// The index is the chosen option: 0 adds no condition and n selects code n - 1, so option 3
    /// gives '2'.
    /// </summary>
    private static DropdownFilter Drop(string column, int index) => new(column, index);
    /// <summary>
    /// The last argument is the unfiltered bound, 40 for a minimum and 99 for a maximum; only a
    /// number tighter than it adds a condition.
    /// </summary>
    private static BoundFilter Min(string column, string text) => new(column, text, 40);
    private static BoundFilter Max(string column, string text) => new(column, text, 99);

    /// <summary>
    /// A group left null gets unfiltered controls, so a case spells out only what it filters. A
    /// given array replaces the whole group.
    /// </summary>
    private static FilterFormState Form(DropdownFilter[]? dropdowns = null, BoundFilter[]? mins = null, BoundFilter[]? maxs = null) =>
        new(dropdowns ?? [Drop("position", 0), Drop("stronger_foot", 0)],
            mins ?? [Min("speed", "40"), Min("stamina", "40")],
            maxs ?? [Max("speed", "99"), Max("stamina", "99")]);

    /// <summary>
    /// The expected text is all the conditions joined. The case with "085" shows that the number is
    /// parsed for the comparison with 40 but written out exactly as typed.
    /// </summary>
    public static readonly Dictionary<string, (FilterFormState Form, string Expected)> Cases = new()
    {
        ["every control unfiltered"] = (Form(), ""),
        ["minimum and maximum"] = (Form(mins: [Min("speed", "85"), Min("stamina", "40")], maxs: [Max("speed", "99"), Max("stamina", "70")]),
            "speed >= '85' AND stamina <= '70'"),
        ["a single maximum has no prefix"] = (Form(maxs: [Max("speed", "99"), Max("stamina", "70")]), "stamina <= '70'"),
        ["dropdown option 1 selects code 0"] = (Form(dropdowns: [Drop("position", 1), Drop("stronger_foot", 0)]), "position = '0'"),
        ["passes run dropdowns, minimums, maximums, each in list order"] = (
            Form(dropdowns: [Drop("position", 3), Drop("stronger_foot", 0), Drop("playing_style", 5)],
                 mins: [Min("stamina", "50"), Min("speed", "85")],
                 maxs: [Max("finishing", "90"), Max("speed", "95")]),
            "position = '2' AND playing_style = '4' AND stamina >= '50' AND speed >= '85' AND finishing <= '90' AND speed <= '95'"),
        ["minimum at or below its unfiltered value adds nothing"] = (Form(mins: [Min("speed", "40"), Min("stamina", "30")]), ""),
        ["maximum at or above its unfiltered value adds nothing"] = (Form(maxs: [Max("speed", "99"), Max("stamina", "120")]), ""),
        ["085 is written as typed"] = (Form(mins: [Min("speed", "085"), Min("stamina", "40")]), "speed >= '085'"),
        ["one below the maximum filters"] = (Form(maxs: [Max("speed", "98"), Max("stamina", "99")]), "speed <= '98'"),
        ["one above the minimum filters"] = (Form(mins: [Min("speed", "41"), Min("stamina", "40")]), "speed >= '41'"),
    };

    /// <summary>
    /// Only the name travels through the theory data, and the test looks up the form by it, so each
    /// case appears in the results under its own name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Builds_the_conditions_of_a_form(string caseName)
    {
        var (form, expected) = Cases[caseName];
        // The build must empty the list it is given; otherwise this entry would show up in the
        // joined text.
        var conditions = new List<string> { "left over from an earlier build" };

        Assert.True(WhereConditionBuilder.Build(form, conditions, out var notANumber));
        Assert.Null(notANumber);
        // Joining without a separator works because the entries after the first bring their own "
        // AND ".
        Assert.Equal(expected, string.Concat(conditions));
        // Splitting an empty string gives one part, so the empty case needs its own count of 0.
        Assert.Equal(expected.Length == 0 ? 0 : expected.Split(" AND ").Length, conditions.Count);
    }

    /// <summary>
    /// Spaces, separators and decimals are refused, and so is a number too large for an int:
    /// 2147483648 is one above the maximum.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("8.5")]
    [InlineData(" 85")]
    [InlineData("1,000")]
    [InlineData("2147483648")]
    [InlineData("99999999999")]
    public void A_field_that_is_not_a_whole_number_stops_the_build(string text)
    {
        var form = Form(dropdowns: [Drop("position", 2)], mins: [Min("speed", text), Min("stamina", "85")]);
        var conditions = new List<string>();

        Assert.False(WhereConditionBuilder.Build(form, conditions, out var notANumber));
        // The condition from the dropdown pass stays in the list after a failure, and the valid
        // stamina minimum after the bad field is not reached. A caller therefore has to check the
        // result before using the list.
        Assert.Equal(["position = '1'"], conditions);
        Assert.Equal(new NotANumber("speed", IsMinimum: true), notANumber);
        // The identity function stands in for translation, so the message shows the plain English
        // terms.
        Assert.Equal("Speed minimum is not a number", notANumber!.Message(term => term));
    }

    [Fact]
    public void A_bad_maximum_stops_after_the_minimums()
    {
        // Minimums are handled before maximums, so "speed >= '85'" is already in the list when the
        // bad maximum stops the build, and the stamina maximum of 70 is not added.
        var form = Form(mins: [Min("speed", "85")], maxs: [Max("speed", "x"), Max("stamina", "70")]);
        var conditions = new List<string>();

        Assert.False(WhereConditionBuilder.Build(form, conditions, out var notANumber));
        Assert.Equal(["speed >= '85'"], conditions);
        Assert.Equal("Speed maximum is not a number", notANumber!.Message(term => term));
    }
}
