using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Home;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The elements of one player display, shared by the profile and both comparison sides: each element carries the
/// name of the display field it fills (speedText, heelTrickText, leftFoot, …).
/// </summary>
public static class PlayerProfileParts
{
    /// <summary>Band and tint colours of a display, from the shared palette.</summary>
    public static void Colour(PlayerDisplay display)
    {
        display.statColorList = [.. AppTheme.Bands];
        display.noPositionColor = PlayerProfileLayout.NoPositionColor;
        display.mediumPositionColor = PlayerProfileLayout.MediumPositionColor;
        display.fullPositionColor = PlayerProfileLayout.FullPositionColor;
        display.positionGroupColors = AppTheme.PositionGroups;
    }

    /// <summary>The main position badge: a tile in the position-group colour with the position label on it.</summary>
    public static void Badge(PlayerDisplay display, Element parent, float x, float y, float size, float fontSize)
    {
        var badge = Ui.At(parent, "positionImage", x, y, size, size);
        // Neutral until a player is shown, so an empty comparison side shows no position colour.
        display.positionImage = Ui.Paint(badge, PlayerProfileLayout.EmptyBadgeColor, AppTheme.CornerRadius);
        display.positionText = Ui.Label(Ui.Fill(badge, "positionText"), "", fontSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
    }

    public static void Info(PlayerDisplay display, Element parent, float x, float y, float width, float height, float fontSize) =>
        display.infoText = Ui.Label(Ui.At(parent, "infoText", x, y, width, height), "", fontSize, AppTheme.TextSecondary, TextAlign.UpperLeft, wrap: true);

    /// <summary>
    /// The two stronger-foot pictures side by side, drawn as soles marked L and R; both hidden until a player is shown,
    /// then the display shows one.
    /// </summary>
    public static void Feet(PlayerDisplay display, Element parent, float x, float y, float width, float height)
    {
        display.leftFoot = Foot(parent, "leftFoot", "L", x, y, width, height);
        display.rightFoot = Foot(parent, "rightFoot", "R", x + width + PlayerProfileLayout.FootGap, y, width, height);
    }

    /// <summary>
    /// The 27 value rows (label and number) in columns of <paramref name="rowsPerColumn"/> rows; fills the display's
    /// value elements and its statList (the 23 attributes). Returns the row elements in row order.
    /// </summary>
    public static List<Element> ValueRows(PlayerDisplay display, Element parent, ILocalization localization,
        float top, float columnWidth, float rowHeight, int rowsPerColumn, float fontSize, float valueWidth, float valueRight = 0)
    {
        var rows = new List<Element>();
        display.valueTexts = [];
        for (int i = 0; i < ProfileRows.All.Count; i++)
        {
            var row = ProfileRows.All[i];
            int column = i / rowsPerColumn;
            var rowElement = Ui.At(parent, row.ElementName + " Row", column * (columnWidth + PlayerProfileLayout.ColumnGap),
                top + i % rowsPerColumn * rowHeight, columnWidth, rowHeight);
            Ui.Paint(Ui.BottomBand(rowElement, "Divider", 2), AppTheme.Divider);
            Ui.Term(Ui.Fill(rowElement, "Label", 0, 0, valueWidth + valueRight), localization, row.Label, fontSize, AppTheme.TextSecondary);
            var value = Ui.At(rowElement, row.ElementName, columnWidth - valueWidth - valueRight, 0, valueWidth, rowHeight);
            display.valueTexts.Add(Ui.Label(value, "", fontSize, AppTheme.TextPrimary, TextAlign.MiddleRight, FontStyle.Bold));
            rows.Add(rowElement);
        }
        display.statList = display.valueTexts.Take(ProfileRows.AttributeCount).ToList();
        return rows;
    }

    /// <summary>A pitch with the 13 position cells at their places, attack at the top; with markings when it is large enough.</summary>
    public static void Pitch(PlayerDisplay display, Element parent, float x, float y, float width, float height,
        float cellWidth, float cellHeight, float fontSize, bool markings)
    {
        var pitch = Ui.At(parent, "Position Pitch", x, y, width, height);
        Ui.Paint(pitch, PlayerProfileLayout.PitchColor, AppTheme.CornerRadius);
        if (markings) PitchBackdrop.Build(pitch, AppTheme.PitchLine);
        display.posImageList = [];
        for (int i = 0; i < PositionCells.All.Count; i++)
        {
            var (fx, fy) = PlayerProfileLayout.CellPlaces[i];
            var cell = Ui.At(pitch, PositionCells.All[i].ElementName, fx * width - cellWidth / 2, fy * height - cellHeight / 2, cellWidth, cellHeight);
            display.posImageList.Add(Ui.Paint(cell, PlayerProfileLayout.NoPositionColor, AppTheme.CornerRadius / 2));
            Ui.Label(Ui.Fill(cell, "Label"), PositionCells.All[i].Label, fontSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold);
        }
    }

    /// <summary>One chip per special skill, flowing in rows; a chip shows when the player has the skill (none before the first player).</summary>
    public static void SkillChips(PlayerDisplay display, Element parent, ILocalization localization, float x, float y,
        float width, float chipHeight, float fontSize)
    {
        var flow = Flow(parent, "Skill Labels", x, y, width, chipHeight);
        display.skillLabels = [];
        foreach (var skill in SkillLabels.All)
        {
            var chip = Ui.Child(flow, skill.ElementName);
            Ui.Paint(chip, PlayerProfileLayout.ChipColor, chipHeight / 2);
            var label = Ui.Term(chip, localization, skill.Text, fontSize, AppTheme.TextPrimary, TextAlign.MiddleCenter);
            display.skillLabels.Add(label);
            chip.SetActive(false);
        }
    }

    /// <summary>What follows the move's label in the name of its skill control.</summary>
    public const string SkillControlSuffix = " Control";

    /// <summary>The dribbling and shooting controls, each shown only when the player has every skill it needs.</summary>
    public static void SkillControlButtons(PlayerDisplay display, Element parent, ILocalization localization,
        float x, float y, float width, float chipHeight, float fontSize)
    {
        var flow = Flow(parent, "Skill Controls", x, y, width, chipHeight);
        display.dribblingSkillsList = SkillControlButtons(display, flow, localization, SkillControls.Dribbling, fontSize);
        display.shootingSkillList = SkillControlButtons(display, flow, localization, SkillControls.Shooting, fontSize);
    }

    public static Element Section(Element parent, ILocalization localization, string term, float y)
    {
        var title = Ui.Band(parent, term + " Title", y, PlayerProfileLayout.SectionTitleHeight);
        Ui.Term(title, localization, term, AppTheme.TitleSize, AppTheme.Gold, style: FontStyle.Bold);
        return title;
    }

    private static List<Element> SkillControlButtons(PlayerDisplay display, Element flow, ILocalization localization,
        IReadOnlyList<SkillControl> controls, float fontSize)
    {
        var buttons = new List<Element>();
        foreach (var control in controls)
        {
            var element = Ui.Child(flow, control.Name + SkillControlSuffix);
            element.Tag = Controller.ButtonTag;
            var button = Ui.TextButton(element, localization, control.Name, AppTheme.ButtonColors, fontSize);
            var script = element.AddComponent<ControlButtonScript>();
            // It stands for the guide's button of the same move, which the controls guide hands it.
            button.OnClick.Add(script, s => s.InvokeParentButton());
            script.requiredSkillList = control.RequiredFlags
                .Select(flag => display.skillLabels[SkillLabels.IndexOf(flag)]).ToList();
            buttons.Add(element);
            element.SetActive(false);
        }
        return buttons;
    }

    private static Element Flow(Element parent, string name, float x, float y, float width, float chipHeight)
    {
        var flow = Ui.At(parent, name, x, y, width, 0);
        var layout = flow.AddComponent<ChipFlow>();
        layout.width = width;
        layout.chipHeight = chipHeight;
        layout.padding = PlayerProfileLayout.ChipPadding;
        layout.gap = PlayerProfileLayout.ChipGap;
        return flow;
    }

    private static Element Foot(Element parent, string name, string side, float x, float y, float width, float height)
    {
        var foot = Ui.At(parent, name, x, y, width, height);
        Ui.Paint(foot, PlayerProfileLayout.FootColor, width / 2);
        Ui.Label(Ui.Fill(foot, "Side"), side, AppTheme.TitleSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
        foot.SetActive(false);
        return foot;
    }
}
