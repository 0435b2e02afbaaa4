using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Matchday.Tests.Platform;

/// <summary>
/// A raw HTTP/1.1 server on 127.0.0.1 with a free port. For each connection it reads the request
/// head and hands the request line and the connection's stream to the handler. The connection is
/// closed when the handler returns true and held open (a stalled server) when it returns false.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, Stream, CancellationToken, Task<bool>> _handle;
    private readonly CancellationTokenSource _stop = new();
    private readonly List<TcpClient> _held = [];

    public LoopbackServer(Func<string, Stream, CancellationToken, Task<bool>> handle)
    {
        _handle = handle;
        _listener.Start();
        _ = AcceptLoopAsync();
    }

    /// <summary>Answers with the bytes <paramref name="respond"/> gives; null answers nothing.</summary>
    public LoopbackServer(Func<string, byte[]?> respond, bool holdOpen = false)
        : this(async (line, stream, ct) =>
        {
            var response = respond(line);
            if (response == null)
                return false;
            await stream.WriteAsync(response, ct);
            return !holdOpen;
        })
    {
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;
    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public static byte[] Response(int status, string reason, byte[] body) =>
        [.. Head(status, reason, body.Length), .. body];

    public static byte[] Head(int status, string reason, int contentLength) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} {reason}\r\nContent-Length: {contentLength}\r\nConnection: close\r\n\r\n");

    /// <summary>A port on which nothing listens: connections to it are refused.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_held)
            _held.ForEach(c => c.Dispose());
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = ServeAsync(client);
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var requestLine = await ReadRequestLineAsync(stream);
            if (await _handle(requestLine, stream, _stop.Token))
            {
                client.Dispose();
                return;
            }
            lock (_held)
                _held.Add(client);
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            client.Dispose();
        }
    }

    private async Task<string> ReadRequestLineAsync(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n") && await stream.ReadAsync(one, _stop.Token) == 1)
            head.Append((char)one[0]);
        return head.ToString().Split("\r\n")[0];
    }
}
