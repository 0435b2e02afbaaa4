using System.Numerics;
using System.Text.Json;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Reads animation clips from JSON:
/// <code>
/// { "length": 1.2, "loop": true,
///   "tracks": [ { "path": "Player/Right Foot", "property": "position",
///                 "keys": [ { "t": 0, "v": [40, 10] }, { "t": 0.3, "v": [60, 0], "ease": "in-out" } ] } ] }
/// </code>
/// Values: a number for "rotation", [x, y] for "position", a number or [x, y] for "scale", "#RRGGBB[AA]"
/// or [r, g, b, a] for "color", true or false for "shown". "ease" (linear, in, out, in-out, step) is how
/// the value arrives at that key from the one before; linear when left out. The clip's name is the
/// file's name; "length" defaults to the time of the last key, "loop" to true.
/// </summary>
public static class AnimationClipLoader
{
    public const string FileExtension = ".json";

    public static AnimationClip Load(string path) =>
        Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    /// <summary>Every clip of the folder, by name.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> LoadFolder(string folder) =>
        Directory.EnumerateFiles(folder, "*" + FileExtension)
            .Order(StringComparer.Ordinal)
            .Select(Load)
            .ToDictionary(clip => clip.Name, StringComparer.Ordinal);

    /// <exception cref="FormatException">The text is not a clip; the message says where.</exception>
    public static AnimationClip Parse(string name, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var tracks = Required(root, "tracks").EnumerateArray().Select(ReadTrack).ToList();
            if (tracks.Count == 0) throw new FormatException("no tracks");
            var length = root.TryGetProperty("length", out var l) ? l.GetSingle() : tracks.Max(t => t.EndTime);
            var loop = !root.TryGetProperty("loop", out var lp) || lp.GetBoolean();
            return new AnimationClip(name, length, loop, tracks);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException or KeyNotFoundException)
        {
            throw new FormatException($"Animation clip '{name}': {e.Message}", e);
        }
    }

    private static AnimationTrack ReadTrack(JsonElement track)
    {
        var path = Required(track, "path").GetString() ?? "";
        var property = Required(track, "property").GetString() switch
        {
            "position" => AnimatedProperty.Position,
            "rotation" => AnimatedProperty.Rotation,
            "scale" => AnimatedProperty.Scale,
            "color" => AnimatedProperty.Color,
            "shown" => AnimatedProperty.Shown,
            var other => throw new FormatException($"track '{path}': unknown property '{other}'"),
        };
        var keys = Required(track, "keys").EnumerateArray().Select(key => ReadKey(key, property, path));
        return new AnimationTrack(path, property, keys);
    }

    private static Keyframe ReadKey(JsonElement key, AnimatedProperty property, string path)
    {
        var time = Required(key, "t").GetSingle();
        var value = ReadValue(Required(key, "v"), property, path);
        var arrival = key.TryGetProperty("ease", out var ease) ? ReadEase(ease.GetString(), path) : Interpolation.Linear;
        return new Keyframe(time, value, arrival);
    }

    private static Vector4 ReadValue(JsonElement v, AnimatedProperty property, string path)
    {
        switch (property)
        {
            case AnimatedProperty.Rotation:
                return new Vector4(v.GetSingle(), 0, 0, 0);
            case AnimatedProperty.Shown:
                return new Vector4(v.GetBoolean() ? 1 : 0, 0, 0, 0);
            case AnimatedProperty.Scale when v.ValueKind == JsonValueKind.Number:
                return new Vector4(v.GetSingle(), v.GetSingle(), 0, 0);
            case AnimatedProperty.Color when v.ValueKind == JsonValueKind.String:
                var text = v.GetString()!;
                if (!Color.TryParseHex(text, out var c)) throw new FormatException($"track '{path}': '{text}' is not a colour");
                return new Vector4(c.R, c.G, c.B, c.A);
            default:
                var numbers = v.EnumerateArray().Select(n => n.GetSingle()).ToArray();
                var expected = property == AnimatedProperty.Color ? 4 : 2;
                if (numbers.Length != expected)
                    throw new FormatException($"track '{path}': a {property.ToString().ToLowerInvariant()} needs {expected} numbers, not {numbers.Length}");
                return expected == 4 ? new Vector4(numbers[0], numbers[1], numbers[2], numbers[3]) : new Vector4(numbers[0], numbers[1], 0, 0);
        }
    }

    private static Interpolation ReadEase(string? ease, string path) => ease switch
    {
        "linear" => Interpolation.Linear,
        "in" => Interpolation.EaseIn,
        "out" => Interpolation.EaseOut,
        "in-out" => Interpolation.EaseInOut,
        "step" => Interpolation.Step,
        _ => throw new FormatException($"track '{path}': unknown ease '{ease}'"),
    };

    private static JsonElement Required(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var value) ? value : throw new FormatException($"missing \"{name}\"");
}
