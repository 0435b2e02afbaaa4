using Matchday.App.Theme;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;

namespace Matchday.Tests.Theme;

/// <summary>A text button's caption keeps clear of the button's sides, wrapping when it is too long for one line.</summary>
public sealed class TextButtonTests
{
    [Theory]
    [InlineData("Search", 1)]
    [InlineData("PES 2019 Halvek Edition", 2)]
    public void The_caption_stays_inside_the_inset(string caption, int lines)
    {
        // The fake fonts make every character half the size wide: 24 units at size 48, 19 characters a line.
        var test = new TestScene();
        var button = test.Add("Button", 100, 100, 500, 120);
        Ui.TextButton(button, new TermLocalization(), caption, AppTheme.ButtonColors, 48);
        test.Frame();

        var label = button.Find("Label")!;
        var text = label.GetComponent<Text>()!;
        Assert.Equal(button.Rect.X + AppTheme.SpaceS, label.Rect.X);
        Assert.Equal(button.Rect.Right - AppTheme.SpaceS, label.Rect.Right);
        Assert.Equal(lines, text.LineCount);
    }
}
