using Matchday.App.Platform;
using Matchday.Desktop.Fonts;

namespace Matchday.Tests.Screen;

/// <summary>
/// The screen set with its texts measured by the bundled font, in one of the shipped languages, with no content
/// server: for the checks that texts fit the places they are drawn in.
/// </summary>
internal static class MeasuredAppScene
{
    /// <summary>A loopback address nothing answers on: these scenes do not provision.</summary>
    private const string NoServer = "http://127.0.0.1:9";

    public static readonly TrueTypeMetrics Fonts = TrueTypeMetrics.LoadBundled();

    /// <summary>How far a text may pass its place: lets the rounding of the layout pass.</summary>
    public const float Slack = 1;

    public static TheoryData<string> Codes => [.. LanguageCatalog.Codes];

    public static AppScene In(string languageCode)
    {
        var app = new AppScene(NoServer, provisioning: false, fonts: Fonts);
        app.Tables.SetLanguage(languageCode);
        return app;
    }
}
