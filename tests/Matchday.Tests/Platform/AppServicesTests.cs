/*
 * Runs AppServices.CreateDefault against a temporary data folder and checks which implementations
 * it picks and what reaches the disk. Settings, folder and clipboard are passed in, while stderr
 * goes to a null writer to keep test output quiet. State passes between two sets of services only
 * through the folder they share.
 */
using Matchday.App.Platform;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Platform;

public class AppServicesTests
{
    [Fact]
    public void CreateDefault_wires_the_real_services_onto_the_configured_data_folder()
    {
        using var temp = new TempDataFolder();
        var settings = new AppSettings { DataDir = Path.Combine(temp.Path, "data") };

        using var services = AppServices.CreateDefault(settings, new DataFolder(settings.DataDir), new NoClipboard(), stderr: TextWriter.Null);
        services.Log.Log("Finished");
        services.Preferences.SetString("FirstTimeStart", "false");

        Assert.Same(settings, services.Settings);
        Assert.Equal(Path.Combine(temp.Path, "data"), services.DataFolder.Path);
        // Read while the services are still open, so the log line and the preference must reach
        // their files without waiting for Dispose.
        Assert.Equal(["Finished"], File.ReadAllLines(Path.Combine(temp.Path, "data", "log.txt")));
        Assert.True(File.Exists(Path.Combine(temp.Path, "data", "prefs.json")));
        Assert.IsType<HttpService>(services.Http);
        Assert.IsType<SystemBrowser>(services.Browser);
        // Only Headless differs from the first set, so that setting alone decides the browser
        // type.
        using var headless = AppServices.CreateDefault(settings with { Headless = true }, new DataFolder(settings.DataDir), new NoClipboard(), stderr: TextWriter.Null);
        Assert.IsType<HeadlessBrowser>(headless.Browser);
        Assert.IsType<NullTextureLoader>(services.TextureLoader);
        Assert.IsType<NullClipLoader>(services.ClipLoader);
        Assert.Equal(LanguageCatalog.Codes, services.Localization.Languages);
    }

    [Fact]
    public void The_chosen_language_comes_back_with_the_next_start()
    {
        using var temp = new TempDataFolder();
        var settings = new AppSettings { DataDir = temp.Path };

        // The first set is disposed before the second is created, so the language can only come
        // back from the data folder.
        using (var first = AppServices.CreateDefault(settings, new DataFolder(settings.DataDir), new NoClipboard(), stderr: TextWriter.Null))
            first.Localization.SetLanguage("it");
        using var second = AppServices.CreateDefault(settings, new DataFolder(settings.DataDir), new NoClipboard(), stderr: TextWriter.Null);

        Assert.Equal("it", second.Localization.Language);
    }

    private sealed class NoClipboard : IClipboard
    {
        public string GetText() => "";
        public void SetText(string text) { }
    }
}
