namespace Baseball.Protocol;

/// <summary>A remote call to the other players, by the receiving method's name.</summary>
/// <param name="Keep">The room keeps the call for players who join later.</param>
public sealed record Call(int ViewId, string Method, bool Keep, object[] Arguments) : ClientMessage
{
    public override void Write(WireWriter writer) =>
        Values.WriteList(Start(writer, ClientKind.Call).Whole(ViewId).Text(Method).Bool(Keep), Arguments);

    internal static Call Read(ref WireReader reader) =>
        new(reader.Whole(), reader.Text(Limits.NameBytes), reader.Bool(), Values.ReadList(ref reader));
}

/// <summary>A networked object made from a stored template; the room keeps it for later players.</summary>
public sealed record Create(int ViewId, string Template, Vector3 Position, Quaternion Rotation) : ClientMessage
{
    public override void Write(WireWriter writer) =>
        Start(writer, ClientKind.Create).Whole(ViewId).Text(Template).Vector(Position).Rotation(Rotation);

    internal static Create Read(ref WireReader reader) =>
        new(reader.Whole(), reader.Text(Limits.NameBytes), reader.Vector(), reader.Rotation());
}

public sealed record Destroy(int ViewId) : ClientMessage
{
    public override void Write(WireWriter writer) => Start(writer, ClientKind.Destroy).Whole(ViewId);

    internal static Destroy Read(ref WireReader reader) => new(reader.Whole());
}

/// <summary>One update of an owned object's stream; the server passes it on unread.</summary>
public sealed record StreamUpdate(int ViewId, byte[] Payload) : ClientMessage
{
    public override void Write(WireWriter writer) => Write(writer, ViewId, Payload);

    internal static StreamUpdate Read(ref WireReader reader) => new(reader.Whole(), reader.Rest(Limits.StreamBytes).ToArray());

    /// <summary>Lays an update out without making one: the stream is the busiest message, sixty a second a player.</summary>
    public static void Write(WireWriter writer, int viewId, ReadOnlySpan<byte> payload) =>
        Start(writer, ClientKind.Stream).Whole(viewId).Rest(payload);

    /// <summary>Reads an update in place, as <see cref="ClientMessage.Read"/> would check it.</summary>
    /// <returns>False when the message is of another kind.</returns>
    /// <exception cref="MalformedMessageException">It is an update, and a malformed one.</exception>
    public static bool TryRead(ReadOnlySpan<byte> data, out int viewId, out ReadOnlySpan<byte> payload)
    {
        viewId = 0;
        payload = default;
        if (data.IsEmpty || data[0] != (byte)ClientKind.Stream) return false;
        var reader = new WireReader(data[1..]);
        viewId = reader.Whole();
        payload = reader.Rest(Limits.StreamBytes);
        return true;
    }
}

/// <summary>One encoded frame of the player's voice.</summary>
public sealed record Voice(byte[] Frame) : ClientMessage
{
    public override void Write(WireWriter writer) => Start(writer, ClientKind.Voice).Rest(Frame);

    internal static Voice Read(ref WireReader reader) => new(reader.Rest(Limits.VoiceBytes).ToArray());
}
