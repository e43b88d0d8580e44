using Baseball.Protocol;

namespace Baseball.Platform.Lan;

/// <summary>What a machine that serves is: a player looking for a partner, or an observer server that takes two.</summary>
public enum BeaconKind : byte { Player = 0, Observer = 1 }

/// <summary>
/// One discovery broadcast. <see cref="Sender"/> is drawn anew by each search, so that a machine knows its own broadcast,
/// and two copies on one machine still differ; <see cref="Port"/> is where the sender takes connections.
/// </summary>
public sealed record Beacon(int Key, int Version, int Subversion, ulong Sender, ushort Port, BeaconKind Kind, string Data)
{
    /// <summary>Discovery data is only ever logged, so a long one is refused rather than read.</summary>
    public const int LongestData = 64;

    public static void Write(WireWriter writer, Beacon beacon) => writer
        .Whole(beacon.Key).Whole(beacon.Version).Whole(beacon.Subversion)
        .Bits64(beacon.Sender).Bits16(beacon.Port).Byte((byte)beacon.Kind).Text(beacon.Data);

    /// <exception cref="MalformedMessageException">It is not a beacon.</exception>
    public static Beacon Read(ReadOnlySpan<byte> message)
    {
        var reader = new WireReader(message);
        // No character takes more than three bytes: only a longer text is refused before its characters are counted.
        var beacon = reader.End(new Beacon(reader.Whole(), reader.Whole(), reader.Whole(),
            reader.Bits64(), reader.Bits16(), (BeaconKind)reader.Byte(), reader.Text(LongestData * 3)));
        if (!Enum.IsDefined(beacon.Kind) || beacon.Data.Length > LongestData || beacon.Port == 0)
            throw new MalformedMessageException("The broadcast's kind, port or data is out of range.");
        return beacon;
    }
}
