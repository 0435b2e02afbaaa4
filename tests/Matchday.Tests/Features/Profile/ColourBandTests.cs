/*
 * Pins the values at which a stat changes its colour band, numbered 0 to 4. General attributes
 * step up at 60, 70, 80 and 95, while weak foot, form and injury resistance use short scales of
 * their own that skip some bands. The last test reaches the rules through the profile's row list,
 * so it checks which rule a row is tied to.
 */
using Matchday.Data;

namespace Matchday.Tests.Features.Profile;

public class ColourBandTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(69, 1)]
    [InlineData(70, 2)]
    [InlineData(79, 2)]
    [InlineData(80, 3)]
    [InlineData(94, 3)]
    [InlineData(95, 4)]
    [InlineData(99, 4)]
    [InlineData(110, 4)]
    public void Attribute_bands(int value, int band) => Assert.Equal(band, ColourBands.StatBand(value));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    public void Weak_foot_bands_skip_band_two(int value, int band) => Assert.Equal(band, ColourBands.FootStatBand(value));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(12, 4)]
    public void Form_bands_skip_band_one(int value, int band) => Assert.Equal(band, ColourBands.FormStatBand(value));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    public void Injury_resistance_bands(int value, int band) => Assert.Equal(band, ColourBands.InjuryResStatBand(value));

    /// <summary>
    /// The values tell the rules apart: 3 gives band 3 on the weak foot scale but 4 for injury
    /// resistance and 0 as a general attribute. Single also fails the test if an element name is
    /// missing or occurs twice.
    /// </summary>
    [Theory]
    [InlineData("speedText", 85, 3)]
    [InlineData("weakFootAccText", 3, 3)]
    [InlineData("formText", 4, 0)]
    [InlineData("injuryResistanceText", 2, 2)]
    public void Each_row_uses_its_own_rule(string element, int value, int band) =>
        Assert.Equal(band, ProfileRows.All.Single(r => r.ElementName == element).Band(value));
}
