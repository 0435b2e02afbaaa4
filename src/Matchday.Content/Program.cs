using Matchday.Content.CommandLine;

using var stop = new CancellationTokenSource();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stop.Cancel();
};
return await ContentCommands.RunAsync(args, Console.Out, Console.Error, stop.Token);
