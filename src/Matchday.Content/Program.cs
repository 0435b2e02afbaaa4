/*
 * Runs the command line through ContentCommands, whose result becomes the exit code.
 */
using Matchday.Content.CommandLine;

namespace Matchday.Content;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            // Keeps the process alive on Ctrl+C so the command can end through its token.
            e.Cancel = true;
            stop.Cancel();
        };
        return await ContentCommands.RunAsync(args, Console.Out, Console.Error, stop.Token);
    }
}
