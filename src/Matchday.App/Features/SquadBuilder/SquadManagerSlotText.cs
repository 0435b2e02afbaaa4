using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

// Field names are the ones the layout and the other components know.
#pragma warning disable IDE1006
namespace Matchday.App.Features.SquadBuilder;

/// <summary>The manager slot's text while the squad has no manager: the invitation to choose one, in the current language.</summary>
public sealed class SquadManagerSlotText : LanguageFollower
{
    public SquadBuilder? squadBuilder;
    public string emptyTerm = "";
    public Color emptyColor, managerColor;

    public override void Refresh()
    {
        if (GetComponent<Text>() is not { } text || squadBuilder == null) return;
        var empty = squadBuilder.ManagerId == 0;
        text.Color = empty ? emptyColor : managerColor;
        if (empty && Localization is { } l) text.Content = l.Get(emptyTerm);
    }
}
