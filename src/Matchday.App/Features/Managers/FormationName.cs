using System.Globalization;
using System.Text;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The name of a formation such as 4-2-3-1, from its slots' position codes: defenders (1–3), then the codes
/// 4–5, then 6–8, then every code of 9 or more. The goalkeeper and negative codes are not counted. The
/// defenders and a dash are always written; each further group with its dash only when it is not empty, and
/// the last group without a dash, so a shape with no code of 9 or more ends with a dash (4-3-3-).
/// </summary>
public static class FormationName
{
    public static string Of(IEnumerable<int> codes)
    {
        int defence = 0, holding = 0, wide = 0, attack = 0;
        foreach (var code in codes)
        {
            switch (code)
            {
                case >= 1 and <= 3: defence++; break;
                case 4 or 5: holding++; break;
                case >= 6 and <= 8: wide++; break;
                case >= 9: attack++; break;
            }
        }
        var name = new StringBuilder();
        name.Append(Number(defence)).Append('-');
        if (holding > 0) name.Append(Number(holding)).Append('-');
        if (wide > 0) name.Append(Number(wide)).Append('-');
        if (attack > 0) name.Append(Number(attack));
        return name.ToString();
    }

    private static string Number(int count) => count.ToString(CultureInfo.InvariantCulture);
}
