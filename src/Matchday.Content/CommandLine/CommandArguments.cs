/*
 * Parse turns a command's arguments into two stores, valued options and bare flags, against the
 * names the command allows, and the other methods then read from them. The private constructor
 * makes Parse the way in. Bad input ends in a UsageException.
 */
using System.Globalization;

namespace Matchday.Content.CommandLine;

/// <summary>The "--name value" options and "--flag" switches of one command.</summary>
internal sealed class CommandArguments
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _flags = new(StringComparer.Ordinal);

    private CommandArguments()
    {
    }

    public static CommandArguments Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> options, IReadOnlyCollection<string> flags)
    {
        var parsed = new CommandArguments();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i].StartsWith("--", StringComparison.Ordinal) ? args[i][2..] : throw new UsageException($"unexpected argument '{args[i]}'");
            // Flags are tried before options and take no value; repeating one changes nothing,
            // since they form a set.
            if (flags.Contains(name))
            {
                parsed._flags.Add(name);
            }
            else if (options.Contains(name))
            {
                if (i + 1 >= args.Count)
                {
                    throw new UsageException($"--{name} needs a value");
                }
                // The increment consumes the value, so the loop skips it and a value such as -5 is
                // never read as an argument name.
                if (!parsed._values.TryAdd(name, args[++i]))
                {
                    throw new UsageException($"--{name} is given twice");
                }
            }
            else
            {
                throw new UsageException($"unknown option --{name}");
            }
        }
        return parsed;
    }

    public string Required(string name) =>
        _values.TryGetValue(name, out var value) ? value : throw new UsageException($"--{name} is required");

    public string? Optional(string name) => _values.GetValueOrDefault(name);

    public int Number(string name, int defaultValue, int min, int max)
    {
        if (!_values.TryGetValue(name, out var text))
        {
            return defaultValue;
        }
        // The style admits a leading sign but no spaces or separators: "-5" parses, " 5" and
        // "1,000" do not. Both bounds are inclusive.
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new UsageException($"--{name} must be a whole number from {min} to {max}");
    }

    public bool Flag(string name) => _flags.Contains(name);
}
