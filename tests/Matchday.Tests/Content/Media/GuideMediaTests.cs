/*
 * Runs the media command on a small guide in a temporary content folder and inspects the pictures,
 * clips and manifest it writes. The constructor lays out the guide and font, Media runs the
 * command with optional extra arguments, and Dispose removes the folder. Pictures are checked by
 * sampling pixels at points taken from PadLayout, and clips by finding the frame shown at a given
 * second. One test instead compares the shipped guide with the shipped media.
 */
using Matchday.Content.CommandLine;
using Matchday.Content.Media;
using Matchday.Content.Pictures;
using Matchday.Data;
using Matchday.Desktop.Clips;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.PixelFormats;
using SkiaSharp;

namespace Matchday.Tests.Content.Media;

/// <summary>The media command over a two-control guide: picture sizes, lit inputs by pixel, clip frames and timing.</summary>
public sealed class GuideMediaTests : IDisposable
{
    /// <summary>
    /// The expected results follow from this text. The sharp-touch sequence lasts 0.5 + 0.4 = 0.9
    /// seconds, with R2 held in the first step and Cross tapped at the start of the second. The
    /// feints control only lists entries. The tests also edit the text with Replace, so its exact
    /// spelling and spacing matter to them.
    /// </summary>
    private const string Guide = """
        { "categories": [],
          "controls": [
            { "id": "sharp-touch", "label": "Sharp Touch",
              "inputs": [ { "seconds": 0.5, "hold": ["R2"], "left": "E", "right": "none" },
                          { "seconds": 0.4, "tap": ["Cross"], "left": "none", "right": "none" } ] },
            { "id": "feints", "label": "Feints", "entries": ["sharp-touch"] } ],
          "general": [ { "situation": "attacking", "title": "Attacking",
                         "buttons": [ { "input": "LeftStick", "action": "Move" }, { "input": "Square", "action": "Shoot" } ] } ] }
        """;

    private readonly string content = Directory.CreateTempSubdirectory("media").FullName;
    private string GuideFolder => Path.Combine(content, "guide");

    public GuideMediaTests()
    {
        Directory.CreateDirectory(GuideFolder);
        File.WriteAllText(Path.Combine(GuideFolder, ControlsGuideDocument.FileName), Guide);
        var fonts = Directory.CreateDirectory(Path.Combine(content, "fonts")).FullName;
        // The command is pointed at this folder alone, so the bold font is copied into it.
        File.Copy(Path.Combine(BundledFont.DefaultFolder, BundledFont.BoldFile), Path.Combine(fonts, BundledFont.BoldFile));
    }

    public void Dispose() => Directory.Delete(content, true);

    /// <summary>
    /// Error text is thrown away here; a test that needs it calls ContentCommands.RunAsync itself.
    /// </summary>
    private async Task<(int Code, string Output)> Media(params string[] extra)
    {
        var output = new StringWriter();
        var code = await ContentCommands.RunAsync(["media", "--content", content, .. extra], output, new StringWriter(), CancellationToken.None);
        return (code, output.ToString());
    }

    /// <summary>
    /// Turns a point in PadLayout's units into a pixel, cutting off fractions. The pad picture is
    /// drawn at scale 1, so there the units are pixels.
    /// </summary>
    private static SKColor Pixel(SKBitmap bitmap, SKPoint design, float scale) =>
        bitmap.GetPixel((int)(design.X * scale), (int)(design.Y * scale));

    [Fact]
    public async Task Writes_a_picture_and_a_clip_per_control_with_inputs_and_a_picture_per_general_page()
    {
        var (code, output) = await Media();
        Assert.Equal(ContentCommands.Success, code);
        // Three files: a picture and a clip for sharp-touch, and a picture for the one general
        // page.
        Assert.StartsWith("Wrote 3 media files", output);
        Assert.True(File.Exists(Path.Combine(GuideFolder, "pads", "sharp-touch.png")));
        Assert.True(File.Exists(Path.Combine(GuideFolder, "clips", "sharp-touch.gif")));
        Assert.True(File.Exists(Path.Combine(GuideFolder, "pads", "general-attacking.png")));
        Assert.False(File.Exists(Path.Combine(GuideFolder, "pads", "feints.png"))); // a family has no inputs of its own
    }

