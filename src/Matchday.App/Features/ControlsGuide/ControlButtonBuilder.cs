using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.ControlsGuide.ControlsGuideMetrics;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// Makes the button of one control: tagged "Button" and named by its English label; its first child is the
/// label holding the info icon, its second the line of inputs (for a family: what it opens), its third, for a
/// move that needs special skills, the line of those skills. A press opens the control-detail overlay, or for a
/// family the additional menu.
/// </summary>
public sealed class ControlButtonBuilder(ILocalization localization, ITextureLoader textures, Controller controller, string mediaFolder)
{
    public const string LabelName = "Label";
    public const string InfoIconName = "Info Icon";
    public const string InputsName = "Inputs";
    public const string SkillsName = "Skills";
    public const string FamilyHintTerm = "Tap to see the moves";
    public const string NeedsTerm = "Needs";

    public Element Build(Element parent, GuideControl control, IReadOnlyList<Element> entries)
    {
        var element = Ui.Child(parent, control.Label);
        element.Tag = Controller.ButtonTag;
        var button = Ui.Button(element, AppTheme.ButtonColors);
        // A stack as tall as its lines: the label, the inputs and, for a move that needs them, the skills.
        Ui.Stack(element, M.PartsGap, new Padding(M.ButtonPadding, M.ButtonPaddingY, M.ButtonPadding, M.ButtonPaddingY)).FitHeight = true;

        var label = Ui.Band(element, LabelName, 0, M.LabelHeight);
        Ui.Term(label, localization, control.LabelTerm.Length > 0 ? control.LabelTerm : control.Label, AppTheme.BodySize,
            AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        InfoIcon(label, control.IsFamily);

        var inputs = Ui.Band(element, InputsName, 0, M.InputsHeight);
        if (control.IsFamily)
            Ui.Term(inputs, localization, FamilyHintTerm, AppTheme.CaptionSize, AppTheme.TextSecondary);
        else
            Ui.Label(inputs, InputSequenceText.Describe(control.Inputs), AppTheme.CaptionSize, AppTheme.Gold);
        if (control.Skills.Count > 0) Skills(element, control);

        var script = element.AddComponent<ControlButtonScript>();
        script.skillList = [.. entries];
        if (control.IsFamily)
        {
            button.OnClick.Add(controller, c => c.ShowAdditionalScreen());
            return element;
        }
        script.image = GuidePicture.IfExists(Path.Combine(mediaFolder, control.PadPicturePath), textures);
        var clip = Path.Combine(mediaFolder, control.ClipPath);
        script.video = File.Exists(clip) ? clip : null;
        if (control.AnimationPath is { } animation)
            script.animClip = GuideAnimation.IfExists(control.Animation!, Path.Combine(mediaFolder, animation));
        if (control.DescriptionTerm.Length > 0)
        {
            var information = element.AddComponent<ControlInformation>();
            information.term = control.DescriptionTerm;
            information.Localization = localization;
        }
        button.OnClick.Add(controller, c => c.ShowFocusedScreen());
        return element;
    }

    /// <summary>A round marker at the label's right end: "i" for a control with details, a chevron for a family.</summary>
    private static void InfoIcon(Element label, bool family)
    {
        var icon = Ui.Pinned(label, InfoIconName, new(1, 0.5f), new(M.InfoIconSize, M.InfoIconSize));
        Ui.Paint(icon, AppTheme.SurfaceHighlight, M.InfoIconSize / 2);
        Ui.Label(Ui.Fill(icon, "Glyph"), family ? AppTheme.ChevronGlyph : "i", M.InfoGlyphSize,
            family ? AppTheme.Gold : AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold);
    }

    /// <summary>The line of the skills a move needs: a star, then their names.</summary>
    private void Skills(Element element, GuideControl control)
    {
        var skills = Ui.Band(element, SkillsName, 0, M.SkillsHeight);
        Ui.Row(skills, 0);
        var glyph = Ui.Child(skills, "Skill Glyph");
        glyph.SizeDelta = new(M.SkillGlyphWidth, M.SkillsHeight);
        Ui.Label(glyph, AppTheme.StarGlyph, AppTheme.CaptionSize, AppTheme.Gold);
        var names = control.Skills.Select(flag => SkillLabels.All[SkillLabels.IndexOf(flag)].Text).ToList();
        var text = Ui.Child(skills, "Skill Names");
        text.SizeDelta = new(0, M.SkillsHeight);
        Ui.Item(text).Grow = 1;
        Ui.Label(text, "", AppTheme.CaptionSize, AppTheme.TextSecondary);
        text.AddComponent<JoinedTerms>().Bind(localization, NeedsTerm, names);
    }
}
