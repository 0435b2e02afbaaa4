using Matchday.App.Features.Menu;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Screen;

/// <summary>The page header bar (its first child holds the page title) and the menu button.</summary>
public static class HeaderBuilder
{
    public const string TitleName = "Title Text";
    public const string MenuButtonName = "Menu Button";

    private const float AccentLineHeight = 4;
    private const float MenuBarWidth = 56;
    private const float MenuBarHeight = 7;
    private const float MenuBarGap = 16;

    public static Element BuildHeader(Element root, Platform.ILocalization localization)
    {
        var header = Ui.Band(root, "controlsCategoryTitle", 0, AppTheme.HeaderHeight).WithRoles(ElementRoles.FullBleed);
        Ui.Paint(header, AppTheme.HeaderBar, catchesTouches: true);
        float textLeft = AppTheme.PageMargin + AppTheme.IconButtonSize + AppTheme.SpaceM;
        var title = Ui.Fill(header, TitleName, textLeft, 0, AppTheme.PageMargin, AccentLineHeight);
        Ui.Term(title, localization, "", AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var accent = Ui.BottomBand(header, "Header Accent", AccentLineHeight);
        Ui.Paint(accent, AppTheme.PitchGreen);
        header.SetActive(false);
        return header;
    }

    /// <summary>The round menu button in the top-left corner; three bars, gold on press.</summary>
    public static Element BuildMenuButton(Element root, SlideOutPanelScript slideOutPanel)
    {
        float inset = (AppTheme.HeaderHeight - AppTheme.IconButtonSize) / 2;
        // A bar button: it sits in the header's corner, over the header.
        var element = Ui.At(root, MenuButtonName, AppTheme.PageMargin - AppTheme.SpaceS, inset, AppTheme.IconButtonSize, AppTheme.IconButtonSize)
            .WithRoles(ElementRoles.FullBleed | ElementRoles.Overlay);
        var button = Ui.Button(element, AppTheme.ButtonColors, AppTheme.IconButtonSize / 2);
        button.OnClick.Add(slideOutPanel, s => s.OpenSidePanelButton());
        float top = (AppTheme.IconButtonSize - 3 * MenuBarHeight - 2 * MenuBarGap) / 2;
        for (int i = 0; i < 3; i++)
        {
            var bar = Ui.At(element, "Menu Bar", (AppTheme.IconButtonSize - MenuBarWidth) / 2,
                top + i * (MenuBarHeight + MenuBarGap), MenuBarWidth, MenuBarHeight);
            Ui.Paint(bar, AppTheme.TextPrimary, MenuBarHeight / 2);
        }
        return element;
    }
}
