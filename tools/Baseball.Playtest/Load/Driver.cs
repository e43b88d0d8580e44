using System.Diagnostics;

namespace Baseball.Playtest.Load;

/// <summary>What the driver makes a load player do.</summary>
interface ILoadPlayer
{
    void SendPose();

    void SendCall();

    /// <summary>Takes in what has arrived, and puts what was sent on the wire.</summary>
    void Poll(float elapsedMs);
}

/// <summary>
/// A few threads that serve all the players, as the players' frame loops would: each polls its players all the time and,
/// while sending, makes each send 60 poses and 10 calls a second. Each player has a moment of its own within the frame, as
/// players on separate machines would, so the server sees a steady stream rather than bursts.
/// </summary>
sealed class Driver : IDisposable
{
    const double PosePeriodMs = 1000.0 / 60;
    const int PosesPerCall = 6;

    readonly List<Thread> shards;
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool isRunning = true;
    double sendingSince = double.MaxValue;

    public Driver(IReadOnlyList<ILoadPlayer> players)
    {
        int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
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
        double last = clock.Elapsed.TotalMilliseconds;
        while (isRunning)
        {
            double now = clock.Elapsed.TotalMilliseconds, since = Volatile.Read(ref sendingSince);
            for (int i = 0; i < shard.Count; i++)
            {
                var (player, offset) = shard[i];
                if (now >= since + offset + sent[i] * PosePeriodMs)
                {
                    player.SendPose();
                    if (sent[i]++ % PosesPerCall == 0) player.SendCall();
                }
                player.Poll((float)(now - last));
            }
            if (since == double.MaxValue) Array.Clear(sent);
            last = now;
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        isRunning = false;
        shards.ForEach(thread => thread.Join());
    }
}
