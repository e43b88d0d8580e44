using System.Net;
using LiteNetLib;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Lan;

/// <summary>
/// The local-network layer: one server, with or without a player of its own, and the clients that have joined it. It carries
/// commands, calls, synchronised values, spawned objects and scene changes between the machines' scenes.
/// </summary>
public sealed partial class LanNetwork(IPAddress broadcast, SceneManager scenes) : IDisposable
{
    /// <summary>What a connection request must carry, so that no other program's packets join a game.</summary>
    const string ConnectKey = "Baseball LAN 1";

    const int MostObserverClients = 2;

    readonly List<LanConnection> connections = [];
    readonly List<Discovery> discoveries = [];
    NetManager? socket;
    NetPeer? server;

    public LanRole Role { get; private set; }
    public bool IsActive => Role != LanRole.None;
    public bool IsServer => Role is LanRole.Host or LanRole.Observer;

    /// <summary>A host is also a client, of itself.</summary>
    public bool IsClient =>
        Role == LanRole.Host || (Role == LanRole.Client && server?.ConnectionState == ConnectionState.Connected);

    /// <summary>Where this machine takes connections; 0 when it cannot.</summary>
    public ushort Port => (ushort)(socket?.LocalPort ?? 0);

    /// <summary>On a server, the connections in order, its own player's first.</summary>
    public IReadOnlyList<LanConnection> Connections => connections;

    /// <summary>A machine that is searching takes a partner's connection, and so becomes the host.</summary>
    public bool TakesPartner { get; set; }

    /// <summary>A partner's connection has made this machine a host.</summary>
    public event Action? PartnerJoined;

    /// <summary>The discovery on a port, opened once and closed with the layer, however often a search starts.</summary>
    public Discovery Discovery(int port)
    {
        if (discoveries.Find(discovery => discovery.Port == port) is { } open) return open;
        var discovery = new Discovery(broadcast, port);
        discoveries.Add(discovery);
        return discovery;
    }

    /// <summary>Opens a port of its own for connections. False with no network.</summary>
    public bool Open()
    {
        if (socket is { IsRunning: true }) return true;
        socket ??= NewSocket();
        return socket.Start(IPAddress.Any, IPAddress.IPv6None, 0);
    }

    public void StartHost()
    {
        Role = LanRole.Host;
        connections.Add(new LanConnection(0, null));
        Log.Info("StartHost");
    }

    public void StartObserver()
    {
        Role = LanRole.Observer;
        Log.Info("StartServer");
    }

    public void StartClient(IPEndPoint host)
    {
        if (!Open()) return;
        (Role, loadsTold) = (LanRole.Client, scenes.Loads);
        server = socket!.Connect(host, ConnectKey);
        Log.Info($"StartClient : {host}");
    }

    /// <summary>Stops whatever runs, and removes what it spawned. The port stays open for the next search.</summary>
    public void Stop()
    {
        if (!IsActive) return;
        Log.Info($"Stop : {Role}");
        Role = LanRole.None;
        server = null;
        connections.Clear();
        gone.Clear();
        socket?.DisconnectAll();
        DestroySpawned();
    }

    public void Dispose()
    {
        Stop();
        socket?.Stop();
        foreach (var discovery in discoveries) discovery.Dispose();
    }

    NetManager NewSocket()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Answer;
        listener.PeerConnectedEvent += Joined;
        listener.PeerDisconnectedEvent += (peer, _) => Left(peer);
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader.GetRemainingBytes());
        return new NetManager(listener) { DisconnectTimeout = 3000 };
    }

    /// <summary>Only a request with the key, and only while there is room. A searching machine has room for its partner.</summary>
    void Answer(ConnectionRequest request)
    {
        bool isPartner = TakesPartner && !IsActive;
        int most = isPartner ? 1 : Role switch { LanRole.Host => 2, LanRole.Observer => MostObserverClients, _ => 0 };
        if (connections.Count >= most)
        {
            request.Reject();
            return;
        }
        if (request.AcceptIfKey(ConnectKey) is null || !isPartner) return;
        // The partner's arrival is told after this, so the host's own player stays connection 0.
        StartHost();
        PartnerJoined?.Invoke();
    }
}
