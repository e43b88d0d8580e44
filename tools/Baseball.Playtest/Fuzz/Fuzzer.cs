using System.Net;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Playtest.Fuzz;

/// <summary>
/// A client that proves itself and then sends rubbish: messages of every kind with bytes changed, cut or added, and bytes
/// at random, on any lane. Whenever the server drops it for a bad packet, it connects again.
/// </summary>
sealed class Fuzzer : INetEventListener, IDisposable
{
    readonly NetManager manager;
    readonly IPEndPoint server;
    readonly Random random;
    readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    readonly WireWriter writer = new();
    NetPeer? peer;
    bool isProven;

    public Fuzzer(int port, int seed)
    {
        (server, random) = (new IPEndPoint(IPAddress.Loopback, port), new Random(seed));
        manager = Lanes.Manager(this, 5000);
        manager.StartInManualMode(0);
        peer = manager.Connect(server, Lanes.Version);
    }

    public int Sent { get; private set; }

    /// <summary>Reads what came, and sends one packet when it may.</summary>
    public void Step(float elapsedMs)
    {
        manager.PollEvents();
        if (peer is null) peer = manager.Connect(server, Lanes.Version);
        else if (isProven && peer.ConnectionState == ConnectionState.Connected) SendOne();
        manager.ManualUpdate(elapsedMs);
    }

    void SendOne()
    {
        var packet = Mutations.Next(random);
        byte lane = (byte)random.Next(3);
        peer!.Send(packet, lane, Lanes.DeliveryOf(lane));
        Sent++;
    }

    void INetEventListener.OnNetworkReceive(NetPeer from, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod)
    {
        if (ServerMessage.Read(reader.GetRemainingBytesSpan()) is not Challenge challenge) return;
        new Proof("Fuzzer", key.ExportSubjectPublicKeyInfo(), Identity.Sign(key, challenge.Nonce)).Write(writer);
        from.Send(writer.Written, Lanes.Ordered, DeliveryMethod.ReliableOrdered);
        isProven = true;
    }

    void INetEventListener.OnPeerDisconnected(NetPeer from, DisconnectInfo disconnectInfo) => (peer, isProven) = (null, false);

    void INetEventListener.OnPeerConnected(NetPeer from) { }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, System.Net.Sockets.SocketError socketError) { }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader,
        UnconnectedMessageType messageType) { }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer from, int latency) { }

    void INetEventListener.OnConnectionRequest(ConnectionRequest request) => request.Reject();

    public void Dispose()
    {
        manager.Stop();
        key.Dispose();
    }
}
