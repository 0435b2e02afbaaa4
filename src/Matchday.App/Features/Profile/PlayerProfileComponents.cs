using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Features.Profile.PlayerProfileLayout;

namespace Matchday.App.Features.Profile;

/// <summary>
/// Controls the profile and the comparison page share: the form dropdowns, the level slider, the scroll area, the
/// background and the back button.
/// </summary>
public static class PlayerProfileComponents
{
    /// <summary>A form dropdown: a button showing the chosen level, opening the five levels best first, in the current language.</summary>
    public static Dropdown FormDropdown(Element parent, string name, ILocalization localization, float width, float height, float fontSize)
    {
        var element = Ui.Pinned(parent, name, Vector2.Zero, new(width, height));
        var background = Ui.Paint(element, Color.White, AppTheme.CornerRadius, catchesTouches: true);
        var caption = Ui.Label(Ui.Fill(element, "Caption", AppTheme.SpaceM, 0, L.DropdownArrowWidth), "", fontSize,
            AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        Ui.Label(Ui.Pinned(element, "Arrow", Vector2.UnitX, new(L.DropdownArrowWidth, height)), L.DropdownArrow, fontSize,
            AppTheme.Gold, TextAlign.MiddleCenter);
        var dropdown = Ui.LocalizedDropdown(element, caption, localization, L.FormLevelTerms, height, fontSize);
        dropdown.TargetGraphic = background;
        dropdown.SetValueWithoutNotify(FormTables.NeutralIndex);
        return dropdown;
    }

    /// <summary>The level slider, whole levels from 1, on a track with a gold fill and a round handle; its width comes from the row it is in.</summary>
    public static Slider LevelSlider(Element parent, string name, float height)
    {
        var element = Ui.Pinned(parent, name, Vector2.Zero, new(0, height));
        Ui.Paint(element, Color.Clear, catchesTouches: true);
        var track = Ui.Fill(element, "Track", L.SliderHandleSize / 2, (height - L.SliderTrackHeight) / 2, L.SliderHandleSize / 2,
            (height - L.SliderTrackHeight) / 2);
        Ui.Paint(track, AppTheme.SurfaceRaised, L.SliderTrackHeight / 2);
        var fill = Ui.Child(track, "Fill");
        Ui.Paint(fill, AppTheme.Gold, L.SliderTrackHeight / 2);
        // The handle rides over the track.
        var handleArea = Ui.Fill(element, "Handle Area", L.SliderHandleSize / 2, 0, L.SliderHandleSize / 2, 0).WithRoles(ElementRoles.Overlay);
        var handle = Ui.Child(handleArea, "Handle");
        handle.AnchorMin = new(0, 0.5f);
        handle.AnchorMax = new(0, 0.5f);
        handle.Pivot = new(0.5f, 0.5f);
        handle.SizeDelta = new(L.SliderHandleSize, L.SliderHandleSize);
        Ui.Paint(handle, AppTheme.TextPrimary, L.SliderHandleSize / 2);
        var slider = element.AddComponent<Slider>();
        slider.Colors = AppTheme.ButtonColors with { Normal = Color.White, Selected = Color.White };
        slider.TargetGraphic = handle.GetComponent<Image>();
        slider.MinValue = 1;
        slider.MaxValue = PlayerLevelLookup.StartLevel;
        slider.WholeNumbers = true;
        slider.SetValueWithoutNotify(PlayerLevelLookup.StartLevel);
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return slider;
    }

    /// <summary>The overlay's back button at the left of its title bar, closing it like the back key.</summary>
    public static Element BackButton(Element titleBar, Action<Button> bind)
    {
        var element = Ui.Pinned(titleBar, "focusBackButton", new(0, 0.5f), new(AppTheme.IconButtonSize, AppTheme.IconButtonSize),
            new(AppTheme.PageMargin, 0));
        element.Tag = Controller.ButtonTag;
        var button = Ui.Button(element, AppTheme.ButtonColors, AppTheme.IconButtonSize / 2);
        Ui.Label(Ui.Fill(element, "Glyph"), L.BackArrow, AppTheme.HeaderSize, AppTheme.TextPrimary, TextAlign.MiddleCenter, FontStyle.Bold);
        bind(button);
        element.SetActive(false);
        return element;
    }

    /// <summary>
    /// A vertical scroll view filling <paramref name="parent"/> on an opaque ground (the page may open over the home
    /// screen), with a content element spanning its width.
    /// </summary>
    public static ScrollView ScrollArea(Element parent, string name)
    {
        var element = Ui.Fill(parent, name).WithRoles(ElementRoles.Backdrop);
        element.ClipsChildren = true;
        Ui.Paint(element, AppTheme.Background, catchesTouches: true);
        var content = Ui.Child(element, "Scroll Content");
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = Vector2.Zero;
        var scroll = element.AddComponent<ScrollView>();
        scroll.Content = content;
        return scroll;
    }

    /// <summary>The dimming background, placed just under <paramref name="overlay"/> and hidden until it fades in.</summary>
    public static Image Background(Element overlay, string name)
    {
        var background = new Element(name) { Roles = ElementRoles.Overlay | ElementRoles.Backdrop };
        background.SetParent(overlay.Parent, overlay.GetSiblingIndex());
        background.Stretch();
        var image = Ui.Paint(background, AppTheme.ScrimClear);
        background.SetActive(false);
        return image;
    }
}
