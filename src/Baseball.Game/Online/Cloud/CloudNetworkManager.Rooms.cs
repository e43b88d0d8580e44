using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;
using Baseball.Protocol;

namespace Baseball.Game.Online.Cloud;

// Connecting, and the two ways into a room: a random one of the world, or a friend's hidden room by its code.
public sealed partial class CloudNetworkManager
{
    /// <summary>
    /// Connects, or, when connected already, looks for the room at once. The region is always the fixed one. It connects for the
    /// portal's application as the game-services user, so that the portal's service and its chat wake with a lobby connection.
    /// </summary>
    public void Connect(string region)
    {
        Client.Nickname = Baseball.Game.Lobby.Services.User.NickName;
        Client.AuthValues = new AuthenticationValues(Baseball.Game.Lobby.Services.User.UserId);
        Client.AppId = Portal.ZQHalvyrGameService.CLOUD_REALTIME_APP_ID;
        // The voice joins and leaves with each room by itself; the player's microphone speaks in it.
        Client.Voice?.IsTransmitting = true;
        Lobby.ShowOffline(false);
        looking = true;
        if (leaving) connectWhenLeft = true;
        else if (Client.IsConnected) OnConnected();
        else if (!Client.IsConnecting) TryConnect();
    }

    /// <summary>A connection that is still closing cannot be opened again until it has closed.</summary>
    bool leaving, connectWhenLeft;

    public void Connect() { }

    public void ConnectServer(string region) => Connect(region);

    void TryConnect()
    {
        if (!RoomService.TryConnect()) Lobby.ShowOffline(true);
    }

    /// <summary>
    /// A room is looked for only when a match button asked for one: the online lobby connects the same client for its own
    /// rooms, and being connected never puts a player in a room.
    /// </summary>
    bool looking;

    void IRoomCallbacks.OnConnected()
    {
        if (looking) OnConnected();
    }

    void OnConnected()
    {
        Log.Info("HMHMHMHM??");
        looking = false;
        // A room joined already, as an accepted invitation joins it, is where the match will be: nothing to look for.
        if (Client.InRoom) return;
        Client.JoinLobby(new RoomLobby(LobbyName, LobbyKind.Default));
        if (roomType == RoomType.FRIEND)
        {
            Log.Info("Friend");
            JoinFriendRoom();
        }
        else
        {
            Log.Info("World");
            StartRoutine(InLobbyCheck());
        }
    }

    public void JoinRandomRoom() => StartRoutine(InLobbyCheck());

    IEnumerable<Wait> InLobbyCheck()
    {
        yield return Wait.Frame;
        while (true)
        {
            Log.Info($"Lobby : {Client.Lobby?.Name ?? ""}");
            if (Client.InLobby) break;
            yield return Wait.Frame;
        }
        yield return YieldInstructionCache.WaitForSeconds(0.5f);
        if (Client.InRoom) yield break;
        inTheWorld = true;
        Client.JoinRandomRoom(lobby: World);
    }

    /// <summary>
    /// This manager's own world search put the player in the room. A room of the online lobby is the player's to keep, and
    /// is neither given up nor looked past while it waits for a friend.
    /// </summary>
    bool inTheWorld;

    static RoomLobby World => new(LobbyName, LobbyKind.Default);

    /// <summary>
    /// Two players who press at once may each make a room before either finds the other's. One waiting alone for a while
    /// gives his room up and looks again, so that they meet.
    /// </summary>
    IEnumerable<Wait> AloneInTheWorld()
    {
        yield return Wait.RealSeconds(Random.Range(2f, 5f));
        if (inTheWorld && Client.Room is { PlayerCount: 1 } && !Lobby.IsCounting) LookAgain();
    }

    bool lookingAgain;

    void IRoomCallbacks.OnCreatedRoom()
    {
        if (inTheWorld) StartRoutine(AloneInTheWorld());
    }

    /// <summary>The room given up may have filled, and its countdown begun, while the leaving was on its way.</summary>
    void IRoomCallbacks.OnLeftRoom()
    {
        inTheWorld = lookingAgain;
        if (!lookingAgain) return;
        lookingAgain = false;
        Lobby.StopCountdown();
        Lobby.ShowPictures(mine: false, yours: false);
        Client.JoinRandomRoom(lobby: World);
    }

