using Matchday.Data;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>One row of the manager result list: name, team and formation; a tap opens that manager's profile.</summary>
public sealed class ManagerDBResultObject : Component, IRecordRow
{
    public int Id;
    public Text? managerName;
    public Text? teamName;
    public Text? formationText;
    public Element? managerDBManager;
    public SimpleManagerQuery? simpleManagerQueryScript;

    int IRecordRow.Id => Id;
    RecordRowKind IRecordRow.Kind => RecordRowKind.ManagerResult;

    public override void Start()
    {
        managerDBManager = Element.Scene?.Root.Find(SimpleManagerQuery.HostElementName);
        simpleManagerQueryScript = managerDBManager?.GetComponent<SimpleManagerQuery>();
    }

    /// <summary>Fills the row for <paramref name="manager"/> with the formation name given.</summary>
    public void Fill(Manager manager, string formationName)
    {
        Id = manager.coachid;
        if (managerName is not null) managerName.Content = manager.coachesName;
        if (teamName is not null) teamName.Content = manager.teamsName;
        if (formationText is not null) formationText.Content = formationName;
    }

    /// <summary>Opens the profile overlay for this row, then loads the row's manager into it.</summary>
    public void SearchManagerId()
    {
        if (simpleManagerQueryScript is not { } query) return;
        query.controllerScript?.ShowManagerFocusedScreen();
        query.searchId = Id;
        query.SearchManagerId();
    }
}
