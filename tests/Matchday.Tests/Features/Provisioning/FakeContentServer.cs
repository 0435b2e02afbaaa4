using System.Security;
using Matchday.App.Features.Provisioning;
using Matchday.Tests.Platform;

namespace Matchday.Tests.Features.Provisioning;

/// <summary>
/// A content server on loopback serving the version document and one update package, each answer replaceable
/// to play a fault. Counts the package requests.
/// </summary>
internal sealed class FakeContentServer : IDisposable
{
    public const string PackagePath = "/packages/update.zip";

    private readonly LoopbackServer server;
    private int packageRequests;

    public FakeContentServer()
    {
        server = new LoopbackServer(async (requestLine, stream, ct) =>
        {
            var path = requestLine.Split(' ').ElementAtOrDefault(1) ?? "";
            if (path == PackagePath) Interlocked.Increment(ref packageRequests);
            var writer = path switch
            {
                ProvisioningFlow.VersionDocumentPath => VersionWriter,
                PackagePath => PackageWriter,
                _ => null,
            };
            if (writer is not null)
            {
                await writer(stream, ct);
                return true;
            }
            var answer = path switch
            {
                ProvisioningFlow.VersionDocumentPath => VersionAnswer(),
                PackagePath => PackageAnswer(),
                _ => Ok([], 404, "Not Found"),
            };
            await Task.Delay(Delay, ct);
            await stream.WriteAsync(answer, ct);
            return true;
        });
        PackageAddress = server.Url(PackagePath);
        VersionAnswer = () => Ok(VersionXml(Version, PackageAddress));
        PackageAnswer = () => Ok(Package);
    }

    public string BaseAddress => server.Url("");
    public string VersionDocumentAddress => server.Url(ProvisioningFlow.VersionDocumentPath);
    public string PackageAddress { get; }

    public string Version { get; set; } = "2019.1";
    public byte[] Package { get; set; } = [];
    public TimeSpan Delay { get; set; } = TimeSpan.Zero;
    public Func<byte[]> VersionAnswer { get; set; } = null!;
    public Func<byte[]> PackageAnswer { get; set; } = null!;

    /// <summary>When set, writes the version document's whole answer itself (a drip, an endless body) instead of <see cref="VersionAnswer"/>.</summary>
    public Func<Stream, CancellationToken, Task>? VersionWriter { get; set; }

    /// <summary>When set, writes the package's whole answer itself instead of <see cref="PackageAnswer"/>.</summary>
    public Func<Stream, CancellationToken, Task>? PackageWriter { get; set; }

    /// <summary>An answer that announces <paramref name="length"/> bytes and sends one every <paramref name="gap"/>.</summary>
    public static Func<Stream, CancellationToken, Task> Drip(int length, TimeSpan gap) => async (stream, ct) =>
    {
        await stream.WriteAsync(LoopbackServer.Head(200, "OK", length), ct);
        for (var i = 0; i < length; i++)
        {
            await stream.WriteAsync(" "u8.ToArray(), ct);
            await stream.FlushAsync(ct);
            await Task.Delay(gap, ct);
        }
    };

    /// <summary>
    /// An answer of <paramref name="length"/> blanks, announced with its length or (null) sent until the connection
    /// closes; it stops early once the client hangs up.
    /// </summary>
    public static Func<Stream, CancellationToken, Task> Blanks(long length, bool announced) => async (stream, ct) =>
    {
        var head = announced
            ? LoopbackServer.Head(200, "OK", checked((int)length))
            : System.Text.Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(head, ct);
        var chunk = new byte[64 * 1024];
        Array.Fill(chunk, (byte)' ');
        for (long sent = 0; sent < length; sent += chunk.Length)
            await stream.WriteAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, length - sent)), ct);
    };

    public int PackageRequests => Volatile.Read(ref packageRequests);

    public static byte[] Ok(byte[] body, int status = 200, string reason = "OK") => LoopbackServer.Response(status, reason, body);

    public static byte[] Ok(string text, int status = 200, string reason = "OK") => Ok(System.Text.Encoding.UTF8.GetBytes(text), status, reason);

    public static string VersionXml(string version, string url) =>
        $"<?xml version=\"1.0\" encoding=\"utf-8\"?><versions><Database><Version>{SecurityElement.Escape(version)}</Version>"
        + $"<url>{SecurityElement.Escape(url)}</url></Database></versions>";

    public void Dispose() => server.Dispose();
}
