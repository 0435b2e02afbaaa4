using System.Text.Json;

namespace Matchday.App.Platform;

/// <summary>
/// One JSON document in the data folder that the user's work lives in (a squad, a list of favourites).
/// Writes are atomic (a temporary file beside it is written and flushed, then moved over the old one)
/// and run in order off the UI thread. A file that cannot be read or parsed never stops the app: it is
/// set aside as "&lt;name&gt;.bad", so nothing the user had is overwritten, and the document starts empty.
/// </summary>
public sealed class KeptJsonFile<T> where T : class
{
    public const string BadSuffix = ".bad";
    private const string TempSuffix = ".tmp";
    private const long MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly IDebugLog _log;
    private readonly object _gate = new();
    private Task _writes = Task.CompletedTask;

    public KeptJsonFile(IDataFolder folder, string fileName, IDebugLog log)
    {
        FilePath = folder.Combine(fileName);
        _log = log;
    }

    public string FilePath { get; }

    /// <summary>The stored document; null when there is none or it was set aside as bad.</summary>
    public T? Load()
    {
        try
        {
            var info = new FileInfo(FilePath);
            if (!info.Exists) return null;
            if (info.Length > MaxBytes) throw new InvalidDataException($"{info.Length} bytes is more than {MaxBytes}");
            return JsonSerializer.Deserialize<T>(File.ReadAllText(FilePath), Options)
                ?? throw new InvalidDataException("the document is empty");
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            SetAside(e.Message);
            return null;
        }
    }

    /// <summary>Serialises <paramref name="document"/> now and writes it after the writes asked for before.</summary>
    public Task SaveInBackground(T document)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(document, Options);
        lock (_gate)
            return _writes = _writes.ContinueWith(_ => Write(bytes), TaskScheduler.Default);
    }

    /// <summary>Waits for the writes asked for so far (on exit, and in tests).</summary>
    public void Flush()
    {
        Task pending;
        lock (_gate) pending = _writes;
        pending.Wait();
    }

    private void Write(byte[] bytes)
    {
        var tempPath = FilePath + TempSuffix;
        try
        {
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Log($"{Path.GetFileName(FilePath)} could not be written: {e.Message}");
            TryDelete(tempPath);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What could not be written may not be removable either; the next write replaces it.
        }
    }

    private void SetAside(string reason)
    {
        var name = Path.GetFileName(FilePath);
        try
        {
            File.Move(FilePath, FilePath + BadSuffix, overwrite: true);
            _log.Log($"{name} could not be read ({reason}); it is kept as {name}{BadSuffix} and a new one is started");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Log($"{name} could not be read ({reason}) nor set aside: {e.Message}");
        }
    }
}
