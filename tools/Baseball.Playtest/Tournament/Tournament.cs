/*
 * Plays a batch of tournament matches and reduces them to one report. The plan read from the
 * options drives PlayAll, which hands Match.Play a folder and a seed for each match, and the
 * results are then summed, averaged or turned into shares. A match that ended in a fault stays in
 * the averages and is counted under Faults as well.
 */
using System.Diagnostics;

namespace Baseball.Playtest.Tournament;

/// <summary>Plays whole tournament matches headless: it pitches by the panel and a drag, and in every other match with the hand controller, and bats with a timing error.</summary>
static class Tournament
{
    public static object Run(Options options, Func<int> faultsSoFar)
    {
        var plan = RunPlan.Read(options, timingMs: 50);
        var (level, runs, timing, seed) = plan;
        var clock = Stopwatch.StartNew();
        var results = plan.PlayAll("tournament", (folder, runSeed) => Match.Play(folder, level, timing, runSeed), result => result.Fault);
        var fair = results.SelectMany(result => result.FairBalls).GroupBy(pair => pair.Key).ToDictionary(g => g.Key, g => g.Sum(p => p.Value));
        // At least 1, so that the shares have a divisor even without a fair ball, while the
        // report's FairBalls still shows the true 0. With 3 singles and 1 fly out the shares are
        // 0.75 and 0.25.
        int fairCount = Math.Max(1, fair.Values.Sum());
        return new
        {
            Level = level,
            TimingMs = timing * 1000,
            Seed = seed,
            Runs = runs,
            Won = results.Count(result => result.Won),
            WinRate = Math.Round((double)results.Count(result => result.Won) / runs, 3),
            OwnRuns = Math.Round(results.Average(result => result.OwnRuns), 2),
            ComputerRuns = Math.Round(results.Average(result => result.ComputerRuns), 2),
            Pitches = results.SelectMany(result => result.Pitches).GroupBy(pair => pair.Key).ToDictionary(g => g.Key, g => g.Sum(p => p.Value)),
            FairBalls = fair.Values.Sum(),
            FairBallShares = fair.ToDictionary(pair => pair.Key, pair => Math.Round((double)pair.Value / fairCount, 3)),
            Faults = results.Count(result => result.Fault is not null) + faultsSoFar(),
            GameSeconds = Math.Round(results.Sum(result => result.GameSeconds), 1),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
    }
}
