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
            ServerKind.JoinedLobby => new JoinedLobby(RoomLobby.Read(ref reader)),
            ServerKind.LeftLobby => new LeftLobby(),
            ServerKind.JoinedRoom => JoinedRoom.Read(ref reader),
            ServerKind.JoinFailed => new JoinFailed((JoinKind)reader.Byte(0, (int)JoinKind.Random),
                (JoinFailure)reader.Byte(0, (int)JoinFailure.TooManyTries)),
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
