using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Screen;

/// <summary>The exit confirmation: a dimmed screen with a card asking before the app closes.</summary>
public static class ExitPanelBuilder
{
    private const float CardWidth = 900;
    private const float CardHeight = 480;
    private const float ButtonWidth = (CardWidth - 2 * AppTheme.SpaceXl - AppTheme.SpaceM) / 2;

    public static Element Build(Element root, ILocalization loc, Controller controller)
    {
        var panel = Ui.Fill(root, "exitApplicationPanel").WithRoles(ElementRoles.Overlay | ElementRoles.Backdrop);
        Ui.Paint(panel, AppTheme.Scrim, catchesTouches: true);

        var card = Ui.Pinned(panel, "Exit Card", new(0.5f, 0.5f), new(CardWidth, CardHeight));
        var cardImage = Ui.Paint(card, AppTheme.SurfaceRaised, AppTheme.CornerRadius, catchesTouches: true);
        cardImage.Outline = AppTheme.Divider;

        var title = Ui.Band(card, "Exit Title", AppTheme.SpaceXl, 80, AppTheme.SpaceXl);
        Ui.Term(title, loc, "Exit", AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var body = Ui.Band(card, "Exit Message", AppTheme.SpaceXl + 100, 110, AppTheme.SpaceXl);
        Ui.Term(body, loc, "Are you sure you want to exit?", AppTheme.BodySize, AppTheme.TextSecondary,
            TextAlign.UpperLeft, wrap: true);

        float buttonTop = CardHeight - AppTheme.SpaceXl - AppTheme.ButtonHeight;
        var cancel = Ui.At(card, "Cancel Exit Button", AppTheme.SpaceXl, buttonTop, ButtonWidth, AppTheme.ButtonHeight);
        Ui.TextButton(cancel, loc, "Cancel", AppTheme.CardButtonColors).OnClick.Add(controller, c => c.CancelExitApp());
        var confirm = Ui.At(card, "Confirm Exit Button", CardWidth - AppTheme.SpaceXl - ButtonWidth, buttonTop,
            ButtonWidth, AppTheme.ButtonHeight);
        Ui.TextButton(confirm, loc, "Exit", AppTheme.DangerButtonColors).OnClick.Add(controller, c => c.ExitAppButton());

        panel.SetActive(false);
        controller.exitApplicationPanel = panel;
        return panel;
    }
}
