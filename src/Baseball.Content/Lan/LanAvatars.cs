using Baseball.Content.Figures;
using Baseball.Content.Props.Bats;
using Baseball.Game.Online;

namespace Baseball.Content.Lan;

/// <summary>
/// The other player's figure in a match on the local network, one for each team; the player sees the other team's. Its data
/// takes the head and the hand that the other machine streams, and the figure stands under that head.
/// </summary>
public static class LanAvatars
{
    /// <summary>How far ahead of his head the point lies that his figure's head turns to.</summary>
    const float GazeDistance = 10;

    public static Node[] Build() => [Avatar("BLUE", Uniforms.Blue, variant: 1), Avatar("RED", Uniforms.Red, variant: 2)];

    static Node Avatar(string team, int uniform, int variant)
    {
        var gaze = new Node("Gaze").At(0, 0, GazeDistance);
        var head = new Node("Head", new Node("HeadRot", new Node("LeftHeadTarget")), gaze);
        var held = new Node("RightRot", new Node("RightTarget", new Node("BAT", BatRack.InHands(0))));
        var right = new Node("Right", held);
        var body = Cast.Avatar(team + "Figure", uniform, variant, held, gaze);
        return new Node(
            team, body, new Node("Data", head, right, new Node("Left")),
            new LanAvatar { Body = body, Head = head, Hand = right, Ground = Ballpark.Field.GroundHeight }).Hidden();
    }
}
