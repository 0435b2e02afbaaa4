/*
 * Checks the generated sample: its SQLite database, the team of the week, the news document and
 * its pictures. Most tests read the one sample the collection's fixture supplies, through plain
 * SQL in SampleDatabase, through PlayerStore or DatabaseSession, or as XML; the seed test
 * generates small samples of its own in temporary folders. Expected column names and types are
 * derived by reflection from the record types, so changing a property of Player, Manager or
 * Formation changes what the tables must declare.
 */
using System.Reflection;
using System.Xml.Linq;
using Matchday.Content;
using Matchday.Content.Generation;
using Matchday.Data;

namespace Matchday.Tests.Content;

[Collection(SampleCollection.Name)]
public sealed class SampleGeneratorTests(SampleFixture fixture)
{
    private const int SmallCount = 300;

    /// <summary>
    /// Sorts by metadata token because GetProperties promises no order. The tokens stand in for
    /// declaration order, which is what makes the result comparable with the column order of a
    /// table.
    /// </summary>
    private static string[] FieldNames<T>() =>
        typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(p => p.MetadataToken).Select(p => p.Name).ToArray();

    /// <summary>
    /// A property that is not an int counts as TEXT. A name without a property ends in a null
    /// reference here, not in a failed assertion.
    /// </summary>
    private static string DeclaredType<T>(string field) =>
        typeof(T).GetProperty(field)!.PropertyType == typeof(int) ? "INTEGER" : "TEXT";

