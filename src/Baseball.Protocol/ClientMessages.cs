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
            ClientKind.JoinLobby => new JoinLobby(Lobby.Read(ref reader)),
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

public sealed record JoinLobby(Lobby Lobby) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.JoinLobby);
        Lobby.Write(writer);
    }
}

public sealed record LeaveLobby : ClientMessage
{
    public override void Write(WireWriter writer) => writer.Clear().Byte((byte)ClientKind.LeaveLobby);
}

/// <summary>Creates or joins a room; <see cref="Options"/> say what a room made by it is like.</summary>
/// <param name="Name">Empty for a room that the server names, or for a random join.</param>
public sealed record AskRoom(JoinKind Kind, string Name, Lobby Lobby, RoomOptions Options) : ClientMessage
{
    /// <summary>The properties that a random join's room must have.</summary>
    public Dictionary<string, object> Filter { get; init; } = [];

    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.AskRoom);
        writer.Byte((byte)Kind);
        writer.Text(Name);
        Lobby.Write(writer);
        Options.Write(writer);
        Values.WriteTable(writer, Filter);
    }

    internal static AskRoom Read(ref WireReader reader) =>
        new((JoinKind)reader.Byte(0, (int)JoinKind.Random), reader.Text(Limits.NameBytes), Lobby.Read(ref reader),
            RoomOptions.Read(ref reader)) { Filter = Values.ReadTable(ref reader) };
}

public sealed record LeaveRoom : ClientMessage
{
    public override void Write(WireWriter writer) => writer.Clear().Byte((byte)ClientKind.LeaveRoom);
}

/// <summary>Adds to the room's properties, or changes them.</summary>
public sealed record SetProperties(Dictionary<string, object> Changes) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.SetProperties);
        Values.WriteTable(writer, Changes);
    }
}

/// <summary>The master's change of the room's visibility and size.</summary>
public sealed record SetRoomOptions(bool IsVisible, byte MaxPlayers) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.SetRoomOptions);
        writer.Bool(IsVisible);
        writer.Byte(MaxPlayers);
    }
}

/// <summary>A remote call to the other players, by the receiving method's name.</summary>
/// <param name="Keep">The room keeps the call for players who join later.</param>
public sealed record Call(int ViewId, string Method, bool Keep, object[] Arguments) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.Call);
        writer.Whole(ViewId);
        writer.Text(Method);
        writer.Bool(Keep);
        Values.WriteList(writer, Arguments);
    }
}

/// <summary>A networked object made from a stored template; the room keeps it for later players.</summary>
public sealed record Create(int ViewId, string Template, Vector3 Position, Quaternion Rotation) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.Create);
        writer.Whole(ViewId);
        writer.Text(Template);
        writer.Vector(Position);
        writer.Rotation(Rotation);
    }
}

public sealed record Destroy(int ViewId) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.Destroy);
        writer.Whole(ViewId);
    }
}

/// <summary>One update of an owned object's stream; the server passes it on unread.</summary>
public sealed record StreamUpdate(int ViewId, byte[] Payload) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.Stream);
        writer.Whole(ViewId);
        writer.Rest(Payload);
    }
}

/// <summary>One encoded frame of the player's voice.</summary>
public sealed record Voice(byte[] Frame) : ClientMessage
{
    public override void Write(WireWriter writer)
    {
        writer.Clear().Byte((byte)ClientKind.Voice);
        writer.Rest(Frame);
    }
}
