using System.Diagnostics;
using System.Net;
using Baseball.Platform.Storage;
using Baseball.Server;

namespace Baseball.Playtest.Load;

/// <summary>
/// Rooms of two that stream poses at 60 a second over loopback, against a bare relay of the same traffic in the same run:
/// how much the room server adds to a pose's trip, and whether a reliable call is ever lost.
/// </summary>
static class LoadTest
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.5), Drain = TimeSpan.FromSeconds(1);

    public static object Run(Options options)
    {
        int rooms = Whole(options, "rooms", "100");
        var length = TimeSpan.FromSeconds(Whole(options, "seconds", "5"));
        var bare = Bare(rooms, length);
        var (ages, lost) = Rooms(rooms, length);
        return new
        {
            Rooms = rooms,
            Poses = ages.Count,
            P50Ms = Statistics.Percentile(ages, 50),
            P99Ms = Statistics.Percentile(ages, 99),
            Lost = lost,
            BareP50Ms = Statistics.Percentile(bare, 50),
            BareP99Ms = Statistics.Percentile(bare, 99),
        };
    }

    static List<double> Bare(int rooms, TimeSpan length)
    {
        var latencies = new Latencies();
        using var relay = new BareRelay();
        var players = Enumerable.Range(0, rooms * 2).Select(i => new BarePlayer(relay.EndPoint, i / 2, latencies)).ToList();
        using (var driver = new Driver(players))
        {
            Thread.Sleep(200);
            Measure(driver, latencies, length);
        }
        players.ForEach(player => player.Dispose());
        return latencies.Taken();
    }

    static (List<double> Ages, int Lost) Rooms(int rooms, TimeSpan length)
    {
        var latencies = new Latencies();
        using var server = new RoomServer(new RoomServerOptions(IPAddress.Loopback, 0));
        server.Start();
        var players = Enumerable.Range(0, rooms * 2).Select(i => new LoadPlayer(server.Port, $"load-{i / 2}", latencies)).ToList();
        int lost;
        using (var driver = new Driver(players))
        {
            Await(() => players.Count(player => player.IsReady), players.Count, TimeSpan.FromSeconds(10 + rooms / 50));
            Measure(driver, latencies, length);
            Thread.Sleep(Drain);
            lost = players.Sum(player => player.CallsSent) - players.Sum(player => player.CallsHeard);
        }
        players.ForEach(player => player.Dispose());
        return (latencies.Taken(), lost);
    }

    static void Measure(Driver driver, Latencies latencies, TimeSpan length)
    {
        var warming = Task.Run(() =>
        {
            Thread.Sleep(WarmUp);
            latencies.IsOpen = true;
        });
        driver.Send(WarmUp + length);
        latencies.IsOpen = false;
        warming.Wait();
    }

    static void Await(Func<int> ready, int all, TimeSpan most)
    {
        var clock = Stopwatch.StartNew();
        while (ready() < all)
        {
            if (clock.Elapsed > most) throw new StartupException($"Only {ready()} of {all} players met in their rooms.");
            Thread.Sleep(10);
        }
    }

    static int Whole(Options options, string name, string otherwise) =>
        int.TryParse(options.Text(name, otherwise), out int value) && value > 0
            ? value
            : throw new StartupException($"--{name} is a whole number above 0.");
}
