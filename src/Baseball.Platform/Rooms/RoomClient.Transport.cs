/*
 * Takes the transport's events and queues them for Receive. With UnsyncedEvents off they are
 * raised inside PollEvents, on the thread that calls it. A null in the inbox marks the end of the
 * connection, and Lose runs when Receive reaches it.
 */
using System.Net;
using System.Net.Sockets;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    void INetEventListener.OnPeerConnected(NetPeer peer) { }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        // Disconnect may have set the cause already, and the first one stands.
        lost ??= disconnectInfo.Reason switch
        {
            DisconnectReason.DisconnectPeerCalled => DisconnectCause.ClientRequest,
            DisconnectReason.Timeout => DisconnectCause.Timeout,
            DisconnectReason.RemoteConnectionClose => DisconnectCause.ServerClosed,
            DisconnectReason.ConnectionRejected => DisconnectCause.ServerClosed,
            _ => DisconnectCause.ConnectFailed,
        };
        inbox.Enqueue(null);
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod)
    {
        try
        {
            // Parsed here, so a malformed message is logged and dropped while the connection goes
            // on.
            inbox.Enqueue(ServerMessage.Read(reader.GetRemainingBytesSpan()));
        }
        catch (MalformedMessageException exception)
        {
            Log.Warning($"The room server sent a malformed message: {exception.Message}");
        }
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError) =>
        Log.Warning($"Room service: {socketError}");

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader,
        UnconnectedMessageType messageType)
    { }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency) { }

    void INetEventListener.OnConnectionRequest(ConnectionRequest request) => request.Reject();

    /// <summary>The end of the connection, after everything that came before it.</summary>
    void Lose()
    {
        // Read before the next line clears it. With server null again, a target may call Connect
        // from within OnDisconnected.
        var cause = lost ?? DisconnectCause.Timeout;
        (server, lost, IsConnected, UserId) = (null, null, false, "");
        Lobby = null;
        // Targets hear only OnDisconnected, not OnLeftRoom.
        ClearRoom();
        Tell(target => target.OnDisconnected(cause));
    }
}