    [Fact]
    public async Task The_pad_picture_lights_the_inputs_the_control_uses_and_only_those()
    {
        await Media();
        using var picture = SKBitmap.Decode(Path.Combine(GuideFolder, "pads", "sharp-touch.png"));
        Assert.Equal((MediaPainter.PadWidth, MediaPainter.PadHeight), (picture.Width, picture.Height));
        Assert.True(new FileInfo(Path.Combine(GuideFolder, "pads", "sharp-touch.png")).Length <= 60 * 1024);

        // The probes lie inside each shape but off its centre: five units in from a trigger's left
        // edge, three below the top of a face button, and 0.6 of the radius above a stick's
        // middle. Y grows downwards, so a negative offset moves up.
        var r2 = new SKPoint(PadLayout.R2.Left + 5, PadLayout.R2.MidY);
        var r1 = new SKPoint(PadLayout.R1.Left + 5, PadLayout.R1.MidY);
        var cross = PadLayout.Face("Cross") + new SKPoint(0, -PadLayout.FaceRadius + 3);
        var circle = PadLayout.Face("Circle") + new SKPoint(0, -PadLayout.FaceRadius + 3);
        var leftStick = PadLayout.LeftStick + new SKPoint(0, -PadLayout.StickRadius * 0.6f);
        var rightStick = PadLayout.RightStick + new SKPoint(0, -PadLayout.StickRadius * 0.6f);
        // Exact colours can be compared because PNG is lossless; the clip needs the tolerance in
        // Near.
        Assert.All(new[] { r2, cross, leftStick }, p => Assert.Equal(MediaColors.Lit, Pixel(picture, p, 1)));
        // Each of these is the unused neighbour or counterpart of a lit input, so lighting the
        // wrong one of a pair fails.
        Assert.All(new[] { r1, circle, rightStick }, p => Assert.Equal(MediaColors.Idle, Pixel(picture, p, 1)));
        Assert.Equal(0, picture.GetPixel(2, MediaPainter.PadHeight - 2).Alpha); // the ground outside the pad is clear
    }

    [Fact]
    public async Task The_clip_plays_the_sequence_in_time_then_rests_and_loops()
    {
        await Media("--only", "sharp-touch");
        var path = Path.Combine(GuideFolder, "clips", "sharp-touch.gif");
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.Length <= 120 * 1024);

        var structure = GifStructure.Read(bytes);
        Assert.Equal((MediaPainter.ClipWidth, MediaPainter.ClipHeight), (structure.Width, structure.Height));
        Assert.True(structure.FramesCoverPicture, "the app's decoder takes whole frames only");
        // The delays must add up to the 0.9 seconds of input plus the rest, to three decimals.
        Assert.Equal(0.9f + MediaPainter.RestSeconds, structure.Delays.Sum(), 3);

