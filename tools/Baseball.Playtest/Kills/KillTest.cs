using System.Diagnostics;
using System.Globalization;

namespace Baseball.Playtest.Kills;

/// <summary>
/// Starts a process that saves every stored value over and over through the game's own save layer, kills it at a random
/// moment, and checks that each value is the one of the last round that it finished or of the round that it was writing,
/// never lost nor damaged. Then it starts the next.
/// </summary>
static class KillTest
{
    /// <summary>A process is killed at most this long after it began to save.</summary>
    const int LatestKillMs = 1000;

    public static object Run(Options options)
    {
        int kills = options.Number("kills", 200, 1, 100_000), seed = options.Number("seed", 1, int.MinValue, int.MaxValue);
        var dice = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("baseball-kills-");
        var clock = Stopwatch.StartNew();
        int finished = 0, inWrite = 0;
        var lost = new List<string>();
        try
        {
            for (int kill = 0; kill < kills; kill++)
            {
                finished = KillOne(folder.FullName, finished, dice.Next(LatestKillMs));
                if (Directory.EnumerateFiles(folder.FullName, "*.tmp", SearchOption.AllDirectories).Any()) inWrite++;
                lost.AddRange(Check(folder.FullName, finished).Select(what => $"kill {kill}: {what}"));
            }
            return new
            {
                Kills = kills,
                Seed = seed,
                Values = StoredValues.Count,
                RoundsSaved = finished,
                KilledWhileWritingAFile = inWrite,
                SetAside = Directory.EnumerateFiles(folder.FullName, "*.unreadable", SearchOption.AllDirectories).Count(),
                Faults = lost.Count,
                Lost = lost.Take(20),
                WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs a saving process until the moment comes, and returns the last round that it told of finishing.</summary>
    static int KillOne(string folder, int finished, int afterMs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["saving", "--data", folder, "--from", $"{finished + 1}"])
        {
            RedirectStandardOutput = true,
        };
        using var saver = Process.Start(start)!;
        if (saver.StandardOutput.ReadLine() != Saver.Started)
            throw new InvalidOperationException("The saving process did not start.");
        Thread.Sleep(afterMs);
        saver.Kill();
        saver.WaitForExit();
        while (saver.StandardOutput.ReadLine() is { } line) finished = int.Parse(line, CultureInfo.InvariantCulture);
        return finished;
    }

    /// <summary>Reads every value back as the game would on its next start.</summary>
    static List<string> Check(string folder, int finished)
    {
        using var engine = StoredValues.Open(folder);
        return StoredValues.Lost(finished);
    }
}
