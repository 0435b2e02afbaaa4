using Matchday.Content.Generation;
using Matchday.Content.Serving;

namespace Matchday.Tests.Harness;

/// <summary>
/// The embedded content server and player site on loopback, serving a small generated sample (version document,
/// update package, news), shared by the tests of one collection.
/// </summary>
public sealed class SampleContentServer : IAsyncLifetime
{
    private static readonly SampleOptions SmallSample = new(7, 300);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "matchday-tests", "content-" + Guid.NewGuid().ToString("N"));
    private EmbeddedContentServer? server;

    public string BaseUrl => server?.BaseUrl ?? throw new InvalidOperationException("the sample content server has not started");

    public async Task InitializeAsync()
    {
        server = new EmbeddedContentServer(folder, SmallSample);
        await server.StartAsync();
    }

    public async Task DisposeAsync()
    {
        if (server is not null) await server.DisposeAsync();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { /* the system cleans its temp folder */ }
    }
}

[CollectionDefinition(Name)]
public sealed class SampleContentCollection : ICollectionFixture<SampleContentServer>
{
    public const string Name = "Sample content server";
}
