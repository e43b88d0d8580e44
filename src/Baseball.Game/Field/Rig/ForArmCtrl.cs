using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Rig;

/// <summary>A forearm: from the wrist it points at the elbow, and it rolls as the hand rolls.</summary>
public sealed class ForArmCtrl : Component
{
    /// <summary>What the forearm points at.</summary>
    public required Node targetTr;

    /// <summary>The up reference: the direction from the hand bone towards <see cref="up"/>.</summary>
    public required Node handBone, up;

    // After the hand has been moved and posed for this frame.
    protected override void OnLateFrame() =>
        Node.Rotation = Rotations.Look(targetTr.Position - Node.Position, up.Position - handBone.Position);
}
