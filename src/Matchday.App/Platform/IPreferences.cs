namespace Matchday.App.Platform;

/// <summary>Persistent string keys and values of the device (for example "DataBase" and "FirstTimeStart").</summary>
public interface IPreferences
{
    string GetString(string key, string fallback = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Flushes to storage. Changes are already written when they are made; this writes again.</summary>
    void Save();
}
