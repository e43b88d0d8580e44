namespace Baseball.Protocol;

/// <summary>What the server says to a client. Everything that another player sent carries that player's number.</summary>
public abstract record ServerMessage : IMessage
{
    public abstract void Write(WireWriter writer);

    /// <exception cref="MalformedMessageException">The bytes are not a whole, valid server message.</exception>
    public static ServerMessage Read(ReadOnlySpan<byte> data)
    {
        var reader = new WireReader(data);
        ServerMessage message = (ServerKind)reader.Byte() switch
        {
            ServerKind.Challenge => new Challenge(reader.Bytes(Limits.NonceBytes).ToArray()),
            ServerKind.Welcome => new Welcome(reader.Text(Limits.NameBytes), reader.Text(Limits.NameBytes)),
            ServerKind.JoinedLobby => new JoinedLobby(Lobby.Read(ref reader)),
            ServerKind.LeftLobby => new LeftLobby(),
            ServerKind.JoinedRoom => JoinedRoom.Read(ref reader),
            ServerKind.JoinFailed => new JoinFailed((JoinKind)reader.Byte(0, (int)JoinKind.Random),
                (JoinFailure)reader.Byte(0, (int)JoinFailure.AlreadyInRoom)),
            ServerKind.LeftRoom => new LeftRoom(),
            ServerKind.PlayerEntered => new PlayerEntered(PlayerRecord.Read(ref reader)),
            ServerKind.PlayerLeft => new PlayerLeft(reader.Whole()),
            ServerKind.MasterChanged => new MasterChanged(reader.Whole()),
            ServerKind.PropertiesChanged => new PropertiesChanged(reader.Whole(), Values.ReadTable(ref reader)),
            ServerKind.RoomOptionsChanged => new RoomOptionsChanged(reader.Bool(), reader.Byte(1, Limits.MostPlayers)),
            ServerKind.CallFrom => new CallFrom(reader.Whole(), reader.Whole(), reader.Text(Limits.NameBytes),
                Values.ReadList(ref reader)),
            ServerKind.Created => new Created(reader.Whole(), reader.Whole(), reader.Text(Limits.NameBytes), reader.Vector(),
                reader.Rotation()),
            ServerKind.Destroyed => new Destroyed(reader.Whole()),
            ServerKind.StreamFrom => new StreamFrom(reader.Whole(), reader.Whole(), reader.Rest(Limits.StreamBytes).ToArray()),
            ServerKind.VoiceFrom => new VoiceFrom(reader.Whole(), reader.Rest(Limits.VoiceBytes).ToArray()),
            var kind => throw new MalformedMessageException($"No server message is of kind {(byte)kind}."),
        };
        reader.End();
        return message;
    }
}

/// <summary>The server's kinds start where the client's could never reach, so that neither passes for the other.</summary>
enum ServerKind : byte
{
    Challenge = 64, Welcome, JoinedLobby, LeftLobby, JoinedRoom, JoinFailed, LeftRoom, PlayerEntered, PlayerLeft,
    MasterChanged, PropertiesChanged, RoomOptionsChanged, CallFrom, Created, Destroyed, StreamFrom, VoiceFrom,
}

/// <summary>A fresh nonce that the client signs to prove its key.</summary>
public sealed record Challenge(byte[] Nonce) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.Challenge);
        writer.Bytes(Nonce);
    }
}

/// <summary>The proof holds: the client is connected as the user that its key makes.</summary>
public sealed record Welcome(string UserId, string Region) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.Welcome);
        writer.Text(UserId);
        writer.Text(Region);
    }
}

public sealed record JoinedLobby(Lobby Lobby) : ServerMessage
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

public sealed record CallFrom(int Sender, int ViewId, string Method, object[] Arguments) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.CallFrom);
        writer.Whole(Sender);
        writer.Whole(ViewId);
        writer.Text(Method);
        Values.WriteList(writer, Arguments);
    }
}

public sealed record Created(int Owner, int ViewId, string Template, Vector3 Position, Quaternion Rotation) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.Created);
        writer.Whole(Owner);
        writer.Whole(ViewId);
        writer.Text(Template);
        writer.Vector(Position);
        writer.Rotation(Rotation);
    }
}

public sealed record Destroyed(int ViewId) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.Destroyed);
        writer.Whole(ViewId);
    }
}

public sealed record StreamFrom(int Sender, int ViewId, byte[] Payload) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.StreamFrom);
        writer.Whole(Sender);
        writer.Whole(ViewId);
        writer.Rest(Payload);
    }
}

public sealed record VoiceFrom(int Sender, byte[] Frame) : ServerMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ServerKind.VoiceFrom);
        writer.Whole(Sender);
        writer.Rest(Frame);
    }
}
