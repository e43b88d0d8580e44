using System.Buffers.Binary;
using System.Text;

namespace Baseball.Protocol;

/// <summary>Lays a message out in bytes, little-endian. One writer is reused for every message a sender makes.</summary>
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

    public void Byte(byte value) => Take(1)[0] = value;

    public void Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public void Whole(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(4), value);

    public void Ticks(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(8), value);

    public void Number(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);

    public void Vector(Vector3 value)
    {
        Number(value.X);
        Number(value.Y);
        Number(value.Z);
    }

    public void Rotation(Quaternion value)
    {
        Vector(new Vector3(value.X, value.Y, value.Z));
        Number(value.W);
    }

    /// <summary>UTF-8 after a two-byte length.</summary>
    public void Text(string value)
    {
        int size = Encoding.UTF8.GetByteCount(value);
        BinaryPrimitives.WriteUInt16LittleEndian(Take(2), checked((ushort)size));
        Encoding.UTF8.GetBytes(value, Take(size));
    }

    /// <summary>Bytes after a two-byte length.</summary>
    public void Bytes(ReadOnlySpan<byte> value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Take(2), checked((ushort)value.Length));
        value.CopyTo(Take(value.Length));
    }

    /// <summary>Bytes that run to the end of the message.</summary>
    public void Rest(ReadOnlySpan<byte> value) => value.CopyTo(Take(value.Length));

    Span<byte> Take(int size)
    {
        if (Length + size > buffer.Length) Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + size));
        var span = buffer.AsSpan(Length, size);
        Length += size;
        return span;
    }
}
