/*
 * Builds the exit dialog under the given root in one call and leaves it hidden. The panel is
 * stored on the controller as well as returned, so both refer to the same element. Neither button
 * acts on the panel itself: each click calls a method of that controller.
 */
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Screen.FrameMetrics;

namespace Matchday.App.Screen;

/// <summary>
/// The exit confirmation: a dimmed screen with a card asking before the app closes. The card is a stack of its
/// title, its message and the row of its two buttons, as tall as they are.
/// </summary>
public static class ExitPanelBuilder
{
    public const string ButtonRowName = "Exit Buttons";

    public static Element Build(Element root, ILocalization loc, Controller controller)
    {
        var panel = Ui.Fill(root, "exitApplicationPanel").WithRoles(ElementRoles.Overlay | ElementRoles.Backdrop);
        // The scrim takes touches so that a press beside the card does not reach the page
        // underneath.
        Ui.Paint(panel, AppTheme.Scrim, catchesTouches: true);

        // The height of 0 is only a start, since FitHeight below grows the card to its content: 76
        // + 108 + the button height, plus two SpaceM gaps and the padding twice.
        var card = Ui.Pinned(panel, "Exit Card", new(0.5f, 0.5f), new(M.ExitCardWidth, 0));
        var cardImage = Ui.Paint(card, AppTheme.SurfaceRaised, AppTheme.CornerRadius, catchesTouches: true);
        cardImage.Outline = AppTheme.Divider;
        Ui.Stack(card, AppTheme.SpaceM, new Padding(M.ExitCardPadding, M.ExitCardPadding, M.ExitCardPadding, M.ExitCardPadding))
            .FitHeight = true;

        // The stack places its children in the order they are created, so moving these blocks
        // reorders the card.
        var title = Ui.Band(card, "Exit Title", 0, M.ExitTitleHeight);
        Ui.Term(title, loc, "Exit", AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var body = Ui.Band(card, "Exit Message", 0, M.ExitMessageHeight);
        Ui.Term(body, loc, "Are you sure you want to exit?", AppTheme.BodySize, AppTheme.TextSecondary,
            TextAlign.UpperLeft, wrap: true);

        var buttons = Ui.Band(card, ButtonRowName, 0, AppTheme.ButtonHeight);
        Ui.Row(buttons, AppTheme.SpaceM);
        var cancel = Ui.Share(buttons, "Cancel Exit Button", AppTheme.ButtonHeight);
        Ui.TextButton(cancel, loc, "Cancel", AppTheme.CardButtonColors).OnClick.Add(controller, c => c.CancelExitApp());
        var confirm = Ui.Share(buttons, "Confirm Exit Button", AppTheme.ButtonHeight);
        Ui.TextButton(confirm, loc, "Exit", AppTheme.DangerButtonColors).OnClick.Add(controller, c => c.ExitAppButton());

        panel.SetActive(false);
        controller.exitApplicationPanel = panel;
        return panel;
    }
}
