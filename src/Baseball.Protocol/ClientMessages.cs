namespace Baseball.Protocol;

/// <summary>A message of either side, with the layout that <see cref="Write"/> gives it.</summary>
public interface IMessage
{
    void Write(WireWriter writer);
}

/// <summary>
/// What a client says to the server. Each message reads itself beside its <see cref="Write"/>, field for field in the same
/// order; the map below only finds the reader of a kind.
/// </summary>
public abstract record ClientMessage : IMessage
{
    public abstract void Write(WireWriter writer);

    /// <exception cref="MalformedMessageException">The bytes are not a whole, valid client message.</exception>
    public static ClientMessage Read(ReadOnlySpan<byte> data)
    {
        var reader = new WireReader(data);
        var message = ReadOf((ClientKind)reader.Byte(), ref reader);
        reader.End();
        return message;
    }

    static ClientMessage ReadOf(ClientKind kind, ref WireReader reader) => kind switch
    {
        ClientKind.Proof => Proof.Read(ref reader),
        ClientKind.JoinLobby => JoinLobby.Read(ref reader),
        ClientKind.LeaveLobby => new LeaveLobby(),
        ClientKind.AskRoom => AskRoom.Read(ref reader),
        ClientKind.LeaveRoom => new LeaveRoom(),
        ClientKind.SetProperties => SetProperties.Read(ref reader),
        ClientKind.SetRoomOptions => SetRoomOptions.Read(ref reader),
        ClientKind.Call => Call.Read(ref reader),
        ClientKind.Create => Create.Read(ref reader),
        ClientKind.Destroy => Destroy.Read(ref reader),
        ClientKind.Stream => StreamUpdate.Read(ref reader),
        ClientKind.Voice => Voice.Read(ref reader),
        _ => throw new MalformedMessageException($"No client message is of kind {(byte)kind}."),
    };

    /// <summary>Every message starts with its kind.</summary>
    private protected static WireWriter Start(WireWriter writer, ClientKind kind) => writer.Clear().Byte((byte)kind);
}

enum ClientKind : byte
{
    Proof = 1, JoinLobby, LeaveLobby, AskRoom, LeaveRoom, SetProperties, SetRoomOptions, Call, Create, Destroy, Stream, Voice,
}

/// <summary>The answer to the server's challenge: the nonce signed with the installation's key.</summary>
public sealed record Proof(string Nickname, byte[] PublicKey, byte[] Signature) : ClientMessage
{
    public override void Write(WireWriter writer) =>
        Start(writer, ClientKind.Proof).Text(Nickname).Bytes(PublicKey).Bytes(Signature);

    internal static Proof Read(ref WireReader reader) =>
        new(reader.Text(Limits.NameBytes), reader.Bytes(Limits.KeyBytes).ToArray(), reader.Bytes(Limits.SignatureBytes).ToArray());
}
