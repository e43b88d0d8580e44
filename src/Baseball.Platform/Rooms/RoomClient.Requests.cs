using Baseball.Protocol;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    public RoomLobby? Lobby { get; private set; }
    public bool InLobby => Lobby is not null;
    public RoomState? Room { get; private set; }
    public bool InRoom => Room is not null;
    public RoomPlayer? LocalPlayer { get; private set; }
    public bool IsMasterClient => Room is not null && Room.MasterActor == LocalPlayer?.Actor;

    public void JoinLobby(RoomLobby lobby) => Send(Limits.Fits(lobby.Name, Limits.NameBytes)
        ? new JoinLobby(lobby)
        : throw new ArgumentException($"A lobby's name is at most {Limits.NameBytes} bytes.", nameof(lobby)));

    public void LeaveLobby() => Send(new LeaveLobby());

    /// <param name="name">Empty lets the server name the room.</param>
    /// <param name="lobby">Where the room is found by random joins; without one, the lobby this client is in.</param>
    public void CreateRoom(string name, RoomOptions options, RoomLobby? lobby = null) =>
        Ask(JoinKind.Create, name, options, lobby);

    public void JoinRoom(string name) => Ask(JoinKind.Join, name, new RoomOptions(Limits.MostPlayers), null);

    public void JoinOrCreateRoom(string name, RoomOptions options, RoomLobby? lobby = null) =>
        Ask(JoinKind.JoinOrCreate, name, options, lobby);

    /// <param name="filter">Properties that the room must have; without it, any visible room with space does.</param>
    public void JoinRandomRoom(Dictionary<string, object>? filter = null, RoomLobby? lobby = null) =>
        Ask(JoinKind.Random, "", new RoomOptions(Limits.MostPlayers), lobby, filter ?? []);

    public void LeaveRoom()
    {
        if (InRoom) Send(new LeaveRoom());
    }

    /// <summary>Every player, this one too, hears of the change once the server has made it.</summary>
    public void SetRoomProperties(Dictionary<string, object> changes)
    {
        if (Values.IsTable(changes)) Send(new SetProperties(changes));
        else throw new ArgumentException("Room properties have short keys, and numbers, flags, texts or vectors.", nameof(changes));
    }

    /// <summary>What the server would refuse, and drop this client for, is refused here.</summary>
    void Ask(JoinKind kind, string name, RoomOptions options, RoomLobby? lobby, Dictionary<string, object>? filter = null)
    {
        var where = lobby ?? Lobby ?? RoomLobby.Default;
        if (!Limits.Fits(name, Limits.NameBytes) || !Limits.Fits(where.Name, Limits.NameBytes))
            throw new ArgumentException($"A room's or lobby's name is at most {Limits.NameBytes} bytes.", nameof(name));
        if (!Values.IsTable(options.Properties) || !Values.IsTable(filter ?? []))
            throw new ArgumentException("Room properties have short keys, and numbers, flags, texts or vectors.", nameof(options));
        Send(new AskRoom(kind, name, where, options) { Filter = filter ?? [] });
    }

    /// <summary>Only the master may change the room's visibility and size; the server ignores the others.</summary>
    public void SetRoomOptions(bool isVisible, byte maxPlayers) => Send(new SetRoomOptions(isVisible, maxPlayers));
}
