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

    public BareRelay()
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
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

/// <summary>A pair's player on the bare relay: a socket that the driver polls, as it polls the room server's players.</summary>
sealed class BarePlayer : ILoadPlayer, IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    readonly Baseball.Protocol.WireWriter writer = new();
    readonly Latencies latencies;

    public BarePlayer(EndPoint relay, int pair, Latencies latencies)
    {
        this.latencies = latencies;
        socket.Connect(relay);
        socket.Send([BareRelay.Hello, .. BitConverter.GetBytes(pair)]);
    }

    public void SendPose()
    {
        writer.Clear().Byte(BareRelay.Data);
        Pose.Write(writer, System.Diagnostics.Stopwatch.GetTimestamp());
        socket.Send(writer.Written);
    }

    public void SendCall() { }

    public void Poll(float elapsedMs)
    {
        Span<byte> buffer = stackalloc byte[1500];
        while (socket.Available > 0)
            if (socket.Receive(buffer) is > 1 and var size) latencies.Add(Pose.AgeMs(buffer[1..size]));
    }

    public void Dispose() => socket.Dispose();
}
