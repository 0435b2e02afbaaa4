using Matchday.Toolkit;

namespace Matchday.Tests.ScreenChecks;

internal static class ElementPaths
{
    /// <summary>The names from the top of the tree down to <paramref name="element"/>, joined by "/".</summary>
    public static string Of(Element element)
    {
        var names = new List<string>();
        for (var e = element; e.Parent is not null; e = e.Parent) names.Add(e.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>Whether the element or one of its ancestors carries <paramref name="roles"/>.</summary>
    public static bool Within(Element element, ElementRoles roles)
    {
        for (Element? e = element; e is not null; e = e.Parent)
            if ((e.Roles & roles) != 0) return true;
        return false;
    }
}
