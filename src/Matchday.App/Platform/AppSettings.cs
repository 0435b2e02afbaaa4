namespace Matchday.App.Platform;

/// <summary>
/// The app's settings, read by <see cref="SettingsLoader"/> from appsettings.json, <c>MATCHDAY__…</c>
/// environment variables and the command line. Addresses are absolute http(s) without a trailing
/// slash, or <see cref="Embedded"/> for the server built into the app.
/// </summary>
public sealed record AppSettings
{
    public const string Embedded = "embedded";
    private const long Mebibyte = 1024 * 1024;

    /// <summary>Base address of the content server (version document, packages, news).</summary>
    public string ContentServer { get; init; } = Embedded;

    /// <summary>Base address of the external player website ("/pes2019/?id=" is appended).</summary>
    public string PlayerSite { get; init; } = Embedded;

    /// <summary>The data folder; null for the per-user default.</summary>
    public string? DataDir { get; init; }

    /// <summary>Initial window size as "WIDTHxHEIGHT".</summary>
    public string Window { get; init; } = "540x960";

    /// <summary><see cref="Window"/> parsed; the default size when it does not parse.</summary>
    public WindowSize WindowSize => WindowSize.TryParse(Window, out var size) ? size : WindowSize.Default;

    /// <summary>Automation script to play; null for none.</summary>
    public string? Script { get; init; }

    /// <summary>Run the frame loop without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>File that receives run statistics; null for none.</summary>
    public string? Stats { get; init; }

    public ProvisioningKind Provisioning { get; init; } = ProvisioningKind.LiveUpdate;

    /// <summary>Largest version document accepted, in bytes.</summary>
    public long VersionDocumentLimit { get; init; } = Mebibyte;

    /// <summary>Largest news document accepted, in bytes.</summary>
    public long NewsDocumentLimit { get; init; } = Mebibyte;

    /// <summary>Largest news picture accepted, in bytes.</summary>
    public long NewsPictureLimit { get; init; } = 8 * Mebibyte;

    /// <summary>Largest database entry of an update package, in bytes (it bounds the package download too).</summary>
    public long DatabaseEntryLimit { get; init; } = 512 * Mebibyte;

    /// <summary>Highest compression ratio of the database entry (inflated size over compressed size).</summary>
    public double CompressionRatioLimit { get; init; } = 200;

    /// <summary>Shop page of the game's 2020 edition.</summary>
    public string Pes20 { get; init; } = "https://www.konami.com/wepes/2020/";

    /// <summary>Shop page of the special edition of the 2019 game.</summary>
    public string Pes19HalvekEdition { get; init; } = "https://www.konami.com/wepes/2019/";

    /// <summary>Shop page of the 2020 legend edition.</summary>
    public string Pes20LegendEdition { get; init; } = "https://www.konami.com/wepes/2020/";

    /// <summary>Store page of the companion app for the 2020 edition.</summary>
    public string Torvane20Link { get; init; } = "https://play.google.com/store/search?q=Torvane%2020&c=apps";

    public bool IsContentServerEmbedded => ContentServer == Embedded;
    public bool IsPlayerSiteEmbedded => PlayerSite == Embedded;
}
