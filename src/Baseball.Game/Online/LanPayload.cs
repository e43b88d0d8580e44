/*
 * Carries a call's arguments in one shape, where LanArguments selects the member that travels and
 * the others keep their defaults.
 */
using Baseball.Protocol;

namespace Baseball.Game.Online;

/// <summary>The arguments of one match message, read from the wire or about to be written to it.</summary>
public sealed record LanPayload(Vector3[] Vectors, int Number = 0, Vector3 Vector = default)
{
    public static readonly LanPayload Empty = new([]);

    public static void Write(WireWriter writer, LanArguments kind, LanPayload payload)
    {
        // The kind itself is not written, so the reader must already know it from the call; None
        // writes nothing.
        switch (kind)
        {
            case LanArguments.Vectors: LanWire.Vectors(writer, payload.Vectors); break;
            case LanArguments.Number: LanWire.Count(writer, payload.Number); break;
            case LanArguments.Vector: writer.Vector(payload.Vector); break;
        }
    }

    /// <summary>
    /// Must mirror Write case by case, or the bytes would be misread.
    /// </summary>
    public static LanPayload Read(ref WireReader reader, LanArguments kind) => kind switch
    {
        LanArguments.Vectors => new(LanWire.Vectors(ref reader)),
        LanArguments.Number => new([], LanWire.Count(ref reader)),
        LanArguments.Vector => new([], Vector: reader.Vector()),
        _ => Empty,
    };
}
