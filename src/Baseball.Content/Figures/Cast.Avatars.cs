using Baseball.Content.Clips;
using Baseball.Content.Figures.Models;
using Baseball.Platform.Animation;

namespace Baseball.Content.Figures;

public static partial class Cast
{
    /// <summary>
    /// The other player of a match on the local network, in his team's uniform: his right arm reaches for the hand that he
    /// streams, and his head turns to the point that he looks at.
    /// </summary>
    public static Node Avatar(string name, int uniform, int variant, Node hand, Node gaze)
    {
        var figure = Player(name, variant, uniform, Handwear.Glove).WithCap().WithMatchingShirt();
        return figure.Playing(FielderGraph.Fielder, RightArmOn(figure, hand), new LookAtIk { Head = figure.Skeleton.Head, Target = gaze });
    }

    /// <summary>A player of the room's test scene, whose whole body follows the points that his machine's rig tracks.</summary>
    public static Node Tracked(string name, int uniform, int variant)
    {
        var figure = Player(name, variant, uniform, Handwear.Glove).WithCap().WithMatchingShirt();
        var bones = figure.Skeleton;
        return figure.Playing(FielderGraph.Fielder, new BodyIk
        {
            Pelvis = bones.Pelvis, Head = bones.Head, LeftArm = bones.Arm(Side.Left), RightArm = bones.Arm(Side.Right),
        });
    }
}
