using System.Diagnostics;
using System.Net.Sockets;

namespace Matchday.Tests.EndToEnd;

/// <summary>
/// nginx serving a published content folder with the repository's deploy/nginx.conf, on a free loopback port,
/// from a prefix folder of its own; stopped (its own process, by its id) when disposed.
/// </summary>
internal sealed class NginxHost : IDisposable
{
    public static readonly string? Executable = new[] { "/usr/sbin/nginx", "/usr/bin/nginx" }.FirstOrDefault(File.Exists);

    private static readonly string Config = Path.Combine(AppContext.BaseDirectory, "deploy", "nginx.conf");
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="prefix">Holds the published folder as "site"; the config, the listen line and nginx's files go there too.</param>
    public NginxHost(string prefix, int port)
    {
        Port = port;
        File.Copy(Config, Path.Combine(prefix, "nginx.conf"), overwrite: true);
        File.WriteAllText(Path.Combine(prefix, "listen.conf"), $"listen 127.0.0.1:{port};\n");
        Directory.CreateDirectory(Path.Combine(prefix, "tmp"));
        var start = new ProcessStartInfo(Executable ?? throw new InvalidOperationException("nginx is not installed"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-p", prefix, "-c", Path.Combine(prefix, "nginx.conf"), "-e", "stderr", "-g", "daemon off;" })
            start.ArgumentList.Add(a);
        process = Process.Start(start) ?? throw new InvalidOperationException("nginx did not start");
        errors = process.StandardError.ReadToEndAsync();
        WaitUntilListening(TimeSpan.FromSeconds(20));
    }

    public int Port { get; }

    public string BaseUrl => $"http://127.0.0.1:{Port}";

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private void WaitUntilListening(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        while (true)
        {
            if (process.HasExited) throw new InvalidOperationException($"nginx ended with {process.ExitCode}: {errors.Result}");
            try
            {
                using var probe = new TcpClient();
                probe.Connect("127.0.0.1", Port);
                return;
            }
            catch (SocketException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }
}
