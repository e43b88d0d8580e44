using System.Diagnostics;

namespace Baseball.Playtest.Derby;

/// <summary>Plays derby stages headless, as a batter whose timing is off by a normal error, and reports how they went.</summary>
static class Derby
{
    public static object Run(Options options, Func<int> faultsSoFar)
    {
        var (level, runs, timing, seed) = RunPlan.Read(options, timingMs: 30);
        var clock = Stopwatch.StartNew();
        var results = new List<StageResult>();
        using var data = new DataFolder();
        for (int run = 0; run < runs; run++)
        {
            var result = Stage.Play(data.Path, level, timing, seed + run);
            results.Add(result);
            if (result.Fault is { } fault) Console.Error.WriteLine($"Run {run}: {fault}");
        }
        return new
        {
            Level = level,
            TimingMs = timing * 1000,
            Seed = seed,
            Runs = runs,
            Won = results.Count(result => result.Won),
            WinRate = Math.Round((double)results.Count(result => result.Won) / runs, 3),
            HomeRuns = Math.Round(results.Average(result => result.HomeRuns), 2),
            Distance = Math.Round(results.Average(result => result.Distance)),
            Faults = results.Count(result => result.Fault is not null) + faultsSoFar(),
            GameSeconds = Math.Round(results.Sum(result => result.GameSeconds), 1),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
    }

    sealed class DataFolder : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("baseball-derby-");

        public string Path => folder.FullName;

        public void Dispose() => folder.Delete(recursive: true);
    }
}

/// <summary>How one stage went; a fault is what a player would call broken.</summary>
sealed record StageResult(bool Won, int HomeRuns, int Distance, double GameSeconds, string? Fault);
