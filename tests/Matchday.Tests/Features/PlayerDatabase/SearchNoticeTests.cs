/*
 * Covers the short message shown when a search press cannot change the list: nobody matches, a
 * number field is empty, or no data pack is loaded. Each test sets a field or opens the page
 * without a database, presses search and reads the notice through one helper.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>A search press that changes nothing says why on the page, and the notice goes away by itself.</summary>
public sealed class SearchNoticeTests : IDisposable
{
    private readonly AppHarness page = PlayerDatabasePage.Open();

    public void Dispose() => page.Dispose();

    private string? Shown => NoticeOf(page);

    /// <summary>
    /// Gives null when the notice is absent, hidden or has no text component, so null means that
    /// nothing is on show.
    /// </summary>
    private static string? NoticeOf(AppHarness app) =>
        app.Query.notice is { Element.ActiveInHierarchy: true, text: { } text } ? text.Content : null;

    public static TheoryData<string, string, string> Presses => new()
    {
        { "a name nobody has", "playerSearchInputField", "No players match" },
        { "an empty speed minimum", "Min speed", "Speed minimum is not a number" },
        { "an empty form maximum", "Max form", "Form maximum is not a number" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_search_that_changes_nothing_shows_why(string _, string field, string notice)
    {
        // The name field gets a name that matches nobody; the number fields are emptied. The first
        // theory argument only labels the case.
        page.Field(field).Text = field == "playerSearchInputField" ? "Nobody Ever Called This" : "";

        page.Search();

        Assert.Equal(notice, Shown);
        Assert.Empty(page.Rows);
    }

    [Fact]
    public void A_search_without_a_data_pack_says_none_is_loaded()
    {
        using var offline = PlayerDatabasePage.Open(withDatabase: false);

        offline.Search();

        Assert.Equal(SimplePlayerQuery.NoDataPackTerm, NoticeOf(offline));
    }

    [Fact]
    public void The_notice_hides_after_its_time_and_a_search_that_finds_players_shows_none()
    {
        page.Field("Min speed").Text = "";
        page.Search();
        Assert.NotNull(Shown);

        // The cast drops a part frame, and the two extra frames carry the clock past the end of
        // the display time.
        page.Test.Frames((int)(Matchday.App.Screen.PageNotice.ShowSeconds / Matchday.Tests.Toolkit.TestScene.FrameTime) + 2);
        Assert.Null(Shown);

        page.Field("Min speed").Text = "40";
        page.Search();
        Assert.Null(Shown);
        Assert.NotEmpty(page.Rows);
    }
}
