using System.Text.Json;

using Matchday.Data;

namespace Matchday.App.Platform;

/// <summary>
/// Preferences kept in <c>prefs.json</c> in the data folder as one flat JSON object of strings.
/// Every change is written at once, atomically: a temporary file in the same folder is written and
/// flushed, then moved over the old file, so a crash leaves either the old or the new content.
/// A missing, empty or garbled file reads as an empty store.
/// </summary>
public sealed class JsonPreferences : IPreferences
{
    public const string FileName = DataFolderFiles.Preferences;
    private const string TempSuffix = ".tmp";

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    private readonly object _gate = new();
    private readonly string _filePath;
    private readonly IDebugLog _log;
    private readonly Dictionary<string, string> _values;

    public JsonPreferences(IDataFolder folder, IDebugLog log)
    {
        _filePath = folder.Combine(FileName);
        _log = log;
        _values = Load();
    }

    public string GetString(string key, string fallback = "")
    {
        lock (_gate)
            return _values.TryGetValue(key, out var value) ? value : fallback;
    }

    public void SetString(string key, string value)
    {
        lock (_gate)
        {
            _values[key] = value;
            Write();
        }
    }

    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key))
                Write();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            Write();
        }
    }

    public void Save()
    {
        lock (_gate)
            Write();
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            if (!File.Exists(_filePath))
                return [];
            var text = File.ReadAllText(_filePath);
            if (string.IsNullOrWhiteSpace(text))
                return [];
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _log.Log($"Preferences file {_filePath} could not be read, starting empty: {e.Message}");
            return [];
        }
    }

    private void Write()
    {
        var tempPath = _filePath + TempSuffix;
        try
        {
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, _values, WriteOptions);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tempPath, _filePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Log($"Preferences file {_filePath} could not be written: {e.Message}");
        }
    }
}
