/*
 * Both directions go through the same wrapper and options, so what one writes the other reads.
 */
using System.Text.Json;

namespace Baseball.Game.State;

/// <summary>Reads and writes lists of records, which travel as {"items":[...]}.</summary>
public static class JsonHelper
{
    /// <summary>
    /// Without this the serializer skips items, a field, and lists come back empty.
    /// </summary>
    static readonly JsonSerializerOptions PublicFields = new() { IncludeFields = true };

    public static List<T> FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, PublicFields)?.items ?? [];

    public static string ToJson<T>(List<T> list) => JsonSerializer.Serialize(new Wrapper<T> { items = list }, PublicFields);

    public sealed class Wrapper<T>
    {
        public List<T>? items;
    }
}
