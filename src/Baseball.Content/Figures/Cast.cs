using Baseball.Content.Clips;
using Baseball.Content.Figures.Models;
using Baseball.Game.Match;
using Baseball.Platform.Animation;

namespace Baseball.Content.Figures;

/// <summary>
/// Builds the people on the field, each a new, dormant tree that stands on its root's y 0 and faces its +z. Each carries an
/// <see cref="Animator"/>, and a <see cref="Game.State.CsCharData"/> that lists all of it that is seen.
/// </summary>
public static partial class Cast
{
    public const string NeckPath = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck";
    public const string HeadPath = NeckPath + "/Bip001 Head";

    /// <summary>
    /// Where the catcher stands, facing the pitcher, for his mitt to work in the plane in which pitches are taken.
    /// </summary>
    public static readonly Vector3 CatcherSpot = new(0, 0, 56.15f);

    static readonly int[] ShirtNumbers = [27, 12, 44, 35, 18, 63, 21, 50, 39];

    /// <summary>The point from which a figure's throws leave.</summary>
    public static Node ThrowingHand(Node figure) => HandOf(figure, Side.Right)["BallStart"];

    /// <summary>The pocket of a figure's glove.</summary>
    public static Node Glove(Node figure) => HandOf(figure, Side.Left)["Glove"];

    /// <param name="variant">Any number from 0: it picks the face and the shirt number.</param>
    public static Node Fielder(int variant, int uniform = Uniforms.Red) =>
        Player("Fielder", variant, uniform, Handwear.Glove).WithCap().Playing(FielderGraph.Fielder);

    public static Node Runner(int variant = 0, int uniform = Uniforms.Blue) =>
        Player("Runner", variant, uniform, Handwear.BattingGloves).WithHelmet(Side.Left).WithMatchingShirt()
            .Playing(RunnerGraph.Runner);

    /// <summary>He belongs on <see cref="CatcherSpot"/>. Moving the effector of his <see cref="ArmIk"/> moves his mitt.</summary>
    public static Node Catcher(int uniform = Uniforms.Red)
    {
        var figure = Player("Catcher_RE", 3, uniform, Handwear.Mitt).WithGear(Gear.Catcher);
        figure.Root.With(new Node("GloveTarget").At(CatcherShift.Comfortable).As(out var target));
        var glove = new ArmIk { Arm = figure.Skeleton.Arm(Side.Left), Effector = target, Elbow = new(-1, -0.7f, -0.2f) };
        return figure.Playing(
            FielderGraph.Catcher, new CatcherShift(figure.Skeleton, glove), glove, new LookAtIk { Head = figure.Skeleton.Head });
    }

    public static Node PlateUmpire() =>
        Umpire("Referee", Look.Judge, 10).WithGear(Gear.Umpire).Playing(UmpireGraph.Plate, new CsReferee());

    public static Node BaseUmpire(int variant = 0) =>
        Umpire("BaseReferee", variant % 2 == 0 ? Look.Veteran : Look.Judge, 11 + variant)
            .Playing(UmpireGraph.Base, new CsReferee());

    static Figure Umpire(string name, Look look, int number) =>
        new Figure(name, Uniforms.Umpire).WithBody(look, Physique.Stout, Handwear.Bare, number).WithCap();

    static Figure Player(string name, int variant, int uniform, Handwear hands) => new Figure(name, Uniforms.Of(uniform))
        .WithBody(Look.Squad[variant % Look.Squad.Count], Physique.Athlete, hands, ShirtNumbers[variant % ShirtNumbers.Length]);

    static Node HandOf(Node figure, Side side) => figure[HandPath(side)];

    static string HandPath(Side side) => string.Join($"/Bip001 {side.Letter} ", NeckPath, "Clavicle", "UpperArm", "Forearm", "Hand");

    /// <summary>Where a batter who bats on a side holds his bat, below the figure.</summary>
    public static string GripPath(Side bats) => HandPath(bats.Other) + "/" + nameof(BatParent);
}
