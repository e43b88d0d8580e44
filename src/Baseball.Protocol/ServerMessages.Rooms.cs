/*
 * Tells a client about entering and leaving the lobby or a room, and about changes in the room it
 * is in. Each Write starts with the kind byte through Start and then adds its fields, handing
 * nested parts to RoomLobby, RoomOptions, PlayerRecord or Values. ServerMessage.Read picks the
 * matching Read by that byte and afterwards refuses leftover bytes, so a field added on one side
 * only breaks the message.
 */
namespace Baseball.Protocol;

public sealed record JoinedLobby(RoomLobby Lobby) : ServerMessage
{
    public override void Write(WireWriter writer) => Lobby.Write(Start(writer, ServerKind.JoinedLobby));

    internal static JoinedLobby Read(ref WireReader reader) => new(RoomLobby.Read(ref reader));
}

/// <summary>
/// The kind byte is the whole message, so there is no Read: ServerMessage makes the record
/// directly.
/// </summary>
public sealed record LeftLobby : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.LeftLobby);
}

/// <summary>The room as the joiner finds it. The room's kept calls and objects follow it.</summary>
public sealed record JoinedRoom(string Name, RoomOptions Options, bool Created, int Actor, int Master, PlayerRecord[] Players)
    : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        Options.Write(Start(writer, ServerKind.JoinedRoom).Text(Name));
        // The checked cast throws an OverflowException above 255 players instead of wrapping the
        // count, which would leave the reader out of step. The reader is stricter and takes 1 to
        // Limits.MostPlayers.
        writer.Bool(Created).Whole(Actor).Whole(Master).Byte(checked((byte)Players.Length));
        foreach (var player in Players) player.Write(writer);
    }

    internal static JoinedRoom Read(ref WireReader reader)
    {
        // The tuple's elements are evaluated left to right, so their order here is the wire order.
        var (name, options, created, actor, master) =
            (reader.Text(Limits.NameBytes), RoomOptions.Read(ref reader), reader.Bool(), reader.Whole(), reader.Whole());
        // The count is checked before the array is made, so a bad byte cannot size it.
        var players = new PlayerRecord[reader.Byte(1, Limits.MostPlayers)];
        for (int i = 0; i < players.Length; i++) players[i] = PlayerRecord.Read(ref reader);
        return new JoinedRoom(name, options, created, actor, master, players);
    }
}

public sealed record JoinFailed(JoinKind Kind, JoinFailure Reason) : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.JoinFailed).Byte((byte)Kind).Byte((byte)Reason);

    /// <summary>
    /// The bounds are the enum members named here: a member numbered above them is refused until
    /// its bound is raised.
    /// </summary>
    internal static JoinFailed Read(ref WireReader reader) =>
        new((JoinKind)reader.Byte(0, (int)JoinKind.Random), (JoinFailure)reader.Byte(0, (int)JoinFailure.TooManyTries));
}

public sealed record LeftRoom : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.LeftRoom);
}

public sealed record PlayerEntered(PlayerRecord Player) : ServerMessage
{
    public override void Write(WireWriter writer) => Player.Write(Start(writer, ServerKind.PlayerEntered));

    internal static PlayerEntered Read(ref WireReader reader) => new(PlayerRecord.Read(ref reader));
}

public sealed record PlayerLeft(int Actor) : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.PlayerLeft).Whole(Actor);

    internal static PlayerLeft Read(ref WireReader reader) => new(reader.Whole());
}

public sealed record MasterChanged(int Actor) : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.MasterChanged).Whole(Actor);

    internal static MasterChanged Read(ref WireReader reader) => new(reader.Whole());
}

public sealed record PropertiesChanged(int Sender, Dictionary<string, object> Changes) : ServerMessage
{
    public override void Write(WireWriter writer) =>
        Values.WriteTable(Start(writer, ServerKind.PropertiesChanged).Whole(Sender), Changes);

    internal static PropertiesChanged Read(ref WireReader reader) => new(reader.Whole(), Values.ReadTable(ref reader));
}

public sealed record RoomOptionsChanged(bool IsVisible, byte MaxPlayers) : ServerMessage
{
    public override void Write(WireWriter writer) =>
        Start(writer, ServerKind.RoomOptionsChanged).Bool(IsVisible).Byte(MaxPlayers);

    /// <summary>
    /// A limit of 0 players is refused here, while Write puts down whatever it is given.
    /// </summary>
    internal static RoomOptionsChanged Read(ref WireReader reader) => new(reader.Bool(), reader.Byte(1, Limits.MostPlayers));
}
