using System.Reflection;

namespace Matchday.Content.Generation;

/// <summary>
/// The public properties of a record type in declaration order, with compiled accessors.
/// The sample tables take their column names and types from the app's records, so the
/// database always matches what the app reads.
/// </summary>
internal static class RecordFields<T> where T : class
{
    public static readonly IReadOnlyList<PropertyInfo> Properties = typeof(T)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(p => p.MetadataToken)
        .ToArray();

    private static readonly Dictionary<string, PropertyInfo> ByName = Properties.ToDictionary(p => p.Name, StringComparer.Ordinal);

    public static PropertyInfo Property(string name) =>
        ByName.TryGetValue(name, out var property)
            ? property
            : throw new ArgumentException($"{typeof(T).Name} has no field {name}", nameof(name));

    public static Action<T, int> IntSetter(string name) =>
        (Action<T, int>)Delegate.CreateDelegate(typeof(Action<T, int>), Property(name).SetMethod!);

    public static Func<T, int> IntGetter(string name) =>
        (Func<T, int>)Delegate.CreateDelegate(typeof(Func<T, int>), Property(name).GetMethod!);

    /// <summary>A boxing getter for any int or text property, as a database column value.</summary>
    public static Func<T, object> ValueGetter(string name)
    {
        var property = Property(name);
        if (property.PropertyType == typeof(int))
        {
            var get = IntGetter(name);
            return row => get(row);
        }
        if (property.PropertyType == typeof(string))
        {
            var get = (Func<T, string>)Delegate.CreateDelegate(typeof(Func<T, string>), property.GetMethod!);
            return row => get(row);
        }
        throw new NotSupportedException($"{typeof(T).Name}.{name} is neither a number nor a text");
    }

    /// <summary>The type a database export declares for the property: INTEGER for numbers, TEXT for texts.</summary>
    public static string DeclaredType(string name) =>
        Property(name).PropertyType == typeof(int) ? "INTEGER" : "TEXT";
}
