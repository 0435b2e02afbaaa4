namespace Matchday.Data;

/// <summary>The one check for addresses that leave the app: absolute, http or https, with a host.</summary>
public static class WebAddress
{
    public static bool TryParse(string? url, out Uri address)
    {
        address = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return false;
        var isWeb = uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;
        if (!isWeb || string.IsNullOrEmpty(uri.Host))
            return false;
        address = uri;
        return true;
    }
}
