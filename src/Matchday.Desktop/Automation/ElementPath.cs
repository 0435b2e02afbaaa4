using System.Globalization;
using Matchday.Toolkit;

namespace Matchday.Desktop.Automation;

/// <summary>
/// Finds an element by a PATH of names joined by "/". The first name is looked for anywhere in the
/// tree, each next one among the descendants of the element found before it; matches are taken in
/// depth-first order, the first one unless the name ends in #N (the N-th match, counting from 1).
/// Hidden elements match too; steps that need a shown element check that themselves.
/// </summary>
public static class ElementPath
{
    public readonly record struct Segment(string Name, int Match);

    public readonly record struct Result(Element? Element, string? Failure)
    {
        public bool Found => Element is not null;
    }

    public static IReadOnlyList<Segment> Parse(string path)
    {
        var segments = new List<Segment>();
        foreach (var part in path.Split('/'))
        {
            var name = part.Trim();
            var match = 1;
            var hash = name.LastIndexOf('#');
            if (hash > 0 && int.TryParse(name.AsSpan(hash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                if (n < 1) throw new FormatException($"'{part}': matches count from #1");
                match = n;
                name = name[..hash].TrimEnd();
            }
            if (name.Length == 0) throw new FormatException($"'{path}' has an empty name");
            segments.Add(new Segment(name, match));
        }
        return segments;
    }

    /// <summary>Resolves <paramref name="path"/> in the trees under <paramref name="roots"/>, searched in order.</summary>
    public static Result Resolve(IReadOnlyList<Element> roots, string path)
    {
        IReadOnlyList<Segment> segments;
        try { segments = Parse(path); }
        catch (FormatException e) { return new Result(null, e.Message); }

        Element? current = null;
        foreach (var segment in segments)
        {
            var scope = current is null ? roots.SelectMany(r => DepthFirst(r, includeSelf: true)) : DepthFirst(current, includeSelf: false);
            var matches = scope.Where(e => e.Name == segment.Name && !e.IsDestroyed).Take(segment.Match).ToList();
            if (matches.Count < segment.Match)
            {
                var where = current is null ? "" : $" under '{current.Name}'";
                return new Result(null, matches.Count == 0
                    ? $"no element '{segment.Name}'{where}"
                    : $"only {matches.Count} element(s) '{segment.Name}'{where}, not #{segment.Match}");
            }
            current = matches[^1];
        }
        return new Result(current, null);
    }

    public static IEnumerable<Element> DepthFirst(Element root, bool includeSelf)
    {
        if (includeSelf) yield return root;
        var stack = new Stack<(Element Parent, int Next)>();
        stack.Push((root, 0));
        while (stack.Count > 0)
        {
            var (parent, next) = stack.Pop();
            var children = parent.Children;
            if (next >= children.Count) continue;
            stack.Push((parent, next + 1));
            var child = children[next];
            yield return child;
            stack.Push((child, 0));
        }
    }
}
