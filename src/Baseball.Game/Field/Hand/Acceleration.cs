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

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref Acceleration? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<Acceleration?> OnePerEngine = new();

    /// <summary>The tracked hand whose controller is read.</summary>
    public required Node controller;

    /// <summary>The last five readings, oldest first.</summary>
    public readonly Vector3[] arr_veloc = new Vector3[Kept];

    /// <summary>
    /// Turns a reading into the world's frame: it stands on the controller, and its one child is put at the reading.
    /// </summary>
    public Node trans_calcul = null!;

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart() => trans_calcul = Scenes.Add(new Node("AccCalcul", new Node("Child")));

    protected override void OnLateFrame()
    {
        trans_calcul.Position = controller.Position;
        trans_calcul.Rotation = controller.Rotation;
        // The controller's axes point back, left and down: right, up and forward are their negatives.
        var (felt, child) = (Headset.Controller.Acceleration, trans_calcul.Children[0]);
        child.LocalPosition = new Vector3(-felt.Y, -felt.Z, -felt.X);
        // The headset reports its roll about z the other way round from the world.
        var angles = trans_calcul.LocalEulerAngles;
        trans_calcul.LocalEulerAngles = angles with { Z = -angles.Z };
        var world = child.Position + Vector3.UnitY * gravity - trans_calcul.Position;
        Array.Copy(arr_veloc, 1, arr_veloc, 0, Kept - 1);
        arr_veloc[^1] = world;
    }

    /// <summary>The size of the hardest of the last five readings.</summary>
    public float GetMagnitude() => MathF.Sqrt(arr_veloc.Max(reading => reading.LengthSquared()));
}