    void IRoomCallbacks.OnJoinRandomFailed(JoinFailure reason)
    {
        if (roomType != RoomType.WORLD) return;
        Log.Info("JoinFailed CreateRoom???");
        CreateRoom();
    }

    /// <summary>A world room, named by the service, always of two.</summary>
    public void CreateRoom()
    {
        inTheWorld = true;
        Client.CreateRoom("", new RoomOptions(2, IsVisible: true, PublishUserId: true), World);
        ShowRegion();
    }

    /// <summary>The hidden room of the code: only those who type it come in, and a random join never finds it.</summary>
    public void JoinFriendRoom()
    {
        inTheWorld = false;
        Client.JoinOrCreateRoom(roomName, new RoomOptions(maxPlayers, IsVisible: false, PublishUserId: true));
        Lobby.text_PasswardTitle.Text = roomName;
        ShowRegion();
    }

    void ShowRegion()
    {
        Lobby.text_Region.Text = Client.Region;
        Lobby.MyRegion(Client.Region);
        if (isRegionMy) return;
        (region_My, isRegionMy) = (Client.Region, true);
    }

    /// <summary>A friend's room already holds two: the friend match cannot be joined.</summary>
    void IRoomCallbacks.OnJoinRoomFailed(JoinFailure reason)
    {
        Log.Info($"JoinRoomFailed : {reason}");
        if (reason == JoinFailure.RoomFull) FullDisconnect();
    }

    void IRoomCallbacks.OnJoinedRoom() => Lobby.Call_JoinedFunc();

    void IRoomCallbacks.OnPlayerEntered(RoomPlayer player)
    {
        if (Client is { IsMasterClient: true, Room: { } room } && room.PlayerCount == room.MaxPlayers) Lobby.Call_ConnectedFunc();
    }

    /// <summary>
    /// The other player went before the match. A world match that has not begun its countdown looks for another; otherwise
    /// the lobby goes back to the choice of match, and no countdown goes on alone.
    /// </summary>
    void IRoomCallbacks.OnPlayerLeft(RoomPlayer player)
    {
        if (inTheWorld && !Lobby.IsCounting) LookAgain();
        else OtherLeft();
    }

    void LookAgain()
    {
        Log.Info("Nobody came : looking again");
        lookingAgain = true;
        Client.LeaveRoom();
    }

    void OtherLeft()
    {
        roomName = "";
        Disconnect();
        region = region_Current;
        Lobby.ob_FriendPW.IsActive = false;
        Lobby.StopCountdown();
        Lobby.anim.Trigger("ReturnMulti");
    }

    public void FullDisconnect()
    {
        OtherLeft();
        Lobby.StartFullInfoUI();
    }

    /// <summary>The service is gone: whatever the lobby was waiting for will not come.</summary>
    void IRoomCallbacks.OnDisconnected(DisconnectCause cause)
    {
        Log.Info($"Disconnected : {cause}");
        leaving = false;
        if (connectWhenLeft)
        {
            connectWhenLeft = false;
            TryConnect();
            return;
        }
        looking = false;
        if (cause == DisconnectCause.ClientRequest) return;
        StopAllRoutines();
        Lobby.StopCountdown();
        Lobby.ShowOffline(true);
    }

    public void DisconnectServer() => Leave(clearMaster: false);

    public void Disconnect() => Leave(clearMaster: true);

    void Leave(bool clearMaster)
    {
        isGuiEnd = false;
        foreach (var text in text_Player2_WLR.Concat(clearMaster ? text_Player1_WLR : []))
            if (text is not null) text.Text = "";
        Lobby.ShowPictures(mine: false, yours: false);
        Lobby.text_Region.Text = "Server";
        Lobby.text_PasswardTitle.Text = "";
        StopAllRoutines();
        (connectWhenLeft, inTheWorld) = (false, false);
        if (!Client.IsConnecting) return;
        leaving = true;
        Client.Disconnect();
    }
}
