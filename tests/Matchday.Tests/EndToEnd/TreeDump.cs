using System.Text.Json;

namespace Matchday.Tests.EndToEnd;

/// <summary>Reads of the element tree that the automation runner's <c>dump</c> step writes.</summary>
internal static class TreeDump
{
    /// <summary>The first element of that name, depth first, or null.</summary>
    public static JsonElement? Find(JsonElement element, string name)
    {
        if (element.GetProperty("name").GetString() == name) return element;
        foreach (var child in element.GetProperty("children").EnumerateArray())
            if (Find(child, name) is { } found) return found;
        return null;
    }

    /// <summary>Every text in the subtree, depth first.</summary>
    public static IEnumerable<string> Texts(JsonElement element)
    {
        if (element.TryGetProperty("text", out var text)) yield return text.GetString()!;
        foreach (var child in element.GetProperty("children").EnumerateArray())
            foreach (var t in Texts(child)) yield return t;
    }

    /// <summary>The first text under the element of that name.</summary>
    public static string TextUnder(JsonElement element, string name) =>
        Texts(Find(element, name) ?? throw new Xunit.Sdk.XunitException($"no '{name}' in the dump")).First();
}
