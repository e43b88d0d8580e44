using Baseball.Platform.Chat;

namespace Baseball.Game.Online.Portal;

/// <summary>
/// The game's one link to the portal and to the portal's side of the cloud: the bridge, the chat, the signed-in user, the
/// friends and the statistics. It lives for the process. The plugin answers on a thread of its own, so every answer comes
/// through the game-thread queue, which is emptied once a frame.
/// </summary>
public sealed partial class ZQHalvyrGameService : Component
{
    public const string CLOUD_REALTIME_APP_ID = "6c1d2a4e-7b3f-4e8a-9d21-5f0c8b7a3e14";
    public const string CLOUD_CHAT_APP_ID = "9e4b7c2d-1a6f-4d3b-8c5e-2f7a9b0d6c31";
    public const string CLOUD_VOICE_APP_ID = "3a8f5d1c-6e2b-4f9a-b7d4-0c1e5a9f2b68";
    public const string CLOUD_CHAT_APP_VERSION = "0";

    public const string STATISTICS_TYPE_PLAY_COUNT = "play_count", STATISTICS_TYPE_PLAY_TIME = "play_time",
        STATISTICS_TYPE_ROOM_CREATE = "room_create", STATISTICS_TYPE_ROOM_JOIN = "room_join",
        STATISTICS_TYPE_CHAT_CONNECT = "chat_connect", STATISTICS_TYPE_INVITE_USER = "invite_user";

    // Static, so that the game reaches its one service by name; kept one to each engine, in the engine in use.
    public static ZQHalvyrGameService? Instance { get => OnePerEngine.Value; private set => OnePerEngine.Value = value; }
    static readonly EngineStatic<ZQHalvyrGameService?> OnePerEngine = new();

    ChatClient chatClient = null!;
    Bridge? bridge;

    string ApplicationId { get; set; } = "";

    /// <summary>The signed-in portal user; none before a sign-in and after a failed one.</summary>
    public User? Player { get; private set; }

    readonly Lock sQueueLock = new();
    readonly List<Action?> sQueue = [], localQueue = [];
    volatile bool sQueueEmpty = true;
    double lastSentPlayTime;

    public event Action<string, string>? OnInvitationReceivedEvent;
    public event Action? OnServerConnectedEvent, OnServerDisconnectedEvent;
    public event Action<User, int, int>? OnFriendStatusUpdateEvent;
    public event Action<List<User>>? OnFriendListUpdateEvent;

    bool isSentOnServerConnectedEvent;

    public bool IsAuthenticated => Player is { UserId.Length: > 0 };

    /// <summary>The service's bridge, through which the message boxes act on the host.</summary>
    public Bridge? Bridge => bridge;

