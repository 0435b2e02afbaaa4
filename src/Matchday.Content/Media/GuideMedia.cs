using Matchday.Content.Pictures;
using Matchday.Data;

namespace Matchday.Content.Media;

/// <summary>
/// Makes the controls guide's media from its document: for each control with an input sequence its pad
/// picture (<c>pads/ID.png</c>, the inputs it uses lit) and its clip (<c>clips/ID.gif</c>, the sequence
/// in time), and for each general page its pad picture with the page's inputs lit and numbered in list
/// order (<c>pads/general-SITUATION.png</c>); and the manifest of what they were made from.
/// </summary>
internal static class GuideMedia
{
    /// <param name="guideFolder">The folder of controls.json; the media go into its pads and clips folders.</param>
    /// <param name="fontFolder">The bundled fonts.</param>
    /// <param name="only">When given, only these control ids and general situations.</param>
    public static MediaSummary Write(string guideFolder, string fontFolder, IReadOnlySet<string>? only = null)
    {
        var document = ControlsGuideDocument.Load(guideFolder);
        using var typeface = BundledFont.Bold(fontFolder);
        using var painter = new MediaPainter(typeface);
        var summary = new MediaSummary();
        foreach (var control in document.Controls)
        {
            if (control.Inputs.Count == 0 || only?.Contains(control.Id) == false) continue;
            var timeline = new InputTimeline(control.Inputs);
            summary.Add(WriteFile(guideFolder, control.PadPicturePath, painter.PadPicture(timeline.Still())));
            summary.Add(WriteFile(guideFolder, control.ClipPath, painter.InputClip(timeline)));
        }
        foreach (var situation in document.General)
        {
            if (only?.Contains(situation.Situation) == false) continue;
            summary.Add(WriteFile(guideFolder, situation.PadPicturePath, painter.PadPicture(GeneralPad(situation))));
        }
        WriteManifest(guideFolder, document, summary);
        return summary;
    }

    /// <summary>The situation's inputs lit, each with a badge numbering it in the page's list order.</summary>
    public static PadState GeneralPad(GeneralSituation situation)
    {
        var inputs = situation.Inputs;
        return new PadState
        {
            Lit = inputs.ToHashSet(),
            Left = inputs.Contains("LeftStick") ? StickState.Rest with { Used = true } : StickState.Rest,
            Right = inputs.Contains("RightStick") ? StickState.Rest with { Used = true } : StickState.Rest,
            Badges = inputs.Select((input, i) => (input, i + 1)).ToDictionary(p => p.input, p => p.Item2),
        };
    }

    /// <summary>The entries of the media written now are brought up to date; those the guide no longer has go.</summary>
    private static void WriteManifest(string guideFolder, ControlsGuideDocument document, MediaSummary summary)
    {
        var expected = MediaManifest.Expected(document);
        var manifest = MediaManifest.Read(guideFolder);
        foreach (var path in manifest.Keys.Where(path => !expected.ContainsKey(path)).ToList()) manifest.Remove(path);
        foreach (var (path, _) in summary.Files) manifest[path] = expected[path];
        MediaManifest.Write(guideFolder, manifest);
    }

    private static (string Path, int Bytes) WriteFile(string folder, string relative, byte[] bytes)
    {
        var path = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return (relative, bytes.Length);
    }
}
