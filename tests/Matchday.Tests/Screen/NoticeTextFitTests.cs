/*
 * Measures texts in the bundled font against the room they are given, once for each language code.
 * Every test opens its own scene in that language: the page notices and the swipe hint are laid
 * out by real frames, while the provisioning lines are only measured against a fixed width. The
 * first two tests gather all the texts that do not fit before they assert, so one failure lists
 * them together.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Features.Provisioning;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Screen;

/// <summary>
/// The texts of the notices and of the swipe hint, which show only now and then and so escape the walks over the
/// shown screens, fit their places in every language.
/// </summary>
public sealed class NoticeTextFitTests
{
    /// <summary>
    /// Uses the same metrics the harness lays texts out with, so these widths can be compared with
    /// the laid-out rectangles.
    /// </summary>
    private static float Width(string text, float size, FontStyle style) => MeasuredAppScene.Fonts.MeasureWidth(text, size, style);

    [Theory]
    [MemberData(nameof(MeasuredAppScene.Codes), MemberType = typeof(MeasuredAppScene))]
    public void Page_notices_fit_their_pill(string code)
    {
        using var app = MeasuredAppScene.In(code);
        var loc = app.Tables;
        // Each column with a range adds two messages, one for either value of the min flag, since
        // their wording may differ in length.
        var messages = new[] { SimplePlayerQuery.NoPlayersMatchTerm, SimplePlayerQuery.NoDataPackTerm, PlayerLevelLookup.LookupFailedTerm }
            .Select(loc.Get)
            .Concat(PlayerDatabaseFormFields.Ranges.SelectMany(r => new[] { true, false }.Select(min => new NotANumber(r.Column, min).Message(loc.Get))));

        var notice = PageNotice.Build(app.Root, "Probe Notice", 0);
        // One notice serves for all messages, so each Show needs a frame before the line count and
        // height belong to the new text.
        var tooLong = messages.Where(message =>
        {
            notice.Show(message);
            app.Frame();
            var text = notice.text!;
            var width = text.Element.Rect.W + MeasuredAppScene.Slack;
            // A line can break only between words here, so a single word wider than the pill would
            // spill out even when the line count is fine.
            var longestWord = message.Split(' ').Max(word => Width(word, text.FontSize, text.Style));
            // The height is tested besides the line count because two lines can still be taller
            // than their box; the full width matters only when the text does not wrap.
            return text.LineCount > 2 || text.PreferredHeight > text.Element.Rect.H + MeasuredAppScene.Slack
                || longestWord > width || (!text.Wrap && text.PreferredWidth > width);
        }).ToList();

        Assert.True(tooLong.Count == 0, "Longer than two lines of the notice:\n" + string.Join("\n", tooLong));
    }

    [Theory]
    [MemberData(nameof(MeasuredAppScene.Codes), MemberType = typeof(MeasuredAppScene))]
    public void Provisioning_notice_lines_fit(string code)
    {
        using var app = MeasuredAppScene.In(code);
        var loc = app.Tables;
        // Each text carries the size and style it is measured at, since the same words need more
        // room in a bold title than in a caption.
        var lines = new List<(string Text, float Size, FontStyle Style)>
        {
            (loc.Get(ProvisioningMessages.NetworkError), AppTheme.TitleSize, FontStyle.Bold),
            (loc.Get(FailureReasonLine.StoredDataInUse), AppTheme.CaptionSize, FontStyle.Regular),
        };
        // Going through the enum's values means that a newly added reason is measured without a
        // change here.
        lines.AddRange(Enum.GetValues<FailureReason>().Select(reason =>
            (FailureReasonLine.For(new ProvisioningFailure(reason, "", 503), loc), AppTheme.BodySize, FontStyle.Regular)));

        var room = ProvisioningMetrics.NoticeLineWidth + MeasuredAppScene.Slack;
        var tooWide = lines.Where(l => Width(l.Text, l.Size, l.Style) > room).Select(l => l.Text).ToList();

        Assert.True(tooWide.Count == 0, "Wider than the notice:\n" + string.Join("\n", tooWide));
    }

    [Theory]
    [MemberData(nameof(MeasuredAppScene.Codes), MemberType = typeof(MeasuredAppScene))]
    public void Swipe_hint_holds_its_line_and_stays_on_the_canvas_while_it_moves(string code)
    {
        using var app = MeasuredAppScene.In(code);
        var hint = app.Find("swipeHelper");
        // The hint stays off until its delay has passed, so it is switched on by hand; the next
        // frame lays it out.
        hint.SetActive(true);
        app.Frame();
        var text = hint.Find("Hint Text")!.GetComponent<Text>()!;

        var textWidth = Width(text.Content, text.FontSize, text.Style);
        var amplitude = hint.GetComponent<App.Features.Home.SwipeHintMotion>()!.amplitude;

        Assert.InRange(textWidth, 0, text.Element.Rect.W + MeasuredAppScene.Slack);
        // The text may fit its own rectangle while that rectangle sticks out of the hint, so the
        // right edges are compared as well.
        Assert.InRange(text.Element.Rect.X + text.Element.Rect.W, 0, hint.Rect.X + hint.Rect.W + MeasuredAppScene.Slack);
        // The motion's amplitude is added to the resting right edge, so the hint must stay on the
        // canvas at its furthest reach to the right.
        Assert.InRange(hint.Rect.X + hint.Rect.W + amplitude, 0, CanvasSize.Width);
    }
}