        using var gif = Image.Load<Rgba32>(bytes);
        Assert.Equal(0, gif.Metadata.GetGifMetadata().RepeatCount); // loops for ever
        // The clip is drawn at another size than the pad's layout, so probe points are scaled to
        // its pixels first.
        var scale = MediaPainter.ClipWidth / PadLayout.Width;
        var r2 = new SKPoint(PadLayout.R2.Left + 5, PadLayout.R2.MidY);
        var cross = PadLayout.Face("Cross") + new SKPoint(0, -PadLayout.FaceRadius + 4);
        bool LitAt(float seconds, SKPoint design)
        {
            var frame = FrameAt(gif, structure, seconds);
            var p = frame[(int)(design.X * scale), (int)(design.Y * scale)];
            return Near(p, MediaColors.Lit);
        }
        // At 0.05 seconds the first step is running, which holds R2 and does not yet touch Cross.
        Assert.True(LitAt(0.05f, r2));
        Assert.False(LitAt(0.05f, cross));
        // 0.55 lies just inside the second step, which began at 0.5, so R2 is released and Cross
        // flashes.
        Assert.False(LitAt(0.55f, r2));
        Assert.True(LitAt(0.55f, cross)); // the tap's flash
        // 0.75 is still within the second step, which ends at 0.9, so a tap must go dark before
        // its step is over.
        Assert.False(LitAt(0.75f, cross));
        Assert.False(LitAt(1.2f, r2)); // resting
    }

    [Fact]
    public async Task A_content_folder_without_a_guide_is_a_usage_error()
    {
        File.Delete(Path.Combine(GuideFolder, ControlsGuideDocument.FileName));
        // A missing guide is reported with a different exit code from a guide that exists but is
        // invalid, which gives Failure.
        Assert.Equal(ContentCommands.UsageError, (await Media()).Code);
    }

    /// <summary>
    /// The cases are an unknown button, an entry naming no control, and JSON broken by a missing
    /// bracket. Each first string must occur in Guide exactly as written, or Replace changes
    /// nothing and the run succeeds.
    /// </summary>
    [Theory]
    [InlineData("\"R2\"", "\"Z9\"", "\"sharp-touch\" uses the unknown button \"Z9\"")]
    [InlineData("\"entries\": [\"sharp-touch\"]", "\"entries\": [\"rabona\"]", "\"feints\" opens the unknown control \"rabona\"")]
    [InlineData("\"general\": [", "\"general\": ", "controls guide:")]
    public async Task A_guide_that_does_not_hold_together_fails_and_draws_nothing(string part, string broken, string reason)
    {
        File.WriteAllText(Path.Combine(GuideFolder, ControlsGuideDocument.FileName), Guide.Replace(part, broken));
        var error = new StringWriter();
        var code = await ContentCommands.RunAsync(["media", "--content", content], new StringWriter(), error, CancellationToken.None);
        Assert.Equal(ContentCommands.Failure, code);
        Assert.Contains(reason, error.ToString());
        // The missing pads folder shows that the guide is checked before any drawing starts.
        Assert.False(Directory.Exists(Path.Combine(GuideFolder, "pads")));
    }

    [Fact]
    public void The_shipped_media_were_made_from_the_shipped_guide()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content", "guide");
        var expected = MediaManifest.Expected(ControlsGuideDocument.Load(shipped));
        var made = MediaManifest.Read(shipped);
        // A medium is stale when the manifest lacks it, when its fingerprint differs from the one
        // the guide calls for, or when its file is missing. One path can meet several of these,
        // hence the Distinct.
        var stale = expected.Where(e => !made.TryGetValue(e.Key, out var fingerprint) || fingerprint != e.Value)
            .Select(e => e.Key)
            .Concat(expected.Keys.Where(path => !File.Exists(Path.Combine(shipped, path))))
            .Distinct().ToList();
        Assert.True(stale.Count == 0,
            $"{stale.Count} media missing or out of date ({string.Join(", ", stale.Take(5))}...): run dotnet run --project src/Matchday.Content -- media --content content");
    }

    [Fact]
    public async Task The_manifest_follows_a_changed_input_sequence()
    {
        await Media();
        var before = MediaManifest.Read(GuideFolder);
        Assert.Equal(MediaManifest.Expected(ControlsGuideDocument.Load(GuideFolder)), before);
        // Paths are relative to the guide folder, use forward slashes and come in sorted order.
        Assert.Equal(["clips/sharp-touch.gif", "pads/general-attacking.png", "pads/sharp-touch.png"], before.Keys);

        File.WriteAllText(Path.Combine(GuideFolder, ControlsGuideDocument.FileName), Guide.Replace("\"R2\"", "\"R1\""));
        // Only the guide has changed so far, so the expected fingerprint moves while the one read
        // earlier stays.
        Assert.NotEqual(MediaManifest.Expected(ControlsGuideDocument.Load(GuideFolder))["pads/sharp-touch.png"], before["pads/sharp-touch.png"]);
        await Media("--only", "sharp-touch");
        // The whole manifest is compared, so a run limited by --only must update its own entries
        // and keep that of the general page.
        Assert.Equal(MediaManifest.Expected(ControlsGuideDocument.Load(GuideFolder)), MediaManifest.Read(GuideFolder));
    }

    /// <summary>
    /// Adds up the delays until they pass the given time. With delays of 0.5, 0.1 and 0.3, second
    /// 0.55 falls in frame 1, and a time exactly on a boundary belongs to the later frame.
    /// </summary>
    private static ImageFrame<Rgba32> FrameAt(Image<Rgba32> gif, GifStructure structure, float seconds)
    {
        var end = 0f;
        for (var i = 0; i < structure.Frames.Count; i++)
        {
            end += structure.Frames[i].Delay;
            if (seconds < end) return gif.Frames[i];
        }
        // A time past the end gives the last frame; it does not wrap round to the first.
        return gif.Frames[^1];
    }

    // The clip's palette is quantised, so a colour comes back close to what was drawn, not exact.
    private static bool Near(Rgba32 p, SKColor c) =>
        Math.Abs(p.R - c.Red) + Math.Abs(p.G - c.Green) + Math.Abs(p.B - c.Blue) <= 24;
}
