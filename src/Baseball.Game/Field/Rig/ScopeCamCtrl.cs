namespace Baseball.Game.Field.Rig;

/// <summary>
/// A camera of its own that trails a pickup point: it stands where the point is and turns after it smoothly, so that those
/// who watch the second display are spared every jerk of the player's head.
/// </summary>
public sealed class ScopeCamCtrl : Component
{
    /// <summary>How quickly the camera catches up with the pickup's turn, a share a second.</summary>
    const float Catching = 3;

    public required Node scopeTrPickup;

    protected override void OnStart() => Node.SetParent(null, keepWorldPose: true);

    protected override void OnLateFrame()
    {
        Node.Position = scopeTrPickup.Position;
        Node.Rotation = Quaternion.Lerp(Node.Rotation, scopeTrPickup.Rotation, Catching * Time.Delta);
    }
}
