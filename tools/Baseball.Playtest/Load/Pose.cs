using System.Diagnostics;
using Baseball.Protocol;

namespace Baseball.Playtest.Load;

/// <summary>A player's head and hand as a match streams them, stamped with the moment it was sent.</summary>
static class Pose
{
    public static void Write(WireWriter writer, long sentAt)
    {
        writer.Ticks(sentAt);
        for (int i = 0; i < 4; i++) writer.Vector(new Vector3(i, 1.6f, 42));
    }

    /// <summary>Milliseconds since the pose was sent.</summary>
    public static double AgeMs(ReadOnlySpan<byte> pose) => Stopwatch.GetElapsedTime(new WireReader(pose).Ticks()).TotalMilliseconds;
}
