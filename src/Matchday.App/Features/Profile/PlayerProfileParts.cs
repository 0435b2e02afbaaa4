using System.Numerics;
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
    public static void Badge(PlayerDisplay display, Element parent, float size, float fontSize)
    {
        var badge = Ui.Pinned(parent, "positionImage", Vector2.Zero, new(size, size));
        // Neutral until a player is shown, so an empty comparison side shows no position colour.
        display.positionImage = Ui.Paint(badge, PlayerProfileLayout.EmptyBadgeColor, AppTheme.CornerRadius);
        display.positionText = Ui.Label(Ui.Fill(badge, "positionText"), "", fontSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
    }

    /// <summary>The information lines (playing style, height, weight, age); returns their element.</summary>
    public static Element Info(PlayerDisplay display, Element parent, float width, float height, float fontSize)
    {
        var info = Ui.Pinned(parent, "infoText", Vector2.Zero, new(width, height));
        display.infoText = Ui.Label(info, "", fontSize, AppTheme.TextSecondary, TextAlign.UpperLeft, wrap: true);
        return info;
    }

    /// <summary>
    /// The two stronger-foot pictures side by side in <paramref name="row"/>, drawn as soles marked L and R; both hidden
    /// until a player is shown, then the display shows one, each keeping its place while the other shows.
    /// </summary>
    public static void Feet(PlayerDisplay display, Element row, float width, float height)
    {
        display.leftFoot = Foot(row, "leftFoot", "L", width, height);
        display.rightFoot = Foot(row, "rightFoot", "R", width, height);
    }

    /// <summary>
    /// The 27 value rows (label and number), filling each of the stacks <paramref name="columns"/> with
    /// <paramref name="rowsPerColumn"/> rows in turn; fills the display's value elements and its statList (the 23
    /// attributes). The number keeps <paramref name="valueRight"/> free at the row's right. Returns the row elements in row order.
    /// </summary>
    public static List<Element> ValueRows(PlayerDisplay display, IReadOnlyList<Element> columns, ILocalization localization,
        float rowHeight, int rowsPerColumn, float fontSize, float valueWidth, float valueRight = 0)
    {
        var rows = new List<Element>();
        display.valueTexts = [];
        for (int i = 0; i < ProfileRows.All.Count; i++)
        {
            var row = ProfileRows.All[i];
            var rowElement = Ui.Band(columns[i / rowsPerColumn], row.ElementName + " Row", 0, rowHeight);
            Ui.Paint(Ui.BottomBand(rowElement, "Divider", PlayerProfileLayout.DividerHeight), AppTheme.Divider);
            Ui.Term(Ui.Fill(rowElement, "Label", 0, 0, valueWidth + valueRight), localization, row.Label, fontSize, AppTheme.TextSecondary);
            var value = Ui.Pinned(rowElement, row.ElementName, Vector2.UnitX, new(valueWidth, rowHeight), new(-valueRight, 0));
            display.valueTexts.Add(Ui.Label(value, "", fontSize, AppTheme.TextPrimary, TextAlign.MiddleRight, FontStyle.Bold));
            rows.Add(rowElement);
        }
        display.statList = display.valueTexts.Take(ProfileRows.AttributeCount).ToList();
        return rows;
    }

    /// <summary>A pitch with the 13 position cells at their places, attack at the top; with markings when it is large enough.</summary>
    public static Element Pitch(PlayerDisplay display, Element parent, float width, float height,
        float cellWidth, float cellHeight, float fontSize, bool markings)
    {
        var pitch = Ui.Pinned(parent, "Position Pitch", Vector2.Zero, new(width, height));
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
        return pitch;
    }

    /// <summary>One chip per special skill, flowing in rows; a chip shows when the player has the skill (none before the first player).</summary>
    public static Element SkillChips(PlayerDisplay display, Element parent, ILocalization localization,
        float width, float chipHeight, float fontSize)
    {
        var flow = Flow(parent, "Skill Labels", width, chipHeight);
        display.skillLabels = [];
        foreach (var skill in SkillLabels.All)
        {
            var chip = Ui.Child(flow, skill.ElementName);
            Ui.Paint(chip, PlayerProfileLayout.ChipColor, chipHeight / 2);
            var label = Ui.Term(chip, localization, skill.Text, fontSize, AppTheme.TextPrimary, TextAlign.MiddleCenter);
            display.skillLabels.Add(label);
            chip.SetActive(false);
        }
        return flow;
    }

    /// <summary>What follows the move's label in the name of its skill control.</summary>
    private const string SkillControlSuffix = " Control";

    /// <summary>
    /// Hands each skill control of every player display under <paramref name="root"/> (the profile, the comparison
    /// sides) the guide's button of the same move, from <paramref name="guideButtons"/> by move name; it then stands for it.
    /// </summary>
    public static void StandForGuideButtons(Element root, IReadOnlyDictionary<string, Button> guideButtons)
    {
        foreach (var display in root.GetComponentsInChildren<PlayerDisplay>(includeInactive: true))
        foreach (var chip in display.dribblingSkillsList.Concat(display.shootingSkillList))
        {
            if (chip.GetComponent<ControlButtonScript>() is not { } script || !chip.Name.EndsWith(SkillControlSuffix)) continue;
            script.parentButton = guideButtons.GetValueOrDefault(chip.Name[..^SkillControlSuffix.Length]);
        }
    }

    /// <summary>The dribbling and shooting controls, each shown only when the player has every skill it needs.</summary>
    public static void SkillControlButtons(PlayerDisplay display, Element parent, ILocalization localization,
        float width, float chipHeight, float fontSize)
    {
        var flow = Flow(parent, "Skill Controls", width, chipHeight);
        display.dribblingSkillsList = SkillControlButtons(display, flow, localization, SkillControls.Dribbling, fontSize);
        display.shootingSkillList = SkillControlButtons(display, flow, localization, SkillControls.Shooting, fontSize);
    }

    public static Element Section(Element parent, ILocalization localization, string term)
    {
        var title = Ui.Band(parent, term + " Title", 0, PlayerProfileLayout.SectionTitleHeight);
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

    private static Element Flow(Element parent, string name, float width, float chipHeight)
    {
        var flow = Ui.Pinned(parent, name, Vector2.Zero, new(width, 0));
        var layout = flow.AddComponent<ChipFlow>();
        layout.width = width;
        layout.chipHeight = chipHeight;
        layout.padding = PlayerProfileLayout.ChipPadding;
        layout.gap = PlayerProfileLayout.ChipGap;
        return flow;
    }

    private static Element Foot(Element parent, string name, string side, float width, float height)
    {
        var foot = Ui.Pinned(parent, name, Vector2.Zero, new(width, height));
        Ui.Item(foot).HoldsPlaceWhenHidden = true;
        Ui.Paint(foot, PlayerProfileLayout.FootColor, width / 2);
        Ui.Label(Ui.Fill(foot, "Side"), side, AppTheme.TitleSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
        foot.SetActive(false);
        return foot;
    }
}
