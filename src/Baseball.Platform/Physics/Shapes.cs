namespace Baseball.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    private protected override float Reach => Radius;

    private protected override Vector3 Clamp(Vector3 point) => point * MathF.Min(1, Radius / point.Length());
}

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    private protected override float Reach => Size.Length() / 2;

    private protected override Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, -Size / 2, Size / 2);
}

/// <summary>A disc or post around the node's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public required float Radius { get; init; }
    public required float Height { get; set; }

    private protected override float Reach => float.Hypot(Radius, Height / 2);

    private protected override Vector3 Clamp(Vector3 point)
    {
        float shrink = MathF.Min(1, Radius / float.Hypot(point.X, point.Z));
        return new Vector3(point.X * shrink, Math.Clamp(point.Y, -Height / 2, Height / 2), point.Z * shrink);
    }
}

/// <summary>
/// Everything below the node, within an outline of any form. Floors with different tags can share one plane without an edge
/// between them for a rolling ball to trip on.
/// </summary>
public sealed class FloorCollider : Collider
{
    /// <summary>Whether a world point of the plane belongs to this floor.</summary>
    public Func<Vector3, bool> Covers { get; init; } = _ => true;

    private protected override float Reach => float.PositiveInfinity;

    private protected override Vector3 Clamp(Vector3 point) => point with { Y = MathF.Min(point.Y, 0) };

    private protected override bool Includes(Vector3 worldPoint) => Covers(worldPoint);

    /// <summary>The touch with a sphere that lies partly or wholly under the surface.</summary>
    internal Contact? ContactWithSunken(Vector3 center, float radius)
    {
        float height = Vector3.Dot(center - WorldCenter, Node.Up);
        var point = center - Node.Up * height;
        return height < radius - Skin && Covers(point) ? new Contact(this, point, Node.Up) : null;
    }
}
