using System.Globalization;
using System.Xml.Linq;
using Matchday.Content.Generation;
using Matchday.Content.Publishing;
using Matchday.Data;

namespace Matchday.Content.Serving;

/// <summary>
/// The content server and player website that the app runs inside itself when no real address is
/// configured. The sample is generated once into the data folder's cache (in a temporary folder
/// that is renamed into place when complete) and reused by every later start; only the version and
/// news documents, which name the server's own address, are rendered at each start.
/// </summary>
public sealed class EmbeddedContentServer : IEmbeddedContentServer
{
    /// <summary>Raise when the generator's output changes, so that caches and devices take the new sample.</summary>
    public const int ContentRevision = 1;

    private const string CacheSubfolder = "cache";
    private const string ContentSubfolder = "content";
    private const string SampleSubfolder = "sample";
    private const string SiteSubfolder = "site";
    private const string TemporaryPrefix = ".building-";

    private readonly SampleOptions _sample;
    private ContentServer? _server;

    public EmbeddedContentServer(string dataFolder, SampleOptions? sample = null)
    {
        _sample = sample ?? new SampleOptions();
        Version = string.Create(CultureInfo.InvariantCulture, $"sample-{_sample.Seed}-{_sample.PlayerCount}-r{ContentRevision}");
        CacheRoot = Path.Combine(Path.GetFullPath(dataFolder), CacheSubfolder, ContentSubfolder);
        CacheFolder = Path.Combine(CacheRoot, Version);
    }

    /// <summary>The version text the embedded server publishes.</summary>
    public string Version { get; }

    public string CacheRoot { get; }

    /// <summary>The folder of this sample in the cache: "sample" (generated) and "site" (served).</summary>
    public string CacheFolder { get; }

    /// <summary>True when the last start had to generate the sample.</summary>
    public bool Generated { get; private set; }

    public string BaseUrl => _server?.BaseUrl ?? throw new InvalidOperationException("the embedded content server has not started");

    public async Task StartAsync(CancellationToken cancellationToken = default)
    {
        if (_server is not null)
        {
            return;
        }
        if (!IsComplete(CacheFolder))
        {
            await Task.Run(BuildCache, cancellationToken);
            Generated = true;
        }
        var sampleFolder = Path.Combine(CacheFolder, SampleSubfolder);
        var newsSource = Path.Combine(sampleFolder, ContentLayout.NewsDocument);
        _server = await ContentServer.StartAsync(new ContentServerOptions(
            Path.Combine(CacheFolder, SiteSubfolder),
            PlayerDatabase: Path.Combine(sampleFolder, ContentLayout.DatabaseFile),
            Documents: site => new Dictionary<string, byte[]>
            {
                [ContentLayout.VersionDocument] = SiteDocuments.VersionDocument(site, Version),
                [ContentLayout.NewsDocument] = SiteDocuments.NewsDocument(newsSource, site),
            }), cancellationToken);
    }

    public async ValueTask DisposeAsync()
    {
        if (_server is not null)
        {
            await _server.DisposeAsync();
            _server = null;
        }
    }

    private bool IsComplete(string folder) =>
        File.Exists(Path.Combine(folder, SampleSubfolder, ContentLayout.DatabaseFile))
        && File.Exists(Path.Combine(folder, SampleSubfolder, ContentLayout.NewsDocument))
        && File.Exists(Path.Combine(folder, SiteSubfolder, ContentLayout.PackageFile(Version)))
        && Enumerable.Range(0, NewsPictureCount(folder)).All(i => File.Exists(Path.Combine(folder, SiteSubfolder, NewsFeed.PicturePath(i))));

    private static int NewsPictureCount(string folder)
    {
        var document = Path.Combine(folder, SampleSubfolder, ContentLayout.NewsDocument);
        return File.Exists(document) ? XDocument.Load(document).Descendants("image").Count() : 0;
    }

    /// <summary>Generates and publishes into a temporary folder, then renames it into place; an incomplete cache is replaced.</summary>
    private void BuildCache()
    {
        var temporary = Path.Combine(CacheRoot, TemporaryPrefix + Guid.NewGuid().ToString("N"));
        try
        {
            var sampleFolder = Path.Combine(temporary, SampleSubfolder);
            SampleGenerator.Generate(_sample, sampleFolder);
            ContentPublisher.WriteStaticSite(sampleFolder, Path.Combine(temporary, SiteSubfolder), Version);
            if (IsComplete(CacheFolder))
            {
                return; // another instance of the app finished the same cache meanwhile, and may be serving it
            }
            if (Directory.Exists(CacheFolder))
            {
                Directory.Delete(CacheFolder, recursive: true);
            }
            Directory.Move(temporary, CacheFolder);
        }
        catch (IOException) when (IsComplete(CacheFolder))
        {
            // Another instance of the app finished the same cache first; use it.
        }
        finally
        {
            if (Directory.Exists(temporary))
            {
                Directory.Delete(temporary, recursive: true);
            }
        }
    }
}
