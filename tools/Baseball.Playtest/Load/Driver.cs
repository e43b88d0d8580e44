using System.Diagnostics;

namespace Baseball.Playtest.Load;

/// <summary>What the driver makes a load player do.</summary>
interface ILoadPlayer
{
    int PosesSent { get; }
    int PosesHeard { get; }

    void SendPose();

    void SendCall();

    /// <summary>Takes in what has arrived, and puts what was sent on the wire.</summary>
    void Poll(float elapsedMs);
}

/// <summary>
/// A few threads that serve all the players, as the players' frame loops would: while sending, each player sends its pose
/// 60 times a second, a call with every sixth, and takes in what has come once a frame; between blocks it only keeps its
/// connection. Each player has a moment of its own within the frame, as players on separate machines would, so the server
/// sees a steady stream rather than bursts. Polling each of a thousand sockets every millisecond instead would make the
/// driver, not the relay, what is measured.
/// </summary>
sealed class Driver : IDisposable
{
    const double PosePeriodMs = 1000.0 / 60;
    const int PosesPerCall = 6;
    /// <summary>How often a player that is not sending keeps its connection.</summary>
    const int IdleMs = 20;

    readonly List<Thread> shards;
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool isRunning = true;
    double sendingSince = double.MaxValue;

    /// <param name="threads">As many as the machine's players would share; a few probes need only one.</param>
    public Driver(IReadOnlyList<ILoadPlayer> players, int threads = 0)
    {
        if (threads <= 0) threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        var timed = players.Select((player, i) => (player, Offset: PosePeriodMs * i / players.Count)).ToList();
        shards = [.. Enumerable.Range(0, threads).Select(shard => new Thread(() => Drive([.. timed.Where((_, i) => i % threads == shard)])))];
        shards.ForEach(thread => thread.Start());
    }

    /// <summary>Every player sends for a while, and then stops.</summary>
    public void Send(TimeSpan length)
    {
        StartSending();
        Thread.Sleep(length);
        StopSending();
    }

    public void StartSending() => Volatile.Write(ref sendingSince, clock.Elapsed.TotalMilliseconds);

    public void StopSending() => Volatile.Write(ref sendingSince, double.MaxValue);

    void Drive(List<(ILoadPlayer Player, double Offset)> shard)
    {
        var sent = new long[shard.Count];
        var polled = new double[shard.Count];
        while (isRunning)
        {
            double now = clock.Elapsed.TotalMilliseconds, since = Volatile.Read(ref sendingSince);
            for (int i = 0; i < shard.Count; i++)
            {
                var (player, offset) = shard[i];
                bool isFrame = since == double.MaxValue ? now >= polled[i] + IdleMs : now >= since + offset + sent[i] * PosePeriodMs;
                if (!isFrame) continue;
                if (since != double.MaxValue)
                {
                    player.SendPose();
                    if (sent[i]++ % PosesPerCall == 0) player.SendCall();
                }
                player.Poll((float)(now - polled[i]));
                polled[i] = now;
            }
            if (since == double.MaxValue) Array.Clear(sent);
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        isRunning = false;
        shards.ForEach(thread => thread.Join());
    }
}
