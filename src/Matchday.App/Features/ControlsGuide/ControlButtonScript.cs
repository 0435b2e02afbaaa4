using Matchday.App.Screen;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The data of one controls-guide button: its picture, clip, animation and description, which the
/// control-detail overlay shows, and the entries it opens in the additional menu. On the player profile it
/// is a skill control, shown only when the player has every skill label in <see cref="requiredSkillList"/>;
/// such a control stands for the guide's button of the same move (<see cref="parentButton"/>).
/// The button's first child holds its label and, as its own first child, the info icon.
/// </summary>
public sealed class ControlButtonScript : Component, IControlButton
{
    public GuidePicture? image;

    /// <summary>The looping demonstration clip (a path the clip loader opens); null for none.</summary>
    public string? video;

    public GuideAnimation? animClip;

    /// <summary>Description, rich text.</summary>
    public string information = "";

    public List<Element> skillList = [];
    public List<Text> requiredSkillList = [];
    public Button? parentButton;

    public Element? infoIcon;
    public Controller? controller;

    public IReadOnlyList<Element> SkillList => skillList;

    public override void Start()
    {
        infoIcon = Element.Children.Count > 0 && Element.Children[0].Children.Count > 0 ? Element.Children[0].Children[0] : null;
        ShowInfoIcon();
        controller = FindController();
    }

    private Controller? FindController() => Scene.Root.Find(ScreenSet.GameControllerName)?.GetComponent<Controller>();

    /// <summary>Hides the info icon on a button that has nothing to open.</summary>
    public void ShowInfoIcon()
    {
        if (!HasDetail && skillList.Count == 0) infoIcon?.SetActive(false);
    }

    /// <summary>Whether the control-detail overlay has something to show for this button.</summary>
    public bool HasDetail => image != null || information.Length > 0 || video != null || animClip != null;

    /// <summary>Acts as if <see cref="parentButton"/> had been pressed.</summary>
    public void InvokeParentButton()
    {
        if (parentButton == null) return;
        // A copy pressed before its first frame has not looked for the controller yet.
        controller ??= FindController();
        if (controller != null) controller.selectedElement = parentButton.Element;
        parentButton.OnClick.Invoke();
    }
}
