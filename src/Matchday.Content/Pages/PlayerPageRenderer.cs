using System.Globalization;
using System.Net;
using System.Text;
using Matchday.Content.Generation;
using Matchday.Data;

namespace Matchday.Content.Pages;

/// <summary>
/// The player website's page of one player. Its script elements are laid out for the app's level
/// lookup: the ninth holds the level arrays as "var stats = [[…],[…],…];" (twelve characters before
/// the data, one after it), one array per ability in table order, index = level; the second-to-last
/// holds the highest level as its first two digits. The other scripts make the page work in a browser.
/// </summary>
public static class PlayerPageRenderer
{
    /// <summary>Exactly twelve characters, which the level lookup cuts off before the data.</summary>
    public const string StatsPrefix = "var stats = ";
    public const string StatsSuffix = ";";

    private static readonly string[] AbilityLabels =
    [
        "Attacking Prowess", "Ball Control", "Dribbling", "Low Pass", "Lofted Pass", "Finishing", "Place Kicking",
        "Swerve", "Header", "Defensive Prowess", "Ball Winning", "Kicking Power", "Speed", "Explosive Power",
        "Unwavering Balance", "Physical Contact", "Jump", "Goalkeeping", "Catching", "Clearing", "Reflexes",
        "Coverage", "Stamina",
    ];

    private const string Style =
        "body{font-family:sans-serif;max-width:720px;margin:1.5em auto;padding:0 1em;background:#10162a;color:#e8ecf6}" +
        "table{border-collapse:collapse;width:100%}td{padding:.25em .5em;border-bottom:1px solid #2a3350}" +
        "td.v{text-align:right;font-weight:bold}input{width:100%}.meta{color:#9aa6c8}";

    public static string Render(Player player)
    {
        var levels = PlayerLevels.For(player);
        var inv = CultureInfo.InvariantCulture;
        var name = WebUtility.HtmlEncode(player.name);
        var position = Enum.IsDefined((Position)player.position) ? PositionNames.Label((Position)player.position) : "";
        var html = new StringBuilder(16 * 1024);

        html.Append("<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\">\n")
            .Append("<title>").Append(name).Append(" - PES 2019 player page</title>\n")
            .Append("<script>window.dataLayer = window.dataLayer || [];</script>\n")
            .Append("<script>function track(){dataLayer.push(arguments);}</script>\n")
            .Append("<script>var theme = 'dark';</script>\n")
            .Append("<style>").Append(Style).Append("</style>\n</head><body>\n")
            .Append("<script>document.documentElement.dataset.theme = theme;</script>\n")
            .Append("<h1>").Append(name).Append("</h1>\n")
            .Append("<p class=\"meta\">").Append(position).Append(" · ").Append(WebUtility.HtmlEncode(player.nationality))
            .Append(" · ").Append(player.age.ToString(inv)).Append(" years · ")
            .Append(player.height.ToString(inv)).Append(" cm · ").Append(player.weight.ToString(inv)).Append(" kg</p>\n")
            .Append("<script>track('page', 'player');</script>\n")
            .Append("<p id=\"lvl\">Level ").Append(PlayerLevels.DatabaseLevel.ToString(inv)).Append("</p>\n")
            .Append("<input type=\"range\" id=\"slider\" min=\"1\" max=\"").Append(levels.MaxLevel.ToString(inv))
            .Append("\" value=\"").Append(PlayerLevels.DatabaseLevel.ToString(inv)).Append("\">\n<table>\n");
        for (var k = 0; k < AbilityLabels.Length; k++)
        {
            html.Append("<tr><td>").Append(AbilityLabels[k]).Append("</td><td class=\"v\" id=\"a").Append(k.ToString(inv)).Append("\">")
                .Append(levels.Abilities[k][PlayerLevels.DatabaseLevel].ToString(inv)).Append("</td></tr>\n");
        }
        html.Append("</table>\n")
            .Append("<script>function cell(k){return document.getElementById('a' + k);}</script>\n")
            .Append("<script>var label = document.getElementById('lvl');</script>\n")
            .Append("<script>var slider = document.getElementById('slider');</script>\n")
            .Append("<script>").Append(StatsPrefix).Append(StatsArray(levels)).Append(StatsSuffix).Append("</script>\n")
            .Append("<script>function showLevel(l){for(var k=0;k<stats.length;k++){cell(k).textContent=stats[k][l];}label.textContent='Level '+l;}</script>\n")
            .Append("<script>var maxLevel = ").Append(levels.MaxLevel.ToString(inv)).Append("; var edition = 2019;</script>\n")
            .Append("<script>slider.max = maxLevel; slider.oninput = function(){showLevel(+slider.value);};</script>\n")
            .Append("</body></html>\n");
        return html.ToString();
    }

    /// <summary>"[[a0,a1,…],[b0,b1,…],…]" without blanks: the shape the level lookup cuts at "]" and ",".</summary>
    private static string StatsArray(PlayerLevels levels) =>
        "[" + string.Join(",", levels.Abilities.Select(values => "[" + string.Join(",", values.Select(v => v.ToString(CultureInfo.InvariantCulture))) + "]")) + "]";
}
