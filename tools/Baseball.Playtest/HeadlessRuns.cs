using Baseball.Content;
using Baseball.Platform;
using Baseball.Platform.Storage;

namespace Baseball.Playtest;

/// <summary>What a headless player is asked to play: a level, how many runs, the batter's timing error and the first seed.</summary>
readonly record struct RunPlan(int Level, int Runs, float TimingError, int Seed)
{
    public static RunPlan Read(Options options, int timingMs) => new(
        options.Number("level", 0, 0, 4),
        options.Number("runs", 1, 1, 100_000),
        options.Number("timing-ms", timingMs, 0, 1000) / 1000f,
        options.Number("seed", 1, int.MinValue, int.MaxValue));

    /// <summary>Plays the runs one after another on a data folder of their own, telling each run's fault as it comes.</summary>
    public List<T> PlayAll<T>(string name, Func<string, int, T> play, Func<T, string?> fault)
    {
        var folder = Directory.CreateTempSubdirectory($"baseball-{name}-");
        try
        {
            var results = new List<T>();
            for (int run = 0; run < Runs; run++)
            {
                results.Add(play(folder.FullName, Seed + run));
                if (fault(results[^1]) is { } told) Console.Error.WriteLine($"Run {run}: {told}");
            }
            return results;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

/// <summary>A new game on a data folder of the playtest's own, which counts the errors logged while it runs.</summary>
sealed class CountedGame : IDisposable
{
    /// <param name="mouseIsController">The mouse stands in for the hand controller, as the platform setting makes it.</param>
    public CountedGame(string folder, int seed, bool mouseIsController = false)
    {
        Log.Written += Count;
        Engine = GameContent.Start(
            new PlatformSettings { DataFolder = folder, Language = "en", SavePassword = "playtest", MouseIsController = mouseIsController }, seed);
        Engine.Step();
    }

    public Engine Engine { get; }

    int Errors { get; set; }

    /// <summary>A run's own fault, or else the errors logged during it.</summary>
    public string? Blame(string? fault) => fault ?? (Errors > 0 ? $"{Errors} errors were logged" : null);

    public void Dispose()
    {
        Engine.Dispose();
        Log.Written -= Count;
    }

    void Count(LogLevel level, string _) => Errors += level == LogLevel.Error ? 1 : 0;
}
