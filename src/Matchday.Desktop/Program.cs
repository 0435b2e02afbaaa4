/*
 * Parses the command line and starts the run with valid settings; a usage error is printed to
 * standard error and returns its own exit code.
 */
using Matchday.App.Platform;
using Matchday.Content.Serving;
using Matchday.Desktop.Hosting;

namespace Matchday.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = SettingsLoader.Parse(args);
        if (!parsed.IsValid)
        {
            Console.Error.WriteLine(parsed.UsageError);
            return SettingsParseResult.UsageExitCode;
        }
        return DesktopApp.Run(parsed.Settings!, dataFolder => new EmbeddedContentServer(dataFolder));
    }
}
