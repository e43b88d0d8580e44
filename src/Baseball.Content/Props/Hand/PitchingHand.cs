using Baseball.Content.Effects;
using Baseball.Platform.Animation;

namespace Baseball.Content.Props.Hand;

/// <summary>The player's own hand as he sees it when he pitches, and the parts of it that the rules hold on to.</summary>
/// <param name="Node">Goes on the rig's tracked hand.</param>
public sealed record PitchingHand(Node Node, Animator Animator, Node BallImage, Node FireBallImage)
{
    /// <summary>So near the eye, a ball of full size would crowd the picture.</summary>
    const float BallRadius = 0.135f;

    /// <summary>Below and to the right of where the player points, which leaves the plate in view.</summary>
    static readonly Vector3 Wrist = new(0.7f, -0.66f, 0);

    /// <summary>Reaching in from the lower right with the thumb towards the eye, so that the grip can be seen.</summary>
    static readonly Quaternion Reach = Rotations.Euler(18, 0, 24) * Rotations.Euler(0, -100, 0);

    static readonly Material Skin = new() { Color = new(1.14f, 1.08f, 1.04f), Gloss = 0.1f };

    public static PitchingHand Build()
    {
        var (arm, animator) = (HandModel.Skeleton(), new Animator(HandMotions.Graph));
        arm.With(new MeshRenderer(HandModel.Mesh, Skin) { Skin = new Skin(arm, arm.Tree()) }, animator);
        var ball = Held(nameof(BallImage), Balls.Leather);
        var fireball = Held(nameof(FireBallImage), Balls.Fire).With(FireEffects.Kindling());
        arm["Palm"].With(ball, fireball);
        return new(new Node(nameof(PitchingHand), arm.At(Wrist).Turned(Reach).Scaled(BallRadius)), animator, ball, fireball);
    }

    static Node Held(string name, Material material) =>
        Balls.Image(name, material).At(HandMotions.Ball).Scaled(1 / Balls.Radius).Hidden();
}
