using System.Diagnostics;
using System.Net;
using System.Runtime;
using Baseball.Platform.Storage;

namespace Baseball.Playtest.Load;

/// <summary>
/// Rooms of two that stream poses at 60 a second over loopback, through the room server and through a bare relay of the same
/// traffic, in blocks taken in turn so that the machine's other work weighs on both alike: how much the room server adds to
/// a pose's trip, whether it loses a pose or a reliable call, and how much of the machine's processors each relay takes
/// (<c>serverCores</c>, <c>bareCores</c>: processor seconds a second while its side streams).
/// </summary>
static class LoadTest
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.3), Drain = TimeSpan.FromSeconds(0.5);

    public static object Run(Options options)
    {
        int rooms = options.Number("rooms", 100, 1, 1500);
        int blocks = options.Number("blocks", 12, 2, 100) / 2 * 2;
        var block = TimeSpan.FromSeconds(options.Number("seconds", 6, 1, 600) / (double)(blocks / 2));
        int probePairs = Math.Min(rooms, 16);
        string loadBefore = LoadAverage();

        var (barePort, serverPort) = (Relays.FreePort(), Relays.FreePort());
        // The room server takes as many loops as the machine calls for, and the bare relay as many sockets.
        int loops = Baseball.Server.Loop.CountFor(Environment.ProcessorCount);
        using var relay = Relays.Bare(barePort, loops);
        using var server = Relays.Server(serverPort);
        var relayAt = new IPEndPoint(IPAddress.Loopback, barePort);
        using var bare = new Side(rooms, probePairs, (pair, from, ages) => new BarePlayer(relayAt, pair, from, ages));
        using var roomed = new Side(rooms, probePairs, (pair, from, ages) => new LoadPlayer(serverPort, $"load-{pair}", from, ages));
        var players = roomed.Players.Cast<LoadPlayer>().ToList();
        Await(() => players.Count(player => player.IsReady), players.Count, TimeSpan.FromSeconds(10 + rooms / 50));
        Thread.Sleep(200);

        // Bare, rooms, rooms, bare, and so on: each side has as many early blocks as late ones.
        var cpu = new Dictionary<Side, double> { [bare] = 0, [roomed] = 0 };
        for (int i = 0; i < blocks; i++)
        {
            var (side, process) = i % 4 is 0 or 3 ? (bare, relay) : (roomed, server);
            double before = Relays.CpuMs(process.Id);
            Undisturbed(() => side.Block(WarmUp, block));
            cpu[side] += Relays.CpuMs(process.Id) - before;
            Thread.Sleep(Drain);
        }
        double seconds = blocks / 2 * (WarmUp + block).TotalSeconds;
        return Report(rooms, blocks, loops, loadBefore, bare, roomed, cpu[roomed] / 1000 / seconds, cpu[bare] / 1000 / seconds);
    }

    static object Report(int rooms, int blocks, int loops, string loadBefore, Side bare, Side roomed, double serverCores, double bareCores)
    {
        var players = roomed.Players.Cast<LoadPlayer>().ToList();
        var (ages, bareAges) = (roomed.Latencies.Taken(), bare.Latencies.Taken());
        var (p50, p99, bareP50, bareP99) = (Statistics.Percentile(ages, 50), Statistics.Percentile(ages, 99),
            Statistics.Percentile(bareAges, 50), Statistics.Percentile(bareAges, 99));
        return new
        {
            Rooms = rooms,
            Blocks = blocks,
            Loops = loops,
            LoadAverage = $"{loadBefore} / {LoadAverage()}",
            Poses = ages.Count,
            P50Ms = p50,
            P99Ms = p99,
            BareP50Ms = bareP50,
            BareP99Ms = bareP99,
            AddedP50Ms = Math.Round(p50 - bareP50, 2),
            AddedP99Ms = Math.Round(p99 - bareP99, 2),
            PosesSent = roomed.Players.Sum(player => player.PosesSent),
            PosesLost = roomed.PosesLost,
            BarePosesLost = bare.PosesLost,
            CallsLost = players.Sum(player => player.CallsSent) - players.Sum(player => player.CallsHeard),
            ServerCores = Math.Round(serverCores, 2),
            BareCores = Math.Round(bareCores, 2),
        };
    }

    /// <summary>
    /// The probes live beside the load players, whose transports make a little garbage for every pose they hear from the room
    /// server and none for one from the bare relay: the collector that this brings would stop the probes in the room server's
    /// blocks alone. So it waits while a block is timed, and runs in the pause after it.
    /// </summary>
    static void Undisturbed(Action block)
    {
        bool held = GC.TryStartNoGCRegion(DriverGarbagePerBlock);
        try
        {
            block();
        }
        finally
        {
            if (held && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        }
    }

    /// <summary>More than the load players make in a block of a thousand rooms.</summary>
    const long DriverGarbagePerBlock = 192L << 20;

    /// <summary>The machine's load over the last minute, which the figures are to be read beside.</summary>
    static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "";

    static void Await(Func<int> ready, int all, TimeSpan most)
    {
        var clock = Stopwatch.StartNew();
        while (ready() < all)
        {
            if (clock.Elapsed > most) throw new StartupException($"Only {ready()} of {all} players met in their rooms.");
            Thread.Sleep(10);
        }
    }
}
