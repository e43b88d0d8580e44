using System.Buffers.Binary;
using System.Text;

namespace Baseball.Protocol;

/// <summary>
/// A message that is too short, too long, of an unknown kind, or holds a value out of its range, or that its sender has no
/// right to send. It costs only itself.
/// </summary>
public class MalformedMessageException(string message) : Exception(message);

/// <summary>Reads one element of an array, in place.</summary>
public delegate T WireElement<T>(ref WireReader reader);

/// <summary>Reads a message laid out by <see cref="WireWriter"/>, checking every length and value as it goes.</summary>
public ref struct WireReader(ReadOnlySpan<byte> data)
{
    static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly ReadOnlySpan<byte> data = data;
    int position;

    public readonly bool IsAtEnd => position == data.Length;

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() switch
    {
        0 => false,
        1 => true,
        _ => throw new MalformedMessageException("A flag is neither 0 nor 1."),
    };

    /// <summary>A byte that must lie in a range, such as an enumeration's.</summary>
    public byte Byte(int lowest, int highest) =>
        Byte() is var value && value >= lowest && value <= highest
            ? value
            : throw new MalformedMessageException($"{value} lies outside {lowest} to {highest}.");

    public ushort Bits16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int Whole() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint Bits32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public long Ticks() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public ulong Bits64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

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

    /// <summary>A number that the game can compute with: never infinite or not a number.</summary>
    public float Number() =>
        BinaryPrimitives.ReadSingleLittleEndian(Take(4)) is var value && float.IsFinite(value)
            ? value
            : throw new MalformedMessageException("A number is not finite.");

    public Vector3 Vector() => new(Number(), Number(), Number());

    /// <summary>x, y, z, then w.</summary>
    public Quaternion Rotation() => new(Vector(), Number());

    public string Text(int mostBytes)
    {
        var bytes = Bytes(mostBytes);
        try
        {
            return StrictText.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new MalformedMessageException("A text is not UTF-8.");
        }
    }

    public ReadOnlySpan<byte> Bytes(int most)
    {
        int size = Bits16();
        return size <= most ? Take(size) : throw new MalformedMessageException($"{size} bytes are more than {most}.");
    }

    /// <summary>A two-byte count, then each element: a longer count than a message may hold is a forged one.</summary>
    public T[] Array<T>(WireElement<T> read, int most)
    {
        int count = Bits16();
        if (count > most) throw new MalformedMessageException($"An array of {count} elements is longer than {most}.");
        var items = new T[count];
        for (int i = 0; i < count; i++) items[i] = read(ref this);
        return items;
    }

    public ReadOnlySpan<byte> Rest(int most) =>
        data.Length - position <= most ? Take(data.Length - position) : throw new MalformedMessageException("Too long.");

    /// <summary>Ends the reading: a message with bytes left over is malformed too.</summary>
    public readonly void End()
    {
        if (!IsAtEnd) throw new MalformedMessageException($"{data.Length - position} bytes are left over.");
    }

    /// <summary>Ends the reading of what has just been read from it.</summary>
    public readonly T End<T>(T read)
    {
        End();
        return read;
    }

    ReadOnlySpan<byte> Take(int size)
    {
        if (position + size > data.Length) throw new MalformedMessageException("The message ends too soon.");
        var span = data.Slice(position, size);
        position += size;
        return span;
    }
}
