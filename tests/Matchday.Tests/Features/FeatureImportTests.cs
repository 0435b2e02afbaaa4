using System.Text.RegularExpressions;

namespace Matchday.Tests.Features;

/// <summary>
/// Features that work together import each other in one direction only; the screen set connects them, or the
/// imported side declares the small interface the other one implements.
/// </summary>
public sealed partial class FeatureImportTests
{
    [Theory]
    [InlineData("Comparison", "Profile")]
    [InlineData("Profile", "ControlsGuide")]
    [InlineData("Managers", "PlayerDatabase")]
    [InlineData("Favourites", "PlayerDatabase")]
    [InlineData("SquadBuilder", "PlayerDatabase")]
    [InlineData("SquadBuilder", "Managers")]
    public void A_feature_that_uses_another_is_not_used_by_it(string user, string used)
    {
        Assert.NotEmpty(FilesImporting(user, used));
        Assert.Empty(FilesImporting(used, user));
    }

    [Fact]
    public void No_two_features_import_each_other()
    {
        var features = Directory.EnumerateDirectories(FeaturesFolder()).Select(Path.GetFileName).ToList();
        var both = (from user in features
                    from used in features
                    where string.CompareOrdinal(user, used) < 0
                    let there = FilesImporting(user!, used!)
                    let back = FilesImporting(used!, user!)
                    where there.Count > 0 && back.Count > 0
                    select $"{user} ({string.Join(", ", there)}) <-> {used} ({string.Join(", ", back)})").ToList();
        Assert.True(features.Count > 10, "the feature folders were not found");
        Assert.Empty(both);
    }

    /// <summary>
    /// The source files of feature <paramref name="feature"/> that name feature <paramref name="imported"/>'s namespace
    /// (a using, or a name written out in full).
    /// </summary>
    private static List<string> FilesImporting(string feature, string imported) =>
        Directory.EnumerateFiles(Path.Combine(FeaturesFolder(), feature), "*.cs", SearchOption.AllDirectories)
            .Where(file => FeatureNamespace().Matches(File.ReadAllText(file)).Any(m => m.Groups[1].Value == imported))
            .Select(Path.GetFileName)
            .ToList()!;

    private static string FeaturesFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var features = Path.Combine(folder.FullName, "src", "Matchday.App", "Features");
            if (Directory.Exists(features)) return features;
        }
        throw new DirectoryNotFoundException("src/Matchday.App/Features is not above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"\bMatchday\.App\.Features\.(\w+)")]
    private static partial Regex FeatureNamespace();
}
