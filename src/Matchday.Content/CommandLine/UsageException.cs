namespace Matchday.Content.CommandLine;

/// <summary>The command line cannot be carried out as written; the tool prints the usage and exits with 2.</summary>
internal sealed class UsageException(string message) : Exception(message);
