/*
 * Generates one sample into a fresh temp folder and shares it through an xUnit collection, so the
 * classes that name the collection reuse a single generation. The folder is deleted when the
 * collection is finished. Tests must only read from it, because a change would be seen by the
 * others.
 */
using Matchday.Content.Generation;

namespace Matchday.Tests.Content;

/// <summary>A generated sample shared by the content tests: big enough for national sides, small enough to make in a second.</summary>
public sealed class SampleFixture : IDisposable
{
    public const int Seed = 11;
    public const int PlayerCount = 2000;

    public SampleFixture()
    {
        Folder = TempFolder.Create("sample");
        Sample = SampleGenerator.Generate(new SampleOptions(Seed, PlayerCount), Folder);
    }

    public string Folder { get; }
    public GeneratedSample Sample { get; }
    public string DatabasePath => Path.Combine(Folder, Matchday.Content.ContentLayout.DatabaseFile);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

[CollectionDefinition(Name)]
public sealed class SampleCollection : ICollectionFixture<SampleFixture>
{
    public const string Name = "Content sample";
}

internal static class TempFolder
{
    public static string Create(string purpose)
    {
        // The GUID keeps folders apart when two are made for the same purpose.
        var folder = Path.Combine(Path.GetTempPath(), $"matchday-content-{purpose}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
