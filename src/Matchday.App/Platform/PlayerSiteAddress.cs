/*
 * Builds website links by cutting trailing slashes from the base before adding the section path,
 * and appends the id in culture-independent digits.
 */
using System.Globalization;

namespace Matchday.App.Platform;

/// <summary>Addresses of the external player website.</summary>
public static class PlayerSiteAddress
{
    public const string SectionPath = "/pes2019/";

    public static string Section(string baseAddress) => baseAddress.TrimEnd('/') + SectionPath;

    public static string Player(string baseAddress, int id) =>
        Section(baseAddress) + "?id=" + id.ToString(CultureInfo.InvariantCulture);
}
