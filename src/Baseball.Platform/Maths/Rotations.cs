namespace Baseball.Platform.Maths;

/// <summary>Rotations in the left-handed, y-up world. Euler angles are degrees, applied z, x, y; yaw 0 looks along +z.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The rotation that points +z along <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float cosine = Vector3.Dot(from, to);
        return cosine < -0.99999f
            ? Around(from.Perpendicular(), 180)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);
}
