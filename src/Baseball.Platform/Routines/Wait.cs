namespace Baseball.Platform.Routines;

/// <summary>The place in a frame at which a routine goes on.</summary>
enum WaitPoint { PhysicsStep, Frame, EndOfFrame }

/// <summary>What a routine waits for between two of its steps. Waits hold no state, so one can be shared.</summary>
public sealed class Wait
{
    Wait(WaitPoint point, float length = 0, bool isRealTime = false) => (Point, Length, IsRealTime) = (point, length, isRealTime);

    public static Wait Frame { get; } = new(WaitPoint.Frame);
    public static Wait EndOfFrame { get; } = new(WaitPoint.EndOfFrame);
    public static Wait PhysicsStep { get; } = new(WaitPoint.PhysicsStep);

    internal WaitPoint Point { get; }
    internal float Length { get; }
    internal bool IsRealTime { get; }

    /// <summary>Game seconds, which stand still during a pause. Zero or less lasts one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitPoint.Frame, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitPoint.Frame, seconds, isRealTime: true);
}
