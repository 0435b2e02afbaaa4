using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Profile;

/// <summary>One colour per attribute group (in <see cref="AttributeGroups.All"/> order), distinct on the dark surfaces.</summary>
public static class AttributeGroupColors
{
    public static readonly IReadOnlyList<Color> All =
    [
        Color.Hex("#F26B5E"), // attacking
        Color.Hex("#F0A03E"), // dribbling
        Color.Hex("#E8D531"), // passing
        Color.Hex("#E37BC0"), // shooting
        Color.Hex("#5AA6FF"), // defending
        Color.Hex("#4CC76A"), // physical
        Color.Hex("#B08CFF"), // goalkeeping
    ];
}
