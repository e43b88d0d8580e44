using Baseball.Content.Clips;
using Baseball.Content.Figures.Models;
using Baseball.Content.Props;
using Baseball.Platform.Animation;

namespace Baseball.Content.Figures;

public static partial class Cast
{
    public const int PitcherLevels = 5;

    const string OpponentName = "Robot_Other";
    const int OpponentVariant = 5;

    static readonly Rival[] Rivals =
    [
        new(Look.Rookie, Physique.Athlete, PitchStyle.Textbook, Number: 17),
        new(Look.Veteran, Physique.Stout, PitchStyle.Weary, Number: 58, Body: "B_BODY", Cap: "D_CAP", UniformPart: 0),
        new(Look.Captain, Physique.Slender, PitchStyle.HighKick, Number: 23),
        new(Look.Ace, Physique.Burly, PitchStyle.Corkscrew, Number: 99, Body: "SKIN_L", Cap: "CAP_L"),
        new(Look.Robot, Physique.Burly, PitchStyle.Clockwork, Number: 10),
    ];

    /// <summary>The computer's pitcher of a level, from 0.</summary>
    public static Node ComputerPitcher(int level, int uniform = Uniforms.Red)
    {
        var rival = Rivals[level];
        var figure = new Figure("BaseballMan", Uniforms.Of(uniform))
            .WithBody(rival.Look, rival.Physique, Handwear.Glove, rival.Number, rival.Body, rival.UniformPart).WithCap(rival.Cap);
        return OnMound(figure, PitcherGraph.Computer(rival.Style));
    }

    /// <summary>The figure that stands for a player on the mound, and fields for him.</summary>
    public static Node PlayerPitcher(int uniform = Uniforms.Blue) => OnMound(Thrower("Pitcher", uniform), PitcherGraph.Player);

    /// <summary>The other player on the mound, with his right hand on a node that follows the real one.</summary>
    public static Node OpponentPitcher(Node rightHand)
    {
        var figure = Thrower(OpponentName, Uniforms.Red).WithHelmet(Side.Left, isWorn: false);
        return OnMound(figure, PitcherGraph.Player, RightArmOn(figure, rightHand));
    }

    static Figure Thrower(string name, int uniform) =>
        Player(name, OpponentVariant, uniform, Handwear.Glove).WithCap().WithMatchingShirt();

    static Node OnMound(Figure figure, AnimatorGraph graph, params Component[] components)
    {
        figure.Skeleton.HeldBall.With(Balls.Held("BallImage"));
        return figure.Playing(graph, components);
    }

    static ArmIk RightArmOn(Figure figure, Node hand) =>
        new() { Arm = figure.Skeleton.Arm(Side.Right), Effector = hand, Elbow = new(1, -1, -0.5f) };

    /// <summary>A computer pitcher, with the names under which the rules look for his uniform.</summary>
    sealed record Rival(
        Look Look, Physique Physique, PitchStyle Style, int Number,
        string Body = "BODY_LOW", string Cap = "CAP_LOW", int UniformPart = 1);
}
