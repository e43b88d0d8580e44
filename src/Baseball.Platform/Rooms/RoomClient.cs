using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Baseball.Protocol;
using LiteNetLib;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Rooms;

/// <param name="Server">"host:port" of the room service, as it is when a connection starts.</param>
/// <param name="KeyFile">Where the installation's key pair is kept.</param>
public sealed record RoomClientOptions(Func<string> Server, string Nickname, string KeyFile, int DisconnectTimeoutMs = 5000);

/// <summary>
/// The game's connection to the room service. The transport works on threads of its own; what it hears waits in a queue
/// that the frame loop empties, so every callback and remote call comes on the game's thread, and none while a scene loads.
/// </summary>
public sealed partial class RoomClient : INetEventListener, IDisposable
{
    readonly RoomClientOptions options;
    readonly NetManager manager;
    readonly WireWriter writer = new();
    readonly Queue<ServerMessage?> inbox = [];
    readonly Lazy<ECDsa> key;
    NetPeer? server;
    DisconnectCause? lost;
    readonly ResourceLibrary resources;

    /// <param name="isHeld">While it holds, what arrives waits: a scene is loading, and the new one must hear it.</param>
    /// <param name="resources">Where the templates of objects that the room creates are found.</param>
    public RoomClient(RoomClientOptions options, ResourceLibrary resources, Func<bool>? isHeld = null)
    {
        this.options = options;
        this.resources = resources;
        IsHeld = isHeld ?? (static () => false);
        Nickname = options.Nickname;
        key = new(() => InstallationKey.Open(options.KeyFile));
        manager = Lanes.Manager(this, options.DisconnectTimeoutMs);
        manager.UnsyncedEvents = false;
    }

    public string Nickname { get; set; }

    /// <summary>Which application of the service the client connects for; the portal's service acts on its own alone.</summary>
    public string AppId { get; set; } = "";

    /// <summary>Which application of the voice service the client's voice speaks for; empty when none was asked for.</summary>
    public string VoiceAppId { get; set; } = "";

    /// <summary>Who the caller takes the user to be; the server knows the user by the installation's key alone.</summary>
    public AuthenticationValues? AuthValues { get; set; }

    /// <summary>Made by the server from the installation's public key; empty until connected.</summary>
    public string UserId { get; private set; } = "";

    public string Region { get; private set; } = "";

    /// <summary>Connected to the server, and proven to it.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>Asked to connect, whether or not it has yet.</summary>
    public bool IsConnecting => server is not null;

    /// <summary>The round trip to the server in milliseconds.</summary>
    public int Ping => server?.RoundTripTime ?? 0;

    Func<bool> IsHeld { get; }

    /// <summary>Starts connecting; <see cref="IRoomCallbacks.OnConnected"/> or a disconnection follows.</summary>
    /// <returns>False when it is connecting or connected already.</returns>
    public bool Connect()
    {
        if (IsConnecting) return false;
        if (!manager.IsRunning && !manager.Start()) throw new SocketException((int)SocketError.AddressNotAvailable);
        var (host, port) = Address(options.Server());
        server = manager.Connect(new IPEndPoint(host, port), Lanes.Version);
        return true;
    }

    /// <summary>Leaves the service; <see cref="IRoomCallbacks.OnDisconnected"/> follows with the client's request.</summary>
    public void Disconnect()
    {
        if (server is null) return;
        lost ??= DisconnectCause.ClientRequest;
        server.Disconnect();
    }

    public void Dispose()
    {
        TakeLeave();
        manager.Stop(sendDisconnectMessages: true);
        if (key.IsValueCreated) key.Value.Dispose();
    }

    /// <summary>The most that a game on its way out waits for the server to take its leave of the room.</summary>
    static readonly TimeSpan LeaveTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// A client that closes in a room leaves it first, and waits a moment for the server's answer. The server answers in the order
    /// it was told, so what this player sent before, such as the last play of a match that went astray on a lossy link, has
    /// reached it, and the other player hears it before the leaving. Closing the socket at once would drop what is unanswered.
    /// </summary>
    void TakeLeave()
    {
        if (!InRoom || server is not { ConnectionState: ConnectionState.Connected }) return;
        Send(new LeaveRoom());
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < LeaveTime && server.ConnectionState == ConnectionState.Connected && !inbox.Any(static message => message is LeftRoom))
        {
            manager.PollEvents();
            Thread.Sleep(2);
        }
    }

    /// <summary>Takes in what has arrived and hands it to the game, unless a scene is loading.</summary>
    internal void Receive()
    {
        manager.PollEvents();
        if (IsHeld()) return;
        DeliverWaiting();
        while (!IsHeld() && inbox.TryDequeue(out var message))
            if (message is null) Lose();
            else Handle(message);
    }

    void Send(IMessage message, byte lane = Lanes.Ordered)
    {
        if (server is not { ConnectionState: ConnectionState.Connected } peer) return;
        message.Write(writer);
        peer.Send(writer.Written, lane, Lanes.DeliveryOf(lane));
    }

    static (IPAddress, int) Address(string server)
    {
        int colon = server.LastIndexOf(':');
        string host = colon < 0 ? server : server[..colon];
        int port = colon < 0 ? Lanes.Port : int.Parse(server[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        var address = host == "localhost" ? IPAddress.Loopback
            : IPAddress.TryParse(host, out var parsed) ? parsed
            : Dns.GetHostAddresses(host).First(found => found.AddressFamily == AddressFamily.InterNetwork);
        return (address, port);
    }
}

/// <summary>The user that a connection is made for, as the game names it.</summary>
public sealed record AuthenticationValues(string UserId);
