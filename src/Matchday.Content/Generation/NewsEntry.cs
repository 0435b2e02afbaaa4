using Matchday.Content.Pictures;

namespace Matchday.Content.Generation;

/// <summary>One news entry: its banner and the page it opens (an address relative to the site root).</summary>
internal sealed record NewsEntry(string Title, BannerDesign Banner, string Link, NewsArticle? Article);

/// <summary>A short article page of the news folder.</summary>
internal sealed record NewsArticle(string FileName, string Heading, IReadOnlyList<string> Paragraphs, IReadOnlyList<(string Text, string? Link)> Items);
