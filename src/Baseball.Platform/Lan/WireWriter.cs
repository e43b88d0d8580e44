/*
 * Builds a message in a growable buffer, each method appending its bytes and returning the writer
 * so that calls chain. Every value ends up in Byte, Bytes or one of the fixed-width methods, which
 * alone touch the buffer. Nothing marks types or field names, so WireReader must read the same
 * kinds in the same order.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Baseball.Platform.Lan;

/// <summary>Writes a message of the local network in the layer's own little-endian layout.</summary>
public sealed class WireWriter
{
    readonly ArrayBufferWriter<byte> buffer = new(64);

    /// <summary>
    /// A view into the buffer, not a copy: use or copy it before Clear, which wipes those bytes.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public void Clear() => buffer.Clear();

    public WireWriter Bits16(ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(buffer.GetSpan(2), value);
        // GetSpan only makes room; without Advance the next write would land on these bytes.
        buffer.Advance(2);
        return this;
    }

    public WireWriter Bits32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(buffer.GetSpan(4), value);
        buffer.Advance(4);
        return this;
    }

    public WireWriter Bits64(ulong value)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.GetSpan(8), value);
        buffer.Advance(8);
        return this;
    }

    public WireWriter Real(float value) => Bits32(BitConverter.SingleToUInt32Bits(value));

    public WireWriter Byte(byte value)
    {
        buffer.GetSpan(1)[0] = value;
        buffer.Advance(1);
        return this;
    }

    public WireWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        buffer.Write(bytes);
        return this;
    }

    /// <summary>Small numbers take one byte: up to 240 as they are, larger ones behind a byte that gives their length.</summary>
    public WireWriter Packed(uint value)
    {
        if (value <= 240) return Byte((byte)value);
        // 1000 leaves 760 above 240, so it goes out as 243, 248: 240 + 2 * 256 + 248.
        if (value <= 2287) return Byte((byte)((value - 240) / 256 + 241)).Byte((byte)((value - 240) % 256));
        // High byte first, unlike the fixed-width values; 67823 is 2288 + 65535, the most that two
        // bytes reach.
        if (value <= 67823) return Byte(249).Byte((byte)((value - 2288) / 256)).Byte((byte)((value - 2288) % 256));
        if (value <= 0xFFFFFF) return Byte(250).Byte((byte)value).Byte((byte)(value >> 8)).Byte((byte)(value >> 16));
        return Byte(251).Bits32(value);
    }

    public WireWriter Vector(Vector3 value) => Real(value.X).Real(value.Y).Real(value.Z);

    public WireWriter Quaternion(Quaternion value) => Real(value.X).Real(value.Y).Real(value.Z).Real(value.W);

    public WireWriter Text(string value)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(value);
        // The prefix counts UTF-8 bytes, not characters: "é" has length 2.
        return Bits16((ushort)bytes.Length).Bytes(bytes);
    }

    /// <summary>A 16-bit count, then each element.</summary>
    public WireWriter Array<T>(IReadOnlyList<T> items, Action<WireWriter, T> write)
    {
        // More than 65535 items throw before anything is written; WireReader refuses more than
        // 256.
        Bits16(checked((ushort)items.Count));
        foreach (var item in items) write(this, item);
        return this;
    }
}
