using Matchday.Data;

namespace Matchday.Tests.Data;

internal static class SessionHandOver
{
    /// <summary>Writes a database made in the test to the session's working file and hands that file over, as provisioning does.</summary>
    public static void HandOverCopy(this DatabaseSession session, byte[] database)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(session.WorkingFilePath)!);
        File.WriteAllBytes(session.WorkingFilePath, database);
        session.HandOver(session.WorkingFilePath);
    }
}
