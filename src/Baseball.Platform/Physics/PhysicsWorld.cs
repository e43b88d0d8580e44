using Baseball.Platform.Maths;

namespace Baseball.Platform.Physics;

/// <summary>Moves the bodies among the colliders, and answers casts.</summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = -1;

    /// <summary>Travel this nearly parallel to a surface slides along it.</summary>
    const float Grazing = 1e-5f;

    readonly int[] ignoredLayers = new int[32];
    readonly List<Body> moving = [];
    readonly List<(float Share, Collider Trigger)> crossed = [];

    public Vector3 Gravity { get; set; } = new(0, -14, 0);

    internal List<Collider> Colliders { get; } = [];
    internal List<Body> Bodies { get; } = [];

    /// <summary>Makes a layer and those of a mask pass through each other unreported.</summary>
    public void Ignore(int layer, int mask) => ignoredLayers[layer] |= mask;

    /// <summary>The first solid that a ray meets on the layers of a mask.</summary>
    public Contact? Raycast(Vector3 origin, Vector3 direction, float distance, int mask = AllLayers) =>
        SphereCast(origin, 0, direction, distance, mask);

    /// <summary>
    /// The first solid that a moving sphere meets on the layers of a mask, other than those that it is leaving.
    /// </summary>
    public Contact? SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int mask = AllLayers)
    {
        var travel = direction.Normalized() * distance;
        return FirstSolid(origin, travel, radius, mask, null, out float share)?.ContactWith(origin + travel * share);
    }

    internal void Step(float seconds)
    {
        // Callbacks add and remove bodies, so the step works on a copy of the list.
        moving.AddRange(Bodies);
        foreach (var body in moving) body.Move(this, seconds);
        foreach (var body in moving) body.Touches.Report();
        moving.Clear();
    }

    internal Collider? FirstObstacle(Body body, Vector3 from, Vector3 travel, out float share)
    {
        share = 1;
        return body.Sphere is { IsRunning: true, IsTrigger: false } sphere
            ? FirstSolid(from, travel, sphere.Radius, AllLayers, sphere, out share)
            : null;
    }

    /// <summary>The touch with a floor that a body has been put into.</summary>
    internal Contact? FloorAround(Body body)
    {
        if (body.Sphere is not { IsRunning: true, IsTrigger: false } sphere) return null;
        foreach (var other in Colliders)
            if (other is FloorCollider { IsTrigger: false } floor && Meet(sphere, floor)
                && floor.ContactWithSunken(body.Position, sphere.Radius) is { } contact) return contact;
        return null;
    }

    /// <summary>Records the triggers that a body touches along a straight piece of its path, nearest first.</summary>
    internal void Sense(Body body, Vector3 from, Vector3 travel)
    {
        if (body.Sphere is not { IsRunning: true } sphere) return;
        from += sphere.WorldCenter - body.Position;
        foreach (var other in Colliders)
            if (other.IsTrigger && Meet(sphere, other) && other.Sweep(from, travel, sphere.Radius) is { } share)
                crossed.Add((share, other));
        crossed.Sort(static (a, b) => a.Share.CompareTo(b.Share));
        foreach (var (share, trigger) in crossed) body.Touches.Add(trigger.ContactWith(from + travel * share));
        crossed.Clear();
    }

    Collider? FirstSolid(Vector3 from, Vector3 travel, float radius, int mask, Collider? mover, out float nearest)
    {
        Collider? first = null;
        nearest = 1;
        foreach (var other in Colliders)
        {
            if (other.IsTrigger || !InMask(other, mask) || (mover is not null && !Meet(mover, other))) continue;
            if (other.Sweep(from, travel, radius) is not { } share || share >= nearest) continue;
            var normal = other.ContactWith(from + travel * share).Normal;
            if (Vector3.Dot(travel, normal) < -Grazing) (first, nearest) = (other, share);
        }
        return first;
    }

    bool Meet(Collider a, Collider b) =>
        a.Node != b.Node && !InMask(a, ignoredLayers[b.Node.Layer]) && !InMask(b, ignoredLayers[a.Node.Layer]);

    static bool InMask(Collider collider, int mask) => (mask & (1 << collider.Node.Layer)) != 0;
}
