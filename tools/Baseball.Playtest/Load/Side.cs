using System.Net;

namespace Baseball.Playtest.Load;

/// <summary>
/// One relay under test with its rooms of two: most players are load that the driver serves, and a few pairs are probes
/// whose poses are timed the moment they arrive, so that the driver's own work is not counted as the relay's.
/// </summary>
sealed class Side : IDisposable
{
    readonly List<ILoadPlayer> load, probes;
    readonly Driver loadDriver, probeDriver;

    /// <param name="player">Makes the player of a pair from an address, probing into the latencies when they are given.</param>
    public Side(int rooms, int probePairs, Func<int, IPAddress, Latencies?, ILoadPlayer> player)
    {
        load = [.. Enumerable.Range(0, 2 * (rooms - probePairs)).Select(i => player(i / 2, AddressOf(i / 2), null))];
        probes = [.. Enumerable.Range(2 * (rooms - probePairs), 2 * probePairs).Select(i => player(i / 2, AddressOf(i / 2), Latencies))];
        loadDriver = new Driver(load);
        probeDriver = new Driver(probes, threads: 1);
    }

    public Latencies Latencies { get; } = new();

    public IEnumerable<ILoadPlayer> Players => load.Concat(probes);

    public int PosesLost => Players.Sum(player => player.PosesSent) - Players.Sum(player => player.PosesHeard);

    /// <summary>Each pair plays from a loopback address of its own, as two players on machines of their own would.</summary>
    static IPAddress AddressOf(int pair) => new([127, 1, (byte)(pair / 250), (byte)(pair % 250 + 1)]);

    /// <summary>Every player streams for the block; the probes' ages count once the block has warmed up.</summary>
    public void Block(TimeSpan warmUp, TimeSpan length)
    {
        loadDriver.StartSending();
        probeDriver.StartSending();
        Thread.Sleep(warmUp);
        Latencies.IsOpen = true;
        Thread.Sleep(length);
        Latencies.IsOpen = false;
        probeDriver.StopSending();
        loadDriver.StopSending();
    }

    public void Dispose()
    {
        probeDriver.Dispose();
        loadDriver.Dispose();
        foreach (var player in Players) (player as IDisposable)?.Dispose();
    }
}
