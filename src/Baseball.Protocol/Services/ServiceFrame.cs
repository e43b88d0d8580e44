using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Baseball.Protocol.Services;

/// <summary>What a frame of the portal's or the chat's socket is for.</summary>
public static class FrameKind
{
    public const string Challenge = "challenge", Proof = "proof", Welcome = "welcome";

    /// <summary>A portal request and its answer, matched by their id.</summary>
    public const string Request = "request", Answer = "answer";

    /// <summary>Chat: presence, the users whose presence is followed, channels and messages.</summary>
    public const string Status = "status", Follow = "follow", Unfollow = "unfollow", Subscribe = "subscribe",
        Subscribed = "subscribed", Private = "private", Publish = "publish", Channel = "channel";
}

/// <summary>
/// One frame of the portal's or the chat's socket: a JSON object, of which each kind fills the fields that it needs. What
/// another user said always carries that user's id as the server knows it, never as the sender claimed it.
/// </summary>
public sealed record ServiceFrame
{
    /// <summary>The largest frame either side reads.</summary>
    public const int MostBytes = 16 * 1024;

    public const int TextLength = 4096, MostArgs = 8, MostUsers = 200;

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        MaxDepth = 4,
    };

    public string Kind { get; init; } = "";

    /// <summary>Matches an answer to its request.</summary>
    public int Id { get; init; }

    /// <summary>Base64: the challenge's nonce, the proof's public key and signature.</summary>
    public string? Nonce { get; init; }
    public string? Key { get; init; }
    public string? Signature { get; init; }

    public string? Nickname { get; init; }
    public string? Method { get; init; }
    public string[]? Args { get; init; }

    /// <summary>An answer's result code, its error message and its JSON data.</summary>
    public int Code { get; init; }
    public string? Message { get; init; }
    public string? Data { get; init; }

    /// <summary>The user whom it concerns: a message's sender or receiver, a presence's owner, the welcome's own id.</summary>
    public string? User { get; init; }
    public string[]? Users { get; init; }
    public int Status { get; init; }
    public string? Text { get; init; }
    public string? Channel { get; init; }
    public string[]? Channels { get; init; }

    public byte[] Write() => JsonSerializer.SerializeToUtf8Bytes(this, Json);

    /// <summary>The frame, or none when the bytes are too many, not JSON of this shape, or hold a field too long.</summary>
    public static ServiceFrame? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MostBytes) return null;
        try
        {
            var frame = JsonSerializer.Deserialize<ServiceFrame>(bytes, Json);
            return frame is not null && frame.IsWithinLimits() ? frame : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The next frame of a socket; none when it closes, or sends what is too long or not a frame.</summary>
    public static async Task<ServiceFrame?> Receive(WebSocket socket, byte[] buffer, CancellationToken stop)
    {
        int length = 0;
        ValueWebSocketReceiveResult result;
        do
        {
            if (length == buffer.Length) return null;
            result = await socket.ReceiveAsync(buffer.AsMemory(length), stop).ConfigureAwait(false);
            length += result.Count;
        }
        while (!result.EndOfMessage);
        return result.MessageType == WebSocketMessageType.Close ? null : Read(buffer.AsSpan(0, length));
    }

    bool IsWithinLimits()
    {
        string?[] texts = [Kind, Nonce, Key, Signature, Nickname, Method, Message, Data, User, Text, Channel];
        return texts.All(static text => text is null || text.Length <= TextLength)
            && Args is not { Length: > MostArgs } && Users is not { Length: > MostUsers } && Channels is not { Length: > MostArgs }
            && (Args ?? []).Concat(Users ?? []).Concat(Channels ?? []).All(static text => text is { Length: <= TextLength });
    }
}
