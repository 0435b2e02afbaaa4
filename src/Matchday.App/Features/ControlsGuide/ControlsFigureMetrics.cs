using System.Numerics;
using Matchday.App.Theme;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// Proportions and colours of the controls figure, seen from above on a patch of pitch, in design units
/// (the figure is scaled to fit wherever it is shown). Offsets are from the patch's centre, x to the
/// right (the way the player faces), y downward, so the player's left foot has the smaller y.
/// </summary>
public static class ControlsFigureMetrics
{
    public static readonly Vector2 DesignSize = new(520, 320);
    public const float PatchCorner = 28;
    public const int GrassStripes = 8;
    public static readonly Color Grass = AppTheme.PitchGreenDark;
    public static readonly Color GrassStripe = new(1f, 1f, 1f, 0.05f);

    public static readonly Vector2 PlayerAt = new(-90, 0);
    public static readonly Vector2 FootSize = new(38, 17);
    public static readonly Vector2 LeftFootAt = new(14, -20);
    public static readonly Vector2 RightFootAt = new(14, 20);
    public static readonly Vector2 ArmSize = new(24, 22);
    public static readonly Vector2 LeftArmAt = new(2, -56);
    public static readonly Vector2 RightArmAt = new(2, 56);
    public static readonly Vector2 BodySize = new(42, 100);
    public const float BodyCorner = 21;
    public const float HeadDiameter = 44;
    public static readonly Vector2 HeadAt = new(3, 0);

    public static readonly Color Boot = Color.Hex("#1A1A1A");
    public static readonly Color Sleeve = Color.Hex("#2A6CC0");
    public static readonly Color Jersey = Color.Hex("#3D8BEA");
    public static readonly Color Hair = Color.Hex("#3B2A1E");
    public static readonly Color OpponentJersey = Color.Hex("#E0503A");
    public static readonly Color TeamMateJersey = Jersey;

    public static readonly Vector2 BallAt = new(-50, 16);
    public const float BallDiameter = 30;
    public static readonly Color Ball = Color.White;
    public static readonly Color BallPatch = Color.Hex("#222222");
    public static readonly Color BallShadow = new(0, 0, 0, 0.3f);
    public static readonly Vector2 BallShadowOffset = new(4, 5);

    public static readonly Vector2 OpponentAt = new(70, 0);
    public static readonly Vector2 TeamMateAt = new(180, -90);
    public static readonly Vector2 GoalAt = new(240, 0);
    public static readonly Vector2 GoalSize = new(16, 160);
    public static readonly Color GoalFrame = Color.White;
}
