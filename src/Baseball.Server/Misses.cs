namespace Baseball.Server;

/// <summary>
/// How many names a connection, or an address, may try that find nobody: a few at once, then one more each time a while
/// has passed. A player who mistypes a friend's code a few times never meets it; a process that tries every code does.
/// </summary>
sealed class Misses(int most, long refillMs)
{
    /// <summary>Ten at once, then one every three seconds.</summary>
    public static Misses OfConnection() => new(10, 3000);

    /// <summary>Thirty at once from all the connections of one address, then one a second.</summary>
    public static Misses OfAddress() => new(30, 1000);

    double left = most;
    long at = Environment.TickCount64;

    public bool IsFull(long now) => Left(now) >= most;

    public bool HasLeft(long now) => Left(now) >= 1;

    public void Take(long now)
    {
        left = Left(now) - 1;
        at = now;
    }

    double Left(long now) => Math.Min(most, left + (now - at) / (double)refillMs);
}
