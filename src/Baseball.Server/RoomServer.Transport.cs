using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Server;

sealed partial class RoomServer
{
    /// <summary>The stream is written on whichever loop's thread heard it, each into a writer of its own.</summary>
    [ThreadStatic] static WireWriter? streamWriter;

    NetManager Transport(int disconnectTimeoutMs, bool shared)
    {
        var manager = Lanes.Manager(this, disconnectTimeoutMs, shared ? hearing : null);
        // The system's own calls for each datagram: one call a packet, and nothing for the collector, where the managed
        // socket asks whether data waits before each read and makes an address object for each.
        manager.UseNativeSockets = true;
        manager.ReuseAddress = shared;
        return manager;
    }

    /// <summary>
    /// The loops' sockets share their port, which would let a second server share it as well and hear half of the
    /// players: the port is first taken alone, so that a port in use fails here, and a free one is chosen for a port of 0.
    /// </summary>
    /// <exception cref="SocketException">Something else holds the port.</exception>
    static int Claim(IPAddress address, int port)
    {
        using var alone = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ExclusiveAddressUse = true };
        alone.Bind(new IPEndPoint(address, port));
        return ((IPEndPoint)alone.LocalEndPoint!).Port;
    }

    Loop LoopOf(NetPeer peer) => Array.Find(loops, loop => loop.Manager == peer.NetManager)!;

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        lock (gate)
            if (members.Count >= MostConnections || !Admits(request.RemoteEndPoint)) request.Reject();
            else request.AcceptIfKey(Lanes.Version);
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
        lock (gate)
        {
            var member = new Member(peer, RandomNumberGenerator.GetBytes(Limits.NonceBytes), LoopOf(peer));
            peer.Tag = member;
            Arrived(member);
            Send(member, new Challenge(member.Nonce));
        }
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        if (peer.Tag is not Member member) return;
        lock (gate) Guarded(() => Forget(member));
    }

    /// <summary>
    /// A stream from a proven player on its own lane is passed on at once by the loop that heard it; everything else waits
    /// for the server's lock, and a stream out of place is refused there.
    /// </summary>
    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod)
    {
        if (peer.Tag is not Member member) return;
        var data = reader.GetRemainingBytesSpan();
        if (channel == Lanes.Stream && member.UserId is not null && StreamUpdate.TryRead(data, out int viewId, out var payload))
        {
            try
            {
                RelayStream(member, viewId, payload);
            }
            catch (Exception exception)
            {
                Fault(logger, exception);
            }
            return;
        }
        lock (gate)
        {
            if (!members.Contains(member)) return;
            try
            {
                Take(member, data, channel);
            }
            catch (MalformedMessageException exception)
            {
                Refuse(member, exception.Message);
            }
            catch (Exception exception)
            {
                // A fault of the server must not reach the transport's thread, which would then hear nobody.
                Fault(logger, exception);
            }
        }
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError) =>
        NetworkError(logger, endPoint.ToString(), socketError);

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader,
        UnconnectedMessageType messageType)
    { }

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

    /// <summary>A stream that comes this way came from an unproven connection or on another lane.</summary>
    void Take(Member member, ReadOnlySpan<byte> data, byte channel)
    {
        if (StreamUpdate.TryRead(data, out _, out _)) throw new MalformedMessageException("A stream out of place.");
        var message = ClientMessage.Read(data);
        if (channel != LaneOf(message)) throw new MalformedMessageException($"It came on lane {channel}.");
        Handle(member, message);
    }

    static byte LaneOf(ClientMessage message) => message switch
    {
        StreamUpdate => Lanes.Stream,
        Protocol.Voice => Lanes.Voice,
        _ => Lanes.Ordered,
    };
}
