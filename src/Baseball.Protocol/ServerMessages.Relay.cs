namespace Baseball.Protocol;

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
    public override void Write(WireWriter writer) => Write(writer, Sender, ViewId, Payload);

    /// <summary>Lays a relayed update out without making one.</summary>
    public static void Write(WireWriter writer, int sender, int viewId, ReadOnlySpan<byte> payload)
    {
        writer.Clear().Byte((byte)ServerKind.StreamFrom);
        writer.Whole(sender);
        writer.Whole(viewId);
        writer.Rest(payload);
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
