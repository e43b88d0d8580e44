namespace Baseball.Protocol;

public sealed record JoinLobby(RoomLobby Lobby) : ClientMessage
{
    public override void Write(WireWriter writer) => Lobby.Write(Start(writer, ClientKind.JoinLobby));

    internal static JoinLobby Read(ref WireReader reader) => new(RoomLobby.Read(ref reader));
}

public sealed record LeaveLobby : ClientMessage
{
    public override void Write(WireWriter writer) => Start(writer, ClientKind.LeaveLobby);
}

/// <summary>Creates or joins a room; <see cref="Options"/> say what a room made by it is like.</summary>
/// <param name="Name">Empty for a room that the server names, or for a random join.</param>
public sealed record AskRoom(JoinKind Kind, string Name, RoomLobby Lobby, RoomOptions Options) : ClientMessage
{
    /// <summary>The properties that a random join's room must have.</summary>
    public Dictionary<string, object> Filter { get; init; } = [];

    public override void Write(WireWriter writer)
    {
        Lobby.Write(Start(writer, ClientKind.AskRoom).Byte((byte)Kind).Text(Name));
        Options.Write(writer);
        Values.WriteTable(writer, Filter);
    }

    internal static AskRoom Read(ref WireReader reader) =>
        new((JoinKind)reader.Byte(0, (int)JoinKind.Random), reader.Text(Limits.NameBytes), RoomLobby.Read(ref reader),
            RoomOptions.Read(ref reader))
        { Filter = Values.ReadTable(ref reader) };
}

public sealed record LeaveRoom : ClientMessage
{
    public override void Write(WireWriter writer) => Start(writer, ClientKind.LeaveRoom);
}

/// <summary>Adds to the room's properties, or changes them.</summary>
public sealed record SetProperties(Dictionary<string, object> Changes) : ClientMessage
{
    public override void Write(WireWriter writer) => Values.WriteTable(Start(writer, ClientKind.SetProperties), Changes);

    internal static SetProperties Read(ref WireReader reader) => new(Values.ReadTable(ref reader));
}

/// <summary>The master's change of the room's visibility and size.</summary>
public sealed record SetRoomOptions(bool IsVisible, byte MaxPlayers) : ClientMessage
{
    public override void Write(WireWriter writer) => Start(writer, ClientKind.SetRoomOptions).Bool(IsVisible).Byte(MaxPlayers);

    internal static SetRoomOptions Read(ref WireReader reader) => new(reader.Bool(), reader.Byte(1, Limits.MostPlayers));
}
