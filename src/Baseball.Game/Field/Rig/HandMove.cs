namespace Baseball.Game.Field.Rig;

/// <summary>A hand model that takes the pose of the point at which the tracked hand holds it.</summary>
public sealed class HandMove : Component
{
    public required Node trans_Focus;

    Node trans => Node;

    // After the tracking has moved the focus for this frame.
    protected override void OnLateFrame() => (trans.Position, trans.Rotation) = (trans_Focus.Position, trans_Focus.Rotation);
}
