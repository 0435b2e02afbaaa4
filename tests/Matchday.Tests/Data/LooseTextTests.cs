/*
 * Pins how LooseText.Fold reduces names, so that accented, upper-case and plain spellings can be
 * compared as the same text.
 */
using Matchday.Data;

namespace Matchday.Tests.Data;

public class LooseTextTests
{
    /// <summary>
    /// Ødegård and odegaard both give odegard, so a double a ends up like å; null gives an empty
    /// string rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("Calderón", "calderon")]
    [InlineData("Ødegård", "odegard")]
    [InlineData("odegaard", "odegard")]
    [InlineData("Müller", "muller")]
    [InlineData("Großkreutz", "grosskreutz")]
    [InlineData("Yılmaz", "yilmaz")]
    [InlineData("İlkay", "ilkay")]
    [InlineData("Kjær", "kjaer")]
    [InlineData("Lewandowski Łukasz", "lewandowski lukasz")]
    [InlineData("Þórarinsson", "thorarinsson")]
    [InlineData("NEYMAR", "neymar")]
    [InlineData("Ñíguez", "niguez")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Names_fold_to_plain_lower_case_letters(string? name, string folded) =>
        Assert.Equal(folded, LooseText.Fold(name));

    [Fact]
    public void Wildcards_and_spaces_survive_folding() => Assert.Equal("%de jong", LooseText.Fold("%De Jóng"));
}
