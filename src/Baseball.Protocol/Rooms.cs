namespace Baseball.Protocol;

/// <summary>How a lobby's rooms are matched. The game asks for the default kind; the other is kept for its own lobbies.</summary>
public enum LobbyKind : byte { Default, SqlFilter }

/// <summary>A lobby of the service: the rooms made in it are found by random joins made in it.</summary>
public readonly record struct RoomLobby(string Name, LobbyKind Kind)
{
    public static RoomLobby Default => new("", LobbyKind.Default);

    internal void Write(WireWriter writer) => writer.Text(Name).Byte((byte)Kind);

    internal static RoomLobby Read(ref WireReader reader) =>
        new(reader.Text(Limits.NameBytes), (LobbyKind)reader.Byte(0, (int)LobbyKind.SqlFilter));
}

/// <summary>What a new room is like.</summary>
/// <param name="IsVisible">A hidden room is joined by its name alone, never by a random join.</param>
/// <param name="PublishUserId">The players see each other's user ids, and not only their nicknames.</param>
public sealed record RoomOptions(byte MaxPlayers, bool IsVisible = true, bool PublishUserId = false)
{
    public Dictionary<string, object> Properties { get; init; } = [];

    internal void Write(WireWriter writer) =>
        Values.WriteTable(writer.Byte(MaxPlayers).Bool(IsVisible).Bool(PublishUserId), Properties);

    internal static RoomOptions Read(ref WireReader reader) =>
        new(reader.Byte(1, Limits.MostPlayers), reader.Bool(), reader.Bool()) { Properties = Values.ReadTable(ref reader) };
}

/// <summary>A player of a room, numbered in the order of joining.</summary>
/// <param name="UserId">Empty unless the room publishes user ids.</param>
public sealed record PlayerRecord(int Actor, string Nickname, string UserId)
{
    internal void Write(WireWriter writer) => writer.Whole(Actor).Text(Nickname).Text(UserId);

    internal static PlayerRecord Read(ref WireReader reader) =>
        new(reader.Whole(), reader.Text(Limits.NameBytes), reader.Text(Limits.NameBytes));
}

/// <summary>The ways of asking for a room.</summary>
public enum JoinKind : byte { Create, Join, JoinOrCreate, Random }

/// <summary>Why a room was not joined.</summary>
public enum JoinFailure : byte
{
    /// <summary>The room holds as many players as it may.</summary>
    RoomFull,

    /// <summary>No visible room with space fits a random join.</summary>
    NoMatch,

    NotFound,
    NameTaken,

    /// <summary>The player is in a room already.</summary>
    AlreadyInRoom,

    /// <summary>Too many names were tried that found nobody; the connection, or its address, must wait a while.</summary>
    TooManyTries,
}

/// <summary>The sizes that every message is checked against.</summary>
public static class Limits
{
    public const int NameBytes = 64;
    public const byte MostPlayers = 16;
    public const int StreamBytes = 900;
    public const int VoiceBytes = 512;
    public const int KeyBytes = 128;
    public const int SignatureBytes = 64;
    public const int NonceBytes = 32;

    /// <summary>Whether a text fits a field of so many bytes; a sender that sends more is refused.</summary>
    public static bool Fits(string text, int mostBytes) => System.Text.Encoding.UTF8.GetByteCount(text) <= mostBytes;

    /// <summary>A player's networked objects take their view ids from a block of its own.</summary>
    public const int ViewsPerActor = 1000;
}
