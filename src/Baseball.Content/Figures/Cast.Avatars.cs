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
}
