using Baseball.Platform;

namespace Baseball.Playtest.Monkey;

/// <summary>Where the monkey went and what went wrong there, with the scene and the game minute of each fault.</summary>
sealed class Journal : IDisposable
{
    /// <summary>The report shows the first of them; the error output has them all.</summary>
    const int FaultsShown = 20;

    readonly List<string> faults = [];
    string? scene;
    double minute;
    int lastLoads;

    public Journal() => Log.Written += Hear;

    public Dictionary<string, int> Loads { get; } = [];
    public Dictionary<string, double> Minutes { get; } = [];
    public int FaultCount => faults.Count;
    public IEnumerable<string> FirstFaults => faults.Take(FaultsShown);

    /// <summary>Called after every frame, with the frames played so far.</summary>
    public void Watch(Engine engine, long frames)
    {
        minute = frames / (60.0 * Clock.FramesPerSecond);
        if ((scene = engine.Scenes.Current) is null) return;
        if (engine.Scenes.Loads != lastLoads) Loads[scene] = Loads.GetValueOrDefault(scene) + 1;
        lastLoads = engine.Scenes.Loads;
        Minutes[scene] = Minutes.GetValueOrDefault(scene) + 1.0 / (60 * Clock.FramesPerSecond);
    }

    /// <summary>A new game starts with no scene.</summary>
    public void Restart() => (scene, lastLoads) = (null, 0);

    public void Fault(string what)
    {
        string told = $"{scene} at minute {minute:0.0}: {what}";
        faults.Add(told);
        Console.Error.WriteLine($"Fault: {told}");
    }

    void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Fault(message.Split('\n')[0]);
    }

    public void Dispose() => Log.Written -= Hear;
}
