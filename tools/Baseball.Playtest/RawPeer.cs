using System.Net;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Playtest;

/// <summary>
/// A client of the room server that speaks the wire itself, for the load and fuzz tests: a key of its own to prove, and a
/// manager that the test polls. It hears only what the server sends and takes no connections.
/// </summary>
abstract class RawPeer : INetEventListener, IDisposable
{
    readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    /// <param name="from">The loopback address that it connects from, as a player on a machine of its own would.</param>
    /// <param name="manual">Served by the test's polling; otherwise by the transport's own threads, which hear at once.</param>
    protected RawPeer(IPAddress? from = null, bool manual = true)
    {
        Manager = Lanes.Manager(this, 5000);
        // A thousand players with two threads each would measure the machine's scheduler; the driver serves them instead.
        if (manual) Manager.StartInManualMode(from ?? IPAddress.Any, IPAddress.IPv6Any, 0);
        else Manager.Start(from ?? IPAddress.Any, IPAddress.IPv6Any, 0);
    }

    protected NetManager Manager { get; }
    protected WireWriter Writer { get; } = new();

    /// <summary>The answer to the server's challenge, under a nickname.</summary>
    protected Proof Prove(string nickname, Challenge challenge) =>
        new(nickname, key.ExportSubjectPublicKeyInfo(), Identity.Sign(key, challenge.Nonce));

    protected abstract void Heard(NetPeer from, ReadOnlySpan<byte> message);

    protected abstract void Lost(DisconnectInfo disconnectInfo);

    void INetEventListener.OnNetworkReceive(NetPeer from, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod) =>
        Heard(from, reader.GetRemainingBytesSpan());

    void INetEventListener.OnPeerDisconnected(NetPeer from, DisconnectInfo disconnectInfo) => Lost(disconnectInfo);

    void INetEventListener.OnPeerConnected(NetPeer from) { }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, System.Net.Sockets.SocketError socketError) { }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader,
        UnconnectedMessageType messageType)
    { }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer from, int latency) { }

    void INetEventListener.OnConnectionRequest(ConnectionRequest request) => request.Reject();

    public void Dispose()
    {
        Manager.Stop();
        key.Dispose();
    }
}
