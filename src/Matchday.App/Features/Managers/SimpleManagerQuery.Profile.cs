using System.Numerics;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>The manager profile's queries: the tactics of manager <see cref="searchId"/> and his two formation shapes.</summary>
public sealed partial class SimpleManagerQuery
{
    public List<Manager> searchedManager = new();
    public List<Formation> searchedFormation = new();
    public List<Vector2> formation1Pos = new();
    public List<int> positions = new();

    public FocusedManagerScript? focusedManagerScript;
    public ManagerFormationMap? managerFormationMap;
    public ManagerTeamRoster? managerTeamRoster;

    /// <summary>Loads manager <see cref="searchId"/>, shows his tactics, then draws his base formation. An unknown id changes nothing.</summary>
    public void SearchManagerId()
    {
        if (!TryQuery(ManagerQueryText.Tactics(searchId), out List<Manager> result)) return;
        searchedManager = result;
        if (searchedManager.Count == 0) return;
        var m = searchedManager[0];
        focusedManagerScript?.FocusManager(m.EstiloAtaqueF1, m.CreacionF1, m.ZonaAtaqueF1, m.ColocacionF1, m.ZonaApoyoF1,
            m.EstiloDefensaF1, m.ZonaContencionF1, m.PresionF1, m.LineaDefensivaF1, m.CierreFilasF1);
        SearchFormation1();
        if (managerTeamRoster is not null && TryQuery(ManagerQueryText.TeamRoster(searchId), out List<Player> roster))
            managerTeamRoster.Show(roster);
    }

    /// <summary>Draws the base formation of manager <see cref="searchId"/>.</summary>
    public void SearchFormation1() => SearchFormation(withBall: false);

    /// <summary>Draws the formation of manager <see cref="searchId"/> with the ball: new places, the base shape's labels and colours.</summary>
    public void SearchFormation2() => SearchFormation(withBall: true);

    /// <summary>
    /// The formation name (such as 4-2-3-1) of a manager record whose eleven base position fields are filled.
    /// It keeps the codes in <see cref="positions"/>, as the markers' codes are kept; the map is not redrawn.
    /// </summary>
    public string FormationCalculator(Manager manager)
    {
        positions.Clear();
        positions.AddRange(FormationSlots.Codes(manager));
        return FormationName.Of(positions);
    }

    /// <summary>Whether the shape with the ball is the one drawn last.</summary>
    public bool WithBallShown { get; private set; }

    private void TakeProfileReferences()
    {
        focusedManagerScript = controller?.GetComponent<FocusedManagerScript>();
        managerFormationMap = controller?.GetComponent<ManagerFormationMap>();
        managerTeamRoster = controller?.GetComponent<ManagerTeamRoster>();
    }

    private void SearchFormation(bool withBall)
    {
        if (!LoadFormation(searchId, withBall)) return;
        WithBallShown = withBall;
        managerFormationMap?.Formation1();
    }

    /// <summary>Fills <see cref="formation1Pos"/> and <see cref="positions"/> from a formation query; false when it found none.</summary>
    private bool LoadFormation(int coachId, bool withBall)
    {
        if (!TryQuery(ManagerQueryText.Formation(coachId, withBall), out List<Formation> result)) return false;
        searchedFormation = result;
        if (searchedFormation.Count == 0) return false;
        formation1Pos.Clear();
        formation1Pos.AddRange(FormationSlots.Places(searchedFormation[0], withBall));
        positions.Clear();
        positions.AddRange(FormationSlots.Codes(searchedFormation[0]));
        return true;
    }
}
