using Matchday.Data;
using Matchday.App.Platform;

namespace Matchday.App.Features.Provisioning;

/// <summary>
/// Bounds of the provisioning downloads: the version document's size, and the database entry's (which also bounds
/// the package download). The version document must arrive within the default deadline; a package gets the
/// deadline plus the time its size takes at <see cref="HttpLimits.DownloadAllowance"/>.
/// </summary>
public sealed record ProvisioningLimits(long VersionDocumentBytes, EntryLimits Entry)
{
    /// <summary>The deadline of each request, before a package's allowance for its size.</summary>
    public TimeSpan RequestDeadline { get; init; } = HttpLimits.DefaultDeadline;

    /// <summary>The limits of the default settings.</summary>
    public static readonly ProvisioningLimits Default = From(new AppSettings());

    public static ProvisioningLimits From(AppSettings settings) =>
        new(settings.VersionDocumentLimit, new EntryLimits(settings.DatabaseEntryLimit, settings.CompressionRatioLimit));

    public HttpLimits VersionDocumentRequest => new(VersionDocumentBytes, RequestDeadline);

    public HttpLimits PackageRequest => new(Entry.MaxBytes, RequestDeadline, HttpLimits.DownloadAllowance);
}
