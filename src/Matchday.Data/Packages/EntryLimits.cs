namespace Matchday.Data;

/// <summary>
/// How far the database entry of an update package may inflate: at most <see cref="MaxBytes"/>, and at most
/// <see cref="MaxRatio"/> times its compressed size. Past either it is a damaged package (a zip bomb, or a broken one).
/// </summary>
public sealed record EntryLimits(long MaxBytes, double MaxRatio);
