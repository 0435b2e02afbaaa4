using System.Text.Json;

namespace Matchday.Content.Media;

/// <summary>
/// The parts of the controls guide's document (<c>controls.json</c>) that its media are made from: each
/// control's id and input sequence, and each general page's situation and inputs. The app reads the
/// whole document; this tool reads only these fields and ignores the rest.
/// </summary>
internal sealed record GuideInputDocument
{
    public const string FileName = "controls.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public IReadOnlyList<ControlInputs> Controls { get; init; } = [];
    public IReadOnlyList<GeneralInputs> General { get; init; } = [];

    public static GuideInputDocument Load(string guideFolder)
    {
        var path = Path.Combine(guideFolder, FileName);
        try
        {
            return JsonSerializer.Deserialize<GuideInputDocument>(File.ReadAllText(path), Options)
                ?? throw new InvalidDataException($"{path} is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }
}

internal sealed record ControlInputs(string Id, IReadOnlyList<InputStep>? Inputs)
{
    public IReadOnlyList<InputStep> Steps => Inputs ?? [];
    public string PadPicturePath => $"pads/{Id}.png";
    public string ClipPath => $"clips/{Id}.gif";
}

internal sealed record GeneralInputs(string Situation, IReadOnlyList<GeneralInput>? Buttons)
{
    public IReadOnlyList<string> Inputs => (Buttons ?? []).Select(b => b.Input).Distinct().ToList();
    public string PadPicturePath => $"pads/general-{Situation}.png";
}

internal sealed record GeneralInput(string Input);

/// <summary>
/// One step of an input sequence: for <see cref="Seconds"/>, the buttons held, the buttons tapped at its
/// start, and each stick's position (a compass direction, "none", or a half-circle roll).
/// </summary>
internal sealed record InputStep
{
    public const string Rest = "none";
    public float Seconds { get; init; }
    public IReadOnlyList<string> Hold { get; init; } = [];
    public IReadOnlyList<string> Tap { get; init; } = [];
    public string Left { get; init; } = Rest;
    public string Right { get; init; } = Rest;
}
