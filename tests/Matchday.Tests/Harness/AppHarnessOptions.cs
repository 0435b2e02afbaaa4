using Matchday.App.Platform;
using Matchday.Tests.Screen;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Harness;

/// <summary>What an <see cref="AppHarness"/> runs with; each service has a test double unless a test hands in its own.</summary>
internal sealed record AppHarnessOptions
{
    /// <summary>A loopback address nothing answers on.</summary>
    public const string NoServer = "http://127.0.0.1:9";

    public const string DefaultPlayerSite = "https://players.example";

    /// <summary>False plays the very first start (the language page); true answers it as an earlier start did.</summary>
    public bool StartedBefore { get; init; } = true;

    /// <summary>Whether the screen set fetches its database from <see cref="ContentServer"/> as it loads.</summary>
    public bool Provisioning { get; init; }

    public string ContentServer { get; init; } = NoServer;
    public string PlayerSite { get; init; } = DefaultPlayerSite;

    /// <summary>Runs without a window: the browser is logged, as in the app's headless mode.</summary>
    public bool Headless { get; init; }

    /// <summary>The preference "DataBase" as an earlier start left it; null for none.</summary>
    public string? KeptVersion { get; init; }

    /// <summary>Text measurement; a fixed-width stand-in unless a test needs the bundled font.</summary>
    public IFontMetrics? Fonts { get; init; }

    /// <summary>The language service from the shipped tables; by default the tables themselves.</summary>
    public Func<TableLocalization, ILocalization>? Localization { get; init; }

    public IHttp? Http { get; init; }

    /// <summary>
    /// The database file the app holds at start. Without <see cref="Provisioning"/> the harness stands in for it: it
    /// gives "Player DB Manager" its database manager and hands this file over as the working copy in the data
    /// folder, where every query component finds the session at its start. Null: nothing was handed over (a start
    /// that found no database).
    /// </summary>
    public byte[]? Database { get; init; }

    /// <summary>A data folder the test owns (a second harness on it is the app's next start); a fresh one by default.</summary>
    public IDataFolder? DataFolder { get; init; }

    /// <summary>English terms as they are, other languages tagged with their code: a test sees which language a text follows.</summary>
    public static AppHarnessOptions TaggedTerms { get; } = new() { Localization = _ => new FakeLocalization() };
    public IClipLoader? ClipLoader { get; init; }
    public ITextureLoader? TextureLoader { get; init; }
    public IRenderResolution? RenderResolution { get; init; }
}
