using Baseball.Protocol;

namespace Baseball.Platform.Rooms;

/// <summary>A player of the room that this client is in.</summary>
/// <param name="UserId">Empty unless the room publishes user ids.</param>
public sealed record RoomPlayer(int Actor, string Nickname, string UserId)
{
    internal static RoomPlayer Of(PlayerRecord record) => new(record.Actor, record.Nickname, record.UserId);
}

/// <summary>The room that this client is in, as the server last told it.</summary>
public sealed class RoomState(string name, RoomOptions options, int master, IEnumerable<RoomPlayer> players)
{
    public string Name => name;
    public byte MaxPlayers { get; internal set; } = options.MaxPlayers;
    public bool IsVisible { get; internal set; } = options.IsVisible;
    public IReadOnlyDictionary<string, object> Properties => properties;
    public List<RoomPlayer> Players { get; } = [.. players];
    public int PlayerCount => Players.Count;
    public RoomPlayer Master => Player(MasterActor) ?? Players[0];

    internal int MasterActor { get; set; } = master;

    readonly Dictionary<string, object> properties = new(options.Properties);

    public RoomPlayer? Player(int actor) => Players.Find(player => player.Actor == actor);

    internal void Change(IReadOnlyDictionary<string, object> changes)
    {
        foreach (var (key, value) in changes) properties[key] = value;
    }
}
