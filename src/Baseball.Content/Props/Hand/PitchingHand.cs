using Baseball.Content.Effects;
using Baseball.Game.Field.Rig;
using Baseball.Platform.Animation;
using Baseball.Platform.Input;

namespace Baseball.Content.Props.Hand;

/// <summary>The player's own hand as he sees it when he pitches, and the parts of it that the rules hold on to.</summary>
/// <param name="Node">Goes on the rig's tracked hand.</param>
/// <param name="Elbow">Goes in the rig: the point that the forearm points at as the hand moves.</param>
public sealed record PitchingHand(Node Node, Animator Animator, Node BallImage, Node FireBallImage, Node Elbow)
{
    /// <summary>So near the eye, a ball of full size would crowd the picture.</summary>
    const float BallRadius = 0.135f;

    /// <summary>Below and to the right of where the player points, which leaves the plate in view.</summary>
    static readonly Vector3 Wrist = new(0.7f, -0.66f, 0);

    /// <summary>Reaching in from the lower right with the thumb towards the eye, so that the grip can be seen.</summary>
    static readonly Quaternion Reach = Rotations.Euler(18, 0, 24) * Rotations.Euler(0, -100, 0);

    static readonly Material Skin = new() { Color = new(1.14f, 1.08f, 1.04f), Gloss = 0.1f };

    /// <summary>Where the elbow is, in the rig, for the forearm to leave the picture at the lower right as it did at rest.</summary>
    static Vector3 ElbowInRig => new Vector3(0, 0, HandController.ArmLength) + Wrist
        + Reach.Rotate(-Vector3.UnitY) * (HandModel.ArmLength * BallRadius);

    public static PitchingHand Build()
    {
        var (arm, animator) = (HandModel.Skeleton(), new Animator(HandMotions.Graph));
        arm.With(new MeshRenderer(HandModel.Mesh, Skin) { Skin = new Skin(arm, arm.Tree()) }, animator);
        var ball = Held(nameof(BallImage), Balls.Leather);
        // The flames of a fireball rise straight up, however the hand is turned.
        var fireball = Held(nameof(FireBallImage), Balls.Fire).With(FireEffects.Kindling().With(new NoTurn()));
        var palmUp = new Node("PalmUp").At(0, 0, 1);
        arm["Palm"].With(ball, fireball, palmUp);
        var focus = new Node("HandFocus").At(Wrist).Turned(Reach);
        var elbow = new Node("Elbow").At(ElbowInRig);
        var forearm = new Node("ForeArm", new MeshRenderer(HandModel.ForearmMesh, Skin))
            .With(new ForArmCtrl { targetTr = elbow, handBone = arm["Palm"], up = palmUp });
        var hand = new Node("Hand", arm, forearm).Scaled(BallRadius).With(new HandMove { trans_Focus = focus });
        return new(new Node(nameof(PitchingHand), focus, hand), animator, ball, fireball, elbow);
    }

    static Node Held(string name, Material material) =>
        Balls.Image(name, material).At(HandMotions.Ball).Scaled(1 / Balls.Radius).Hidden();
}
