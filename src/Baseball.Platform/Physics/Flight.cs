using Baseball.Platform.Maths;

namespace Baseball.Platform.Physics;

/// <summary>
/// One physics step of a free body: along its parabola, swept from bounce to bounce so that it passes through nothing.
/// </summary>
struct Flight(PhysicsWorld world, Body body, Vector3 acceleration)
{
    /// <summary>A ball wedged in a corner gives up after this many bounces in one step.</summary>
    const int MostBounces = 6;

    /// <summary>Slower than this into a surface, a ball rolls along it instead of hopping for ever.</summary>
    const float SlowestBounce = 1;

    public Vector3 Position = body.Position;
    public Vector3 Velocity = body.Velocity;

    public void Run(float seconds)
    {
        // A ball that code has put into the ground has struck it, however deep it lies and whichever way it is going.
        if (world.FloorAround(body) is { } ground) Touch(ground);
        for (int bounce = 0; bounce < MostBounces; bounce++)
        {
            var travel = Velocity * seconds + acceleration * (seconds * seconds / 2);
            var obstacle = world.FirstObstacle(body, Position, travel, out float share);
            world.Sense(body, Position, travel * share);
            Position += travel * share;
            Velocity += acceleration * (seconds * share);
            if (obstacle is null) return;
            seconds *= 1 - share;
            Bounce(obstacle.ContactWith(Position), seconds);
        }
    }

    void Bounce(Contact contact, float secondsLeft)
    {
        Touch(contact);
        float into = -Vector3.Dot(Velocity, contact.Normal);
        float pressure = -Vector3.Dot(acceleration, contact.Normal);
        float rebound = into > SlowestBounce ? into * body.Restitution : 0;
        Velocity += contact.Normal * (into + rebound);
        if (rebound <= pressure * secondsLeft / 2) acceleration = acceleration.OnPlane(contact.Normal);
    }

    void Touch(Contact contact)
    {
        body.Touches.Add(contact);
        Position = contact.Point + contact.Normal * (body.Sphere.Radius + Collider.Skin / 2);
    }
}
