using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Server;

sealed partial class RoomServer
{
    long lastSweep;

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
            var member = new Member(peer, RandomNumberGenerator.GetBytes(Limits.NonceBytes));
            Arrived(member);
            Send(member, new Challenge(member.Nonce));
        }
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        lock (gate)
        {
            if (members.TryGetValue(peer.Id, out var member) && member.Peer == peer) Guarded(() => Forget(member));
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
                Take(member, reader.GetRemainingBytesSpan(), channel);
                SendSoon();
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

    /// <summary>
    /// What a message made the server send goes out at once rather than at the transport's next tick. But each time costs a
    /// sweep of every connection, so one sweep serves all that came within a while, which grows with the connections: a
    /// sweep for every message would, with a thousand rooms, take longer than the relaying and hold the next messages back.
    /// </summary>
    void SendSoon()
    {
        long now = Stopwatch.GetTimestamp();
        if (now - lastSweep < SweepGapTicks(members.Count)) return;
        lastSweep = now;
        manager.TriggerUpdate();
    }

    /// <summary>
    /// A sweep takes about a tenth of a microsecond for each connection; one at most every 2.5 times that keeps sweeping to
    /// a fraction of a processor, and never holds a message back for more than a millisecond.
    /// </summary>
    static long SweepGapTicks(int connections) =>
        Math.Clamp(connections * Stopwatch.Frequency / 4_000_000, Stopwatch.Frequency / 20_000, Stopwatch.Frequency / 1000);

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

    /// <summary>The stream is read in place, for it is most of what the server hears.</summary>
    void Take(Member member, ReadOnlySpan<byte> data, byte channel)
    {
        if (StreamUpdate.TryRead(data, out int viewId, out var payload))
        {
            if (channel != Lanes.Stream || member.UserId is null) throw new MalformedMessageException("A stream out of place.");
            RelayStream(member, viewId, payload);
            return;
        }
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
