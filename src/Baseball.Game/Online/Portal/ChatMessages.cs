using System.Globalization;
using System.Text.Json.Serialization;

namespace Baseball.Game.Online.Portal;

/// <summary>A private chat message of the game: an invitation, its data the invitation's own JSON text.</summary>
public sealed class ChatMessage
{
    public const int COMMAND_INVITE_USER = 1;

    public ChatMessage() { }

    public ChatMessage(int command, string data) => (Command, Data) = (command, data);

    [JsonInclude, JsonPropertyName("cmd")] public int Command { get; private set; }
    [JsonInclude, JsonPropertyName("data")] public string Data { get; private set; } = "";

    public static ChatMessage CreateInviteChatMessage(string userId, string roomName, string applicationId) =>
        new(COMMAND_INVITE_USER, PortalJson.Write(new Invite(userId, roomName, applicationId)));

    /// <summary>Who is invited, into which room, by which game.</summary>
    public sealed class Invite
    {
        public Invite() { }

        public Invite(string userId, string roomName, string applicationId) =>
            (UserId, RoomName, ApplicationId) = (userId, roomName, applicationId);

        [JsonInclude, JsonPropertyName("userId")] public string UserId { get; private set; } = "";
        [JsonInclude, JsonPropertyName("roomName")] public string RoomName { get; private set; } = "";
        [JsonInclude, JsonPropertyName("applicationId")] public string ApplicationId { get; private set; } = "";
    }
}

/// <summary>The presence's message: which game the user runs.</summary>
public sealed class UserStatusMessage
{
    [JsonInclude, JsonPropertyName("appId")] public string ApplicationId { get; private set; } = "";

    public static UserStatusMessage CreateUserStatusMessage(string applicationId) => new() { ApplicationId = applicationId };
}

/// <summary>
/// An invitation's room text: "A" and one digit or "B" and two, the inviter's nickname of that length, then the room's name.
/// Lengths count UTF-16 code units.
/// </summary>
public static class RoomText
{
    public static string Encode(string nickname, string roomName)
    {
        string held = Protocol.Services.Nicknames.Held(nickname);
        string length = held.Length.ToString(CultureInfo.InvariantCulture);
        return (held.Length < 10 ? "A" : "B") + length + held + roomName;
    }

    /// <summary>The nickname and the room; none when the text does not decode, or names no room.</summary>
    public static (string Nickname, string RoomName)? Decode(string text)
    {
        int digits = text.Length > 0 ? text[0] switch { 'A' => 1, 'B' => 2, _ => 0 } : 0;
        if (digits == 0 || text.Length < 1 + digits || text.AsSpan(1, digits).ContainsAnyExceptInRange('0', '9')) return null;
        int length = int.Parse(text.AsSpan(1, digits), CultureInfo.InvariantCulture);
        int start = 1 + digits;
        if (start + length >= text.Length) return null;
        return (text.Substring(start, length), text[(start + length)..]);
    }
}

/// <summary>The answers to an invitation: "▩", a two-letter code, and the nickname of the one who answers.</summary>
public static class InviteReply
{
    public const string Mark = "\u25A9", Declined = "NO", Busy = "IN", Accepted = "YE";

    public static string Of(string code, string nickname) => Mark + code + nickname;

    /// <summary>What the inviter's toast says of the reply; none for a code that is not one of the three.</summary>
    public static string? ToastOf(string code, string nickname) => code switch
    {
        Declined => nickname + "님이 거절하였습니다.",
        Busy => nickname + "님이 게임중입니다.",
        Accepted => nickname + "님이 수락하였습니다.",
        _ => null,
    };
}
