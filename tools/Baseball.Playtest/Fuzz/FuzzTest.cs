/*
 * Starts a room server on the loopback address, lets two players share a room there, and has
 * sixteen clients send it malformed packets meanwhile. Run waits for the pair to be ready, floods
 * from its own thread, then sets the calls the pair sent against those it heard.
 */
using System.Diagnostics;
using System.Net;
using Baseball.Platform;
using Baseball.Playtest.Load;
using Baseball.Server;

namespace Baseball.Playtest.Fuzz;

/// <summary>Rubbish at the server from many clients while a pair in a room of its own plays on, and must not notice.</summary>
static class FuzzTest
{
    const int Fuzzers = 16;
    /// <summary>
    /// One clock runs through both loops, so time spent on getting the pair ready is taken from the
    /// flood's three minutes.
    /// </summary>
    static readonly TimeSpan Most = TimeSpan.FromMinutes(3);

    public static object Run(Options options)
    {
        int packets = int.Parse(options.Text("packets", "100000"), System.Globalization.CultureInfo.InvariantCulture);
        using var server = new RoomServer(new RoomServerOptions(IPAddress.Loopback, 0));
        server.Start();
        var pair = new[] { new LoadPlayer(server.Port, "pair", IPAddress.Loopback), new LoadPlayer(server.Port, "pair", IPAddress.Loopback) };
        using var driver = new Driver(pair);
        var fuzzers = Enumerable.Range(0, Fuzzers).Select(seed => new Fuzzer(server.Port, seed)).ToList();
        var clock = Stopwatch.StartNew();
        while (!pair.All(player => player.IsReady) && clock.Elapsed < Most) Thread.Sleep(10);
        driver.StartSending();
        Flood(fuzzers, packets, clock);
        driver.StopSending();
        // Calls still on their way when sending stops need this second to arrive, or they would
        // count as lost.
        Thread.Sleep(1000);
        int lost = pair.Sum(player => player.CallsSent) - pair.Sum(player => player.CallsHeard);
        if (lost != 0 || !pair.All(player => player.IsReady)) Log.Error($"The pair lost {lost} calls to the rubbish.");
        fuzzers.ForEach(fuzzer => fuzzer.Dispose());
        return new
        {
            Packets = fuzzers.Sum(fuzzer => fuzzer.Sent), Refused = server.Refused, PairLost = lost,
            Seconds = Math.Round(clock.Elapsed.TotalSeconds, 1)
        };
    }

    static void Flood(List<Fuzzer> fuzzers, int packets, Stopwatch clock)
    {
        double last = 0;
        // A turn adds at most one packet per fuzzer, and none for one not yet proven, so 99,999
        // sent can end as 100,015.
        while (fuzzers.Sum(fuzzer => fuzzer.Sent) < packets && clock.Elapsed < Most)
        {
            double now = clock.Elapsed.TotalMilliseconds;
            fuzzers.ForEach(fuzzer => fuzzer.Step((float)(now - last)));
            last = now;
        }
    }
}
