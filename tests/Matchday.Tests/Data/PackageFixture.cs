using System.IO.Compression;
using System.Text;

namespace Matchday.Tests.Data;

/// <summary>Update packages made in a test: a ZIP archive with the given entries.</summary>
internal static class PackageFixture
{
    public const string TotwXml = "<?xml version=\"1.0\"?><TOTW><Player><id>1</id></Player></TOTW>";

    public static byte[] Zip(params (string Name, byte[] Content)[] entries)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in entries)
            {
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(content);
            }
        }
        return buffer.ToArray();
    }

    /// <summary>A package of <paramref name="version"/> with a small real database and the team-of-the-week entry.</summary>
    public static byte[] Complete(string version, byte[] database) =>
        Zip((version + ".bytes", database), ("TOTW.xml", Encoding.UTF8.GetBytes(TotwXml)));

    /// <summary>A database with the tables the app's queries read; the one manager is named <paramref name="marker"/>.</summary>
    public static byte[] Database(string marker) => SqliteFixture.Build(
        SqliteFixture.CreatePlayerTable(),
        "CREATE TABLE players_and_teams (player_name_teams TEXT, id_team_teams INTEGER)",
        "CREATE TABLE teams (teamid INTEGER, teamsName TEXT, coach INTEGER)",
        "CREATE TABLE formations (formationid INTEGER)",
        "CREATE TABLE coaches (coachid INTEGER, coachesName TEXT)",
        $"INSERT INTO coaches VALUES (1, '{marker}')");
}
