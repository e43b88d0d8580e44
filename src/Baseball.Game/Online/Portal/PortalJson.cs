using System.Text.Json;

namespace Baseball.Game.Online.Portal;

/// <summary>The JSON of the portal's and the chat's records: their private fields by name.</summary>
static class PortalJson
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>The record, or none when the text is not one.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Fields);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Fields);

    /// <summary>A list wrapped as {"items":[...]}; none when the text is not one.</summary>
    public static List<T>? ReadList<T>(string? json) where T : class => Read<JsonHelper.Wrapper<T>>(json)?.items;
}
