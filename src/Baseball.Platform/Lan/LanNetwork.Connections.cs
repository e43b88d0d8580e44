using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Platform.Lan;

public sealed partial class LanNetwork
{
    /// <summary>The number of machines in the game: on a server its connections, on a client 2 once it has joined.</summary>
    public int ConnectionCount => IsServer ? connections.Count : IsClient ? 2 : 0;

    void Joined(NetPeer peer)
    {
        if (!IsServer) return;
        var connection = new LanConnection(connections.Count == 0 ? 1 : connections[^1].Id + 1, peer);
        peer.Tag = connection;
        connections.Add(connection);
        Log.Info($"Connected : {connection} from {peer}");
        SendAllStates(connection);
    }

    void Left(NetPeer peer)
    {
        if (peer == server)
        {
            Log.Info("Disconnected from the server");
            Stop();
        }
        if (!IsServer || peer.Tag is not LanConnection connection) return;
        connections.Remove(connection);
        Log.Info($"Disconnected : {connection}");
        DestroyOwnedBy(connection);
    }

    static void Send(LanConnection to, WireWriter message)
    {
        if (to.Peer is { } peer) peer.Send(message.Written, Channel.Number, DeliveryMethod.ReliableOrdered);
    }

    void SendToServer(WireWriter message) =>
        server?.Send(message.Written, Channel.Number, DeliveryMethod.ReliableOrdered);

    /// <summary>To every client whose scene can hold the objects, the host's own player included.</summary>
    void SendToReady(WireWriter message, Action? local = null)
    {
        foreach (var connection in connections)
        {
            if (!connection.IsReady) continue;
            if (connection.IsLocal) local?.Invoke();
            else Send(connection, message);
        }
    }
}
