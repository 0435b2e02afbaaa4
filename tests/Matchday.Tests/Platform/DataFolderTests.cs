/*
 * Checks how DataFolder creates its directory, which names Combine lets through and how the
 * default location is worked out. Combine is the guard that keeps file access directly inside the
 * folder.
 */
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class DataFolderTests
{
    [Fact]
    public void Creates_the_requested_folder_when_missing()
    {
        // Two levels are missing here, the GUID folder and "nested", so creation has to be
        // recursive. Cleanup removes the GUID folder and "nested" with it.
        var path = Path.Combine(Path.GetTempPath(), "matchday-tests", Guid.NewGuid().ToString("N"), "nested");
        try
        {
            var folder = new DataFolder(path);
            Assert.True(Directory.Exists(path));
            Assert.Equal(Path.Combine(Path.GetFullPath(path), "prefs.json"), folder.Combine("prefs.json"));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    /// <summary>
    /// Backslashes and "C:evil" are refused on Linux too, where they would be legal in a file name.
    /// </summary>
    [Theory]
    [InlineData("1.0.3", true)]
    [InlineData("prefs.json", true)]
    [InlineData("v 2 final", true)]
    [InlineData("", false)]
    [InlineData("  ", false)]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("../outside", false)]
    [InlineData("sub/file", false)]
    [InlineData("sub\\file", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:evil", false)]
    public void Combine_accepts_only_plain_file_names(string name, bool accepted)
    {
        using var temp = new TempDataFolder();
        if (accepted)
            Assert.Equal(temp.Path, Path.GetDirectoryName(temp.Folder.Combine(name)));
        else
            Assert.Throws<ArgumentException>(() => temp.Folder.Combine(name));
    }

    [Fact]
    public void Default_follows_XDG_DATA_HOME_on_Linux()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The lookup is passed in as a delegate, so the process environment stays untouched.
        Assert.Equal("/xdg/data/matchday", DataFolder.DefaultPath(name => name == "XDG_DATA_HOME" ? "/xdg/data" : null));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(Path.Combine(home, ".local", "share", "matchday"), DataFolder.DefaultPath(_ => null));
        // A relative value counts as unset and falls back to the folder under the user's home.
        Assert.Equal(Path.Combine(home, ".local", "share", "matchday"), DataFolder.DefaultPath(_ => "relative/dir"));
    }
}
