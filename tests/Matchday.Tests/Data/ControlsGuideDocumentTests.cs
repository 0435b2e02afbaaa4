/*
 * Tests ControlsGuideDocument from two sides: the guide in DefaultFolder, loaded once and shared,
 * and short JSON texts given to Parse. In a guide, categories hold pages, pages name controls by
 * id, and Control turns an id into its object; a family is a control that lists others as its
 * entries. The shipped guide is checked for content and for agreement with SkillLabels and Player,
 * the short texts for defaults, derived paths and the messages of rejected input.
 */
using Matchday.Data;

namespace Matchday.Tests.Data;

public class ControlsGuideDocumentTests
{
    /// <summary>
    /// The tests only read it, so one instance serves them. If loading fails, the tests that use it
    /// report a type initialisation error with the real cause inside.
    /// </summary>
    private static readonly ControlsGuideDocument Shipped = ControlsGuideDocument.Load(ControlsGuideDocument.DefaultFolder);

    [Fact]
    public void Shipped_guide_has_the_categories_of_play_with_possession_halves()
    {
        // ToDictionary throws on a repeated key, so this also demands that the labels are unique.
        var categories = Shipped.Categories.ToDictionary(c => c.Label);
        // Further categories are allowed. The label doubles as the assertion message, so a failure
        // names the one that is missing.
        foreach (var label in new[] { "Dribbling", "Skills", "Passing", "Shooting", "Defending", "Set Pieces", "Goalkeeper", "Team Tactics" })
            Assert.True(categories.ContainsKey(label), label);
        Assert.True(categories["Dribbling"].IsTwoPart);
        Assert.True(categories["Passing"].IsTwoPart);
        Assert.True(categories["Set Pieces"].IsTwoPart);
        Assert.Equal(GuidePage.OutOfPossession, categories["Set Pieces"].OutOfPossession!.Possession);
    }

    [Fact]
    public void Skills_category_holds_the_three_families()
    {
        // The page holds ids in display order and Select keeps that order, which the comparison of
        // labels below relies on.
        var skills = Shipped.Categories.Single(c => c.Id == "skills").InPossession.Controls.Select(Shipped.Control).ToList();
        Assert.Equal(["Feints", "Turns", "Flicks"], skills.Select(c => c.Label));
        Assert.All(skills, family => Assert.True(family.IsFamily));
    }

    [Fact]
    public void Every_skill_a_control_needs_is_a_skill_flag_of_the_player_record()
    {
        // Two lists must both know the skill: the labelled flags and the properties of Player. A
        // misspelt flag in the guide, say flipflap for flip_flap, fails on the first.
        var flags = SkillLabels.All.Select(s => s.Flag).ToHashSet();
        var fields = typeof(Player).GetProperties().Select(p => p.Name).ToHashSet();
        foreach (var skill in Shipped.Controls.SelectMany(c => c.Skills))
        {
            Assert.Contains(skill, flags);
            Assert.Contains(skill, fields);
        }
    }

    /// <summary>
    /// Spellings such as weightness_pass and chip_shot_controll are the flags as the data uses them
    /// and must match the guide letter for letter.
    /// </summary>
    [Theory]
    [InlineData("hell_trick")]
    [InlineData("marseille_turn")]
    [InlineData("sombrero")]
    [InlineData("flip_flap")]
    [InlineData("double_touch")]
    [InlineData("scotch_move")]
    [InlineData("cut_behind")]
    [InlineData("cross_over_turn")]
    [InlineData("step_on_skill_controll")]
    [InlineData("rabona")]
    [InlineData("scissors_feint")]
    [InlineData("chip_shot_controll")]
    [InlineData("knuckle_shot")]
    [InlineData("dipping_shot")]
    [InlineData("rising_shot")]
    [InlineData("acrobatic_finishing")]
    [InlineData("first_time_shot")]
    [InlineData("no_look_pass")]
    [InlineData("one_touch_pass")]
    [InlineData("weightness_pass")]
    [InlineData("low_lofted_pass")]
    [InlineData("outside_curler")]
    [InlineData("pinpoint_crossing")]
    public void A_skill_with_its_own_input_has_a_control_of_its_own(string flag)
    {
        // SequenceEqual demands a control that needs this skill and no other, so one combining
        // several skills does not count. Single fails on two matches as well as on none.
        var control = Assert.Single(Shipped.Controls, c => c.Skills.SequenceEqual([flag]));
        Assert.NotEmpty(control.Inputs);
    }

