namespace Matchday.Data;

/// <summary>The names of the app's own files in its data folder, which no package file may take.</summary>
public static class DataFolderFiles
{
    public const string Preferences = "prefs.json";
    public const string Log = "log.txt";
}
