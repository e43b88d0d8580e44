using System.Net;
using System.Net.Sockets;

namespace Baseball.Playtest.Load;

/// <summary>
/// The least that a relay can do: one socket that passes each datagram to the sender's partner. What the room server adds to
/// a pose's trip is measured against it.
/// </summary>
sealed class BareRelay : IDisposable
{
    public const byte Hello = 0, Data = 1;

    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    readonly Dictionary<EndPoint, EndPoint> partners = [];
    readonly Dictionary<int, EndPoint> waiting = [];
    readonly Thread thread;

    public BareRelay(int port = 0)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        // As large a queue as the room server's transport asks for, so that neither loses a burst that the other keeps.
        socket.ReceiveBufferSize = socket.SendBufferSize = 1024 * 1024;
        thread = new Thread(Run) { IsBackground = true, Name = "Bare relay" };
        thread.Start();
    }

    public EndPoint EndPoint => socket.LocalEndPoint!;

    void Run()
    {
        var buffer = new byte[1500];
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        try
        {
            while (true)
            {
                int size = socket.ReceiveFrom(buffer, ref from);
                if (buffer[0] == Hello) Pair(BitConverter.ToInt32(buffer, 1), from);
                else if (partners.TryGetValue(from, out var partner)) socket.SendTo(buffer.AsSpan(0, size), SocketFlags.None, partner);
            }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    void Pair(int pair, EndPoint from)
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

    public void Dispose() => socket.Dispose();
}

/// <summary>
/// A pair's player on the bare relay: a socket that the driver polls, as it polls the room server's players, or, for a probe,
/// that a thread of its own reads the moment a pose arrives.
/// </summary>
sealed class BarePlayer : ILoadPlayer, IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    readonly Baseball.Protocol.WireWriter writer = new();
    readonly Latencies? latencies;
    int posesSent, posesHeard;

    public BarePlayer(EndPoint relay, int pair, IPAddress from, Latencies? latencies = null)
    {
        this.latencies = latencies;
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(relay);
        socket.Send([BareRelay.Hello, .. BitConverter.GetBytes(pair)]);
        if (latencies is not null) new Thread(Listen) { IsBackground = true, Name = "Bare probe" }.Start();
    }

    public int PosesSent => posesSent;
    public int PosesHeard => Volatile.Read(ref posesHeard);

    public void SendPose()
    {
        writer.Clear().Byte(BareRelay.Data);
        Pose.Write(writer, System.Diagnostics.Stopwatch.GetTimestamp());
        socket.Send(writer.Written);
        posesSent++;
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

    public void Dispose() => socket.Dispose();
}
