using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Physics;

/// <summary>A touch between a moving sphere and something else.</summary>
/// <param name="Normal">Points out of the obstacle.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>
/// A convex solid or trigger volume. Only spheres move in this game, so a shape need only know its point nearest to another:
/// overlaps, sweeps and rays all follow from that. Sizes are world units, whatever the node's scale.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A gap this small counts as touching.</summary>
    internal const float Skin = 1e-3f;

    const int MostAdvances = 32;

    /// <summary>A trigger reports what is inside it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The shape's middle, from the node.</summary>
    public Vector3 Center { get; set; }

    public string Tag => Node.Tag;

    internal Vector3 WorldCenter => Center == Vector3.Zero ? Node.Position : Node.Position + Node.Rotation.Rotate(Center);

    /// <summary>The radius of a sphere around the whole shape.</summary>
    private protected abstract float Reach { get; }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>The point of the shape nearest to a point, both in the shape's own frame.</summary>
    private protected abstract Vector3 Clamp(Vector3 point);

    private protected virtual bool Includes(Vector3 worldPoint) => true;

    internal Vector3 Nearest(Vector3 point)
    {
        var local = Node.Rotation.Inverse().Rotate(point - WorldCenter);
        return point + Node.Rotation.Rotate(Clamp(local) - local);
    }

    /// <summary>
    /// The share of <paramref name="travel"/> after which a sphere first touches the shape, if it does. The distance to a convex
    /// shape is a convex function of that share, so Newton's steps close in on the touch and can never pass it.
    /// </summary>
    internal float? Sweep(Vector3 from, Vector3 travel, float radius)
    {
        if (Vector3.Distance(from, WorldCenter) > Reach + radius + travel.Length() + Skin) return null;
        float share = 0;
        for (int i = 0; i < MostAdvances && share <= 1; i++)
        {
            var center = from + travel * share;
            var away = center - Nearest(center);
            float gap = away.Length() - radius;
            if (gap <= Skin) return Includes(center - away) ? share : null;
            float approach = -Vector3.Dot(travel, away.Normalized());
            if (approach <= 0) return null;
            share += (gap - Skin / 2) / approach;
        }
        return null;
    }

    internal Contact ContactWith(Vector3 center)
    {
        var point = Nearest(center);
        return new Contact(this, point, (center - point).Normalized());
    }
}
