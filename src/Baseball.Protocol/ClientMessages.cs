namespace Baseball.Protocol;

/// <summary>A message of either side, with the layout that <see cref="Write"/> gives it.</summary>
public interface IMessage
{
    void Write(WireWriter writer);
}

/// <summary>What a client says to the server.</summary>
public abstract record ClientMessage : IMessage
{
    public abstract void Write(WireWriter writer);

    /// <exception cref="MalformedMessageException">The bytes are not a whole, valid client message.</exception>
    public static ClientMessage Read(ReadOnlySpan<byte> data)
    {
        var reader = new WireReader(data);
        ClientMessage message = (ClientKind)reader.Byte() switch
        {
            ClientKind.Proof => new Proof(reader.Text(Limits.NameBytes), reader.Bytes(Limits.KeyBytes).ToArray(),
                reader.Bytes(Limits.SignatureBytes).ToArray()),
            ClientKind.JoinLobby => new JoinLobby(RoomLobby.Read(ref reader)),
            ClientKind.LeaveLobby => new LeaveLobby(),
            ClientKind.AskRoom => AskRoom.Read(ref reader),
            ClientKind.LeaveRoom => new LeaveRoom(),
            ClientKind.SetProperties => new SetProperties(Values.ReadTable(ref reader)),
            ClientKind.SetRoomOptions => new SetRoomOptions(reader.Bool(), reader.Byte(1, Limits.MostPlayers)),
            ClientKind.Call => new Call(reader.Whole(), reader.Text(Limits.NameBytes), reader.Bool(), Values.ReadList(ref reader)),
            ClientKind.Create => new Create(reader.Whole(), reader.Text(Limits.NameBytes), reader.Vector(), reader.Rotation()),
            ClientKind.Destroy => new Destroy(reader.Whole()),
            ClientKind.Stream => new StreamUpdate(reader.Whole(), reader.Rest(Limits.StreamBytes).ToArray()),
            ClientKind.Voice => new Voice(reader.Rest(Limits.VoiceBytes).ToArray()),
            var kind => throw new MalformedMessageException($"No client message is of kind {(byte)kind}."),
        };
        reader.End();
        return message;
    }
}

enum ClientKind : byte
{
    Proof = 1, JoinLobby, LeaveLobby, AskRoom, LeaveRoom, SetProperties, SetRoomOptions, Call, Create, Destroy, Stream, Voice,
}

/// <summary>The answer to the server's challenge: the nonce signed with the installation's key.</summary>
public sealed record Proof(string Nickname, byte[] PublicKey, byte[] Signature) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.Proof);
        writer.Text(Nickname);
        writer.Bytes(PublicKey);
        writer.Bytes(Signature);
    }
}
