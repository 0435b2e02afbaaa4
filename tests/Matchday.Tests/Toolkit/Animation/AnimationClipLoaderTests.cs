/*
 * Covers the JSON format of animation clips, from parsing one string to loading a folder. A shared
 * sample holds one track per property kind, and the tests read its values back through the
 * keyframes or by sampling. Faulty clips must raise a FormatException that names both the clip and
 * the fault.
 */
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit.Animation;

public class AnimationClipLoaderTests
{
    /// <summary>
    /// Mixes the accepted spellings of a value: a plain number, an array, a hex colour and a
    /// boolean. The empty path is kept beside nested and plain ones.
    /// </summary>
    private const string Clip = """
        { "length": 2, "loop": false,
          "tracks": [
            { "path": "Player/Right Foot", "property": "position",
              "keys": [ { "t": 0, "v": [40, 10] }, { "t": 1, "v": [60, 0], "ease": "in-out" } ] },
            { "path": "", "property": "rotation", "keys": [ { "t": 0.5, "v": -90 } ] },
            { "path": "Ball", "property": "scale", "keys": [ { "t": 0, "v": 1.5 }, { "t": 1, "v": [1, 2] } ] },
            { "path": "Ball", "property": "color", "keys": [ { "t": 0, "v": "#FF000080" }, { "t": 1, "v": [0, 1, 0, 1] } ] },
            { "path": "Ball", "property": "shown", "keys": [ { "t": 0, "v": false }, { "t": 1.5, "v": true } ] }
          ] }
        """;

    [Fact]
    public void Reads_every_property_kind()
    {
        var clip = AnimationClipLoader.Parse("move", Clip);
        Assert.Equal(("move", 2f, false), (clip.Name, clip.Length, clip.Loop));
        Assert.Equal([AnimatedProperty.Position, AnimatedProperty.Rotation, AnimatedProperty.Scale, AnimatedProperty.Color, AnimatedProperty.Shown],
            clip.Tracks.Select(t => t.Property));
        var foot = clip.Tracks[0];
        Assert.Equal("Player/Right Foot", foot.Path);
        // Two numbers fill X and Y and leave the rest at zero. The ease is stored on the key it
        // leads into, here the second.
        Assert.Equal(new Keyframe(1, new Vector4(60, 0, 0, 0), Interpolation.EaseInOut), foot.Keyframes[1]);
        // The only key lies at 0.5, so sampling at 0 returns that first key's value.
        Assert.Equal(-90f, clip.Tracks[1].Sample(0).X);
        // A single number scales both axes: 1.5 becomes (1.5, 1.5).
        Assert.Equal(new Vector4(1.5f, 1.5f, 0, 0), clip.Tracks[2].Sample(0));
        // Alpha is the last hex pair: 80 is 128 of 255, about 0.502, held in W.
        Assert.Equal(128 / 255f, clip.Tracks[3].Sample(0).W, 4);
        Assert.Equal(new Vector4(0, 1, 0, 1), clip.Tracks[3].Sample(1));
        // Booleans are stored as 0 or 1 in X.
        Assert.Equal(1f, clip.Tracks[4].Sample(1.5f).X);
    }

    [Fact]
    public void Length_defaults_to_the_last_key_and_loop_to_on()
    {
        var clip = AnimationClipLoader.Parse("c", """{ "tracks": [ { "path": "A", "property": "rotation", "keys": [ { "t": 0, "v": 0 }, { "t": 0.8, "v": 5 } ] } ] }""");
        Assert.Equal(0.8f, clip.Length);
        Assert.True(clip.Loop);
    }

    /// <summary>
    /// Each JSON case carries one fault, so the expected fragment shows which check refused it. The
    /// fragments are parts of the message, which leaves the rest of the wording free to change.
    /// </summary>
    [Theory]
    [InlineData("not json", "c")]
    [InlineData("""{ "tracks": [] }""", "no tracks")]
    [InlineData("""{ "tracks": [ { "path": "A", "property": "size", "keys": [ { "t": 0, "v": 1 } ] } ] }""", "unknown property 'size'")]
    [InlineData("""{ "tracks": [ { "path": "A", "property": "position", "keys": [ { "t": 0, "v": [1] } ] } ] }""", "needs 2 numbers")]
    [InlineData("""{ "tracks": [ { "path": "A", "property": "color", "keys": [ { "t": 0, "v": "red" } ] } ] }""", "'red' is not a colour")]
    [InlineData("""{ "tracks": [ { "path": "A", "property": "rotation", "keys": [ { "t": 0, "v": 1, "ease": "bounce" } ] } ] }""", "unknown ease 'bounce'")]
    [InlineData("""{ "tracks": [ { "path": "A", "property": "rotation", "keys": [ { "v": 1 } ] } ] }""", "missing \"t\"")]
    [InlineData("""{ "tracks": [ { "path": "A", "property": "rotation", "keys": [ { "t": 1, "v": 1 }, { "t": 0, "v": 1 } ] } ] }""", "out of time order")]
    [InlineData("""{ "length": -1, "tracks": [ { "path": "A", "property": "rotation", "keys": [ { "t": 0, "v": 1 } ] } ] }""", "length above 0")]
    public void A_bad_clip_is_refused_naming_the_clip_and_the_fault(string json, string fault)
    {
        // Assert.Throws wants exactly FormatException, so a JSON parser's own exception type
        // escaping from Parse would fail the first case.
        var error = Assert.Throws<FormatException>(() => AnimationClipLoader.Parse("c", json));
        Assert.StartsWith("Animation clip 'c': ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_folder_loads_by_file_name()
    {
        var folder = Directory.CreateTempSubdirectory("clips").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "flip-flap.json"), Clip);
            // Must be ignored: its text would not parse as a clip, and the single expected key
            // shows it was not picked up.
            File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a clip");
            var clips = AnimationClipLoader.LoadFolder(folder);
            // The key and the clip's name are both the file name without its extension.
            Assert.Equal(["flip-flap"], clips.Keys);
            Assert.Equal("flip-flap", clips["flip-flap"].Name);
        }
        finally
        {
            // Recursive, because the folder still holds the two files; it runs even when an
            // assertion fails.
            Directory.Delete(folder, true);
        }
    }
}
