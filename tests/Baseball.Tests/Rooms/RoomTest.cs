using System.Diagnostics;
using System.Net;
using Baseball.Platform.Rooms;
using Baseball.Protocol;
using Baseball.Server;

namespace Baseball.Tests.Rooms;

/// <summary>A room server on loopback beside the headless game, and players that connect to it.</summary>
public abstract class RoomTest : TestGame
{
    /// <summary>Short, so that a vanished server or player is noticed within a test.</summary>
    protected const int Silence = 800;

    private protected RoomTest() : this(static options => options) { }

    /// <param name="shape">Changes the server's settings for a test.</param>
    private protected RoomTest(Func<RoomServerOptions, RoomServerOptions> shape)
    {
        Server = new RoomServer(shape(new RoomServerOptions(IPAddress.Loopback, 0, DisconnectTimeoutMs: Silence)), new ServerLog());
        Server.Start();
        Engine.Settings.Server = $"127.0.0.1:{Server.Port}";
    }

    private protected RoomServer Server { get; }

    protected override void Close() => Server.Stop();

    /// <summary>A player, connected and proven.</summary>
    protected Player Connect(string nickname)
    {
        var player = new Player(Engine.OpenRoomClient(nickname, Silence));
        player.Client.Connect();
        Until(() => player.Client.IsConnected);
        return player;
    }

    /// <summary>Two players in one room of two, the first its master.</summary>
    protected (Player, Player) Pair(string room)
    {
        var (first, second) = (Connect("First"), Connect("Second"));
        first.Client.JoinOrCreateRoom(room, new RoomOptions(2));
        Until(() => first.Client.InRoom);
        second.Client.JoinRoom(room);
        Until(() => second.Client.InRoom && first.Client.Room!.PlayerCount == 2);
        return (first, second);
    }

    /// <summary>Runs frames for a while, for something that must not happen.</summary>
    protected void During(float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Frames();
            Thread.Sleep(1);
        }
    }
}

/// <summary>A client, and what it has heard.</summary>
public sealed class Player : IRoomCallbacks
{
    public Player(RoomClient client)
    {
        Client = client;
        client.AddCallbackTarget(this);
    }

    public RoomClient Client { get; }
    public List<string> Heard { get; } = [];

    void IRoomCallbacks.OnConnected() => Heard.Add("connected");
    void IRoomCallbacks.OnCreatedRoom() => Heard.Add("created");
    void IRoomCallbacks.OnJoinedRoom() => Heard.Add("joined");
    void IRoomCallbacks.OnJoinRoomFailed(JoinFailure reason) => Heard.Add($"join failed {reason}");
    void IRoomCallbacks.OnJoinRandomFailed(JoinFailure reason) => Heard.Add($"random failed {reason}");
    void IRoomCallbacks.OnCreateRoomFailed(JoinFailure reason) => Heard.Add($"create failed {reason}");
    void IRoomCallbacks.OnPlayerEntered(RoomPlayer player) => Heard.Add($"entered {player.Nickname}");
    void IRoomCallbacks.OnPlayerLeft(RoomPlayer player) => Heard.Add($"left {player.Nickname}");
    void IRoomCallbacks.OnMasterChanged(RoomPlayer master) => Heard.Add($"master {master.Nickname}");
    void IRoomCallbacks.OnDisconnected(DisconnectCause cause) => Heard.Add($"disconnected {cause}");
    void IRoomCallbacks.OnJoinedLobby() => Heard.Add("lobby");
}
