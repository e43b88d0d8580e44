/*
 * Encodes loosely typed values as a tag byte followed by the value, so that the reader knows which
 * type to make. CallFrom sends its arguments as a list and PropertiesChanged its changes as a
 * table, both a count byte and then the entries, each passing through Write and Read. IsCarried
 * and IsTable let a caller test values beforehand against the limits that the reading side
 * enforces.
 */
namespace Baseball.Protocol;

/// <summary>
/// The values that remote calls and room properties carry: whole numbers, numbers, flags, texts, vectors and vector arrays.
/// Anything else is refused when sent, so nothing is refused when read.
/// </summary>
public static class Values
{
    public const int MostArguments = 16;
    public const int MostProperties = 32;
    public const int MostVectors = 64;
    public const int MostTextBytes = 512;
    public const int MostKeyBytes = 32;

    /// <summary>
    /// These numbers go over the wire, 1 for Int to 6 for Vectors, so reordering them changes the
    /// format. Read takes Int and Vectors as its bounds.
    /// </summary>
    enum Tag : byte { Int = 1, Float, Bool, Text, Vector, Vectors }

    /// <summary>
    /// Null matches none of the patterns and is not carried.
    /// </summary>
    public static bool IsCarried(object? value) => value is int or float or bool or Vector3
        || value is string text && Limits.Fits(text, MostTextBytes)
        || value is Vector3[] { Length: <= MostVectors };

    /// <summary>Properties that the room may hold: short keys, and values that the wire carries.</summary>
    public static bool IsTable(IReadOnlyDictionary<string, object> table) =>
        table.Count <= MostProperties && table.All(entry => Limits.Fits(entry.Key, MostKeyBytes) && IsCarried(entry.Value));

    public static void Write(WireWriter writer, object? value)
    {
        switch (value)
        {
            case int number: Tagged(writer, Tag.Int).Whole(number); break;
            case float number: Tagged(writer, Tag.Float).Number(number); break;
            case bool flag: Tagged(writer, Tag.Bool).Bool(flag); break;
            case string text: Tagged(writer, Tag.Text).Text(text); break;
            case Vector3 vector: Tagged(writer, Tag.Vector).Vector(vector); break;
            // An array of 64 vectors is written; one of 65 fails the guard and falls to the
            // default, which throws. The guard also keeps the byte cast in WriteVectors from
            // losing anything.
            case Vector3[] vectors when vectors.Length <= MostVectors: WriteVectors(Tagged(writer, Tag.Vectors), vectors); break;
            default: throw new ArgumentException($"A {value?.GetType().Name ?? "null"} cannot be sent.", nameof(value));
        }
    }

    /// <summary>
    /// The range check leaves only Vectors for the last arm, so a new tag needs an arm of its own
    /// as well as a wider range.
    /// </summary>
    public static object Read(ref WireReader reader) => (Tag)reader.Byte((int)Tag.Int, (int)Tag.Vectors) switch
    {
        Tag.Int => reader.Whole(),
        Tag.Float => reader.Number(),
        Tag.Bool => reader.Bool(),
        Tag.Text => reader.Text(MostTextBytes),
        Tag.Vector => reader.Vector(),
        _ => ReadVectors(ref reader),
    };

    /// <summary>
    /// The arguments 5 and true take 8 bytes: the count 2, then tag 1 with four bytes, then tag 3
    /// with one. More than 255 values overflow the checked cast and throw; ReadList accepts up to
    /// MostArguments.
    /// </summary>
    public static void WriteList(WireWriter writer, IReadOnlyList<object?> values)
    {
        writer.Byte(checked((byte)values.Count));
        foreach (object? value in values) Write(writer, value);
    }

    public static object[] ReadList(ref WireReader reader)
    {
        var values = new object[reader.Byte(0, MostArguments)];
        for (int i = 0; i < values.Length; i++) values[i] = Read(ref reader);
        return values;
    }

    public static void WriteTable(WireWriter writer, IReadOnlyDictionary<string, object> table)
    {
        writer.Byte(checked((byte)table.Count));
        foreach (var (key, value) in table)
        {
            writer.Text(key);
            Write(writer, value);
        }
    }

    public static Dictionary<string, object> ReadTable(ref WireReader reader)
    {
        int count = reader.Byte(0, MostProperties);
        Dictionary<string, object> table = [];
        // The key is read before the value because arguments are evaluated in order. TryAdd
        // reports a repeated key instead of overwriting the earlier value, so a table that is
        // returned holds exactly as many entries as its count.
        for (int i = 0; i < count; i++)
            if (!table.TryAdd(reader.Text(MostKeyBytes), Read(ref reader)))
                throw new MalformedMessageException("A key is given twice.");
        return table;
    }

    static WireWriter Tagged(WireWriter writer, Tag tag) => writer.Byte((byte)tag);

    static void WriteVectors(WireWriter writer, Vector3[] vectors)
    {
        writer.Byte((byte)vectors.Length);
        foreach (var vector in vectors) writer.Vector(vector);
    }

    static Vector3[] ReadVectors(ref WireReader reader)
    {
        // At most 64 vectors of 12 bytes each follow the count, 768 bytes in all.
        var vectors = new Vector3[reader.Byte(0, MostVectors)];
        for (int i = 0; i < vectors.Length; i++) vectors[i] = reader.Vector();
        return vectors;
    }
}
