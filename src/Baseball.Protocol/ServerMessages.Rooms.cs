namespace Baseball.Protocol;

public sealed record JoinedLobby(RoomLobby Lobby) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.JoinedLobby);
        Lobby.Write(writer);
    }
}

public sealed record LeftLobby : ServerMessage
{
    public override void Write(WireWriter writer) => writer.Clear().Byte((byte)ServerKind.LeftLobby);
}

/// <summary>The room as the joiner finds it. The room's kept calls and objects follow it.</summary>
public sealed record JoinedRoom(string Name, RoomOptions Options, bool Created, int Actor, int Master, PlayerRecord[] Players)
    : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.JoinedRoom);
        writer.Text(Name);
        Options.Write(writer);
        writer.Bool(Created);
        writer.Whole(Actor);
        writer.Whole(Master);
        writer.Byte(checked((byte)Players.Length));
        foreach (var player in Players) player.Write(writer);
    }

    internal static JoinedRoom Read(ref WireReader reader)
    {
        var (name, options, created, actor, master) =
            (reader.Text(Limits.NameBytes), RoomOptions.Read(ref reader), reader.Bool(), reader.Whole(), reader.Whole());
        var players = new PlayerRecord[reader.Byte(1, Limits.MostPlayers)];
        for (int i = 0; i < players.Length; i++) players[i] = PlayerRecord.Read(ref reader);
        return new JoinedRoom(name, options, created, actor, master, players);
    }
}

public sealed record JoinFailed(JoinKind Kind, JoinFailure Reason) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.JoinFailed);
        writer.Byte((byte)Kind);
        writer.Byte((byte)Reason);
    }
}

public sealed record LeftRoom : ServerMessage
{
    public override void Write(WireWriter writer) => writer.Clear().Byte((byte)ServerKind.LeftRoom);
}

public sealed record PlayerEntered(PlayerRecord Player) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.PlayerEntered);
        Player.Write(writer);
    }
}

public sealed record PlayerLeft(int Actor) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.PlayerLeft);
        writer.Whole(Actor);
    }
}

public sealed record MasterChanged(int Actor) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.MasterChanged);
        writer.Whole(Actor);
    }
}

public sealed record PropertiesChanged(int Sender, Dictionary<string, object> Changes) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.PropertiesChanged);
        writer.Whole(Sender);
        Values.WriteTable(writer, Changes);
    }
}

public sealed record RoomOptionsChanged(bool IsVisible, byte MaxPlayers) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.RoomOptionsChanged);
        writer.Bool(IsVisible);
        writer.Byte(MaxPlayers);
    }
}
