using Baseball.Game.Lobby;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;

namespace Baseball.Game.Online.Cloud;

/// <summary>The kind of room that the next connection looks for.</summary>
public enum RoomType { WORLD = 0, FRIEND = 1 }

/// <summary>
/// The lobby's connection to the room service: it puts the player into a world room or a friend's hidden room, and tells the
/// lobby when this client has joined one and when the room is full. Merely being connected puts nobody in a room.
/// </summary>
public sealed partial class CloudNetworkManager : Component, IRoomCallbacks
{
    public const string LobbyName = "com.Vostrel_Baseball.Test";

    /// <summary>The one region that the game plays in, whichever the panel shows.</summary>
    public const string FixedRegion = "kr";

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    static ref CloudNetworkManager? s_instance => ref OnePerEngine.Value;
    static readonly EngineStatic<CloudNetworkManager?> OnePerEngine = new();

    public string region_Current = "", region_My = "", region = "";
    public RoomType roomType = RoomType.WORLD;

    /// <summary>The friend room's name: the typed code, digits only.</summary>
    public string roomName = "";

    public bool isRegion, isRegionMy, isGuiEnd;
    public byte maxPlayers = 2;
    public string version = "V2.2";

    /// <summary>The lobby's connection line.</summary>
    public Label? text_Connect;

    /// <summary>The master's and the guest's records: rank, wins, losses, win rate.</summary>
    public Label?[] text_Player1_WLR = new Label?[4], text_Player2_WLR = new Label?[4];

    public LobbyMainUIManager? gLobby;

    /// <summary>The remote-call handle on the manager's own object, taken in the first frame.</summary>
    NetworkView? pv;

    /// <summary>The lobby scene's manager; a scene without one gets a bare one.</summary>
    public static CloudNetworkManager instance
    {
        get
        {
            if (s_instance.Exists()) return s_instance;
            Log.Info("호출되는 부분");
            var scenes = Engine.Current.Scenes;
            return scenes.Find<CloudNetworkManager>() ?? scenes.Add(new Node(nameof(CloudNetworkManager))).Add(new CloudNetworkManager());
        }
    }

    RoomClient Client => Engine.Rooms;

    LobbyMainUIManager Lobby => gLobby ??= LobbyMainUIManager.GetInstance;

    protected override void OnCreate() => this.ClaimOrLeave(ref s_instance);

    protected override void OnEnable() => Client.AddCallbackTarget(this);

    protected override void OnDisable() => Client.RemoveCallbackTarget(this);

    protected override void OnStart()
    {
        pv = Node.Get<NetworkView>();
        (roomType, maxPlayers, version, roomName) = (RoomType.WORLD, 2, "V2.2", "");
        (isGuiEnd, isRegion, isRegionMy) = (false, false, false);
    }

    protected override void OnDestroy()
    {
        if (s_instance == this) s_instance = null;
    }

    public void SetMaxPlayer(byte n) => maxPlayers = n;

    public const string NoInternet = "인터넷이 연결되어있지 않습니다.";

    /// <summary>Every frame, until the line is stopped: the region in use, or that the device has no network.</summary>
    protected override void OnLateFrame()
    {
        if (isGuiEnd || text_Connect is null || Lobby.IsCounting || loading is { IsRunning: true }) return;
        text_Connect.Text = !Engine.Portal.IsNetworkReachable ? NoInternet : Client.IsConnected ? Client.Region : "";
    }
}
