using System.Net;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Playtest.Load;

/// <summary>
/// A player of the load test: it proves a key of its own, joins its room, makes an avatar, and then sends poses and reliable
/// calls as a match does.
/// </summary>
sealed class LoadPlayer : ILoadPlayer, INetEventListener, IDisposable
{
    const int AvatarSlot = 1;

    readonly NetManager manager;
    readonly WireWriter writer = new();
    readonly WireWriter pose = new();
    readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    readonly string room;
    readonly Latencies latencies;
    readonly NetPeer server;
    int actor;

    public LoadPlayer(int port, string room, Latencies latencies)
    {
        (this.room, this.latencies) = (room, latencies);
        manager = Lanes.Manager(this, 5000);
        // A thousand players with two threads each would measure the machine's scheduler; the driver serves them instead.
        manager.StartInManualMode(0);
        // A thousand connections at once keep the server busy; a late answer is no failure.
        manager.MaxConnectAttempts = 60;
        server = manager.Connect(new IPEndPoint(IPAddress.Loopback, port), Lanes.Version);
    }

    /// <summary>The other player's avatar has come: poses can flow both ways.</summary>
    public volatile bool IsReady;

    public int CallsSent { get; private set; }
    public int CallsHeard;

    public void SendPose()
    {
        pose.Clear();
        Pose.Write(pose, System.Diagnostics.Stopwatch.GetTimestamp());
        StreamUpdate.Write(writer, actor * Limits.ViewsPerActor + AvatarSlot, pose.Written);
        server.Send(writer.Written, Lanes.Stream, Lanes.DeliveryOf(Lanes.Stream));
    }

    public void SendCall() => Say(new Call(1, "onNet_SoundFun", Keep: false, [CallsSent++]));

    /// <summary>In manual mode, polling the events is what reads the socket.</summary>
    public void Poll(float elapsedMs)
    {
        manager.PollEvents();
        manager.ManualUpdate(elapsedMs);
    }

    void Say(IMessage message, byte lane = Lanes.Ordered)
    {
        message.Write(writer);
        server.Send(writer.Written, lane, Lanes.DeliveryOf(lane));
    }

    void Hear(ServerMessage message)
    {
        switch (message)
        {
            case Challenge challenge: Say(new Proof(room, key.ExportSubjectPublicKeyInfo(), Identity.Sign(key, challenge.Nonce))); break;
            case Welcome: Say(new AskRoom(JoinKind.JoinOrCreate, room, RoomLobby.Default, new RoomOptions(2))); break;
            case JoinedRoom joined:
                actor = joined.Actor;
                Say(new Create(actor * Limits.ViewsPerActor + AvatarSlot, "Test_PF", Vector3.Zero, Quaternion.Identity));
                break;
            case Created: IsReady = true; break;
            case StreamFrom update: latencies.Add(Pose.AgeMs(update.Payload)); break;
            case CallFrom: Interlocked.Increment(ref CallsHeard); break;
        }
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod) =>
        Hear(ServerMessage.Read(reader.GetRemainingBytesSpan()));

    void INetEventListener.OnPeerConnected(NetPeer peer) { }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo) =>
        Baseball.Platform.Log.Error($"A load player lost its connection: {disconnectInfo.Reason}");

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, System.Net.Sockets.SocketError socketError) { }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader,
        UnconnectedMessageType messageType) { }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency) { }

    void INetEventListener.OnConnectionRequest(ConnectionRequest request) => request.Reject();

    public void Dispose()
    {
        manager.Stop();
        key.Dispose();
    }
}
