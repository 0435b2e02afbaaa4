using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

/// <summary>Preferences double held in memory; <see cref="SaveCount"/> tells whether a save was asked for.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _values = [];

    public int SaveCount { get; private set; }

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);
    public void SetString(string key, string value) => _values[key] = value;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    public void Save() => SaveCount++;
}
