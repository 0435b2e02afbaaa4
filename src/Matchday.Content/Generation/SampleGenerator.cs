using Matchday.Content.Pictures;

namespace Matchday.Content.Generation;

/// <summary>What a generation made.</summary>
public sealed record GeneratedSample(string Folder, int PlayerCount, int FeaturedCount, int TeamCount, int LinkCount);

/// <summary>
/// Generates the sample content into a folder: the database file, the team-of-the-week document, and
/// the news document with its pictures and articles (addresses relative to the site root). The same
/// options give byte-identical files.
/// </summary>
public static class SampleGenerator
{

    public static GeneratedSample Generate(SampleOptions options, string folder)
    {
        var world = new WorldBuilder(options).Build();
        Directory.CreateDirectory(Path.Combine(folder, ContentLayout.NewsPictureFolder));

        SampleDatabaseWriter.Write(world, Path.Combine(folder, ContentLayout.DatabaseFile));
        ContentFiles.Write(TeamOfTheWeekDocument.Create(world), Path.Combine(folder, ContentLayout.TeamOfTheWeekFile));

        var news = NewsFeed.Create(world);
        ContentFiles.Write(NewsFeed.Document(news), Path.Combine(folder, ContentLayout.NewsDocument));
        using var typeface = BundledFont.Bold();
        Parallel.For(0, news.Count, i =>
        {
            var entry = news[i];
            File.WriteAllBytes(Path.Combine(folder, NewsFeed.PicturePath(i)), BannerPainter.Paint(entry.Banner, typeface));
            if (entry.Article is { } article)
            {
                ContentFiles.WriteText(Path.Combine(folder, ContentLayout.NewsFolder, article.FileName), NewsFeed.RenderArticle(article, NewsFeed.PicturePath(i)));
            }
        });

        return new GeneratedSample(folder, world.Players.Count, world.Players.Count(p => p.id >= SampleOptions.FirstFeaturedId), world.Teams.Count, world.Links.Count);
    }
}
