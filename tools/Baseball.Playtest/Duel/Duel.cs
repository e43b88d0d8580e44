using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Baseball.Driving;
using Baseball.Platform.Storage;
using Baseball.Server;

namespace Baseball.Playtest.Duel;

/// <summary>
/// Whole two-player matches: two real games, each in a process of its own, meet on the real room server from the lobby's
/// buttons, every other duel by the world button and the rest by a friend's code, each through a link of the given delay
/// and loss. In each duel one player pitches with the hand controller and the other with the panel. A fault is either side's own, or any difference between the two in a play's count, bases or score, or in the
/// result. The games run faster than real time, and the links' delay shrinks with them, so the games meet it in their time.
/// </summary>
static class Duel
{
    const int AtOnce = 6;

    public static object Run(Options options)
    {
        int runs = options.Number("runs", 1, 1, 10_000), latencyMs = options.Number("latency-ms", 0, 0, 5000);
        int seed = options.Number("seed", 1, int.MinValue, int.MaxValue), speed = options.Number("speed", 8, 1, 60);
        double loss = double.Parse(options.Text("loss", "0"), System.Globalization.CultureInfo.InvariantCulture);
        if (loss is < 0 or >= 1) throw new StartupException("--loss is a share from 0 to below 1.");
        if (options.Text("kill", "") is { Length: > 0 } victim)
        {
            if (victim is not (DuelKills.Guest or DuelKills.Host or DuelKills.Server))
                throw new StartupException("--kill is one of guest, host, server.");
            return DuelKills.Run(victim, options.Text("at", "countdown"), runs, latencyMs / (double)speed, loss, seed, speed);
        }
        using var server = new RoomServer(new RoomServerOptions(IPAddress.Loopback, 0), new ServerLog());
        server.Start();
        var folder = Directory.CreateTempSubdirectory("baseball-duel-");
        var clock = Stopwatch.StartNew();
        var faults = new List<string>();
        int plays = 0, byHand = 0, byPanel = 0, bouncesHeard = 0;
        var cuePoses = new SortedDictionary<string, int>();
        try
        {
            foreach (var batch in Enumerable.Range(0, runs).Chunk(AtOnce))
            {
                var duels = batch.Select(run => Task.Run(() => Play(server.Port, folder.FullName, run, seed + run, latencyMs / (double)speed,
                    loss, speed))).ToArray();
                // World players of the same batch may meet across duels: the pairs are the rooms.
                var reports = duels.SelectMany(duel => duel.Result).ToList();
                (byHand, byPanel) = (byHand + reports.Sum(report => report.ByHand), byPanel + reports.Sum(report => report.ByPanel));
                bouncesHeard += reports.Sum(report => report.BouncesHeard);
                foreach (var (pose, times) in reports.SelectMany(report => report.CuePoses)) cuePoses[pose] = cuePoses.GetValueOrDefault(pose) + times;
                foreach (var room in reports.GroupBy(report => report.Room))
                {
                    plays += room.Max(report => report.Plays.Count);
                    if (Judge([.. room]) is not { } fault) continue;
                    faults.Add(fault);
                    Console.Error.WriteLine(fault);
                }
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return new
        {
            Runs = runs, Refused = server.Refused, LatencyMs = latencyMs, Loss = loss, Seed = seed, Speed = speed, Plays = plays,
            PitchesByHand = byHand, PitchesByPanel = byPanel, BouncesHeardByThePitcher = bouncesHeard, CuePoses = cuePoses,
            FaultList = faults.Take(20), WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1), Faults = faults.Count,
        };
    }

    static DuelReport[] Play(int serverPort, string folder, int run, int seed, double delayMs, double loss, int speed)
    {
        string code = Code(run, seed);
        using var first = new LossyLink(serverPort, TimeSpan.FromMilliseconds(delayMs), loss, seed);
        using var second = new LossyLink(serverPort, TimeSpan.FromMilliseconds(delayMs), loss, seed + 1);
        // One of the two pitches with the hand controller, the other with the panel, A and B in turn.
        var sides = new[] { (first, "A"), (second, "B") }.Select((pair, i) => Task.Run(() => Player(pair.Item1.Port,
            Path.Combine(folder, $"{run}-{pair.Item2}"), $"Duel{run}{pair.Item2}", code, seed * 2 + i, speed, hand: (run + i) % 2 == 1)))
            .ToArray();
        return [.. sides.Select(side => side.Result)];
    }

    /// <summary>Every other duel meets by the world button, the rest by a friend's code.</summary>
    public static string Code(int run, int seed) => run % 2 == 0 ? "world" : $"{1000 + Math.Abs(seed * 7919 % 9000)}";

    static string? Judge(DuelReport[] room)
    {
        string where = $"room {room[0].Room}";
        if (room.FirstOrDefault(report => report.Fault is not null) is { } failed) return $"{where}: {failed.Name}: {failed.Fault}";
        if (room.Length != 2) return $"{where}: {room.Length} players met there";
        return Compare(room[0], room[1]) is { } fault ? $"{where}: {fault}" : null;
    }

    /// <summary>Both sides saw the same match: the same room, every play alike, and one result.</summary>
    static string? Compare(DuelReport a, DuelReport b)
    {
        if (a.Slot == b.Slot) return $"Both played in slot {a.Slot}";
        if (a.Plays.Count != b.Plays.Count) return $"One side saw {a.Plays.Count} plays, the other {b.Plays.Count}";
        for (int i = 0; i < a.Plays.Count; i++)
            if (a.Plays[i] != b.Plays[i]) return $"After play {i + 1} one side has {a.Plays[i]}, the other {b.Plays[i]}";
        return a.Result == b.Result ? null : $"One side's result is {a.Result}, the other's {b.Result}";
    }

    static DuelReport Player(int port, string data, string name, string code, int seed, int speed, bool hand)
    {
        using var child = new Child(name, PlayerWords(port, data, name, code, seed, speed, hand));
        return ReportOf(child);
    }

    /// <summary>The command of one player's process: his server, data folder, name, room, pace and way of pitching.</summary>
    public static IEnumerable<string> PlayerWords(int port, string data, string name, string code, int seed, int speed, bool hand) =>
    [
        "duel-player", "--server", $"127.0.0.1:{port}", "--data", data, "--name", name, "--room", code, "--seed", $"{seed}",
        "--speed", $"{speed}", "--hand", hand ? "true" : "false",
    ];

    /// <summary>What a player's process reported once it ended, or the last words of one that ended without a report.</summary>
    public static DuelReport ReportOf(Child child)
    {
        var (last, errors) = child.Ended();
        if (Environment.GetEnvironmentVariable("BASEBALL_DUEL_LOGS") is { Length: > 0 } logs)
            File.WriteAllText(Path.Combine(logs, $"{child.Name}.log"), errors + child.Output);
        try
        {
            var report = JsonSerializer.Deserialize<DuelReport>(last, JsonSerializerOptions.Web) ?? new DuelReport("", 0, [], "", "reported nothing", 0);
            return report with { Name = child.Name };
        }
        catch (JsonException)
        {
            return new DuelReport("", 0, [], "", $"ended without a report: {errors.Split('\n').LastOrDefault(line => line != "")}", 0)
            {
                Name = child.Name,
            };
        }
    }
}
