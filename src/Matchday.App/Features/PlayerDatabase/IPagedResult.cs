namespace Matchday.App.Features.PlayerDatabase;

/// <summary>A result list shown page by page: how many records it holds, the first one shown and the page size.</summary>
public interface IPagedResult
{
    int ResultsCount { get; }
    int FirstShown { get; }
    int PageSize { get; }
}
