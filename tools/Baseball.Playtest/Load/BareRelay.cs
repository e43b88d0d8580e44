using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Baseball.Playtest.Load;

/// <summary>
/// The least that a relay can do: sockets that pass each datagram to the sender's partner. What the room server adds to a
/// pose's trip is measured against it, so it has as many sockets on its port as the room server has loops, each with a
/// thread of its own, and reads and sends without making anything for the collector: a floor that runs out of processor
/// first would make the room server look better than it is.
/// </summary>
sealed class BareRelay : IDisposable
{
    public const byte Hello = 0, Data = 1;

    readonly Socket[] sockets;
    readonly ConcurrentDictionary<SocketAddress, SocketAddress> partners = [];
    readonly Dictionary<int, SocketAddress> waiting = [];

    public BareRelay(int port, int loops)
    {
        sockets = new Socket[loops];
        for (int i = 0; i < loops; i++)
        {
            sockets[i] = Bound(i == 0 ? port : Port, shared: loops > 1);
            var socket = sockets[i];
            new Thread(() => Run(socket)) { IsBackground = true, Name = "Bare relay" }.Start();
        }
    }

    public int Port => ((IPEndPoint)sockets[0].LocalEndPoint!).Port;

    static Socket Bound(int port, bool shared)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // As large a queue as each of the room server's loops asks for, so that neither loses a burst that the other keeps.
        socket.ReceiveBufferSize = socket.SendBufferSize = 1024 * 1024;
        if (shared) socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    void Run(Socket socket)
    {
        var buffer = new byte[1500];
        var from = new SocketAddress(AddressFamily.InterNetwork);
        try
        {
            while (true)
            {
                int size = socket.ReceiveFrom(buffer, SocketFlags.None, from);
                if (buffer[0] == Hello) Pair(BitConverter.ToInt32(buffer, 1), from);
                else if (partners.TryGetValue(from, out var partner)) socket.SendTo(buffer.AsSpan(0, size), SocketFlags.None, partner);
            }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    /// <summary>The two players of a pair may be heard on different sockets, so pairing takes a lock.</summary>
    void Pair(int pair, SocketAddress heard)
    {
        var from = Copy(heard);
        lock (waiting)
        {
            if (partners.ContainsKey(from)) return;
            if (!waiting.Remove(pair, out var first))
            {
                waiting[pair] = from;
                return;
            }
            partners[first] = from;
            partners[from] = first;
        }
    }

    static SocketAddress Copy(SocketAddress address)
    {
        var copy = new SocketAddress(address.Family, address.Size);
        address.Buffer.Span[..address.Size].CopyTo(copy.Buffer.Span);
        return copy;
    }

    public void Dispose()
    {
        foreach (var socket in sockets) socket.Dispose();
    }
}

/// <summary>
/// A pair's player on the bare relay: a socket that the driver polls, as it polls the room server's players, or, for a probe,
/// that a thread of its own reads the moment a pose arrives. A probe hands each pose to a sending thread of its own, which
/// wakes for it, as the transport of the room server's probes does: the trips on both sides then begin alike, and differ
/// by what the relays do.
/// </summary>
sealed class BarePlayer : ILoadPlayer, IDisposable
{
    /// <summary>How long the sending thread waits before it looks again, as long as the transport's tick.</summary>
    const int SendTickMs = 1;

    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    readonly Baseball.Protocol.WireWriter writer = new();
    readonly Latencies? latencies;
    readonly ConcurrentQueue<byte[]> outgoing = [];
    readonly AutoResetEvent sendNow = new(false);
    volatile bool isOpen = true;
    int posesSent, posesHeard;

    public BarePlayer(EndPoint relay, int pair, IPAddress from, Latencies? latencies = null)
    {
        this.latencies = latencies;
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(relay);
        socket.Send([BareRelay.Hello, .. BitConverter.GetBytes(pair)]);
        if (latencies is null) return;
        new Thread(Listen) { IsBackground = true, Name = "Bare probe" }.Start();
        new Thread(Sending) { IsBackground = true, Name = "Bare probe's sender" }.Start();
    }

    public int PosesSent => posesSent;
    public int PosesHeard => Volatile.Read(ref posesHeard);

    public void SendPose()
    {
        writer.Clear().Byte(BareRelay.Data);
        Pose.Write(writer, System.Diagnostics.Stopwatch.GetTimestamp());
        posesSent++;
        if (latencies is null)
        {
            socket.Send(writer.Written);
            return;
        }
        outgoing.Enqueue(writer.Written.ToArray());
        sendNow.Set();
    }

    void Sending()
    {
        try
        {
            while (isOpen)
            {
                sendNow.WaitOne(SendTickMs);
                while (outgoing.TryDequeue(out var pose)) socket.Send(pose);
            }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    public void SendCall() { }

    public void Poll(float elapsedMs)
    {
        if (latencies is not null) return;
        Span<byte> buffer = stackalloc byte[1500];
        while (socket.Available > 0)
            if (socket.Receive(buffer) > 1) posesHeard++;
    }

    void Listen()
    {
        var buffer = new byte[1500];
        try
        {
            while (true)
                if (socket.Receive(buffer) is > 1 and var size)
                {
                    latencies!.Add(Pose.AgeMs(buffer.AsSpan(1, size - 1)));
                    Interlocked.Increment(ref posesHeard);
                }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    public void Dispose()
    {
        isOpen = false;
        socket.Dispose();
    }
}
