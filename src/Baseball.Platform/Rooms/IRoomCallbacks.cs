using Baseball.Protocol;

namespace Baseball.Platform.Rooms;

/// <summary>Why the connection to the room service ended.</summary>
public enum DisconnectCause
{
    /// <summary>The game asked for it.</summary>
    ClientRequest,

    /// <summary>The server could not be reached.</summary>
    ConnectFailed,

    /// <summary>The server closed the connection: it stopped, or it refused what this client sent.</summary>
    ServerClosed,

    /// <summary>Nothing came from the server for too long.</summary>
    Timeout,
}

/// <summary>
/// What a component hears from the room client once it has added itself with <see cref="RoomClient.AddCallbackTarget"/>.
/// Every callback comes on the game's thread, in the frame loop; a component overrides those that it needs.
/// </summary>
public interface IRoomCallbacks
{
    /// <summary>The server has taken the installation's proof: lobbies and rooms may be asked for.</summary>
    void OnConnected() { }

    void OnJoinedLobby() { }

    void OnLeftLobby() { }

    /// <summary>Before <see cref="OnJoinedRoom"/>, when this client made the room it joined.</summary>
    void OnCreatedRoom() { }

    void OnJoinedRoom() { }

    void OnLeftRoom() { }

    void OnCreateRoomFailed(JoinFailure reason) { }

    void OnJoinRoomFailed(JoinFailure reason) { }

    /// <summary>A random join found no room; the reason is <see cref="JoinFailure.NoMatch"/>.</summary>
    void OnJoinRandomFailed(JoinFailure reason) { }

    void OnPlayerEntered(RoomPlayer player) { }

    void OnPlayerLeft(RoomPlayer player) { }

    void OnMasterChanged(RoomPlayer master) { }

    void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object> changes) { }

    /// <summary>Every end of the connection, asked for or not, reaches the game here.</summary>
    void OnDisconnected(DisconnectCause cause) { }
}
