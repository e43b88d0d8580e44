using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Baseball.Server;

/// <summary>
/// One of the server's transports: a socket of its own on the server's port, to which the system hands the datagrams of a
/// share of the senders, with a thread that receives for those connections and one that sends for them. Spread over several
/// loops, a thousand rooms keep no single thread busy enough to let the socket's queue overflow.
/// </summary>
sealed class Loop(NetManager manager)
{
    long lastSweep;

    public NetManager Manager => manager;

    /// <summary>
    /// What was queued for this loop's connections goes out at once rather than at the transport's next tick. But each time
    /// costs a sweep of every connection of the loop, so one sweep serves all that came within a while, which grows with the
    /// connections: a sweep for every message would, with a thousand rooms, take longer than the relaying and hold the next
    /// messages back. Any loop's thread may ask; two that ask at once cost at most one sweep more.
    /// </summary>
    public void SendSoon()
    {
        long now = Stopwatch.GetTimestamp();
        if (now - Volatile.Read(ref lastSweep) < SweepGapTicks(manager.ConnectedPeersCount)) return;
        Volatile.Write(ref lastSweep, now);
        manager.TriggerUpdate();
    }

    /// <summary>
    /// A sweep takes about a tenth of a microsecond for each connection; one at most every five times that keeps each
    /// loop's sweeping to a fifth of a processor, and never holds a message back for more than a millisecond.
    /// </summary>
    static long SweepGapTicks(int connections) =>
        Math.Clamp(connections * Stopwatch.Frequency / 2_000_000, Stopwatch.Frequency / 20_000, Stopwatch.Frequency / 1000);

    /// <summary>
    /// Where the system hands each sender's datagrams always to the same one of several sockets on a port, a loop for every
    /// two processors, up to eight: on a busy machine a loop's threads wait their turn for a processor, and with fewer
    /// connections each a wait holds fewer players back. Elsewhere the last socket bound would hear everything, and one
    /// loop serves all.
    /// </summary>
    public static int CountFor(int processors) => OperatingSystem.IsLinux() ? Math.Clamp(processors / 2, 1, MostLoops) : 1;

    const int MostLoops = 8;
}

/// <summary>
/// Lets the loops hear only while all their sockets are on the port. The system shares a port's datagrams out by how many
/// sockets it has, so while some are bound and others not yet or no longer, a sender's datagrams may reach a loop that does
/// not know it, which would answer that there is no such connection and so end it, for a reason that the player would read
/// as a failure to connect.
/// </summary>
sealed class Hearing() : PacketLayerBase(0)
{
    volatile bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => isOn = value;
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (!isOn) length = 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }
}
