/*
 * Answers GET and HEAD requests in a fixed order: the player page, then a document held in memory,
 * then a file on disk, else 404. HandleAsync makes that choice, and SetDocuments releases the
 * requests waiting for the documents. The handler exists before its documents because they are
 * rendered for an address known only once the server listens. Player pages need no documents, so
 * they are answered ahead of that wait.
 */
using System.Globalization;
using Matchday.Content.Pages;
using Microsoft.AspNetCore.Http;

namespace Matchday.Content.Serving;

/// <summary>Answers one request: the player page, a rendered document or a file of the site folder; 404 for anything else.</summary>
internal sealed class ContentRequestHandler
{
    private const string PlayerPageRoute = "/" + ContentLayout.PlayerPagePath;

    private readonly string _siteFolder;
    private readonly PlayerStore? _players;
    /// <summary>
    /// Waiting requests resume on other threads, not inside the SetDocuments call; a second set is
    /// ignored.
    /// </summary>
    private readonly TaskCompletionSource<IReadOnlyDictionary<string, byte[]>> _documents = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ContentRequestHandler(string siteFolder, PlayerStore? players)
    {
        _siteFolder = Path.GetFullPath(siteFolder);
        _players = players;
    }

    /// <summary>Requests that arrive before the documents are set wait for them.</summary>
    public void SetDocuments(IReadOnlyDictionary<string, byte[]> documents) => _documents.TrySetResult(documents);

    public async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        var response = context.Response;
        if (!HttpMethods.IsGet(request.Method) && !HttpMethods.IsHead(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            response.Headers.Allow = "GET, HEAD";
            return;
        }
        var path = request.Path.Value ?? "/";
        if (path == PlayerPageRoute || path == PlayerPageRoute.TrimEnd('/'))
        {
            await ServePlayerPage(context);
            return;
        }
        var documents = await _documents.Task;
        // A document wins over a file of the same path. A refused path gives null here and again
        // in Resolve, so it ends as 404.
        if (SafePath.Relative(path) is { } relative && documents.TryGetValue(relative, out var document))
        {
            await Send(context, ContentTypes.For(relative), document);
            return;
        }
        if (SafePath.Resolve(_siteFolder, path) is { } file && File.Exists(file))
        {
            response.ContentType = ContentTypes.For(file);
            // Set before the HEAD check, so HEAD reports the length GET would send, without a
            // body.
            response.ContentLength = new FileInfo(file).Length;
            if (!HttpMethods.IsHead(request.Method))
            {
                await response.SendFileAsync(file);
            }
            return;
        }
        response.StatusCode = StatusCodes.Status404NotFound;
    }

    private async Task ServePlayerPage(HttpContext context)
    {
        var idText = context.Request.Query[ContentLayout.PlayerPageQuery].ToString();
        // NumberStyles.None takes digits only: "7" parses, while "-7", " 7" and a missing id end
        // as 404.
        if (_players is not null
            && int.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            && _players.Find(id) is { } player)
        {
            await Send(context, ContentTypes.Html, ContentFiles.Utf8.GetBytes(PlayerPageRenderer.Render(player)));
            return;
        }
        context.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    private static async Task Send(HttpContext context, string contentType, byte[] body)
    {
        context.Response.ContentType = contentType;
        context.Response.ContentLength = body.Length;
        if (!HttpMethods.IsHead(context.Request.Method))
        {
            await context.Response.Body.WriteAsync(body);
        }
    }
}
