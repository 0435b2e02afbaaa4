/*
 * Starts Kestrel on a loopback port and wraps the running app together with the address it got.
 * StartAsync builds the handler first, starts listening, reads the bound address back, and only
 * then renders the documents for it. Requests may arrive in between; the handler holds those that
 * need the documents. The caller owns the returned server and ends it with DisposeAsync.
 */
using System.Net;
using Matchday.Content.Pages;
using Matchday.Content.Publishing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Matchday.Content.Serving;

/// <summary>
/// A content server on the loopback interface (Kestrel): the files of a site folder, documents
/// rendered for its own address and the player pages.
/// </summary>
public sealed class ContentServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private ContentServer(WebApplication app, SiteAddress site)
    {
        _app = app;
        Site = site;
    }

    public SiteAddress Site { get; }

    /// <summary>The root address, such as "http://127.0.0.1:41234" (no trailing slash).</summary>
    public string BaseUrl => Site.BaseUrl;

    public int Port => new Uri(BaseUrl).Port;

    public static async Task<ContentServer> StartAsync(ContentServerOptions options, CancellationToken cancellationToken = default)
    {
        if (!Directory.Exists(options.SiteFolder))
        {
            throw new DirectoryNotFoundException($"no site folder at {options.SiteFolder}");
        }
        var players = options.PlayerDatabase is null ? null : new PlayerStore(options.PlayerDatabase);
        var handler = new ContentRequestHandler(options.SiteFolder, players);

        // The empty builder brings no server or default middleware, so Kestrel is added explicitly
        // below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(IPAddress.Loopback, options.Port);
        });
        var app = builder.Build();
        // With a delegate, Run registers the handler as the end of the pipeline; it neither starts
        // the app nor blocks.
        app.Run(handler.HandleAsync);
        await app.StartAsync(cancellationToken);

        // Read after the start because with port 0 the real port exists only once the socket is
        // bound.
        var address = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
        var site = SiteAddress.Parse(address);
        // Needed even without documents: the empty dictionary releases the waiting requests to the
        // file lookup.
        handler.SetDocuments(options.Documents?.Invoke(site) ?? new Dictionary<string, byte[]>());
        return new ContentServer(app, site);
    }

    public Task WaitForShutdownAsync(CancellationToken cancellationToken) => _app.WaitForShutdownAsync(cancellationToken);

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
