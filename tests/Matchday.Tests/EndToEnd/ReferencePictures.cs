using System.Runtime.CompilerServices;

namespace Matchday.Tests.EndToEnd;

/// <summary>
/// The reference pictures of the window tests, kept in the repository beside this file under References/ and
/// copied next to the tests. With MATCHDAY_UPDATE_REFERENCES=1 a run writes its screenshots into the
/// repository's folder instead of comparing (look at each before committing it).
/// </summary>
internal static class ReferencePictures
{
    public const string UpdateVariable = "MATCHDAY_UPDATE_REFERENCES";

    /// <summary>
    /// A screenshot may differ from its reference in this share of its pixels, past those that change on their
    /// own: the server's port in a caption changes from run to run (0.1 %).
    /// </summary>
    public const double DifferentShareAllowed = 0.004;

    /// <summary>
    /// Differences that all lie in one box no larger than this share of the picture are one control's tint and
    /// pass too: a toggle's pulse stops at whatever phase it had when its page was left, which the run's timing sets.
    /// </summary>
    public const double SingleControlShareAllowed = 0.03;

    /// <summary>Screenshots taken of each screen after the first, to find what changes on its own.</summary>
    public const int LaterShots = 2;

    /// <summary>Between the screenshots of one screen: a quarter of a button pulse.</summary>
    public const float LaterShotSeconds = 0.35f;

    /// <summary>The automation steps that take the screenshots of one screen into <paramref name="folder"/>.</summary>
    public static IEnumerable<string> ScreenshotSteps(string folder, string name)
    {
        yield return $"screenshot \"{Path.Combine(folder, name + ".png")}\"";
        for (var i = 1; i <= LaterShots; i++)
        {
            yield return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"wait {LaterShotSeconds}");
            yield return $"screenshot \"{LaterShotPath(folder, name, i)}\"";
        }
    }

    private static string LaterShotPath(string folder, string name, int index) => Path.Combine(folder, $"{name}.later{index}.png");

    private const string FolderName = "References";

    /// <summary>Where the pictures are compared from: the copies next to the tests.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "EndToEnd", FolderName);

    public static bool Updating => Environment.GetEnvironmentVariable(UpdateVariable) == "1";

    public static string PathOf(string name) => Path.Combine(Folder, name + ".png");

    /// <summary>Null when the screenshot matches its reference; otherwise where and how much it differs.</summary>
    public static string? Mismatch(string name, string folder)
    {
        var screenshot = Path.Combine(folder, name + ".png");
        var reference = PathOf(name);
        if (Updating)
        {
            var source = Path.Combine(SourceFolder(), FolderName);
            Directory.CreateDirectory(source);
            File.Copy(screenshot, Path.Combine(source, name + ".png"), overwrite: true);
            return null;
        }
        if (!File.Exists(reference))
            return $"{name}: no reference picture {reference}; run the window tests with {UpdateVariable}=1, look at the picture and commit it";
        var diff = Path.Combine(folder, name + ".diff.png");
        var later = Enumerable.Range(1, LaterShots).Select(i => LaterShotPath(folder, name, i)).ToList();
        var difference = PictureDifference.Compare(screenshot, reference, later, diff);
        if (difference.SizeMismatch is null
            && (difference.DifferentShare <= DifferentShareAllowed || difference.BoxShare <= SingleControlShareAllowed)) return null;
        var kept = Path.Combine(Path.GetTempPath(), "matchday-window-tests");
        Directory.CreateDirectory(kept);
        var keptShot = Path.Combine(kept, name + ".png");
        File.Copy(screenshot, keptShot, overwrite: true);
        var keptDiff = File.Exists(diff) ? Path.Combine(kept, name + ".diff.png") : null;
        if (keptDiff is not null) File.Copy(diff, keptDiff, overwrite: true);
        return $"{name}: {difference} (allowed {DifferentShareAllowed:P1}, or one box of {SingleControlShareAllowed:P0}); screenshot {keptShot}" + (keptDiff is null ? "" : $", differing pixels {keptDiff}");
    }

    private static string SourceFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
