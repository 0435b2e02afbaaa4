namespace Matchday.Content.Media;

/// <summary>What one run of the media tool wrote.</summary>
internal sealed class MediaSummary
{
    private readonly List<(string Path, int Bytes)> files = new();

    public IReadOnlyList<(string Path, int Bytes)> Files => files;
    public long TotalBytes => files.Sum(f => (long)f.Bytes);

    public void Add((string Path, int Bytes) file) => files.Add(file);
}
