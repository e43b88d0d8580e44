using Baseball.Game.Lobby;
using Baseball.Game.Match;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;

namespace Baseball.Game.Online.Portal;

/// <summary>
/// The online lobby: it takes the player from the portal to the cloud rooms, shows the friends with their invite buttons,
/// offers the room buttons, receives invitations, and shows the portal's boxes and toasts. One lives for the process.
/// </summary>
public sealed partial class MultiDemoManager : Component, IRoomCallbacks, IOnServerConnectedListener, IOnInvitationReceivedListener,
    IOnFriendsListener
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref MultiDemoManager? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<MultiDemoManager?> OnePerEngine = new();

    /// <summary>The lobby controller while the lobby is loaded, and the match controller while a match is.</summary>
    public LobbyMainUIManager? gLobby;
    public BaseballSingle? gCsUI;

    /// <summary>Where toasts stand in the lobby: [0] ordinary ones, [1] those about invitations.</summary>
    public required Node[] ToastTrans;

    /// <summary>Where toasts stand in a match.</summary>
    public required Node UIPosTrans;

    /// <summary>The room's voice, which leaving the room ends.</summary>
    public required VoiceConnectAndJoin connectAndJoin;

    /// <summary>The online lobby's layer over the scene, which takes the pointer only when it is asked to.</summary>
    public required Node CanvasUIImage;
    public required CanvasGroup CanvasRays;

    /// <summary>The card that holds the lobby panel and the room panel, opened from the lobby's menu.</summary>
    public required Node OnlineCard;

    /// <summary>Says that the portal cannot be reached, in place of the lobby panel, until it is.</summary>
    public Node? offlineNotice;

    /// <summary>Scrolls the friend rows, when there are more than the panel shows.</summary>
    public ScrollView? friendsWindow;

    public required Node lobbyPanel, roomPanel, roomContent, onlineFriendsContent, createRoomInputPanel, createRoomButton;
    public required Template onlineFriendsPrefab;
    public required InputField createRoomInputfield;
    public required Label versionText, roomNameText;
    public required Node inviteRoomPanel;
    public required Label inviteRoomLabel;

    /// <summary>What the invitation panel's accept and decline buttons do, by where the invitation came.</summary>
    public required ButtonAction inviteAccept, inviteDecline;

    public float InviteRoomScale = 1, InviteRoomScaleInGame = 1.15f;

    readonly List<Node> FriendList = [];
    bool exit = true;

    /// <summary>The exit box while it is open, for the key that leaves the game from it.</summary>
    public VRMessageBox? exitBox;
    int sceneLoads = -1;

    static ZQHalvyrGameService? Service => ZQHalvyrGameService.Instance;
    RoomClient Rooms => Engine.Rooms;
    static CsGameData Data => CsGameData.instance;

    public bool GetStopData() => exit;

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Scenes.Keep(Node);
        Rooms.AddCallbackTarget(this);
        Lobby.Services.User.Increased += OnAchievementIncreased;
        StartRoutine(InitZQHalvyr());
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        Rooms.RemoveCallbackTarget(this);
        Lobby.Services.User.Increased -= OnAchievementIncreased;
        Service?.RemoveOnServerConnectedListener(this);
        Service?.RemoveOnInvitationReceivedListener(this);
        Service?.RemoveOnChangeFriendsStatusListner(this);
        Service?.OnBridgeChangedEvent -= SignInAgain;
        instance = null;
    }

    /// <summary>Finds the lobby or the match controller of each scene that loads, and closes the card outside the lobby.</summary>
    protected override void OnFrame()
    {
        if (sceneLoads == Scenes.Loads) return;
        sceneLoads = Scenes.Loads;
        gLobby = Scenes.Find<LobbyMainUIManager>();
        gCsUI = Scenes.Find<BaseballSingle>();
        if (gLobby is null) OnlineCard.IsActive = false;
    }

    /// <summary>The lobby's "Friends" button: the card, with the friends as they are now.</summary>
    public void OpenOnline()
    {
        (CanvasUIImage.IsActive, OnlineCard.IsActive) = (true, true);
        CanvasRays.TakesPointer = true;
        Service?.GetFriends(RebuildFriendRows);
    }

    public void CloseOnline()
    {
        OnlineCard.IsActive = false;
        if (!inviteRoomPanel.IsActive) CanvasUIImage.IsActive = false;
    }

    public void OnServerConnected()
    {
        exit = false;
        offlineNotice?.IsActive = false;
    }

    public void OnServerDisconnected() { }

    public void OnCloudServerConnected()
    {
        if (!Rooms.IsConnected) StartRoutine(ConnectCloud());
    }

    public void OnCloudServerDisconnected() { }

    void IRoomCallbacks.OnJoinedRoom()
    {
        roomNameText.Text = Rooms.Room?.Name ?? "";
        (lobbyPanel.IsActive, roomPanel.IsActive) = (false, true);
        Service?.GetFriends(RebuildFriendRows);
        StartMatchWhenFull();
    }

    void IRoomCallbacks.OnPlayerEntered(RoomPlayer player) => StartMatchWhenFull();

    void IRoomCallbacks.OnLeftRoom()
    {
        roomOfTheOnlineLobby = false;
        (lobbyPanel.IsActive, roomPanel.IsActive) = (true, false);
        LeaveMatch();
    }

    void IRoomCallbacks.OnPlayerLeft(RoomPlayer player) => LeaveMatch();

    void IRoomCallbacks.OnDisconnected(DisconnectCause cause)
    {
        (lobbyPanel.IsActive, roomPanel.IsActive) = (false, false);
        offlineNotice?.IsActive = true;
        // Without the chat nobody can be invited, until the friends come back with it.
        foreach (var row in FriendList) (row.Children[1].IsActive, row.Children[2].IsActive) = (false, true);
    }

    /// <summary>Outside the lobby, losing the room ends in the lobby, with the cloud connection closed.</summary>
    void LeaveMatch()
    {
        if (Scenes.Current == LoadingCtrl.Lobby || MatchEndsItself) return;
        Rooms.Disconnect();
        Scenes.Load(LoadingCtrl.Lobby);
    }
}

/// <summary>What a button of a template does, set by whoever made the copy; a new action replaces the one before.</summary>
public sealed class ButtonAction : Component
{
    public Action? OnClick { get; set; }

    public void Click() => OnClick?.Invoke();
}
