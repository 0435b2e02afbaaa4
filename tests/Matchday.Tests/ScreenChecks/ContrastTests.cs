/*
 * Checks the contrast arithmetic against known colour pairs, since other screen checks can only be
 * as right as these formulas.
 */
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.ScreenChecks;

public sealed class ContrastTests
{
    [Theory]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#FFFFFF", "#FFFFFF", 1.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    [InlineData("#FFFFFF", "#0B1426", 18.4)]
    public void Ratio_follows_the_relative_luminance(string a, string b, double expected)
    {
        // Compared to one decimal: the grey pair comes to about 4.48, which rounds to 4.5.
        Assert.Equal(expected, Contrast.Ratio(Color.Hex(a), Color.Hex(b)), 1);
        Assert.Equal(Contrast.Ratio(Color.Hex(a), Color.Hex(b)), Contrast.Ratio(Color.Hex(b), Color.Hex(a)), 6);
    }

    [Fact]
    public void A_translucent_colour_is_mixed_with_what_lies_under_it()
    {
        // White at a quarter over black: 1 * 0.25 + 0 * 0.75 = 0.25 in each channel.
        var mixed = Contrast.Over(new Color(1, 1, 1, 0.25f), Color.Black);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), mixed);
    }
}
