using Baseball.Protocol;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    public Lobby? Lobby { get; private set; }
    public bool InLobby => Lobby is not null;
    public RoomState? Room { get; private set; }
    public bool InRoom => Room is not null;
    public RoomPlayer? LocalPlayer { get; private set; }
    public bool IsMasterClient => Room is not null && Room.MasterActor == LocalPlayer?.Actor;

    public void JoinLobby(Lobby lobby) => Send(new JoinLobby(lobby));

    public void LeaveLobby() => Send(new LeaveLobby());

    /// <param name="name">Empty lets the server name the room.</param>
    /// <param name="lobby">Where the room is found by random joins; without one, the lobby this client is in.</param>
    public void CreateRoom(string name, RoomOptions options, Lobby? lobby = null) =>
        Send(new AskRoom(JoinKind.Create, name, lobby ?? Lobby ?? Protocol.Lobby.Default, options));

    public void JoinRoom(string name) =>
        Send(new AskRoom(JoinKind.Join, name, Protocol.Lobby.Default, new RoomOptions(Limits.MostPlayers)));

    public void JoinOrCreateRoom(string name, RoomOptions options, Lobby? lobby = null) =>
        Send(new AskRoom(JoinKind.JoinOrCreate, name, lobby ?? Lobby ?? Protocol.Lobby.Default, options));

    /// <param name="filter">Properties that the room must have; without it, any visible room with space does.</param>
    public void JoinRandomRoom(Dictionary<string, object>? filter = null, Lobby? lobby = null) =>
        Send(new AskRoom(JoinKind.Random, "", lobby ?? Lobby ?? Protocol.Lobby.Default, new RoomOptions(Limits.MostPlayers))
        {
            Filter = filter ?? [],
        });

    public void LeaveRoom()
    {
        if (InRoom) Send(new LeaveRoom());
    }

    /// <summary>Every player, this one too, hears of the change once the server has made it.</summary>
    public void SetRoomProperties(Dictionary<string, object> changes)
    {
        if (changes.Values.All(Values.IsCarried)) Send(new SetProperties(changes));
        else throw new ArgumentException("A room property must be a number, a flag, a text or vectors.", nameof(changes));
    }

    /// <summary>Only the master may change the room's visibility and size; the server ignores the others.</summary>
    public void SetRoomOptions(bool isVisible, byte maxPlayers) => Send(new SetRoomOptions(isVisible, maxPlayers));
}
