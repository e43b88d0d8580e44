namespace Baseball.Platform.Maths;

public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction; never NaN.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > 1e-9f and var length ? vector / length : Vector3.Zero;

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    /// <summary>What is left of a vector without its part along a unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 vector) =>
        Vector3.Cross(vector, MathF.Abs(vector.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();

    /// <summary>The angle between two directions in degrees, 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
