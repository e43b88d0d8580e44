namespace Baseball.Protocol;

/// <summary>
/// What the server says to a client. Everything that another player sent carries that player's number. Each message reads
/// itself beside its <see cref="Write"/>, field for field in the same order; the map below only finds the reader of a kind.
/// </summary>
public abstract record ServerMessage : IMessage
{
    public abstract void Write(WireWriter writer);

    /// <exception cref="MalformedMessageException">The bytes are not a whole, valid server message.</exception>
    public static ServerMessage Read(ReadOnlySpan<byte> data)
    {
        var reader = new WireReader(data);
        var message = ReadOf((ServerKind)reader.Byte(), ref reader);
        reader.End();
        return message;
    }

    static ServerMessage ReadOf(ServerKind kind, ref WireReader reader) => kind switch
    {
        ServerKind.Challenge => Challenge.Read(ref reader),
        ServerKind.Welcome => Welcome.Read(ref reader),
        ServerKind.JoinedLobby => JoinedLobby.Read(ref reader),
        ServerKind.LeftLobby => new LeftLobby(),
        ServerKind.JoinedRoom => JoinedRoom.Read(ref reader),
        ServerKind.JoinFailed => JoinFailed.Read(ref reader),
        ServerKind.LeftRoom => new LeftRoom(),
        ServerKind.PlayerEntered => PlayerEntered.Read(ref reader),
        ServerKind.PlayerLeft => PlayerLeft.Read(ref reader),
        ServerKind.MasterChanged => MasterChanged.Read(ref reader),
        ServerKind.PropertiesChanged => PropertiesChanged.Read(ref reader),
        ServerKind.RoomOptionsChanged => RoomOptionsChanged.Read(ref reader),
        ServerKind.CallFrom => CallFrom.Read(ref reader),
        ServerKind.Created => Created.Read(ref reader),
        ServerKind.Destroyed => Destroyed.Read(ref reader),
        ServerKind.StreamFrom => StreamFrom.Read(ref reader),
        ServerKind.VoiceFrom => VoiceFrom.Read(ref reader),
        _ => throw new MalformedMessageException($"No server message is of kind {(byte)kind}."),
    };

    /// <summary>Every message starts with its kind.</summary>
    private protected static WireWriter Start(WireWriter writer, ServerKind kind) => writer.Clear().Byte((byte)kind);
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
    public override void Write(WireWriter writer) => Start(writer, ServerKind.Challenge).Bytes(Nonce);

    internal static Challenge Read(ref WireReader reader) => new(reader.Bytes(Limits.NonceBytes).ToArray());
}

/// <summary>The proof holds: the client is connected as the user that its key makes.</summary>
public sealed record Welcome(string UserId, string Region) : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.Welcome).Text(UserId).Text(Region);

    internal static Welcome Read(ref WireReader reader) => new(reader.Text(Limits.NameBytes), reader.Text(Limits.NameBytes));
}
