using System.Net;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Playtest.Fuzz;

/// <summary>
/// A client that proves itself and then sends rubbish: messages of every kind with bytes changed, cut or added, and bytes
/// at random, on any lane. Whenever the server drops it for a bad packet, it connects again.
/// </summary>
sealed class Fuzzer : RawPeer
{
    readonly IPEndPoint server;
    readonly Random random;
    NetPeer? peer;
    bool isProven;

    /// <summary>Each fuzzer is a machine of its own, as many are, so that one address's limit of waiting connections holds none back.</summary>
    public Fuzzer(int port, int seed) : base(new IPAddress([127, 2, 0, (byte)(seed + 1)]))
    {
        (server, random) = (new IPEndPoint(IPAddress.Loopback, port), new Random(seed));
        peer = Manager.Connect(server, Lanes.Version);
    }

    public int Sent { get; private set; }

    /// <summary>Reads what came, and sends one packet when it may.</summary>
    public void Step(float elapsedMs)
    {
        Manager.PollEvents();
        if (peer is null) peer = Manager.Connect(server, Lanes.Version);
        else if (isProven && peer.ConnectionState == ConnectionState.Connected) SendOne();
        Manager.ManualUpdate(elapsedMs);
    }

    void SendOne()
    {
        var packet = Mutations.Next(random);
        byte lane = (byte)random.Next(3);
        peer!.Send(packet, lane, Lanes.DeliveryOf(lane));
        Sent++;
    }

    protected override void Heard(NetPeer from, ReadOnlySpan<byte> message)
    {
        if (ServerMessage.Read(message) is not Challenge challenge) return;
        Prove("Fuzzer", challenge).Write(Writer);
        from.Send(Writer.Written, Lanes.Ordered, DeliveryMethod.ReliableOrdered);
        isProven = true;
    }

    protected override void Lost(DisconnectInfo disconnectInfo) => (peer, isProven) = (null, false);
}
