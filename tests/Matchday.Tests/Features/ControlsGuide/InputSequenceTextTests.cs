/*
 * Checks how InputSequenceText.Describe turns input steps into one line of pad symbols, with
 * inputs of one step joined by a plus sign and steps parted by an angle mark.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.Data;

namespace Matchday.Tests.Features.ControlsGuide;

public class InputSequenceTextTests
{
    /// <summary>
    /// Repetition is the subtle part: a stick held east for two steps of 0.3 s reads as one arrow,
    /// while a Circle tap or a clockwise roll given twice is written twice.
    /// </summary>
    [Theory]
    [InlineData("R1 held, left stick forward", "R1 + L\u2192")]
    [InlineData("two steps", "R\u2192  \u203A  R\u21BA")]
    [InlineData("a held stick repeated", "L\u2192")]
    [InlineData("the same tap twice", "\u25CB + L\u2191  \u203A  \u25CB + L\u2191")]
    [InlineData("a full circle in two rolls", "R\u2192  \u203A  R\u21BB  \u203A  R\u21BB")]
    [InlineData("a step at rest", "")]
    public void A_sequence_reads_as_pad_symbols_step_by_step(string sequence, string expected)
    {
        // The case name picks the steps. A name without an arm of its own falls through to the
        // step at rest, whose text is empty.
        InputStep[] steps = sequence switch
        {
            "R1 held, left stick forward" => [new() { Seconds = 1, Hold = ["R1"], Left = "E" }],
            "two steps" => [new() { Seconds = 0.2f, Right = "E" }, new() { Seconds = 0.4f, Right = "rotate-ccw" }],
            "a held stick repeated" => [new() { Seconds = 0.3f, Left = "E" }, new() { Seconds = 0.3f, Left = "E" }],
            "the same tap twice" => [new() { Seconds = 0.2f, Tap = ["Circle"], Left = "N" }, new() { Seconds = 0.2f, Tap = ["Circle"], Left = "N" }],
            "a full circle in two rolls" =>
                [new() { Seconds = 0.2f, Right = "E" }, new() { Seconds = 0.3f, Right = "rotate-cw" }, new() { Seconds = 0.3f, Right = "rotate-cw" }],
            _ => [new() { Seconds = 0.4f }],
        };
        Assert.Equal(expected, InputSequenceText.Describe(steps));
    }
}
