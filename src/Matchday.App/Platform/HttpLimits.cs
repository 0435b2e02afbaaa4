namespace Matchday.App.Platform;

/// <summary>
/// Bounds of one GET: the body may hold at most <see cref="MaxBytes"/>, and the whole request (connecting, the
/// answer and the last byte of the body) must end within <see cref="Deadline"/> plus the time the body's size takes
/// at <see cref="AllowanceBytesPerSecond"/> (the announced length, or what has arrived when none is announced).
/// A server that drips its body never outlives the deadline, however often a byte arrives.
/// </summary>
public sealed record HttpLimits(long MaxBytes, TimeSpan Deadline, long AllowanceBytesPerSecond = 0)
{
    public static readonly TimeSpan DefaultDeadline = TimeSpan.FromSeconds(30);

    /// <summary>What a download of a large file is given on top of the deadline: 64 KiB each second.</summary>
    public const long DownloadAllowance = 64 * 1024;

    /// <summary>Bounds for requests that name none: the default deadline and a body of at most 8 MiB.</summary>
    public static readonly HttpLimits Default = new(8 * 1024 * 1024, DefaultDeadline);

    /// <summary>The time allowed for a request whose body is <paramref name="size"/> bytes.</summary>
    public TimeSpan TimeAllowedFor(long size) =>
        AllowanceBytesPerSecond <= 0 ? Deadline : Deadline + TimeSpan.FromSeconds((double)size / AllowanceBytesPerSecond);
}
