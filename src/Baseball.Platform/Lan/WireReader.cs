using System.Buffers.Binary;

namespace Baseball.Platform.Lan;

/// <summary>A message that is shorter than its layout, or holds a value out of range. Its packet is dropped.</summary>
public class WireException(string message) : Exception(message);

/// <summary>A message for a shared object that this machine has just removed: it was on its way as the object went.</summary>
public sealed class LateMessageException(string message) : WireException(message);

/// <summary>Reads a message of the local network. It never reads past the end: it throws <see cref="WireException"/>.</summary>
public sealed class WireReader(ReadOnlyMemory<byte> message)
{
    /// <summary>No array of the game's messages holds more; a longer count is a forged one.</summary>
    public const int MostElements = 256;

    int position;

    public int Remaining => message.Length - position;

    ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining) throw new WireException($"The message ends {count - Remaining} bytes early.");
        var taken = message.Span.Slice(position, count);
        position += count;
        return taken;
    }

    public byte Byte() => Take(1)[0];
    public ushort Bits16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));
    public uint Bits32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));
    public ulong Bits64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));
    public float Real() => BitConverter.UInt32BitsToSingle(Bits32());

    public uint Packed()
    {
        byte first = Byte();
        return first switch
        {
            <= 240 => first,
            <= 248 => 240 + 256 * (uint)(first - 241) + Byte(),
            249 => 2288 + 256 * (uint)Byte() + Byte(),
            250 => Byte() | (uint)Byte() << 8 | (uint)Byte() << 16,
            _ => Bits32(),
        };
    }

    public Vector3 Vector() => new(Real(), Real(), Real());

    public Quaternion Quaternion() => new(Real(), Real(), Real(), Real());

    public string Text() => System.Text.Encoding.UTF8.GetString(Take(Bits16()));

    public T[] Array<T>(Func<WireReader, T> read)
    {
        int count = Bits16();
        if (count > MostElements) throw new WireException($"An array of {count} elements is longer than any message holds.");
        var items = new T[count];
        for (int i = 0; i < count; i++) items[i] = read(this);
        return items;
    }

    /// <summary>A message with bytes left over is not the one that its type promises.</summary>
    public void End()
    {
        if (Remaining != 0) throw new WireException($"The message has {Remaining} bytes too many.");
    }
}
