using System.Text.Json.Serialization;

namespace Baseball.Game.Online.Portal;

/// <summary>The portal's answer to the version check: the installed version and the one that the store offers.</summary>
public sealed class Version
{
    [JsonInclude, JsonPropertyName("isForce")] public bool IsForce { get; private set; }
    [JsonInclude, JsonPropertyName("curVersionCode")] public long CurrentVersionCode { get; private set; }
    [JsonInclude, JsonPropertyName("curVersion")] public string CurrentVersion { get; private set; } = "";
    [JsonInclude, JsonPropertyName("newVersionCode")] public long NewVersionCode { get; private set; }
    [JsonInclude, JsonPropertyName("newVersion")] public string NewVersion { get; private set; } = "";

    /// <summary>The store's identifier of the game, which opens its page.</summary>
    [JsonInclude, JsonPropertyName("marketUrl")] public string MarketUrl { get; private set; } = "";

    public override string ToString() =>
        $"Version [IsForce: {IsForce}, CurrentVersionCode: {CurrentVersionCode}, CurrentVersion: {CurrentVersion}, " +
        $"NewVersionCode: {NewVersionCode}, NewVersion: {NewVersion}, MarketUrl: {MarketUrl}]";
}

/// <summary>The portal's answer to the sign-in.</summary>
public sealed class Authentication
{
    [JsonInclude, JsonPropertyName("user")] public User? User { get; private set; }
}

/// <summary>A portal user, and an element of the friend list. Its presence comes from the chat, never from the portal.</summary>
public class User
{
    public User() { }

    public User(string uid, string nickname) => (UserId, NickName) = (uid, nickname);

    [JsonInclude, JsonPropertyName("uid")] public string UserId { get; private set; } = "";
    [JsonInclude, JsonPropertyName("nickname")] public string NickName { get; protected set; } = "";
    [JsonInclude, JsonPropertyName("profileUrl")] public string ProfileImageUrl { get; protected set; } = "";

    /// <summary>The presence as the chat reports it; 0 until it does.</summary>
    [JsonIgnore] public int Status { get; protected set; }

    public override string ToString() => $"User [uid:{UserId}, nickname:{NickName}]";
}

/// <summary>The portal's answer to an achievement report.</summary>
public sealed class Achievement
{
    [JsonInclude, JsonPropertyName("title")] public string Title { get; private set; } = "";
    [JsonInclude, JsonPropertyName("desc")] public string Description { get; private set; } = "";
    [JsonInclude, JsonPropertyName("iconUrl")] public string IconUrl { get; private set; } = "";
    [JsonInclude, JsonPropertyName("curStep")] public int CurrentStep { get; private set; }
    [JsonInclude, JsonPropertyName("curProgress")] public int CurrentProgress { get; private set; }
}

/// <summary>A message that the plugin pushes without a request: the state of its connection.</summary>
public sealed class BridgeCallback
{
    public const int COMMAND_CONNECT = 1, COMMAND_DISCONNECT = 2;

    [JsonInclude, JsonPropertyName("cmd")] public int Command { get; private set; }
    [JsonInclude, JsonPropertyName("data")] public string Data { get; private set; } = "";
}

/// <summary>The plugin's result codes.</summary>
public static class Constants
{
    public const int SUCCESS = 0, ERROR_UNKNOWN = 1000, ERROR_NOT_AUTHENTICATE = 1001, ERROR_SERVICE_IS_UNAVAILABLE = 1002,
        ERROR_NOT_INITIALIZED = 1003, ERROR_INVALID_ARGUMENT = 1004;
}

/// <summary>The answer of a portal request as the game sees it. Its completion always runs on the game's thread.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1000", Justification = "The makers read as the answer's kind.")]
public sealed class Result<T>(int code, string errorMessage, T? data)
{
    public bool IsSuccess => code == Constants.SUCCESS;
    public int Code => code;
    public string ErrorMessage => errorMessage;
    public T? Data => data;

    public static Result<T> Success(T? data) => new(Constants.SUCCESS, "", data);

    public static Result<T> Error(int code, string message) => new(code, message, default);

    public override string ToString() => IsSuccess
        ? $"Result [SUCCESS data: {DataText()}]"
        : $"Result [FAIL code: {code}, errorMessage: {errorMessage}]";

    string DataText() => data switch
    {
        System.Collections.IEnumerable list and not string => string.Join(", ", list.Cast<object?>()),
        null => "null",
        var one => one.ToString() ?? "null",
    };
}
