using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Hand;

/// <summary>
/// The hand controller's accelerometer, turned into the world's frame after each frame. The hardest of its last five readings
/// is how hard the player threw.
/// </summary>
public sealed class Acceleration : Component
{
    const int Kept = 5;

    /// <summary>Earth's pull, which the accelerometer feels as well as the hand's own push.</summary>
    public float gravity = 9.8f;

    public static Acceleration? instance;

    /// <summary>The tracked hand whose controller is read.</summary>
    public required Node controller;

    /// <summary>The last five readings, oldest first.</summary>
    public readonly Vector3[] arr_veloc = new Vector3[Kept];

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnLateFrame()
    {
        // The controller's axes point back, left and down: right, up and forward are their negatives.
        var felt = Headset.Controller.Acceleration;
        var world = controller.Rotation.Rotate(new Vector3(-felt.Y, -felt.Z, -felt.X)) + Vector3.UnitY * gravity;
        Array.Copy(arr_veloc, 1, arr_veloc, 0, Kept - 1);
        arr_veloc[^1] = world;
    }

    /// <summary>The size of the hardest of the last five readings.</summary>
    public float GetMagnitude() => MathF.Sqrt(arr_veloc.Max(reading => reading.LengthSquared()));
}
