using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Screen.FrameMetrics;

namespace Matchday.App.Screen;

/// <summary>The page header bar (its first child holds the page title) and the menu button.</summary>
public static class HeaderBuilder
{
    public const string TitleName = "Title Text";
    public const string MenuButtonName = "Menu Button";

    public static Element BuildHeader(Element root, Platform.ILocalization localization)
    {
        var header = Ui.Band(root, "controlsCategoryTitle", 0, AppTheme.HeaderHeight).WithRoles(ElementRoles.FullBleed);
        Ui.Paint(header, AppTheme.HeaderBar, catchesTouches: true);
        var title = Ui.Fill(header, TitleName, M.TitleInset, 0, AppTheme.PageMargin, M.AccentLineHeight);
        Ui.Term(title, localization, "", AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var accent = Ui.BottomBand(header, "Header Accent", M.AccentLineHeight);
        Ui.Paint(accent, AppTheme.PitchGreen);
        header.SetActive(false);
        return header;
    }

    /// <summary>The round menu button in the top-left corner; three bars stacked in its middle, gold on press.</summary>
    public static Element BuildMenuButton(Element root, SlideOutPanelScript slideOutPanel)
    {
        // A bar button: it sits in the header's corner, over the header, centred on the bar's height.
        var corner = new Vector2(AppTheme.PageMargin - AppTheme.SpaceS, (AppTheme.HeaderHeight - AppTheme.IconButtonSize) / 2);
        var element = Ui.Pinned(root, MenuButtonName, Vector2.Zero, new(AppTheme.IconButtonSize, AppTheme.IconButtonSize), corner)
            .WithRoles(ElementRoles.FullBleed | ElementRoles.Overlay);
        var button = Ui.Button(element, AppTheme.ButtonColors, AppTheme.IconButtonSize / 2);
        button.OnClick.Add(slideOutPanel, s => s.OpenSidePanelButton());
        Ui.Stack(element, M.MenuBarGap).ChildAlignment = TextAlign.MiddleCenter;
        for (int i = 0; i < 3; i++)
            Ui.Paint(Ui.Pinned(element, "Menu Bar", Vector2.Zero, new(M.MenuBarWidth, M.MenuBarHeight)), AppTheme.TextPrimary, M.MenuBarHeight / 2);
        return element;
    }
}
