using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.News;

/// <summary>One page of the news carousel: tapping it opens the entry's web page in the system browser.</summary>
public sealed class LatestNewsObject : Component
{
    public string webLink = "";

    public IBrowser? browser;

    /// <summary>Opens <see cref="webLink"/>; an entry without a link does nothing.</summary>
    public void OpenWebLink()
    {
        if (webLink.Length > 0) browser?.Open(webLink);
    }
}
