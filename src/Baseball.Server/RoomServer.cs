using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;
using Microsoft.Extensions.Logging.Abstractions;

namespace Baseball.Server;

/// <summary>
/// The room service over UDP. The transport calls it from its receive and update threads, so one lock keeps its state;
/// everything that it relays is stamped with the sender's number and goes only to the sender's room.
/// </summary>
sealed partial class RoomServer : INetEventListener, IDisposable
{
    const int MostConnections = 4096;

    readonly NetManager manager;
    readonly Lock gate = new();
    readonly WireWriter writer = new();
    readonly Dictionary<int, Member> members = [];
    readonly ILogger logger;

    public RoomServer(RoomServerOptions options, ILogger? logger = null)
    {
        Options = options;
        this.logger = logger ?? NullLogger.Instance;
        manager = Lanes.Manager(this, options.DisconnectTimeoutMs);
    }

    public RoomServerOptions Options { get; }
    public int Port => manager.LocalPort;

    /// <summary>How many connections have been closed for a bad packet.</summary>
    public int Refused { get; private set; }

    public void Start()
    {
        if (!manager.Start(Options.Address, IPAddress.IPv6Any, Options.Port))
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
        Listens(logger, Options.Address.ToString(), Port);
    }

    /// <summary>Stops; with <paramref name="tellClients"/> false it vanishes as a crashed server would.</summary>
    public void Stop(bool tellClients = true) => manager.Stop(tellClients);

    public void Dispose() => Stop();

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        lock (gate)
            if (members.Count >= MostConnections) request.Reject();
            else request.AcceptIfKey(Lanes.Version);
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
        lock (gate)
        {
            var member = members[peer.Id] = new Member(peer, RandomNumberGenerator.GetBytes(Limits.NonceBytes));
            Send(member, new Challenge(member.Nonce));
        }
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        lock (gate)
        {
            if (!members.Remove(peer.Id, out var member) || member.Peer != peer) return;
            Guarded(() =>
            {
                if (member.Room is not null) Leave(member);
            });
        }
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod)
    {
        lock (gate)
        {
            if (!members.TryGetValue(peer.Id, out var member)) return;
            if (member.Peer != peer) return;
            try
            {
                var message = ClientMessage.Read(reader.GetRemainingBytesSpan());
                if (channel != LaneOf(message)) throw new MalformedMessageException($"It came on lane {channel}.");
                Guarded(() => Handle(member, message));
                // What the message made the server send goes out now, not at the transport's next tick.
                manager.TriggerUpdate();
            }
            catch (MalformedMessageException exception)
            {
                Refuse(member, exception.Message);
            }
        }
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError) =>
        NetworkError(logger, endPoint.ToString(), socketError);

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader,
        UnconnectedMessageType messageType) { }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency) { }

    /// <summary>A fault of the server must not reach the transport's thread, which would then hear nobody.</summary>
    void Guarded(Action handle)
    {
        try
        {
            handle();
        }
        catch (Exception exception) when (exception is not MalformedMessageException)
        {
            Fault(logger, exception);
        }
    }

    static byte LaneOf(ClientMessage message) => message switch
    {
        StreamUpdate => Lanes.Stream,
        Protocol.Voice => Lanes.Voice,
        _ => Lanes.Ordered,
    };

    /// <summary>A bad packet costs its sender the connection, and nobody else anything.</summary>
    void Refuse(Member member, string why)
    {
        Refused++;
        RefusedClient(logger, member.UserId ?? "an unproven client", why);
        members.Remove(member.Peer.Id);
        if (member.Room is not null) Leave(member);
        member.Peer.Disconnect();
    }

    void Send(Member member, IMessage message, byte lane = Lanes.Ordered)
    {
        message.Write(writer);
        member.Peer.Send(writer.Written, lane, Lanes.DeliveryOf(lane));
    }

    /// <summary>Lays a message out once for all of its receivers.</summary>
    void Send(IEnumerable<Member> receivers, IMessage message, byte lane = Lanes.Ordered)
    {
        message.Write(writer);
        foreach (var receiver in receivers) receiver.Peer.Send(writer.Written, lane, Lanes.DeliveryOf(lane));
    }
}

/// <param name="DisconnectTimeoutMs">How long a silent client stays in its room.</param>
sealed record RoomServerOptions(IPAddress Address, int Port, string Region = "kr", int DisconnectTimeoutMs = 5000);
