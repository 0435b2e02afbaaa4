using Matchday.App.Platform;
using Matchday.Desktop.Fonts;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Screen;

/// <summary>
/// The app harness with its texts measured by the bundled font, in one of the shipped languages, with no content
/// server: for the checks that texts fit the places they are drawn in.
/// </summary>
internal static class MeasuredAppScene
{
    public static readonly TrueTypeMetrics Fonts = TrueTypeMetrics.LoadBundled();

    /// <summary>How far a text may pass its place: lets the rounding of the layout pass.</summary>
    public const float Slack = 1;

    public static TheoryData<string> Codes => [.. LanguageCatalog.Codes];

    public static AppHarness In(string languageCode)
    {
        var app = new AppHarness(new AppHarnessOptions { Fonts = Fonts });
        app.Tables.SetLanguage(languageCode);
        return app;
    }
}
