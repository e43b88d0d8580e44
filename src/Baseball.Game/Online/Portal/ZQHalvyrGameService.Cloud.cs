using Baseball.Platform.Rooms;
using Baseball.Protocol;

namespace Baseball.Game.Online.Portal;

// The cloud room connection with the portal's application, and the portal's own lobby on it.
public sealed partial class ZQHalvyrGameService : IRoomCallbacks
{
    /// <summary>Connects the room client as the signed-in user; one that is connected already goes on to the portal's lobby.</summary>
    public bool ConnectCloudServer(bool useVoiceChatServer)
    {
        if (!IsAuthenticated)
        {
            Log.Info("Not authenticated.");
            return false;
        }
        Rooms.Nickname = Player!.NickName;
        Rooms.AppId = CLOUD_REALTIME_APP_ID;
        if (useVoiceChatServer) Rooms.VoiceAppId = CLOUD_VOICE_APP_ID;
        // The room client's voice joins and leaves with each room of its own accord, whether or not it is asked for here.
        if (!Rooms.IsConnecting) return Rooms.Connect();
        if (Rooms.IsConnected && !Rooms.InLobby && !Rooms.InRoom) JoinDefaultLobby();
        else if (Rooms.IsConnected) ConnectCloudChat();
        return true;
    }

    public void DisconnectCloudServer() => Rooms.Disconnect();

    bool JoinDefaultLobby()
    {
        if (!Rooms.IsConnected) return false;
        Rooms.JoinLobby(new RoomLobby(ApplicationId, LobbyKind.Default));
        return true;
    }

    /// <summary>
    /// One of the game's own lobbies on the portal's application, its rooms filtered by their properties; false for no name, a
    /// name too long for the service, or no connection.
    /// </summary>
    public bool JoinLobby(string lobbyName)
    {
        string name = $"{ApplicationId}:{lobbyName}";
        if (lobbyName.Length == 0 || !Limits.Fits(name, Limits.NameBytes) || !Rooms.IsConnected) return false;
        Rooms.JoinLobby(new RoomLobby(name, LobbyKind.SqlFilter));
        return true;
    }

    bool IsZQServer() => Rooms.AppId == CLOUD_REALTIME_APP_ID;

    bool useZQVoiceChat() => Rooms.VoiceAppId == CLOUD_VOICE_APP_ID;

    void IRoomCallbacks.OnConnected()
    {
        if (!IsZQServer()) return;
        Log.Info("OnConnected.");
        if (useZQVoiceChat()) Log.Info("Voice over the portal's voice application.");
        ConnectCloudChat();
        Log.Info("OnConnectedToMaster.");
        JoinDefaultLobby();
    }

    void IRoomCallbacks.OnJoinedLobby()
    {
        if (!IsZQServer() || Rooms.Lobby is not { } lobby) return;
        Log.Info($"OnJoinedLobby. {lobby}");
        if (!lobby.Name.StartsWith(ApplicationId, StringComparison.Ordinal) || isSentOnServerConnectedEvent) return;
        isSentOnServerConnectedEvent = true;
        OnServerConnectedEvent?.Invoke();
    }

    void IRoomCallbacks.OnLeftLobby()
    {
        if (IsZQServer()) Log.Info("OnLeftLobby.");
    }

    void IRoomCallbacks.OnDisconnected(DisconnectCause cause)
    {
        if (!IsZQServer()) return;
        Log.Info($"OnDisconnected. cause: {cause}");
        DisconnectCloudChat();
        OnServerDisconnectedEvent?.Invoke();
        isSentOnServerConnectedEvent = false;
    }

    void IRoomCallbacks.OnCreatedRoom() => SendStatistics(STATISTICS_TYPE_ROOM_CREATE, "");

    void IRoomCallbacks.OnJoinedRoom()
    {
        Log.Info("OnJoinedRoom.");
        SendStatistics(STATISTICS_TYPE_ROOM_JOIN, "");
    }
}
