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

    /// <summary>Gives the hand the effector's rotation too; otherwise it keeps the one that it was animated with.</summary>
    public bool TurnsHand { get; init; }

    protected internal override void OnPose()
    {
        var rotation = TurnsHand ? Effector.Rotation : Arm.End.Rotation;
        Arm.Reach(Effector.Position, Vector3.Transform(Elbow, Node.Rotation));
        Arm.End.Rotation = rotation;
    }
}
