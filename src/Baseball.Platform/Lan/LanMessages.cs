using Baseball.Protocol;

namespace Baseball.Platform.Lan;

/// <summary>The first 16 bits of every message between two games on the local network.</summary>
public enum LanMessage : ushort
{
    /// <summary>Server to client: a remote or targeted call on an object.</summary>
    Call = 2,

    /// <summary>Client to server: a command on an object that the client owns.</summary>
    Command = 5,

    /// <summary>Server to client: load a scene, and say when it stands.</summary>
    SceneChange = 10,

    /// <summary>Client to server: the scene has loaded, so objects can be spawned on it.</summary>
    Ready = 11,

    Spawn = 12,
    Destroy = 13,

    /// <summary>Server to client: the synchronised values of an object that have changed.</summary>
    State = 14,

    /// <summary>Client to server: a local player asks for its object.</summary>
    AddPlayer = 37,
}

/// <summary>The lifetime of a message: reliable and in order, on the layer's one channel.</summary>
static class Channel
{
    public const byte Number = 0;
}

static class LanMessages
{
    /// <summary>A new message of the type, which it starts with.</summary>
    public static WireWriter Start(this LanMessage type) => new WireWriter().Bits16((ushort)type);
}

/// <summary>
/// A message of the local network, which reads itself beside its layout. What follows a call or a state (the arguments, the
/// values) is laid out by the object's own behaviours.
/// </summary>
public interface ILanMessage
{
    /// <summary>A new message, its type first.</summary>
    WireWriter Write();
}

/// <summary>A command (client to server) or a call (server to client) on an object; its arguments follow.</summary>
public readonly record struct CallMessage(LanMessage Type, uint Hash, uint NetId) : ILanMessage
{
    public WireWriter Write() => Type.Start().Bits32(Hash).Packed(NetId);

    public static CallMessage Read(LanMessage type, ref WireReader reader) => new(type, reader.Bits32(), reader.Packed());
}

public readonly record struct SceneChangeMessage(string Name) : ILanMessage
{
    /// <summary>Longer than any scene's name.</summary>
    const int LongestName = 128;

    public WireWriter Write() => LanMessage.SceneChange.Start().Text(Name);

    public static SceneChangeMessage Read(ref WireReader reader) => reader.End(new SceneChangeMessage(reader.Text(LongestName)));
}

/// <summary>A client's scene has loaded.</summary>
public readonly record struct ReadyMessage : ILanMessage
{
    public WireWriter Write() => LanMessage.Ready.Start();

    public static ReadyMessage Read(ref WireReader reader) => reader.End(new ReadyMessage());
}

/// <summary>A player asks for its object, with its controller id.</summary>
public readonly record struct AddPlayerMessage(int ControllerId) : ILanMessage
{
    public WireWriter Write() => LanMessage.AddPlayer.Start().Packed((uint)ControllerId);

    public static AddPlayerMessage Read(ref WireReader reader) => reader.End(new AddPlayerMessage((int)reader.Packed()));
}

/// <summary>An object made from a registered template; its whole state follows.</summary>
/// <param name="OwnerId">The connection whose player it is, or -1 for the server's own object.</param>
/// <param name="IsLocalPlayer">It is the player object of the machine that it is sent to.</param>
public readonly record struct SpawnMessage(
    int AssetId, uint NetId, int OwnerId, bool IsLocalPlayer, int ControllerId, Vector3 Position, Quaternion Rotation)
    : ILanMessage
{
    public WireWriter Write() => LanMessage.Spawn.Start().Packed((uint)AssetId).Packed(NetId).Packed((uint)(OwnerId + 1))
        .Bool(IsLocalPlayer).Packed((uint)ControllerId).Vector(Position).Rotation(Rotation);

    /// <remarks>A flag is 1 or anything else, as every build of the game has read it.</remarks>
    public static SpawnMessage Read(ref WireReader reader) => new((int)reader.Packed(), reader.Packed(), (int)reader.Packed() - 1,
        reader.Byte() == 1, (int)reader.Packed(), reader.Vector(), reader.Rotation());
}

public readonly record struct DestroyMessage(uint NetId) : ILanMessage
{
    public WireWriter Write() => LanMessage.Destroy.Start().Packed(NetId);

    public static DestroyMessage Read(ref WireReader reader) => reader.End(new DestroyMessage(reader.Packed()));
}

/// <summary>An object's values: all of them, or those that changed; they follow.</summary>
public readonly record struct StateMessage(uint NetId, bool Initial) : ILanMessage
{
    public WireWriter Write() => LanMessage.State.Start().Packed(NetId).Bool(Initial);

    /// <remarks>A flag is 1 or anything else, as every build of the game has read it.</remarks>
    public static StateMessage Read(ref WireReader reader) => new(reader.Packed(), reader.Byte() == 1);
}
