using Matchday.Data;

namespace Matchday.Content.Generation;

/// <summary>
/// The tables of the sample database. Column names and types come from the app's records, so a
/// renamed field shows up as a failing schema test rather than as a silently empty record field.
/// Each manager-query column exists in exactly one of coaches, teams and formations, so the joined
/// queries never meet an ambiguous name.
/// </summary>
internal static class SampleTables
{
    public const string PlayerTableName = "Player export";

    private static readonly string[] CoachFields =
    [
        "coachid", "coachesCountry", "coachesName", "EstiloAtaqueF1", "CreacionF1", "ZonaAtaqueF1", "ColocacionF1",
        "ZonaApoyoF1", "NumAtaqF1", "EstiloDefensaF1", "ZonaContencionF1", "PresionF1", "LineaDefensivaF1",
        "CierreFilasF1", "NumDefF1", "FluidaF1",
    ];

    private static readonly string[] TeamFields = ["teamid", "teamsCountry", "teamsName"];

    public static readonly SampleTable<Player> Players = new(
        PlayerTableName,
        RecordFields<Player>.Properties.Select(p => RecordColumn<Player>(p.Name)).ToArray(),
        nameof(Player.id));

    public static readonly SampleTable<Manager> Coaches = new(
        "coaches", CoachFields.Select(RecordColumn<Manager>).ToArray(), nameof(Manager.coachid));

    public static readonly SampleTable<Manager> Teams = new(
        "teams",
        [.. TeamFields.Select(RecordColumn<Manager>), new SampleColumn<Manager>("coach", "INTEGER", m => m.coachid)],
        nameof(Manager.teamid));

    /// <summary>One formation row per team, keyed by the team's id; the slot columns are those of <see cref="Formation"/>.</summary>
    public static readonly SampleTable<Manager> Formations = new(
        "formations",
        [
            new SampleColumn<Manager>("formationid", "INTEGER", m => m.teamid),
            .. RecordFields<Formation>.Properties.Where(p => p.Name != nameof(Formation.coachid)).Select(p => RecordColumn<Manager>(p.Name)),
        ],
        "formationid");

    public static readonly SampleTable<TeamLink> PlayersAndTeams = new(
        "players_and_teams",
        [
            new SampleColumn<TeamLink>("player_name_teams", "TEXT", l => l.PlayerName),
            new SampleColumn<TeamLink>("id_team_teams", "INTEGER", l => l.TeamId),
        ]);

    /// <summary>Indexes for the app's lookups: players by name (team joins) and links by either side.</summary>
    public static readonly string[] Indexes =
    [
        $"CREATE INDEX \"player_name\" ON {SampleTable<Player>.Quote(PlayerTableName)} (\"name\")",
        "CREATE INDEX \"link_player\" ON \"players_and_teams\" (\"player_name_teams\")",
        "CREATE INDEX \"link_team\" ON \"players_and_teams\" (\"id_team_teams\")",
    ];

    private static SampleColumn<T> RecordColumn<T>(string name) where T : class =>
        new(name, RecordFields<T>.DeclaredType(name), RecordFields<T>.ValueGetter(name));
}
