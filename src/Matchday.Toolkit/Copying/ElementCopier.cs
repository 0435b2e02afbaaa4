using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Matchday.Toolkit;

/// <summary>
/// Deep copy of an element subtree with its components. Every instance field of a component is
/// copied; references to elements and components of the copied subtree (directly, in lists, arrays
/// and persistent events) point to their copies; lists and arrays are new collections; other
/// reference values are shared. Fields marked [NotCopied] keep the fresh instance's value.
/// The copy is attached first, then Awake runs on its components in tree order.
/// </summary>
internal static class ElementCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static Element Copy(Element template, Element? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Template, Component Copy)>();
        var copy = CloneTree(template, map, pairs);
        object Remap(object value) => map.TryGetValue(value, out var mapped) ? mapped : value;
        foreach (var (from, to) in pairs) CopyFields(from, to, Remap);
        if (parent != null) copy.SetParent(parent);
        foreach (var (_, to) in pairs) to.AwakeInternal();
        return copy;
    }

    private static Element CloneTree(Element template, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = new Element(template.Name);
        copy.CopyPropertiesFrom(template);
        map[template] = copy;
        foreach (var component in template.Components)
        {
            var clone = (Component)Activator.CreateInstance(component.GetType())!;
            copy.AttachComponent(clone);
            clone.CopyBaseStateFrom(component);
            map[component] = clone;
            pairs.Add((component, clone));
        }
        foreach (var child in template.ChildList)
            CloneTree(child, map, pairs).SetParent(copy);
        return copy;
    }

    private static void CopyFields(Component from, Component to, Func<object, object> remap)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from), remap));
    }

    private static object? CopyValue(object? value, Func<object, object> remap)
    {
        switch (value)
        {
            case null:
                return null;
            case Element or Component:
                return remap(value);
            case IRemappable remappable:
                return remappable.CopyRemapped(remap);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++) arrayCopy.SetValue(RemapItem(arrayCopy.GetValue(i), remap), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) listCopy.Add(RemapItem(item, remap));
                return listCopy;
            default:
                return value;
        }
    }

    private static object? RemapItem(object? item, Func<object, object> remap) => item is Element or Component ? remap(item) : item;

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component); current = current.BaseType)
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.IsDefined(typeof(NotCopiedAttribute), false)) fields.Add(field);
        return fields.ToArray();
    });
}
