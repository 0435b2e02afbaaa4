using System.Text.Json;

using Matchday.Data;

namespace Matchday.App.Platform;

/// <summary>
/// Preferences kept in <c>prefs.json</c> in the data folder as one flat JSON object of strings. Every change is
/// written at once, atomically (see <see cref="KeptJsonFile{T}"/>). A missing file reads as an empty store; a file
/// larger than 1 MiB or one that is not such an object is set aside as <c>prefs.json.bad</c> and the store starts
/// empty. A save that fails (a full disk, a value that cannot be written as JSON) is logged and never stops the caller.
/// </summary>
public sealed class JsonPreferences : IPreferences
{
    public const string FileName = DataFolderFiles.Preferences;

    private readonly object _gate = new();
    private readonly KeptJsonFile<Dictionary<string, string>> _file;
    private readonly IDebugLog _log;
    private readonly Dictionary<string, string> _values;

    public JsonPreferences(IDataFolder folder, IDebugLog log)
    {
        _file = new KeptJsonFile<Dictionary<string, string>>(folder, FileName, log);
        _log = log;
        _values = _file.Load() ?? [];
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

    private void Write()
    {
        try
        {
            _file.SaveInBackground(new Dictionary<string, string>(_values));
            _file.Flush();
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or JsonException)
        {
            _log.Log($"Preferences file {_file.FilePath} could not be written: {e.Message}");
        }
    }
}
