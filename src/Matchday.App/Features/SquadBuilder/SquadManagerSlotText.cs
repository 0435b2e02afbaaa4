using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>The manager slot's text while the squad has no manager: the invitation to choose one, in the current language.</summary>
public sealed class SquadManagerSlotText : LanguageFollower
{
    public SquadBuilder? squadBuilder;
    public string emptyTerm = "";
    public Color emptyColor, managerColor;

    private string shownInvitation = "";

    public override void Refresh()
    {
        if (GetComponent<Text>() is not { } text || squadBuilder == null) return;
        // A manager's text written before his id is taken (the page opens in between) is not an invitation to replace.
        var invited = text.Content.Length == 0 || text.Content == shownInvitation;
        var empty = squadBuilder.ManagerId == 0 && invited;
        text.Color = empty ? emptyColor : managerColor;
        if (!empty || Localization is not { } l) return;
        shownInvitation = l.Get(emptyTerm);
        text.Content = shownInvitation;
    }
}
