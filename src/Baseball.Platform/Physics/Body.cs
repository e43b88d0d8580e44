using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Physics;

/// <summary>
/// Makes a node and its <see cref="SphereCollider"/> take part in physics. It has a mass of 1, no drag and no friction, so its
/// flight is the exact parabola that the game predicts.
/// </summary>
public sealed class Body : Component
{
    Vector3 force, torque;
    Vector3 stepStart, stepEnd;

    /// <summary>Moved by code alone: it reports the triggers that it is in, and nothing pushes it.</summary>
    public bool IsKinematic { get; init; }

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed into a surface that it gets back.</summary>
    public float Restitution { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second around each world axis. Spin is for the eye and bends no path.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float MaxAngularVelocity { get; set; } = 7;

    public Vector3 Position => Node.Position;

    internal SphereCollider Sphere => field ??= Node.Get<SphereCollider>();

    internal Touches Touches => field ??= new Touches(Sphere);

    /// <summary>Pushes the body during the next physics step.</summary>
    public void AddForce(Vector3 push) => force += push;

    public void AddTorque(Vector3 twist) => torque += twist;

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        force = torque = Node.DrawOffset = Vector3.Zero;
        Touches.Forget();
    }

    // Steps come 50 times a second and frames 60: drawn between its last two places, the ball does not stutter.
    protected internal override void OnLateFrame() =>
        Node.DrawOffset = Position == stepEnd ? (stepStart - stepEnd) * (1 - Time.PhysicsLead) : Vector3.Zero;

    internal void Move(PhysicsWorld world, float seconds)
    {
        if (IsKinematic)
        {
            world.Sense(this, Position, Vector3.Zero);
            return;
        }
        var flight = new Flight(world, this, force + (UseGravity ? world.Gravity : Vector3.Zero));
        flight.Run(seconds);
        (stepStart, Node.Position, Velocity) = (Position, flight.Position, flight.Velocity);
        stepEnd = Position;
        Spin(seconds);
        force = torque = Vector3.Zero;
    }

    void Spin(float seconds)
    {
        var spin = AngularVelocity + torque * seconds;
        float speed = MathF.Min(spin.Length(), MaxAngularVelocity);
        AngularVelocity = spin.Normalized() * speed;
        if (speed > 0) Node.Rotation = Rotations.Around(spin, float.RadiansToDegrees(speed * seconds)) * Node.Rotation;
    }
}
