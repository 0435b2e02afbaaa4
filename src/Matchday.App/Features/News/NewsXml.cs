using Matchday.App.Platform;

namespace Matchday.App.Features.News;

/// <summary>
/// The news document: every <c>news</c> element below the root, in document order, is one entry with the
/// picture address in its first <c>image</c> child and the page it opens in its first <c>web_link</c> child.
/// </summary>
public static class NewsXml
{
    public const string EntryElement = "news";
    public const string ImageElement = "image";
    public const string WebLinkElement = "web_link";

    /// <summary>
    /// The entries in document order. Reading stops at the first entry that lacks its picture or its link:
    /// the entries before it are kept and <see cref="NewsEntries.Problem"/> says where it stopped. A document
    /// that is not well-formed gives no entries and a problem.
    /// </summary>
    public static NewsEntries Read(string xmlData)
    {
        var root = FeedXml.TryLoadRoot(xmlData, out var notWellFormed);
        if (root is null) return new NewsEntries([], $"News document is not well-formed: {notWellFormed}");

        var items = new List<NewsItem>();
        foreach (var entry in FeedXml.EntriesBelow(root, EntryElement))
        {
            var image = FeedXml.FirstChildText(entry, ImageElement);
            var webLink = FeedXml.FirstChildText(entry, WebLinkElement);
            if (image is null || webLink is null)
                return new NewsEntries(items, $"News entry {items.Count + 1} has no {(image is null ? ImageElement : WebLinkElement)}");
            items.Add(new NewsItem(image, webLink));
        }
        return new NewsEntries(items, null);
    }
}

/// <summary>One news entry: the address of its picture and of the web page it opens.</summary>
public sealed record NewsItem(string Image, string WebLink);

/// <summary>The entries read from a news document; <see cref="Problem"/> is set when reading stopped early.</summary>
public sealed record NewsEntries(IReadOnlyList<NewsItem> Items, string? Problem);