    Platform.Rooms.RoomClient Rooms => Engine.Rooms;

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Scenes.Keep(Node);
        MakeBridge();
        chatClient = Engine.OpenChat(new CloudChatClientListener());
        chatClient.ChatRegion = "ASIA";
        bridge!.SendStatistics(STATISTICS_TYPE_PLAY_COUNT, "", null);
        Rooms.AddCallbackTarget(this);
        Engine.Paused += OnApplicationPause;
    }

    void MakeBridge()
    {
        bridge = BridgeFactory.CreateBridge(Node);
        bridge.SetCallbackListener(static _ => { });
        ApplicationId = bridge.GetApplicationId();
    }

    /// <summary>The bridge changed with the server's coming or going; whoever signed in on the old one signs in again.</summary>
    public event Action? OnBridgeChangedEvent;

    /// <summary>
    /// The bridge follows the server: the plugin's while the server greets the game as the portal, the test data's while it
    /// does not. With the bridge go the user and the friends that it gave.
    /// </summary>
    public void FollowThePortal()
    {
        if (bridge is null || Engine.Portal.IsInstalled == bridge is AndroidBridge) return;
        Log.Info(Engine.Portal.IsInstalled ? "The portal has come." : "The portal has gone.");
        bridge.Node.Name += " (gone)";
        bridge.Node.Destroy();
        MakeBridge();
        friendFetch?.Stop();
        (Player, isTryGetFriends) = (null, false);
        lock (cachedFriendsLock) cachedFriends = null;
        OnBridgeChangedEvent?.Invoke();
    }

    protected override void OnFrame()
    {
        FollowThePortal();
        if (IsZQServer()) chatClient.Service();
        if (sQueueEmpty) return;
        localQueue.Clear();
        lock (sQueueLock)
        {
            localQueue.AddRange(sQueue);
            sQueue.Clear();
            sQueueEmpty = true;
        }
        foreach (var step in localQueue) step?.Invoke();
    }

    /// <summary>Queues a step for the game's thread; from any thread. A step queued while the queue runs waits a frame.</summary>
    public void RunOnGameThread(Action? step)
    {
        lock (sQueueLock)
        {
            sQueue.Add(step);
            sQueueEmpty = false;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Rooms.RemoveCallbackTarget(this);
        Engine.Paused -= OnApplicationPause;
        if (bridge is not null) SendPlayTime();
        Instance = null;
    }

    /// <summary>Play time is reported as the game is put away; the time away is never counted, and the chat comes back.</summary>
    void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SendPlayTime();
            return;
        }
        lastSentPlayTime = Time.Now;
        if (IsZQServer() && Rooms.IsConnected && !chatClient.CanChat)
        {
            Log.Info("Reconnect cloud chat.");
            ConnectCloudChat();
        }
        TryGetFriends(true);
    }

    public void StartHalvyrGame(bool finish) => bridge?.StartHalvyrGame(finish);

    public void OpenWiFiSettingws(bool finish) => bridge?.OpenWiFiSettings(finish);

    public void StartHeadsetStore(bool finish) => bridge?.LaunchApp("com.headset.store", finish);

    /// <summary>Opens the store's page of a game; false when nothing here can.</summary>
    public bool OpenStore(string appId) => StorePage.Open(appId, ApplicationId);

    public void AddOnServerConnectedListener(IOnServerConnectedListener? listener)
    {
        if (listener is null) return;
        OnServerConnectedEvent += listener.OnServerConnected;
        OnServerDisconnectedEvent += listener.OnServerDisconnected;
    }

    public void RemoveOnServerConnectedListener(IOnServerConnectedListener? listener)
    {
        if (listener is null) return;
        OnServerConnectedEvent -= listener.OnServerConnected;
        OnServerDisconnectedEvent -= listener.OnServerDisconnected;
    }

    public void AddOnInvitationReceivedListener(IOnInvitationReceivedListener? listener)
    {
        if (listener is not null) OnInvitationReceivedEvent += listener.OnInvitationReceived;
    }

    public void RemoveOnInvitationReceivedListener(IOnInvitationReceivedListener? listener)
    {
        if (listener is not null) OnInvitationReceivedEvent -= listener.OnInvitationReceived;
    }

    public void AddOnChangeFriendsStatusListner(IOnFriendsListener? listener)
    {
        if (listener is null) return;
        OnFriendStatusUpdateEvent += listener.OnFriendStatusUpdate;
        OnFriendListUpdateEvent += listener.OnFriendListUpdate;
    }

    public void RemoveOnChangeFriendsStatusListner(IOnFriendsListener? listener)
    {
        if (listener is null) return;
        OnFriendStatusUpdateEvent -= listener.OnFriendStatusUpdate;
        OnFriendListUpdateEvent -= listener.OnFriendListUpdate;
    }
}

public interface IOnServerConnectedListener
{
    void OnServerConnected();
    void OnServerDisconnected();
}

public interface IOnInvitationReceivedListener
{
    void OnInvitationReceived(string fromUserId, string roomName);
}

public interface IOnFriendsListener
{
    void OnFriendStatusUpdate(User user, int oldStatus, int newStatus);
    void OnFriendListUpdate(List<User> listUser);
}
