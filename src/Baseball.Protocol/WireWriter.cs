using System.Buffers.Binary;
using System.Text;

namespace Baseball.Protocol;

/// <summary>
/// Lays a message out in bytes, little-endian: the one layout of the room service and of the local network. One writer is
/// reused for every message a sender makes, and each call returns it, so that a message reads as one line.
/// </summary>
public sealed class WireWriter
{
    byte[] buffer = new byte[256];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    public WireWriter Byte(byte value)
    {
        Take(1)[0] = value;
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public WireWriter Bits16(ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Take(2), value);
        return this;
    }

    public WireWriter Whole(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Take(4), value);
        return this;
    }

    public WireWriter Bits32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Take(4), value);
        return this;
    }

    public WireWriter Ticks(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Take(8), value);
        return this;
    }

    public WireWriter Bits64(ulong value)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(Take(8), value);
        return this;
    }

    public WireWriter Number(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);
        return this;
    }

    public WireWriter Vector(Vector3 value) => Number(value.X).Number(value.Y).Number(value.Z);

    /// <summary>x, y, z, then w.</summary>
    public WireWriter Rotation(Quaternion value) => Number(value.X).Number(value.Y).Number(value.Z).Number(value.W);

    /// <summary>Small numbers take one byte: up to 240 as they are, larger ones behind a byte that gives their length.</summary>
    public WireWriter Packed(uint value) => value switch
    {
        <= 240 => Byte((byte)value),
        <= 2287 => Byte((byte)((value - 240) / 256 + 241)).Byte((byte)((value - 240) % 256)),
        <= 67823 => Byte(249).Byte((byte)((value - 2288) / 256)).Byte((byte)((value - 2288) % 256)),
        <= 0xFFFFFF => Byte(250).Byte((byte)value).Byte((byte)(value >> 8)).Byte((byte)(value >> 16)),
        _ => Byte(251).Bits32(value),
    };

    /// <summary>UTF-8 after a two-byte length.</summary>
    public WireWriter Text(string value)
    {
        int size = Encoding.UTF8.GetByteCount(value);
        BinaryPrimitives.WriteUInt16LittleEndian(Take(2), checked((ushort)size));
        Encoding.UTF8.GetBytes(value, Take(size));
        return this;
    }

    /// <summary>Bytes after a two-byte length.</summary>
    public WireWriter Bytes(ReadOnlySpan<byte> value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Take(2), checked((ushort)value.Length));
        value.CopyTo(Take(value.Length));
        return this;
    }

    /// <summary>Bytes that run to the end of the message.</summary>
    public WireWriter Rest(ReadOnlySpan<byte> value)
    {
        value.CopyTo(Take(value.Length));
        return this;
    }

    /// <summary>A two-byte count, then each element.</summary>
    public WireWriter Array<T>(IReadOnlyList<T> items, Action<WireWriter, T> write)
    {
        Bits16(checked((ushort)items.Count));
        foreach (var item in items) write(this, item);
        return this;
    }

    Span<byte> Take(int size)
    {
        if (Length + size > buffer.Length) System.Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + size));
        var span = buffer.AsSpan(Length, size);
        Length += size;
        return span;
    }
}
