namespace Matchday.Content;

/// <summary>Where things lie in a generated sample folder and in a published content folder (paths relative to its root).</summary>
public static class ContentLayout
{
    // Generated sample folder.
    public const string DatabaseFile = "database.sqlite";
    public const string TeamOfTheWeekFile = "TOTW.xml";

    // Shared by both: the news document, its pictures and its articles.
    public const string NewsFolder = "latest_news";
    public const string NewsDocument = "latest_news/latest_news.xml";
    public const string NewsPictureFolder = "latest_news/images";

    // Published folder.
    public const string VersionDocument = "Database/database.xml";
    public const string PackageFolder = "Database";
    public const string PackageExtension = ".zip";
    public const string DatabaseEntryExtension = ".bytes";
    public const string PlayerPagePath = "pes2019/";
    public const string PlayerPageQuery = "id";

    public static string PackageFile(string version) => $"{PackageFolder}/{version}{PackageExtension}";

    public static string DatabaseEntry(string version) => version + DatabaseEntryExtension;

    /// <summary>The address of a player's page, relative to the site root.</summary>
    public static string PlayerPage(int id) => $"{PlayerPagePath}?{PlayerPageQuery}={id}";
}
