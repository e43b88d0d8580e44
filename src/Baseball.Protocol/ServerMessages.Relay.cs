/*
 * Lays out and reads back calls, object creation and removal, streamed updates and voice. Each
 * Write begins with Start, which clears the writer and puts down the kind byte; ServerMessage.Read
 * has already taken that byte when a Read here runs. Fields are not named in the bytes, so both
 * sides must keep the same order.
 */
namespace Baseball.Protocol;

public sealed record CallFrom(int Sender, int ViewId, string Method, object[] Arguments) : ServerMessage
{
    public override void Write(WireWriter writer) =>
        Values.WriteList(Start(writer, ServerKind.CallFrom).Whole(Sender).Whole(ViewId).Text(Method), Arguments);

    /// <summary>
    /// C# evaluates the constructor's arguments left to right, which is what makes them follow the
    /// wire order.
    /// </summary>
    internal static CallFrom Read(ref WireReader reader) =>
        new(reader.Whole(), reader.Whole(), reader.Text(Limits.NameBytes), Values.ReadList(ref reader));
}

public sealed record Created(int Owner, int ViewId, string Template, Vector3 Position, Quaternion Rotation) : ServerMessage
{
    public override void Write(WireWriter writer) =>
        Start(writer, ServerKind.Created).Whole(Owner).Whole(ViewId).Text(Template).Vector(Position).Rotation(Rotation);

    internal static Created Read(ref WireReader reader) =>
        new(reader.Whole(), reader.Whole(), reader.Text(Limits.NameBytes), reader.Vector(), reader.Rotation());
}

public sealed record Destroyed(int ViewId) : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.Destroyed).Whole(ViewId);

    internal static Destroyed Read(ref WireReader reader) => new(reader.Whole());
}

public sealed record StreamFrom(int Sender, int ViewId, byte[] Payload) : ServerMessage
{
    public override void Write(WireWriter writer) => Write(writer, Sender, ViewId, Payload);

    /// <summary>
    /// The payload carries no length, so it must stay last: after 9 bytes of kind, sender and view,
    /// a 29-byte message leaves 20. ToArray copies them, because Rest returns a view into the data
    /// being read.
    /// </summary>
    internal static StreamFrom Read(ref WireReader reader) =>
        new(reader.Whole(), reader.Whole(), reader.Rest(Limits.StreamBytes).ToArray());

    /// <summary>Lays a relayed update out without making one.</summary>
    public static void Write(WireWriter writer, int sender, int viewId, ReadOnlySpan<byte> payload) =>
        Start(writer, ServerKind.StreamFrom).Whole(sender).Whole(viewId).Rest(payload);
}

public sealed record VoiceFrom(int Sender, byte[] Frame) : ServerMessage
{
    public override void Write(WireWriter writer) => Start(writer, ServerKind.VoiceFrom).Whole(Sender).Rest(Frame);

    internal static VoiceFrom Read(ref WireReader reader) => new(reader.Whole(), reader.Rest(Limits.VoiceBytes).ToArray());
}
