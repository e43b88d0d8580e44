using System.Diagnostics;

namespace Baseball.Playtest.Derby;

/// <summary>Plays derby stages headless, as a batter whose timing is off by a normal error, and reports how they went.</summary>
static class Derby
{
    const int DerbyStageBalls = Baseball.Game.Match.Derby.DerbyStage.Balls;

    public static object Run(Options options, Func<int> faultsSoFar)
    {
        var plan = RunPlan.Read(options, timingMs: 30);
        var (level, runs, timing, seed) = plan;
        var clock = Stopwatch.StartNew();
        var results = plan.PlayAll("derby", (folder, runSeed) => Stage.Play(folder, level, timing, runSeed), result => result.Fault);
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
            // A stage has ten balls; every pitch beyond them was a ball given back.
            MostPitches = results.Max(result => result.Pitches),
            BallsGivenBack = Math.Round(results.Average(result => result.Pitches - DerbyStageBalls), 2),
            Faults = results.Count(result => result.Fault is not null) + faultsSoFar(),
            GameSeconds = Math.Round(results.Sum(result => result.GameSeconds), 1),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
    }
}

/// <summary>How one stage went; a fault is what a player would call broken.</summary>
sealed record StageResult(bool Won, int HomeRuns, int Distance, int Pitches, double GameSeconds, string? Fault);
