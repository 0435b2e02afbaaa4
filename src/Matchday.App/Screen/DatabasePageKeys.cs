using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Screen;

/// <summary>
/// The keyboard on a database page (players or managers) while it is shown and no text field is being edited:
/// Ctrl+F or "/" puts the caret in the name field (going back to the search form from the results); with the results shown, Page Up/Down and Left/Right turn the
/// result pages, Up/Down move a ring over the rows (scrolling it into view) and Enter opens the ringed row as a
/// tap would.
/// </summary>
public sealed class DatabasePageKeys : Component
{
    public const float RingThickness = 6;
    public static readonly Color RingColor = AppTheme.Gold;

    public InputField? nameField;
    public ISearchPanels? panels;
    public Element? rowsParent;
    public PageButtonStrip? pageStrip;
    public Action<int>? showPage;
    public Controller? controller;

    private Element? ringed;

    /// <summary>Gives <paramref name="page"/> its keys, over the page's own name field, results, rows and page bar.</summary>
    public static DatabasePageKeys AddTo(Element page, InputField? nameField, ISearchPanels panels, Element? rowsParent,
        Element? pageButtons, Action<int> showPage, Controller controller)
    {
        var keys = page.AddComponent<DatabasePageKeys>();
        keys.nameField = nameField;
        keys.panels = panels;
        keys.rowsParent = rowsParent;
        keys.pageStrip = pageButtons?.GetComponent<PageButtonStrip>();
        keys.showPage = showPage;
        keys.controller = controller;
        return keys;
    }

    public Element? RingedRow => ringed is { IsDestroyed: false } row && row.Parent == rowsParent ? row : null;

    public override void Update()
    {
        if (Scene.EventSystem.Focused is not null || panels?.ResultsPanel is not { ActiveSelf: true }) return;
        var input = Scene.Input;
        foreach (var key in input.KeysPressed)
        {
            switch (key)
            {
                case Key.PageDown or Key.Right: TurnPage(+1); break;
                case Key.PageUp or Key.Left: TurnPage(-1); break;
                case Key.Down: MoveRing(+1); break;
                case Key.Up: MoveRing(-1); break;
                case Key.Enter: OpenRingedRow(); break;
            }
        }
    }

    // After every component's update, so that neither the "/" nor anything else typed this frame lands in the field.
    public override void LateUpdate()
    {
        var input = Scene.Input;
        if (Scene.EventSystem.Focused is not null || nameField is null) return;
        if (!input.WasPressed(Key.Find) && !input.TypedText.ToString().Contains('/')) return;
        if (!nameField.Element.ActiveInHierarchy) panels?.ShowSearchPanel();
        nameField.ActivateInputField();
    }

    private void TurnPage(int step)
    {
        if (pageStrip is not { PageCount: > 1 } strip || showPage is null) return;
        var page = Math.Clamp(strip.CurrentPage + step, 1, strip.PageCount);
        if (page == strip.CurrentPage) return;
        showPage(page);
        if (strip.scrollView is { } bar)
        {
            var buttons = strip.Element.Rect;
            bar.ScrollIntoView(new RectF(buttons.X + strip.ButtonLeft(page), buttons.Y, strip.buttonWidth, buttons.H));
        }
    }

    private void MoveRing(int step)
    {
        if (rowsParent is null) return;
        var rows = rowsParent.Children.Where(r => r.ActiveSelf).ToList();
        if (rows.Count == 0) return;
        var at = RingedRow is { } current ? rows.IndexOf(current) : -1;
        var next = at < 0 ? (step > 0 ? 0 : rows.Count - 1) : Math.Clamp(at + step, 0, rows.Count - 1);
        Ring(rows[next]);
        for (var e = rowsParent.Parent; e is not null; e = e.Parent)
            if (e.GetComponent<ScrollView>() is { } view) view.ScrollIntoView(rows[next].Rect);
    }

    private void Ring(Element row)
    {
        if (RingedRow?.GetComponent<Image>() is { } previous) previous.Outline = null;
        ringed = row;
        if (row.GetComponent<Image>() is not { } background) return;
        background.Outline = RingColor;
        background.OutlineThickness = RingThickness;
    }

    private void OpenRingedRow()
    {
        if (RingedRow is not { } row || row.GetComponent<Button>() is not { } button || !button.IsInteractable()) return;
        if (controller is not null) controller.selectedElement = row;
        button.OnClick.Invoke();
    }
}
