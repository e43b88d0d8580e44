using Baseball.Platform.Lan;

namespace Baseball.Game.Online;

/// <summary>The layouts of the arguments of the game's calls on the local network, each a pure function.</summary>
public static class LanWire
{
    public static void Count(WireWriter writer, int value) => writer.Packed((uint)value);

    /// <summary>Negative numbers never travel, so one that arrives is a forged one.</summary>
    public static int Count(WireReader reader) =>
        reader.Packed() is var value and <= int.MaxValue ? (int)value : throw new WireException("A number is out of range.");

    public static void Vectors(WireWriter writer, IReadOnlyList<Vector3> vectors) => writer.Array(vectors, Vector);

    public static Vector3[] Vectors(WireReader reader) => reader.Array(Vector);

    public static void Poses(WireWriter writer, IReadOnlyList<MovePosRot> poses) =>
        writer.Array(poses, static (writer, pose) => writer.Vector(pose.pos).Vector(pose.ang));

    public static MovePosRot[] Poses(WireReader reader) =>
        reader.Array(static reader => new MovePosRot(Vector(reader), Vector(reader)));

    public static void Transforms(WireWriter writer, IReadOnlyList<MoveTransform> moves, int controllerId) => writer
        .Array(moves, static (writer, move) => writer.Vector(move.pos).Quaternion(move.rot)).Packed((ushort)controllerId);

    public static (MoveTransform[] Moves, int ControllerId) Transforms(WireReader reader) =>
        (reader.Array(static reader => new MoveTransform(Vector(reader), Rotation(reader))), Count(reader));

    static void Vector(WireWriter writer, Vector3 vector) => writer.Vector(vector);

    /// <summary>A value that is not a number would poison every pose that is worked out from it.</summary>
    static Vector3 Vector(WireReader reader) =>
        reader.Vector() is var vector && float.IsFinite(vector.LengthSquared())
            ? vector
            : throw new WireException("A vector is not a number.");

    static Quaternion Rotation(WireReader reader) =>
        reader.Quaternion() is var rotation && float.IsFinite(rotation.LengthSquared())
            ? rotation
        : throw new WireException("A rotation is not a number.");
}

/// <summary>A streamed pose: a world position and world Euler angles in degrees.</summary>
public record struct MovePosRot(Vector3 pos, Vector3 ang);

/// <summary>A streamed transform: a world position and rotation.</summary>
public record struct MoveTransform(Vector3 pos, Quaternion rot);
