/*
 * Builds the exit dialog once, hidden, and hands it to the controller, whose exitApplicationPanel
 * is what the settings page's quit button activates. Both answers are bound to controller methods,
 * so the dialog itself holds no logic.
 */
using Matchday.App.Platform;
using Matchday.App.Shell;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Layout;

/// <summary>The exit confirmation: a dimmed screen with a card asking before the app closes.</summary>
public static class ExitPanelBuilder
{
    private const float CardWidth = 900;
    private const float CardHeight = 480;
    /// <summary>
    /// Two equal buttons share the card's width less its side margins and one SpaceM gap, so the
    /// left and right placements below leave exactly SpaceM between them.
    /// </summary>
    private const float ButtonWidth = (CardWidth - 2 * Theme.SpaceXl - Theme.SpaceM) / 2;

    public static Element Build(Element root, ILocalization loc, Controller controller)
    {
        // The panel fills the root and catches touches, so a tap beside the card lands on the
        // scrim instead of the page beneath.
        var panel = Ui.Fill(root, "exitApplicationPanel").WithRoles(ElementRoles.Overlay | ElementRoles.Backdrop);
        Ui.Paint(panel, Theme.Scrim, catchesTouches: true);

        var card = Ui.Pinned(panel, "Exit Card", new(0.5f, 0.5f), new(CardWidth, CardHeight));
        var cardImage = Ui.Paint(card, Theme.SurfaceRaised, Theme.CornerRadius, catchesTouches: true);
        cardImage.Outline = Theme.Divider;

        var title = Ui.Band(card, "Exit Title", Theme.SpaceXl, 80, Theme.SpaceXl);
        Ui.Term(title, loc, "Exit", Theme.HeaderSize, Theme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var body = Ui.Band(card, "Exit Message", Theme.SpaceXl + 100, 110, Theme.SpaceXl);
        Ui.Term(body, loc, "Are you sure you want to exit?", Theme.BodySize, Theme.TextSecondary,
            TextAlign.UpperLeft, wrap: true);

        // Measured up from the card's bottom edge, so a taller card moves the buttons down with
        // it.
        float buttonTop = CardHeight - Theme.SpaceXl - Theme.ButtonHeight;
        var cancel = Ui.At(card, "Cancel Exit Button", Theme.SpaceXl, buttonTop, ButtonWidth, Theme.ButtonHeight);
        Ui.TextButton(cancel, loc, "Cancel", Theme.CardButtonColors).OnClick.Add(controller, c => c.CancelExitApp());
        var confirm = Ui.At(card, "Confirm Exit Button", CardWidth - Theme.SpaceXl - ButtonWidth, buttonTop,
            ButtonWidth, Theme.ButtonHeight);
        Ui.TextButton(confirm, loc, "Exit", Theme.DangerButtonColors).OnClick.Add(controller, c => c.ExitAppButton());

        panel.SetActive(false);
        controller.exitApplicationPanel = panel;
        return panel;
    }
}
