using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>Bends an arm, after the animator has posed it, so that its hand is on a target.</summary>
public sealed class ArmIk : Component
{
    public required Limb Arm { get; init; }

    /// <summary>Where the hand should be. Moving this node moves the hand.</summary>
    public required Node Effector { get; init; }

    /// <summary>Where the elbow points, in the space of this component's node.</summary>
    public Vector3 Elbow { get; init; } = -Vector3.UnitY;

    protected internal override void OnPose()
    {
        // The hand stays turned as it was animated, so a glove keeps facing the ball.
        var rotation = Arm.End.Rotation;
        Arm.Reach(Effector.Position, Vector3.Transform(Elbow, Node.Rotation));
        Arm.End.Rotation = rotation;
    }
}
