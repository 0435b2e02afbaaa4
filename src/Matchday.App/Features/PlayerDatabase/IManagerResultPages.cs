namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// The manager result list as the page buttons of its bar reach it: the query runner on "Player DB Manager" that
/// shows a page of its last result. The manager feature implements it, so the page-button bar needs nothing of it.
/// </summary>
public interface IManagerResultPages
{
    /// <summary>Shows page <paramref name="pageNo"/> (from 1) of the last result.</summary>
    void NextPage(int pageNo);
}
