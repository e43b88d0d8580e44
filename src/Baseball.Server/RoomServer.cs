using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Baseball.Protocol;
using LiteNetLib;
using Microsoft.Extensions.Logging.Abstractions;

namespace Baseball.Server;

/// <summary>
/// The room service over UDP, on several loops that share its port. The loops call it from their receive and update
/// threads, so one lock keeps its state, but for the stream, which each loop passes on by itself from what its room
/// publishes; everything that it relays is stamped with the sender's number and goes only to the sender's room.
/// </summary>
sealed partial class RoomServer : INetEventListener, IDisposable
{
    const int MostConnections = 4096;

    /// <summary>How often the server looks for connections whose time to prove has run out.</summary>
    const int DeadlinePeriodMs = 250;

    readonly Loop[] loops;
    readonly Hearing hearing = new();
    readonly Lock gate = new();
    readonly WireWriter writer = new();
    readonly HashSet<Member> members = [];
    readonly ILogger logger;
    readonly Timer deadlines;

    public RoomServer(RoomServerOptions options, ILogger? logger = null)
    {
        Options = options;
        this.logger = logger ?? NullLogger.Instance;
        int count = options.Loops > 0 ? options.Loops : Loop.CountFor(Environment.ProcessorCount);
        loops = [.. Enumerable.Range(0, count).Select(_ => new Loop(Transport(options.DisconnectTimeoutMs, shared: count > 1)))];
        deadlines = new Timer(_ => DropLate());
        kept = new KeptBudget(options.MostKeptBytes);
    }

    public RoomServerOptions Options { get; }
    public int Port => loops[0].Manager.LocalPort;

    /// <summary>How many connections each loop serves.</summary>
    public IReadOnlyList<int> ConnectionsByLoop => [.. loops.Select(static loop => loop.Manager.ConnectedPeersCount)];

    /// <summary>How many connections have been closed for a bad packet.</summary>
    public int Refused { get; private set; }

    public void Start()
    {
        int port = loops.Length > 1 ? Claim(Options.Address, Options.Port) : Options.Port;
        foreach (var loop in loops)
            if (!loop.Manager.Start(Options.Address, IPAddress.IPv6Any, port))
            {
                Stop(tellClients: false);
                throw new SocketException((int)SocketError.AddressAlreadyInUse);
            }
        hearing.IsOn = true;
        deadlines.Change(DeadlinePeriodMs, DeadlinePeriodMs);
        Listens(logger, Options.Address.ToString(), Port);
    }

    /// <summary>Stops; with <paramref name="tellClients"/> false it vanishes as a crashed server would.</summary>
    public void Stop(bool tellClients = true)
    {
        deadlines.Change(Timeout.Infinite, Timeout.Infinite);
        hearing.IsOn = false;
        // A transport stops once its receiving thread has noticed, which can take half a second: one loop after another,
        // the players of the last loops would give up on the server before they were told that it goes.
        Parallel.ForEach(loops, loop => loop.Manager.Stop(tellClients));
    }

    public void Dispose()
    {
        Stop();
        deadlines.Dispose();
    }

    /// <summary>A bad packet costs its sender the connection, and nobody else anything.</summary>
    void Refuse(Member member, string why)
    {
        Refused++;
        RefusedClient(logger, member.UserId ?? "an unproven client", why);
        Forget(member);
        member.Peer.Disconnect();
    }

    void Send(Member member, IMessage message, byte lane = Lanes.Ordered)
    {
        message.Write(writer);
        Pass(member, writer.Written, lane);
    }

    /// <summary>Lays a message out once for the players of a room, but for one of them.</summary>
    void Send(Room room, Member? except, IMessage message, byte lane = Lanes.Ordered)
    {
        message.Write(writer);
        SendWritten(room, except, lane);
    }

    /// <summary>Sends what the writer holds to the players of a room, but for one of them.</summary>
    void SendWritten(Room room, Member? except, byte lane = Lanes.Ordered) =>
        Pass(CollectionsMarshal.AsSpan(room.Members), except, writer.Written, lane);

    static void Pass(ReadOnlySpan<Member> receivers, Member? except, ReadOnlySpan<byte> bytes, byte lane)
    {
        foreach (var receiver in receivers)
            if (receiver != except) Pass(receiver, bytes, lane);
    }

    /// <summary>Queues bytes for a connection, and has its loop send them soon.</summary>
    static void Pass(Member receiver, ReadOnlySpan<byte> bytes, byte lane)
    {
        receiver.Peer.Send(bytes, lane, Lanes.DeliveryOf(lane));
        receiver.Loop.SendSoon();
    }
}

/// <param name="DisconnectTimeoutMs">How long a silent client stays in its room.</param>
/// <param name="ProofTimeoutMs">How long a new connection has to prove its key, as long as the portal gives.</param>
/// <param name="MostUnprovenPerAddress">How many connections of one address may wait to prove their keys at once.</param>
/// <param name="MostPerAddress">How many connections one address may hold in all: a household or a café, not the server.</param>
/// <param name="MostKeptBytes">What all the rooms together may keep for later joiners.</param>
/// <param name="Loops">How many loops share the port; none says as many as the machine's processors call for.</param>
sealed record RoomServerOptions(IPAddress Address, int Port, string Region = "kr", int DisconnectTimeoutMs = 5000,
    int ProofTimeoutMs = 10_000, int MostUnprovenPerAddress = 8, int MostPerAddress = 64, long MostKeptBytes = 32L << 20,
    int Loops = 0);
