using Baseball.Protocol;

namespace Baseball.Game.Online;

/// <summary>The layouts of the arguments of the game's calls on the local network, each a pure function.</summary>
public static class LanWire
{
    /// <summary>No array of the game's messages holds more; a longer count is a forged one.</summary>
    public const int MostElements = 256;

    public static void Count(WireWriter writer, int value) => writer.Packed((uint)value);

    /// <summary>Negative numbers never travel, so one that arrives is a forged one.</summary>
    public static int Count(ref WireReader reader) =>
        reader.Packed() is var value and <= int.MaxValue
            ? (int)value
            : throw new MalformedMessageException("A number is out of range.");

    public static void Vectors(WireWriter writer, IReadOnlyList<Vector3> vectors) => writer.Array(vectors, Vector);

    public static Vector3[] Vectors(ref WireReader reader) => reader.Array(Vector, MostElements);

    public static void Poses(WireWriter writer, IReadOnlyList<MovePosRot> poses) =>
        writer.Array(poses, static (writer, pose) => writer.Vector(pose.pos).Vector(pose.ang));

    public static MovePosRot[] Poses(ref WireReader reader) =>
        reader.Array(static (ref reader) => new MovePosRot(Vector(ref reader), Vector(ref reader)), MostElements);

    public static void Transforms(WireWriter writer, IReadOnlyList<MoveTransform> moves, int controllerId) => writer
        .Array(moves, static (writer, move) => writer.Vector(move.pos).Rotation(move.rot)).Packed((ushort)controllerId);

    public static (MoveTransform[] Moves, int ControllerId) Transforms(ref WireReader reader) =>
        (reader.Array(static (ref reader) => new MoveTransform(Vector(ref reader), Rotation(ref reader)), MostElements),
            Count(ref reader));

    static void Vector(WireWriter writer, Vector3 vector) => writer.Vector(vector);

    /// <summary>A value that is not a number would poison every pose that is worked out from it.</summary>
    static Vector3 Vector(ref WireReader reader) =>
        reader.Vector() is var vector && float.IsFinite(vector.LengthSquared())
            ? vector
            : throw new MalformedMessageException("A vector is not a number.");

    static Quaternion Rotation(ref WireReader reader) =>
        reader.Rotation() is var rotation && float.IsFinite(rotation.LengthSquared())
            ? rotation
            : throw new MalformedMessageException("A rotation is not a number.");
}

/// <summary>A streamed pose: a world position and world Euler angles in degrees.</summary>
public record struct MovePosRot(Vector3 pos, Vector3 ang);

/// <summary>A streamed transform: a world position and rotation.</summary>
public record struct MoveTransform(Vector3 pos, Quaternion rot);
