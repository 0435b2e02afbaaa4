namespace Matchday.Content.Publishing;

/// <summary>The address a content folder is served at; site-relative paths resolve below it.</summary>
public sealed class SiteAddress
{
    private readonly Uri _root;

    private SiteAddress(Uri root) => _root = root;

    /// <summary>Parses an absolute http or https address; a path below the host is kept (a folder on a CDN).</summary>
    public static SiteAddress? TryParse(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || !string.IsNullOrEmpty(uri.Query) || !string.IsNullOrEmpty(uri.Fragment))
        {
            return null;
        }
        var path = uri.AbsolutePath.EndsWith('/') ? uri.AbsolutePath : uri.AbsolutePath + "/";
        return new SiteAddress(new UriBuilder(uri) { Path = path }.Uri);
    }

    public static SiteAddress Parse(string text) =>
        TryParse(text) ?? throw new ArgumentException($"not an http or https address: {text}", nameof(text));

    /// <summary>The root address, without a trailing slash (the form the app's settings take).</summary>
    public string BaseUrl => _root.AbsoluteUri.TrimEnd('/');

    /// <summary>The absolute address of a site-relative path such as "latest_news/images/news1.png".</summary>
    public string Resolve(string relative) => new Uri(_root, relative).AbsoluteUri;

    /// <summary>The address of a file whose name may hold characters that must be escaped.</summary>
    public string ResolveFile(string folder, string fileName) => Resolve($"{folder}/{Uri.EscapeDataString(fileName)}");

    public override string ToString() => BaseUrl;
}
