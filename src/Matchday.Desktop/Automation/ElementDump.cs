/*
 * Turns an element tree into indented JSON. WriteFile prepares the folder and hands Write a
 * stream; Write opens one JSON writer, and WriteElement recurses through the children with it.
 * Each helper adds to the position where the writer stands, so the order of calls is the shape of
 * the output. Component members take a second path: PlainMembers picks them by declared type
 * through reflection, and WriteScalarOrList writes them by the value found at run time. Those two
 * must agree on the types they handle.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Desktop.Automation;

/// <summary>
/// Writes an element and its subtree as JSON: name, tag, own and hierarchy activity, logical rect,
/// text and colour where it shows some, the value of dropdowns, sliders and scroll views, each
/// component's public fields and properties of number, bool and text type (and lists of them), and
/// the children in order.
/// </summary>
public static class ElementDump
{
    /// <summary>
    /// The path is made absolute first because a bare "dump.json" has an empty directory part,
    /// which CreateDirectory refuses. An existing file is overwritten.
    /// </summary>
    public static void WriteFile(string path, Element element)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var stream = File.Create(full);
        Write(stream, element);
    }

    public static void Write(Stream stream, Element element)
    {
        // Disposing the writer flushes its buffered JSON into the stream. The stream itself stays
        // open and remains the caller's to close.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        WriteElement(json, element);
    }

    private static void WriteElement(Utf8JsonWriter json, Element element)
    {
        json.WriteStartObject();
        json.WriteString("name", element.Name);
        json.WriteString("tag", element.Tag);
        json.WriteBoolean("active", element.ActiveSelf);
        json.WriteBoolean("visible", element.ActiveInHierarchy);
        var r = element.Rect;
        json.WriteStartObject("rect");
        Number(json, "x", r.X);
        Number(json, "y", r.Y);
        Number(json, "w", r.W);
        Number(json, "h", r.H);
        json.WriteEndObject();
        // Own is used instead of Of, so a button's label appears on the child that holds it and is
        // not repeated on the button. The property is left out when there is no text component,
        // but an empty text is written.
        if (ElementText.Own(element) is { } text) json.WriteString("text", text);
        if (element.GetComponent<Graphic>() is { } graphic) WriteColor(json, graphic.Color);
        WriteValue(json, element);
        json.WriteStartArray("components");
        foreach (var component in element.Components) WriteComponent(json, component);
        json.WriteEndArray();
        json.WriteStartArray("children");
        // Every level of the tree opens two JSON levels, the element's object and its children
        // array.
        foreach (var child in element.Children) WriteElement(json, child);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteColor(Utf8JsonWriter json, Color c)
    {
        json.WriteStartObject("color");
        Number(json, "r", c.R);
        Number(json, "g", c.G);
        Number(json, "b", c.B);
        Number(json, "a", c.A);
        json.WriteEndObject();
    }

    /// <summary>
    /// The first matching component decides the shape, so an element with both a dropdown and a
    /// slider reports the dropdown. With none of the three, no "value" property is written.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter json, Element element)
    {
        if (element.GetComponent<Dropdown>() is { } dropdown)
        {
            json.WriteStartObject("value");
            json.WriteNumber("index", dropdown.Value);
            json.WriteStartArray("options");
            foreach (var option in dropdown.Options) json.WriteStringValue(option);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        else if (element.GetComponent<Slider>() is { } slider)
        {
            json.WriteStartObject("value");
            Number(json, "value", slider.Value);
            Number(json, "min", slider.MinValue);
            Number(json, "max", slider.MaxValue);
            json.WriteEndObject();
        }
        else if (element.GetComponent<ScrollView>() is { } scroll)
        {
            json.WriteStartObject("value");
            Number(json, "horizontal", scroll.HorizontalNormalizedPosition);
            Number(json, "vertical", scroll.VerticalNormalizedPosition);
            json.WriteEndObject();
        }
    }

    private static void WriteComponent(Utf8JsonWriter json, Component component)
    {
        json.WriteStartObject();
        json.WriteString("type", component.GetType().Name);
        json.WriteStartObject("fields");
        // PlainMembers is lazy: each getter runs just before its value is written, while the
        // "fields" object is open.
        foreach (var (name, value) in PlainMembers(component)) WriteMember(json, name, value);
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>Public fields, then public readable properties, whose values are numbers, bools, texts or lists of them.</summary>
    internal static IEnumerable<(string Name, object? Value)> PlainMembers(object target)
    {
        var type = target.GetType();
        // Reflection promises no member order; sorting by metadata token keeps dumps of the same
        // build comparable.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken))
            if (IsPlain(field.FieldType)) yield return (field.Name, field.GetValue(target));
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(p => p.MetadataToken))
        {
            // An indexer cannot be read without arguments. The test looks at the declared type, so
            // a property declared as object is skipped even when it holds an int.
            if (!property.CanRead || property.GetIndexParameters().Length > 0 || !IsPlain(property.PropertyType)) continue;
            object? value;
            // Reflection wraps a getter's own exception in TargetInvocationException; that
            // property is then missing from the dump and the rest go on. The value is yielded
            // after the try because C# forbids yield return inside a try that has a catch.
            try { value = property.GetValue(target); }
            catch (TargetInvocationException) { continue; } // a getter that needs state the component lacks
            yield return (property.Name, value);
        }
    }

    /// <summary>
    /// Lists count one level deep: float[] passes, while int[][] fails because its items are int[].
    /// </summary>
    private static bool IsPlain(Type type) => IsScalar(type) || ListElementType(type) is { } item && IsScalar(item);

    /// <summary>
    /// Types must match exactly, so enums and nullable numbers are left out. A type added here
    /// falls to the Convert.ToInt64 branch of WriteScalarOrList unless it gets a case there.
    /// </summary>
    private static bool IsScalar(Type type) =>
        type == typeof(string) || type == typeof(bool) || type == typeof(int) || type == typeof(float) ||
        type == typeof(double) || type == typeof(long) || type == typeof(short) || type == typeof(byte) ||
        type == typeof(uint) || type == typeof(ulong) || type == typeof(ushort) || type == typeof(sbyte) ||
        type == typeof(decimal);

    private static Type? ListElementType(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        if (type == typeof(string)) return null;
        // GetInterfaces does not include the type itself, so a member declared as IEnumerable<T>
        // needs its own check. List<float> yields float; Dictionary<string, int> yields a
        // KeyValuePair, which IsScalar then rejects.
        var enumerable = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IEnumerable<>)
            ? type
            : type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        return enumerable?.GetGenericArguments()[0];
    }

    private static void WriteMember(Utf8JsonWriter json, string name, object? value)
    {
        json.WritePropertyName(name);
        WriteScalarOrList(json, value);
    }

    private static void WriteScalarOrList(Utf8JsonWriter json, object? value)
    {
        // The string case must stay above IEnumerable: a string is a sequence of char, and "hi"
        // would come out as [104,105]. NaN and infinity become null because JSON has no such
        // numbers and the writer throws on them. ulong has its own case since values above
        // long.MaxValue would overflow the default branch, where the remaining integer types all
        // fit.
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string s: json.WriteStringValue(s); break;
            case bool b: json.WriteBooleanValue(b); break;
            case float f: if (float.IsFinite(f)) json.WriteNumberValue(f); else json.WriteNullValue(); break;
            case double d: if (double.IsFinite(d)) json.WriteNumberValue(d); else json.WriteNullValue(); break;
            case decimal m: json.WriteNumberValue(m); break;
            case ulong u: json.WriteNumberValue(u); break;
            case IEnumerable list:
                json.WriteStartArray();
                foreach (var item in list) WriteScalarOrList(json, item);
                json.WriteEndArray();
                break;
            default: json.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    private static void Number(Utf8JsonWriter json, string name, float value)
    {
        // A non-finite value keeps its property and is written as null, so readers can count on
        // the name being there.
        if (float.IsFinite(value)) json.WriteNumber(name, value); else json.WriteNull(name);
    }
}
