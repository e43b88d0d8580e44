namespace Baseball.Game.Field.Rig;

/// <summary>
/// A camera of its own that trails a pickup point: it stands where the point is and turns after it smoothly, so that those
/// who watch the second display are spared every jerk of the player's head.
/// </summary>
public sealed class ScopeCamCtrl : Component
{
    /// <summary>How quickly the camera catches up with the pickup's turn, a share a second.</summary>
    const float Catching = 3;

    /// <summary>Closer than this, about a thousandth of a degree, it has caught up: a picture that stands still is cheaper.</summary>
    const float CaughtUp = 1e-5f;

    public required Node scopeTrPickup;

    protected override void OnStart() => Node.SetParent(null, keepWorldPose: true);

    protected override void OnLateFrame()
    {
        Node.Position = scopeTrPickup.Position;
        var (turn, aim) = (Node.Rotation, scopeTrPickup.Rotation);
        if (Quaternion.Dot(turn, aim) < 0) aim = -aim;
        Node.Rotation = (turn - aim).Length() < CaughtUp ? aim : Quaternion.Lerp(turn, aim, Catching * Time.Delta);
    }
}
