using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Theme;

/// <summary>
/// The shared look of every page: a dark navy ground, pitch green for what is active or good, gold
/// for what is highlighted, white and grey type. Sizes are in logical canvas units (1080 wide).
/// Buttons draw a white image tinted by their colour block, so the block holds the real colours.
/// </summary>
public static class AppTheme
{
    // Ground and surfaces, from the deepest to the most raised.
    public static readonly Color Background = Color.Hex("#0B1426");
    public static readonly Color HeaderBar = Color.Hex("#0F1B31");
    public static readonly Color Surface = Color.Hex("#13213A");
    public static readonly Color SurfaceRaised = Color.Hex("#1B2D4D");
    public static readonly Color SurfaceHighlight = Color.Hex("#26406A");
    public static readonly Color SurfacePressed = Color.Hex("#0E4A33");
    public static readonly Color Divider = Color.Hex("#2C4470");

    // Accents.
    public static readonly Color PitchGreen = Color.Hex("#1FA55B");
    public static readonly Color PitchGreenDark = Color.Hex("#157A43");
    public static readonly Color PitchLine = new(1f, 1f, 1f, 0.10f);
    public static readonly Color PitchLineFaint = new(1f, 1f, 1f, 0.045f);
    public static readonly Color Gold = Color.Hex("#E8B931");
    public static readonly Color GoldDark = Color.Hex("#8A6A12");
    public static readonly Color Danger = Color.Hex("#C94040");

    // Type.
    public static readonly Color TextPrimary = Color.Hex("#FFFFFF");
    public static readonly Color TextSecondary = Color.Hex("#B4C0D3");
    public static readonly Color TextMuted = Color.Hex("#8A9AB3");
    public static readonly Color TextOnAccent = Color.Hex("#0B1426");

    // Dimming behind overlays and the open menu.
    public static readonly Color Scrim = new(0.02f, 0.04f, 0.08f, 0.72f);
    public static readonly Color ScrimClear = new(0.02f, 0.04f, 0.08f, 0f);

    /// <summary>Goalkeeper gold, defence blue, midfield green, attack red.</summary>
    public static readonly PositionGroupColors PositionGroups = new(
        Goalkeeper: Color.Hex("#E8B931"),
        Defence: Color.Hex("#3D8BEA"),
        Midfield: Color.Hex("#1FA55B"),
        Attack: Color.Hex("#E0503A"));

    /// <summary>Colours of the five value bands of a displayed attribute, lowest (0) to highest (4).</summary>
    public static readonly IReadOnlyList<Color> Bands =
    [
        Color.Hex("#E35D4A"),
        Color.Hex("#E67E22"),
        Color.Hex("#F1C40F"),
        Color.Hex("#7BC043"),
        Color.Hex("#1FA55B"),
    ];

    // Type sizes.
    public const float DisplaySize = 128;
    public const float HeaderSize = 56;
    public const float TitleSize = 48;
    public const float BodySize = 42;
    public const float CaptionSize = 34;

    // Spacing scale.
    public const float SpaceXs = 8;
    public const float SpaceS = 16;
    public const float SpaceM = 24;
    public const float SpaceL = 40;
    public const float SpaceXl = 64;

    public const float CornerRadius = 20;
    public const float PageMargin = 40;
    public const float HeaderHeight = 170;
    public const float RowHeight = 136;
    public const float ButtonHeight = 120;
    public const float AccentBarWidth = 10;
    public const float IconButtonSize = 130;

    // Glyphs the bundled fonts draw.
    public const string ArrowGlyph = "\u2192";
    public const string ChevronGlyph = "\u25B6";
    public const string StarGlyph = "\u2605";
    public const string CheckGlyph = "\u2713";

    /// <summary>How long a button takes to change tint between states.</summary>
    public const float ButtonFade = 0.08f;

    /// <summary>Rows and plain buttons on a surface.</summary>
    public static readonly ColorBlock ButtonColors = Block(SurfaceRaised);

    /// <summary>The main action of a panel (green).</summary>
    public static readonly ColorBlock PrimaryButtonColors = new(
        Normal: PitchGreen,
        Highlighted: Color.Hex("#2BBE6C"),
        Pressed: PitchGreenDark,
        Selected: PitchGreen,
        Disabled: new Color(0.3f, 0.35f, 0.4f, 0.6f),
        FadeDuration: ButtonFade);

    /// <summary>A button that ends something (quit).</summary>
    public static readonly ColorBlock DangerButtonColors = PrimaryButtonColors with
    {
        Normal = Danger, Highlighted = Color.Hex("#E05555"), Pressed = Color.Hex("#8E2B2B"), Selected = Danger,
    };

    /// <summary>
    /// Category and toggle buttons. Their normal colour pulses every frame, so they switch tint at once
    /// (a fade restarted each frame would never move).
    /// </summary>
    public static readonly ColorBlock PulsingButtonColors = Block(SurfaceRaised) with { FadeDuration = 0 };

    /// <summary>Buttons that sit on a raised card.</summary>
    public static readonly ColorBlock CardButtonColors = Block(SurfaceHighlight) with
    {
        Highlighted = Color.Hex("#31507F"),
    };

    /// <summary>Touch catchers that must not change colour when pressed (dimming backgrounds, panels).</summary>
    public static readonly ColorBlock Untinted = new(Color.White, Color.White, Color.White, Color.White, Color.White,
        FadeDuration: 0);

    /// <summary>The colour a pulsing button pulses towards: a dark gold on which its white label stays readable (contrast 4.6).</summary>
    public static readonly Color PulseHighlight = Color.Hex("#8F7118");

    private static ColorBlock Block(Color normal) => new(
        Normal: normal,
        Highlighted: SurfaceHighlight,
        Pressed: SurfacePressed,
        Selected: normal,
        Disabled: new Color(normal.R, normal.G, normal.B, 0.45f),
        FadeDuration: ButtonFade);
}
