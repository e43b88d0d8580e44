using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Tests.Rooms;

/// <summary>A client that says whatever a test makes it say, in bytes, past everything that the game's client checks.</summary>
sealed class RawClient : IDisposable
{
    readonly EventBasedNetListener listener = new();
    readonly NetManager manager;
    readonly WireWriter writer = new();
    readonly ConcurrentQueue<ServerMessage> heard = [];

    /// <param name="from">The loopback address that it connects from, so that a test can play several machines.</param>
    public RawClient(int port, bool prove = true, IPAddress? from = null, string nickname = "Raw")
    {
        manager = Lanes.Manager(listener, 800);
        listener.NetworkReceiveEvent += (_, reader, _, _) => heard.Enqueue(ServerMessage.Read(reader.GetRemainingBytesSpan()));
        listener.PeerDisconnectedEvent += (_, info) =>
        {
            DroppedFor = info.Reason;
            IsDropped = true;
        };
        manager.Start(from ?? IPAddress.Loopback, IPAddress.IPv6Any, 0);
        Peer = manager.Connect(new IPEndPoint(IPAddress.Loopback, port), Lanes.Version);
        challenge = (Challenge)Next<Challenge>();
        if (prove) Prove(nickname);
    }

    readonly Challenge challenge;

    public void Prove(string nickname = "Raw")
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        Say(new Proof(nickname, key.ExportSubjectPublicKeyInfo(), Identity.Sign(key, challenge.Nonce)));
        Next<Welcome>();
    }

    public NetPeer Peer { get; }
    public volatile bool IsDropped;

    /// <summary>Why the connection ended, once it has.</summary>
    public DisconnectReason? DroppedFor { get; private set; }

    public void Say(IMessage message, byte lane = Lanes.Ordered)
    {
        message.Write(writer);
        Send(writer.Written, lane);
    }

    public void Send(ReadOnlySpan<byte> bytes, byte lane = Lanes.Ordered) => Peer.Send(bytes, lane, Lanes.DeliveryOf(lane));

    /// <summary>Waits for a message of a kind, passing over the others.</summary>
    public ServerMessage Next<T>(int milliseconds = 5000)
    {
        var until = Environment.TickCount64 + milliseconds;
        while (Environment.TickCount64 < until)
            if (heard.TryDequeue(out var message)) { if (message is T) return message; }
            else if (IsDropped) throw new TimeoutException($"It was dropped before a {typeof(T).Name} came.");
            else Thread.Sleep(1);
        throw new TimeoutException($"No {typeof(T).Name} came.");
    }

    /// <summary>Vanishes as a crashed game would, without a word to the server.</summary>
    public void Kill() => manager.DisconnectPeerForce(Peer);

    public void Dispose() => manager.Stop();
}