    [Fact]
    public void The_same_seed_gives_the_same_bytes_and_another_seed_other_bytes()
    {
        var first = TempFolder.Create("same1");
        var second = TempFolder.Create("same2");
        var other = TempFolder.Create("other");
        try
        {
            SampleGenerator.Generate(new SampleOptions(5, SmallCount), first);
            SampleGenerator.Generate(new SampleOptions(5, SmallCount), second);
            SampleGenerator.Generate(new SampleOptions(6, SmallCount), other);

            // Relative paths make the two folders comparable, and sorting removes the dependence
            // on the enumeration order, which the file system decides.
            var files = Directory.EnumerateFiles(first, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(first, f)).Order().ToList();
            Assert.Equal(files, Directory.EnumerateFiles(second, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(second, f)).Order());
            // Without this, two equally empty folders would pass the comparison loop.
            Assert.Contains(ContentLayout.DatabaseFile, files);
            foreach (var file in files)
            {
                Assert.True(File.ReadAllBytes(Path.Combine(first, file)).SequenceEqual(File.ReadAllBytes(Path.Combine(second, file))), file);
            }
            // Between seeds only the database has to differ; nothing is asked of the other files.
            Assert.False(File.ReadAllBytes(Path.Combine(first, ContentLayout.DatabaseFile))
                .SequenceEqual(File.ReadAllBytes(Path.Combine(other, ContentLayout.DatabaseFile))));
        }
        finally
        {
            foreach (var folder in new[] { first, second, other })
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    [Fact]
    public void The_player_table_declares_every_record_field_with_its_type_in_order()
    {
        var columns = SampleDatabase.Columns(fixture.DatabasePath, "Player export");

        // Compares order as well as names, so a property moved within Player fails here until the
        // table follows.
        Assert.Equal(FieldNames<Player>(), columns.Select(c => c.Name));
        Assert.All(columns, c => Assert.Equal(DeclaredType<Player>(c.Name), c.Type));
        // Pinned by hand because the check above derives its expectation from the property: if
        // shirt_name became a string and the column TEXT, only this line would notice.
        Assert.Contains(("shirt_name", "INTEGER"), columns);
        Assert.Equal(100, columns.Count);
    }

    [Fact]
    public void Manager_columns_exist_once_across_coaches_teams_and_formations_under_the_record_names()
    {
        var tables = new[] { "coaches", "teams", "formations" }
            .SelectMany(t => SampleDatabase.Columns(fixture.DatabasePath, t).Select(c => (Table: t, c.Name, c.Type)))
            .ToList();

        // A name found in two of these tables would be ambiguous in joins with unqualified names,
        // such as ON coach = coachid. Case is ignored because SQLite ignores it in column names.
        Assert.Empty(tables.GroupBy(c => c.Name, StringComparer.OrdinalIgnoreCase).Where(g => g.Count() > 1).Select(g => g.Key));
        // Coach is taken out because the comparison below is case-sensitive and the column is
        // called coach; formationid is checked by the later assertion on the formations table,
        // along with its place. No column is demanded for formation.
        var managerFields = FieldNames<Manager>().Except(["formation", "Coach", "formationid"]).ToList();
        Assert.All(managerFields, field => Assert.Contains(tables, c => c.Name == field && c.Type == DeclaredType<Manager>(field)));
        // The table starts with formationid in place of Formation's first property; the remaining
        // columns follow the record in order.
        Assert.Equal(["formationid", .. FieldNames<Formation>().Skip(1)], SampleDatabase.Columns(fixture.DatabasePath, "formations").Select(c => c.Name));
        Assert.Contains(tables, c => c is { Table: "teams", Name: "coach" });
        Assert.Equal([("player_name_teams", "TEXT"), ("id_team_teams", "INTEGER")], SampleDatabase.Columns(fixture.DatabasePath, "players_and_teams"));
    }

    [Fact]
    public void The_apps_session_reads_players_managers_and_team_members_from_the_sample()
    {
        var workFolder = TempFolder.Create("session");
        try
        {
            using var session = new DatabaseSession(workFolder);
            // No Open call is needed, as the first Query opens the database handed over.
            session.HandOver(fixture.DatabasePath);

            var someone = session.Query<Player>("SELECT * FROM 'Player export' LIMIT 1").Single();
            // The id is given as quoted text and still matches, since SQLite converts it to a
            // number when comparing it with an INTEGER column.
            var byId = session.Query<Player>($"SELECT * FROM 'Player export' WHERE Id = '{someone.id}'").Single();
            Assert.Equal(someone.name, byId.name);
            Assert.NotEqual("", byId.nationality);
            // An int field that no column fills stays 0, so this also shows that the height was
            // read.
            Assert.True(byId.height > 150);

            var coachId = session.Query<Manager>("SELECT coachid FROM coaches LIMIT 1").Single().coachid;
            // Single demands exactly one joined row: a coach with no team, with two teams, or with
            // a team lacking its formation fails here. The lower-case coachesname still fills
            // coachesName, because the session maps by the name SQLite reports for the column.
            var tactics = session.Query<Manager>(
                "SELECT  coachesname, coachid, coach, formationid, EstiloAtaqueF1, CreacionF1, ZonaAtaqueF1, ColocacionF1, ZonaApoyoF1, EstiloDefensaF1, ZonaContencionF1, PresionF1, LineaDefensivaF1, CierreFilasF1 FROM coaches INNER JOIN teams ON coach = coachid INNER JOIN formations ON formationid = teamid WHERE coaches.coachid = '" + coachId + "'").Single();
            Assert.NotEqual("", tactics.coachesName);
            Assert.InRange(tactics.ZonaApoyoF1, 1, 10);

            var team = session.Query<Manager>("SELECT teamsName FROM teams LIMIT 1").Single().teamsName;
            // The link table holds player names and team ids, so the join runs from name to
            // player_name_teams and from id_team_teams to teamid. The team name is bound as a
            // value, so a quote in it cannot break the statement.
            var members = session.Query<Player>(
                "SELECT DISTINCT name, id, position, speed FROM 'Player export' INNER JOIN players_and_teams ON player_name_teams = name INNER JOIN teams ON teamid = id_team_teams WHERE teamsName LIKE $team ORDER BY speed DESC",
                ("$team", team));
            Assert.InRange(members.Count, 11, 40);
        }
        finally
        {
            Directory.Delete(workFolder, recursive: true);
        }
    }

    [Fact]
    public void About_one_in_twenty_players_is_featured_with_ids_from_3000001_and_ids_are_unique()
    {
        // SQLite integers arrive as boxed long values, which a direct cast to int would reject;
        // Convert handles them.
        var ids = SampleDatabase.Rows(fixture.DatabasePath, "SELECT id FROM 'Player export'").Select(r => Convert.ToInt32(r[0])).ToList();
        var featured = ids.Where(id => id >= SampleOptions.FirstFeaturedId).Order().ToList();

        Assert.Equal(SampleFixture.PlayerCount, ids.Count);
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // The cast avoids integer division, which would give 0. Of 1000 players, 40 to 60 may be
        // featured.
        Assert.InRange(featured.Count / (double)ids.Count, 0.04, 0.06);
        // Featured ids must run without a gap: three featured players hold the first featured id
        // and the two numbers after it.
        Assert.Equal(Enumerable.Range(SampleOptions.FirstFeaturedId, featured.Count), featured);
        Assert.All(ids.Except(featured), id => Assert.InRange(id, 1, SampleOptions.FirstFeaturedId - 1));
    }

    [Fact]
    public void Players_have_abilities_ratings_and_styles_that_fit_their_position()
    {
        var players = new Matchday.Content.Pages.PlayerStore(fixture.DatabasePath).All();
        var abilityColumns = new[] { "attacking_prowess", "ball_control", "dribling", "low_pass", "lofted_pass", "finishing", "place_kicking", "swerve", "header", "def_prowess", "ball_winning", "kicking_power", "speed", "explosive_power", "balance", "physical_contact", "jump", "goalkeeping", "catching", "clearing", "reflexes", "coverage", "stamina" };
        // The order follows the position codes, from 0 for gk to 12 for cf, because a player's
        // position is used as an index into this array.
        var ratingColumns = new[] { "gk", "cb", "lb", "rb", "dmf", "cmf", "lmf", "rmf", "amf", "lwf", "rwf", "ss", "cf" };
        int Value(Player p, string column) => (int)typeof(Player).GetProperty(column)!.GetValue(p)!;

        Assert.All(players, p =>
        {
            Assert.All(abilityColumns, c => Assert.InRange(Value(p, c), 40, 99));
            Assert.InRange(p.position, 0, 12);
            // The player's own position must carry the top rating of the range 0 to 2.
            Assert.Equal(2, Value(p, ratingColumns[p.position]));
            Assert.All(ratingColumns, c => Assert.InRange(Value(p, c), 0, 2));
            Assert.InRange(p.weak_foot_use, 1, 4);
            Assert.InRange(p.weak_foot_acc, 1, 4);
            Assert.InRange(p.form, 1, 8);
            Assert.InRange(p.injury_res, 1, 3);
            Assert.InRange(p.stronger_foot, 0, 1);
            var keeperStyle = p.playing_style is 16 or 17;
            // Styles 16 and 17 are reserved for position 0, and a player there may otherwise only
            // have style 0. Players elsewhere may have any style but those two.
            Assert.True(p.position == 0 ? keeperStyle || p.playing_style == 0 : !keeperStyle, $"{p.name}: style {p.playing_style} at position {p.position}");
        });
        var keepers = players.Where(p => p.position == 0).ToList();
        var forwards = players.Where(p => p.position == 12).ToList();
        // Averages are compared, so single players may break the pattern as long as the groups
        // stay more than 20 points apart.
        Assert.True(keepers.Average(p => p.goalkeeping) > forwards.Average(p => p.goalkeeping) + 20);
        Assert.True(forwards.Average(p => p.finishing) > keepers.Average(p => p.finishing) + 20);
        // The own position alone contributes 2, so a sum above 2 means that at least one other
        // position is rated too. More than a fifth of the players must be that versatile.
        Assert.True(players.Count(p => p.gk + p.cb + p.lb + p.rb + p.dmf + p.cmf + p.lmf + p.rmf + p.amf + p.lwf + p.rwf + p.ss + p.cf > 2) > players.Count / 5);
    }

    [Fact]
    public void Every_team_has_a_manager_and_formation_and_players_play_for_clubs_and_national_sides()
    {
        // The inner joins drop a team that lacks a coach or a formation, which would leave the row
        // count below TeamCount.
        var teams = SampleDatabase.Rows(fixture.DatabasePath,
            "SELECT teamid FROM coaches INNER JOIN teams ON coach = coachid INNER JOIN formations ON formationid = teamid");
        // The LEFT JOIN keeps players without a team; they count as 0 and fail the lower bound of
        // 1 below. DISTINCT counts a team once even if several link rows lead to it.
        var linksPerPlayer = SampleDatabase.Rows(fixture.DatabasePath,
            "SELECT name, COUNT(DISTINCT id_team_teams) FROM 'Player export' LEFT JOIN players_and_teams ON player_name_teams = name GROUP BY id").Select(r => Convert.ToInt32(r[1])).ToList();

        Assert.Equal(fixture.Sample.TeamCount, teams.Count);
        // Teams scale with the number of players: 3000 players would allow 120 to 200 teams.
        Assert.InRange(fixture.Sample.TeamCount, SampleFixture.PlayerCount / 25, SampleFixture.PlayerCount / 15);
        Assert.All(linksPerPlayer, count => Assert.InRange(count, 1, 2));
        // A sample in which everybody plays for a single side would pass the range check, so at
        // least one player with two is demanded.
        Assert.Contains(2, linksPerPlayer);
    }

    [Fact]
    public void The_team_of_the_week_lists_eleven_players_of_the_database()
    {
        var document = XDocument.Load(Path.Combine(fixture.Folder, ContentLayout.TeamOfTheWeekFile));
        // Trim allows for white space around the id in the XML; a missing PlayerID element or text
        // that is no number makes the test fail with an exception.
        var ids = document.Root!.Descendants("Player").Select(p => int.Parse(p.Element("PlayerID")!.Value.Trim())).ToList();
        var known = SampleDatabase.Rows(fixture.DatabasePath, "SELECT id FROM 'Player export'").Select(r => Convert.ToInt32(r[0])).ToHashSet();

        Assert.Equal(11, ids.Count);
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Contains(id, known));
    }

    [Fact]
    public void The_news_document_names_five_pictures_that_are_png_files_of_the_sample()
    {
        var document = XDocument.Load(Path.Combine(fixture.Folder, ContentLayout.NewsDocument));
        var entries = document.Root!.Descendants("news").ToList();

        Assert.Equal(5, entries.Count);
        Assert.All(entries, entry =>
        {
            var picture = Path.Combine(fixture.Folder, entry.Element("image")!.Value);
            // These four bytes open the PNG signature, so the content of the picture is tested and
            // not merely its file name.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(picture).Take(4));
            Assert.False(string.IsNullOrWhiteSpace(entry.Element("web_link")!.Value));
        });
    }

    [Fact]
    public void Names_fit_the_nationality()
    {
        var players = new Matchday.Content.Pages.PlayerStore(fixture.DatabasePath).All();
        var spanish = players.Where(p => p.nationality == "Spain").Select(p => p.name).ToList();
        var turkish = players.Where(p => p.nationality == "Turkey").Select(p => p.name).ToList();

        // An empty Spanish list would satisfy the zero count below without a single name being
        // looked at.
        Assert.NotEmpty(spanish);
        Assert.NotEmpty(turkish);
        // Spanish and Turkish name lists hardly overlap; a nationality drawn apart from its names would mix them.
        Assert.True(spanish.Count(n => n.Any(c => "ğışİ".Contains(c))) == 0);
        // This set is wider than the one for Spanish names, as ç, ö and ü are no proof against a
        // name from elsewhere. A third is enough, since many Turkish names contain none of these
        // letters.
        Assert.True(turkish.Count(n => n.Any(c => "ğışçöüİ".Contains(c))) > turkish.Count / 3);
    }
}
