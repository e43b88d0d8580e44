namespace Baseball.Platform;

/// <summary>
/// The machine's own time, for what lies outside the game's fixed frames: a network wait that a fast test must not hurry,
/// and the hour that a service reports. The game's rules take their time from <see cref="Clock"/> instead.
/// </summary>
public sealed class WallClock(TimeProvider machine)
{
    /// <summary>Milliseconds from a fixed point, never going back.</summary>
    public long Milliseconds => (long)machine.GetElapsedTime(0, machine.GetTimestamp()).TotalMilliseconds;

    /// <summary>The date and hour where the machine stands.</summary>
    public DateTime LocalNow => machine.GetLocalNow().DateTime;

    /// <summary>Milliseconds since 1970, in UTC.</summary>
    public long UnixMilliseconds => machine.GetUtcNow().ToUnixTimeMilliseconds();
}
