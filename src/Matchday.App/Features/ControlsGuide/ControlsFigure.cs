using System.Numerics;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.ControlsGuide.ControlsFigureMetrics;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The small figure that performs a control's move: a player seen from above (feet, arms, body, head)
/// with a ball and its shadow on a patch of pitch, plus an opponent, a team-mate and a goal that a clip
/// shows when the move needs them (hidden by default). Animation clips move the parts by these names;
/// every part is pinned at the patch's centre (the player's parts at the player), so a clip's positions
/// are offsets in <see cref="ControlsFigureMetrics"/>' design units.
/// </summary>
public static class ControlsFigure
{
    public const string Root = "Controls Figure";
    public const string Stage = "Figure Stage";
    public const string Player = "Player";
    public const string LeftFoot = "Left Foot";
    public const string RightFoot = "Right Foot";
    public const string LeftArm = "Left Arm";
    public const string RightArm = "Right Arm";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Ball = "Ball";
    public const string BallShadow = "Ball Shadow";
    public const string Opponent = "Opponent";
    public const string TeamMate = "Team-mate";
    public const string Goal = "Goal";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Builds the figure filling <paramref name="parent"/>, drawn scaled to fit it.</summary>
    public static Element Build(Element parent)
    {
        var root = Ui.Fill(parent, Root);
        var stage = Ui.Fill(root, Stage);
        stage.Pivot = Centre;
        stage.AddComponent<ScaleToFit>().DesignSize = M.DesignSize;

        var patch = Ui.Pinned(stage, "Pitch Patch", Centre, M.DesignSize);
        Ui.Paint(patch, M.Grass, M.PatchCorner);
        var stripeWidth = M.DesignSize.X / M.GrassStripes;
        for (var i = 1; i < M.GrassStripes; i += 2)
            Ui.Paint(Ui.At(patch, "Grass Stripe", i * stripeWidth, 0, stripeWidth, M.DesignSize.Y), M.GrassStripe);

        Ui.Paint(Part(stage, Goal, M.GoalAt, M.GoalSize), Color.Clear).Outline = M.GoalFrame;
        stage.Find(Goal)!.SetActive(false);
        Person(stage, Opponent, M.OpponentAt, M.OpponentJersey, facing: 180).SetActive(false);
        Person(stage, TeamMate, M.TeamMateAt, M.TeamMateJersey, facing: 0).SetActive(false);

        var player = Part(stage, Player, M.PlayerAt, Vector2.Zero);
        Ui.Paint(Part(player, LeftFoot, M.LeftFootAt, M.FootSize), M.Boot, M.FootSize.Y / 2);
        Ui.Paint(Part(player, RightFoot, M.RightFootAt, M.FootSize), M.Boot, M.FootSize.Y / 2);
        Ui.Paint(Part(player, LeftArm, M.LeftArmAt, M.ArmSize), M.Sleeve, M.ArmSize.Y / 2);
        Ui.Paint(Part(player, RightArm, M.RightArmAt, M.ArmSize), M.Sleeve, M.ArmSize.Y / 2);
        Ui.Paint(Part(player, Body, Vector2.Zero, M.BodySize), M.Jersey, M.BodyCorner);
        Ui.Paint(Part(player, Head, M.HeadAt, new Vector2(M.HeadDiameter)), M.Hair, M.HeadDiameter / 2);

        Ui.Paint(Part(stage, BallShadow, M.BallAt + M.BallShadowOffset, new Vector2(M.BallDiameter)), M.BallShadow, M.BallDiameter / 2);
        var ball = Ui.Paint(Part(stage, Ball, M.BallAt, new Vector2(M.BallDiameter)), M.Ball, M.BallDiameter / 2);
        ball.Outline = M.BallPatch;
        ball.OutlineThickness = 3;
        return root;
    }

    private static Element Person(Element stage, string name, Vector2 at, Color jersey, float facing)
    {
        var person = Part(stage, name, at, Vector2.Zero);
        person.Rotation = facing;
        Ui.Paint(Part(person, name + " Body", Vector2.Zero, M.BodySize), jersey, M.BodyCorner);
        Ui.Paint(Part(person, name + " Head", M.HeadAt, new Vector2(M.HeadDiameter)), M.Hair, M.HeadDiameter / 2);
        return person;
    }

    /// <summary>A part centred <paramref name="offset"/> from the centre of <paramref name="parent"/>.</summary>
    private static Element Part(Element parent, string name, Vector2 offset, Vector2 size) =>
        Ui.Pinned(parent, name, Centre, size, offset);
}
