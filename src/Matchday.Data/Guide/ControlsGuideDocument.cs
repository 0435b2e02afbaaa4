using System.Text.Json;
using System.Text.RegularExpressions;

namespace Matchday.Data;

/// <summary>
/// The controls guide's content, read from <c>content/guide/controls.json</c>: the categories in menu order,
/// every control, and the general-controls pages. <see cref="Parse"/> checks that the document holds
/// together (unique kebab-case ids, pages and families naming controls that exist, known inputs), so a
/// mistake in the data fails loudly instead of leaving a button that opens nothing.
/// </summary>
public sealed partial record ControlsGuideDocument
{
    public IReadOnlyList<GuideCategory> Categories { get; init; } = [];
    public IReadOnlyList<GuideControl> Controls { get; init; } = [];
    public IReadOnlyList<GeneralSituation> General { get; init; } = [];

    private Dictionary<string, GuideControl>? byId;

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "guide");
    public const string FileName = "controls.json";
    public const string SkillsCategory = "skills";

    private static readonly Lazy<ControlsGuideDocument> shipped = new(() =>
        File.Exists(Path.Combine(DefaultFolder, FileName)) ? Load(DefaultFolder) : new ControlsGuideDocument());

    /// <summary>The guide shipped with the app, read once; an empty guide where the app runs without its content.</summary>
    public static ControlsGuideDocument Shipped => shipped.Value;

    /// <summary>The controls of a category's pages, in page order, with the entries of its families after each family.</summary>
    public IEnumerable<GuideControl> ControlsOf(string categoryId)
    {
        foreach (var page in Categories.Where(c => c.Id == categoryId).SelectMany(c => c.Pages))
        foreach (var control in page.Controls.Select(Control))
        {
            yield return control;
            foreach (var entry in control.Entries) yield return Control(entry);
        }
    }

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public GuideControl Control(string id) =>
        (byId ??= Controls.ToDictionary(c => c.Id)).TryGetValue(id, out var control)
            ? control
            : throw new KeyNotFoundException($"No control with id \"{id}\".");

    public static ControlsGuideDocument Load(string folder) => Parse(File.ReadAllText(Path.Combine(folder, FileName)));

    /// <exception cref="FormatException">The text is not a well-formed guide document.</exception>
    public static ControlsGuideDocument Parse(string json)
    {
        ControlsGuideDocument? document;
        try
        {
            document = JsonSerializer.Deserialize<ControlsGuideDocument>(json, Options);
        }
        catch (JsonException e)
        {
            throw new FormatException($"controls guide: {e.Message}", e);
        }
        if (document == null) throw new FormatException("controls guide: the document is empty");
        var problems = document.Problems().ToList();
        if (problems.Count > 0) throw new FormatException("controls guide: " + string.Join("; ", problems));
        return document;
    }

    private IEnumerable<string> Problems()
    {
        var ids = new HashSet<string>();
        foreach (var control in Controls)
        {
            if (!KebabCase().IsMatch(control.Id)) yield return $"id \"{control.Id}\" is not kebab-case";
            if (!ids.Add(control.Id)) yield return $"id \"{control.Id}\" is used twice";
            if (control.Label.Length == 0) yield return $"\"{control.Id}\" has no label";
            foreach (var problem in InputProblems(control)) yield return problem;
        }
        foreach (var control in Controls)
        foreach (var entry in control.Entries)
            if (!ids.Contains(entry)) yield return $"\"{control.Id}\" opens the unknown control \"{entry}\"";
        foreach (var category in Categories)
        {
            if (category.Pages.Count is < 1 or > 2) yield return $"category \"{category.Id}\" needs one or two pages";
            foreach (var page in category.Pages)
            foreach (var id in page.Controls)
                if (!ids.Contains(id)) yield return $"page \"{page.Label}\" lists the unknown control \"{id}\"";
        }
        foreach (var situation in General)
        foreach (var button in situation.Buttons)
            if (!ControllerInputs.IsInput(button.Input))
                yield return $"general page \"{situation.Situation}\" names the unknown input \"{button.Input}\"";
    }

    private static IEnumerable<string> InputProblems(GuideControl control)
    {
        foreach (var step in control.Inputs)
        {
            if (step.Seconds <= 0) yield return $"\"{control.Id}\" has a step that takes no time";
            foreach (var button in step.Hold.Concat(step.Tap))
                if (!ControllerInputs.Buttons.Contains(button)) yield return $"\"{control.Id}\" uses the unknown button \"{button}\"";
            foreach (var stick in new[] { step.Left, step.Right })
                if (!ControllerInputs.StickPositions.Contains(stick)) yield return $"\"{control.Id}\" uses the unknown stick position \"{stick}\"";
        }
    }

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex KebabCase();
}
