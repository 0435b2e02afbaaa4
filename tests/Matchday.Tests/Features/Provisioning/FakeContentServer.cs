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

    public int PackageRequests => Volatile.Read(ref packageRequests);

    public static byte[] Ok(byte[] body, int status = 200, string reason = "OK") => LoopbackServer.Response(status, reason, body);

    public static byte[] Ok(string text, int status = 200, string reason = "OK") => Ok(System.Text.Encoding.UTF8.GetBytes(text), status, reason);

    public static string VersionXml(string version, string url) =>
        $"<?xml version=\"1.0\" encoding=\"utf-8\"?><versions><Database><Version>{SecurityElement.Escape(version)}</Version>"
        + $"<url>{SecurityElement.Escape(url)}</url></Database></versions>";

    public void Dispose() => server.Dispose();
}
