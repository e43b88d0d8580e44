using System.Diagnostics;

namespace Baseball.Driving;

/// <summary>Frames run at the pace of the clock on the wall, for what the network does between them.</summary>
public static class RealTime
{
    /// <summary>Runs frames in real time until something is so; false when it was not within the seconds given.</summary>
    public static bool Until(Engine engine, Func<bool> condition, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds >= seconds) return false;
            engine.Step();
            Thread.Sleep(1);
        }
        return true;
    }
}
