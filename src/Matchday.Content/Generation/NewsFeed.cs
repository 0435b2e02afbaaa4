/*
 * Turns a finished SampleWorld into news entries, then into the XML document and HTML pages that
 * present them. Create makes no random choice, so its texts follow from the world alone.
 * SampleGenerator passes the list to Document, then paints a banner per entry and calls
 * RenderArticle for those that carry an article. An entry's place in the list ties these together,
 * as PicturePath derives the picture's file name from it.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Xml.Linq;
using Matchday.Content.Pictures;
using SkiaSharp;

namespace Matchday.Content.Generation;

/// <summary>
/// The five news entries of the sample, made from the sample world: the team of the week, a featured
/// player, the data pack, a tactics board and the skills guide. Addresses are relative to the site
/// root; publishing turns them into absolute ones for the address the folder is served at.
/// </summary>
internal static class NewsFeed
{
    /// <summary>
    /// Banner colours as red, green and blue. Navy and Night serve several banners, so changing one
    /// recolours more than one entry.
    /// </summary>
    private static readonly SKColor Navy = new(16, 32, 78);
    private static readonly SKColor Royal = new(40, 90, 200);
    private static readonly SKColor Gold = new(240, 180, 40);
    private static readonly SKColor Pitch = new(20, 110, 60);
    private static readonly SKColor Lime = new(150, 220, 60);
    private static readonly SKColor Crimson = new(150, 20, 40);
    private static readonly SKColor Orange = new(250, 120, 40);
    private static readonly SKColor Teal = new(10, 100, 110);
    private static readonly SKColor Aqua = new(60, 210, 200);
    private static readonly SKColor Plum = new(70, 30, 100);
    private static readonly SKColor Magenta = new(220, 60, 160);
    private static readonly SKColor Night = new(12, 14, 30);

    /// <summary>
    /// Needs a world with at least one player and one team, because First throws on an empty list.
    /// </summary>
    public static IReadOnlyList<NewsEntry> Create(SampleWorld world)
    {
        // ToList runs the lazy lookup once for both the count and the items. The banner prints the
        // real count, since a position without a player is left out of the list.
        var eleven = TeamOfTheWeekDocument.Players(world).ToList();
        // Highest attacking_prowess among the featured players, with the lowest id winning a tie
        // so that the choice is repeatable. Without a featured player the same order is applied to
        // the whole list.
        var star = world.Players.Where(p => p.id >= SampleOptions.FirstFeaturedId).OrderByDescending(p => p.attacking_prowess).ThenBy(p => p.id).FirstOrDefault()
            ?? world.Players.OrderByDescending(p => p.attacking_prowess).ThenBy(p => p.id).First();
        // Picked by lowest id, not by strength: WorldBuilder numbers teams from 1 as it adds them,
        // so this is its first club.
        var bestTeam = world.Teams.OrderBy(t => t.teamid).First();
        var inv = CultureInfo.InvariantCulture;

        // Position decides the picture: entry 0 gets news1.png, entry 4 gets news5.png. The page
        // names follow the same numbers by hand, so keep them in step when entries move, and keep
        // Link equal to the folder plus the article's FileName. The second entry needs no article,
        // as it links straight to a player page.
        return
        [
            new NewsEntry("Team of the week",
                new BannerDesign("TEAM OF THE WEEK", $"{eleven.Count} PLAYERS IN TOP FORM", Navy, Royal, Gold),
                $"{ContentLayout.NewsFolder}/news1.html",
                new NewsArticle("news1.html", "Team of the week",
                    ["These players earned their place with outstanding displays this week. Their featured versions are in the database now."],
                    eleven.Select(p => ($"{PositionNames.Label((Position)p.position)} · {p.name} ({p.nationality})", (string?)ContentLayout.PlayerPage(p.id))).ToList())),
            new NewsEntry($"Featured: {star.name}",
                new BannerDesign("FEATURED PLAYER", star.name, Crimson, Night, Orange),
                ContentLayout.PlayerPage(star.id),
                null),
            new NewsEntry("New data pack",
                new BannerDesign("NEW DATA PACK", $"{world.Players.Count.ToString(inv)} PLAYERS - {world.Teams.Count.ToString(inv)} TEAMS", Pitch, Night, Lime),
                $"{ContentLayout.NewsFolder}/news3.html",
                new NewsArticle("news3.html", "New data pack",
                    [$"The latest data pack brings {world.Players.Count.ToString(inv)} players and {world.Teams.Count.ToString(inv)} clubs and national sides, each with its manager, tactics and formation.",
                     "Open the app to download it: the update installs itself on start."],
                    [])),
            new NewsEntry($"Tactics board: {bestTeam.teamsName}",
                new BannerDesign("TACTICS BOARD", bestTeam.teamsName, Teal, Navy, Aqua),
                $"{ContentLayout.NewsFolder}/news4.html",
                new NewsArticle("news4.html", $"Tactics board: {bestTeam.teamsName}",
                    [$"{bestTeam.coachesName} sends {bestTeam.teamsName} out with {(bestTeam.EstiloAtaqueF1 != 0 ? "a possession game" : "counter attacks")} and {(bestTeam.CreacionF1 != 0 ? "short passing" : "long balls")} from the back.",
                     "Compare the shapes with and without the ball on the manager's page."],
                    [])),
            new NewsEntry("Skill school",
                new BannerDesign("SKILL SCHOOL", "MASTER THE CONTROLS", Plum, Night, Magenta),
                $"{ContentLayout.NewsFolder}/news5.html",
                new NewsArticle("news5.html", "Skill school",
                    ["Flip flaps, Marseille turns and rabonas: the controls guide shows every trick with its buttons and a clip.",
                     "The profile of a player lists the tricks he can pull off."],
                    [])),
        ];
    }

    /// <summary>The news document with site-relative addresses.</summary>
    public static XDocument Document(IReadOnlyList<NewsEntry> entries) =>
        new(new XDeclaration("1.0", "utf-8", null),
            new XElement("latest_news",
                entries.Select((entry, i) => new XElement("news",
                    new XElement("title", entry.Title),
                    new XElement("image", PicturePath(i)),
                    new XElement("web_link", entry.Link)))));

    /// <summary>
    /// Zero-based index in, one-based file name out. Document and SampleGenerator both call it,
    /// which keeps the address in the XML equal to the path of the painted file.
    /// </summary>
    public static string PicturePath(int index) => $"{ContentLayout.NewsPictureFolder}/news{index + 1}.png";

    /// <summary>An article page; its links are relative to the news folder's parent, the site root.</summary>
    public static string RenderArticle(NewsArticle article, string picture)
    {
        var html = new StringBuilder();
        // The page lies in the news folder, so the base element sends relative addresses one level
        // up to the site root. Plain line feeds, not the platform's newline, keep the bytes the
        // same on every system.
        html.Append("<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\"><base href=\"../\">")
            .Append("<title>").Append(WebUtility.HtmlEncode(article.Heading)).Append("</title>")
            .Append("<style>body{font-family:sans-serif;max-width:760px;margin:2em auto;padding:0 1em;background:#f4f6fa;color:#1a2233}")
            .Append("img{width:100%;border-radius:8px}a{color:#2850c8}li{margin:.3em 0}</style></head><body>\n")
            .Append("<img src=\"").Append(WebUtility.HtmlEncode(picture)).Append("\" alt=\"\">\n")
            .Append("<h1>").Append(WebUtility.HtmlEncode(article.Heading)).Append("</h1>\n");
        foreach (var paragraph in article.Paragraphs)
        {
            html.Append("<p>").Append(WebUtility.HtmlEncode(paragraph)).Append("</p>\n");
        }
        if (article.Items.Count > 0)
        {
            html.Append("<ul>\n");
            foreach (var (text, link) in article.Items)
            {
                // Text and link are encoded separately, because names can hold an ampersand and a
                // quote in a link would end the href early. A null link leaves plain text.
                var encoded = WebUtility.HtmlEncode(text);
                html.Append("<li>").Append(link is null ? encoded : $"<a href=\"{WebUtility.HtmlEncode(link)}\">{encoded}</a>").Append("</li>\n");
            }
            html.Append("</ul>\n");
        }
        return html.Append("</body></html>\n").ToString();
    }
}
