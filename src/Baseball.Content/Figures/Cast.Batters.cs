using Baseball.Content.Ballpark;
using Baseball.Content.Clips;
using Baseball.Content.Figures.Models;

namespace Baseball.Content.Figures;

public static partial class Cast
{
    /// <summary>A batter in his box, facing the plate, with empty hands: see <see cref="BatParent"/>.</summary>
    public static Node Batter(Side bats, int uniform = Uniforms.Blue, int variant = 0) =>
        InBox(Hitter("Batter", bats, uniform, variant).Playing(BatterGraph.Of(bats)), bats);

    /// <summary>The other player at bat, with his right hand on a node that follows the real one.</summary>
    public static Node OpponentBatter(Node rightHand)
    {
        var figure = Hitter(OpponentName, Side.Right, Uniforms.Red, OpponentVariant).WithCap(isWorn: false);
        return InBox(figure.Playing(BatterGraph.Of(Side.Right), RightArmOn(figure, rightHand)), Side.Right);
    }

    /// <summary>The node between a batter's hands. A bat runs along its +y.</summary>
    public static Node BatParent(Node batter) => batter.Tree().First(node => node.Name == nameof(BatParent));

    static Figure Hitter(string name, Side bats, int uniform, int variant)
    {
        // The side that leads faces the pitcher, and its hand never leaves the bat.
        var lead = bats.Other;
        var figure = Player(name, variant, uniform, Handwear.BattingGloves).WithHelmet(lead).WithMatchingShirt();
        figure.Skeleton.Arm(lead).End.With(new Node(nameof(BatParent)).At(lead.Of(Joints.Grip.WithY(Joints.HalfGrip))));
        return figure;
    }

    static Node InBox(Node batter, Side bats) => batter.At(bats.Of(Field.BattersSpot)).Turned(0, -90 * bats.Sign, 0);
}