    [Fact]
    public void A_well_formed_document_reads_its_steps_and_paths()
    {
        // The steps leave out left, and the page its possession, so the assertions below also show
        // which defaults take their place.
        var document = ControlsGuideDocument.Parse("""
            { "categories": [ { "id": "skills", "label": "Skills", "pages": [ { "label": "Skills", "controls": ["feints"] } ] } ],
              "controls": [
                { "id": "feints", "label": "Feints", "entries": ["flip-flap"] },
                { "id": "flip-flap", "label": "Flip Flap", "animation": "flip-flap", "skills": ["flip_flap"],
                  "inputs": [ { "seconds": 0.2, "right": "E" }, { "seconds": 0.4, "hold": ["R2"], "right": "rotate-ccw" } ] } ],
              "general": [ { "situation": "attacking", "title": "Attacking", "buttons": [ { "input": "LeftStick", "action": "Move" } ] } ] }
            """);
        var flipFlap = document.Control("flip-flap");
        Assert.Equal("rotate-ccw", flipFlap.Inputs[1].Right);
        Assert.Equal(["R2"], flipFlap.Inputs[1].Hold);
        // A stick the step does not mention reads as Rest, not as null.
        Assert.Equal(ControllerInputs.Rest, flipFlap.Inputs[1].Left);
        Assert.Equal("animations/flip-flap.json", flipFlap.AnimationPath);
        Assert.Equal("pads/flip-flap.png", flipFlap.PadPicturePath);
        // Without an animation name there is no path to build, and null says so.
        Assert.Null(document.Control("feints").AnimationPath);
        // The file name comes from the situation, here attacking, behind the prefix general-.
        Assert.Equal("pads/general-attacking.png", document.General[0].PadPicturePath);
        // A single page that names no possession counts as in possession.
        Assert.Equal(GuidePage.InPossession, document.Categories[0].InPossession.Possession);
    }

    /// <summary>
    /// Each case leaves out the sections it does not need, so their absence must not be what is
    /// reported. The last case is JSON cut off midway, which has to surface as a FormatException
    /// too, not as the parser's own exception.
    /// </summary>
    [Theory]
    [InlineData("""{ "controls": [ { "id": "Flip_Flap", "label": "Flip Flap" } ] }""", "not kebab-case")]
    [InlineData("""{ "controls": [ { "id": "a", "label": "A" }, { "id": "a", "label": "B" } ] }""", "used twice")]
    [InlineData("""{ "controls": [ { "id": "a", "label": "A", "entries": ["b"] } ] }""", "unknown control \"b\"")]
    [InlineData("""{ "categories": [ { "id": "c", "label": "C", "pages": [ { "label": "C", "controls": ["x"] } ] } ] }""", "unknown control \"x\"")]
    [InlineData("""{ "categories": [ { "id": "c", "label": "C", "pages": [] } ] }""", "one or two pages")]
    [InlineData("""{ "controls": [ { "id": "a", "label": "A", "inputs": [ { "seconds": 0.3, "tap": ["X"] } ] } ] }""", "unknown button \"X\"")]
    [InlineData("""{ "controls": [ { "id": "a", "label": "A", "inputs": [ { "seconds": 0.3, "left": "up" } ] } ] }""", "unknown stick position \"up\"")]
    [InlineData("""{ "controls": [ { "id": "a", "label": "A", "inputs": [ { "seconds": 0 } ] } ] }""", "takes no time")]
    [InlineData("""{ "general": [ { "situation": "s", "title": "S", "buttons": [ { "input": "Start", "action": "A" } ] } ] }""", "unknown input \"Start\"")]
    [InlineData("""{ "controls": [ """, "controls guide")]
    public void A_faulty_document_is_rejected_naming_the_fault(string json, string expected)
    {
        // Throws accepts this exact type only; an exception derived from FormatException would
        // fail the test.
        var error = Assert.Throws<FormatException>(() => ControlsGuideDocument.Parse(json));
        Assert.Contains(expected, error.Message);
    }
}
