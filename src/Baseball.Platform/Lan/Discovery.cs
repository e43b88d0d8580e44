using System.Net;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Platform.Lan;

/// <summary>
/// Broadcasts this machine's beacon, or listens for other machines', on the shared discovery port. Several games on one
/// machine can share the port; each hears its own broadcasts too, which <see cref="Heard"/> leaves out.
/// </summary>
public sealed class Discovery : IDisposable
{
    readonly NetManager socket;
    readonly IPAddress broadcast;
    readonly int port;

    public int Port => port;
    readonly WireWriter outgoing = new();
    Beacon? own;
    double nextBroadcast;

    public Discovery(IPAddress broadcast, int port)
    {
        (this.broadcast, this.port) = (broadcast, port);
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveUnconnectedEvent += (from, reader, _) => Receive(from, reader.GetRemainingBytes());
        socket = new NetManager(listener)
        {
            BroadcastReceiveEnabled = true, UnconnectedMessagesEnabled = true, ReuseAddress = true,
        };
    }

    /// <summary>Seconds between two broadcasts.</summary>
    public float Interval { get; set; } = 1;

    public bool IsBroadcasting { get; private set; }
    public bool IsListening { get; private set; }

    /// <summary>A broadcast of another machine with the same key and version, and the address that it came from.</summary>
    public event Action<IPEndPoint, Beacon>? Heard;

    /// <summary>False when the discovery port cannot be opened, as on a machine with no network at all.</summary>
    public bool StartBroadcasting(Beacon beacon, double now)
    {
        (own, nextBroadcast) = (beacon, now);
        return IsBroadcasting = Open();
    }

    public bool StartListening(Beacon beacon)
    {
        own = beacon;
        return IsListening = Open();
    }

    /// <summary>Neither broadcasts nor listens. The port stays open for the next turn.</summary>
    public void Stop() => (IsBroadcasting, IsListening) = (false, false);

    /// <summary>Takes in what has arrived, and broadcasts when one is due. Called once a frame with real seconds.</summary>
    public void Update(double now)
    {
        if (!socket.IsRunning) return;
        socket.PollEvents();
        if (!IsBroadcasting || now < nextBroadcast || own is null) return;
        nextBroadcast = now + Interval;
        outgoing.Clear();
        Beacon.Write(outgoing, own);
        socket.SendUnconnectedMessage(outgoing.Written, new IPEndPoint(broadcast, port));
    }

    bool Open()
    {
        if (socket.IsRunning) return true;
        try
        {
            if (socket.Start(IPAddress.Any, IPAddress.IPv6None, port)) return true;
            Log.Warning($"Discovery : port {port} cannot be opened.");
            return false;
        }
        catch (System.Net.Sockets.SocketException exception)
        {
            Log.Warning($"Discovery : {exception.Message}");
            return false;
        }
    }

    void Receive(IPEndPoint from, byte[] message)
    {
        if (!IsListening || own is null || !Beacons.TryRead(message, out var beacon)) return;
        if (beacon.Sender == own.Sender || beacon.Key != own.Key || beacon.Version != own.Version) return;
        Heard?.Invoke(from, beacon);
    }

    public void Dispose()
    {
        Stop();
        socket.Stop();
    }
}
