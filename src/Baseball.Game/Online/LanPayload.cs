using Baseball.Platform.Lan;

namespace Baseball.Game.Online;

/// <summary>The arguments of one match message, read from the wire or about to be written to it.</summary>
public sealed record LanPayload(Vector3[] Vectors, int Number = 0, Vector3 Vector = default)
{
    public static readonly LanPayload Empty = new([]);

    public static void Write(WireWriter writer, LanArguments kind, LanPayload payload)
    {
        switch (kind)
        {
            case LanArguments.Vectors: LanWire.Vectors(writer, payload.Vectors); break;
            case LanArguments.Number: LanWire.Count(writer, payload.Number); break;
            case LanArguments.Vector: writer.Vector(payload.Vector); break;
        }
    }

    public static LanPayload Read(WireReader reader, LanArguments kind) => kind switch
    {
        LanArguments.Vectors => new(LanWire.Vectors(reader)),
        LanArguments.Number => new([], LanWire.Count(reader)),
        LanArguments.Vector => new([], Vector: reader.Vector()),
        _ => Empty,
    };
}
