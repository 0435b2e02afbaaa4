namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The records a page of a result list shows: indices from <see cref="First"/> up to, not including, <see cref="End"/>.</summary>
public readonly record struct PageWindow(int First, int End)
{
    /// <summary>Page <paramref name="pageNo"/> (from 1) of pages of <paramref name="pageSize"/> records.</summary>
    public static PageWindow ForPage(int pageNo, int pageSize) => new((pageNo - 1) * pageSize, pageNo * pageSize);

    /// <summary>One past the last index shown when the result holds <paramref name="count"/> records.</summary>
    public int ShownEnd(int count) => Math.Min(count, End);
}
