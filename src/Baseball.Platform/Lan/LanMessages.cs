using Baseball.Protocol;

namespace Baseball.Platform.Lan;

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
    public WireWriter Write() => Channel.Start(Type).Bits32(Hash).Packed(NetId);

    public static CallMessage Read(LanMessage type, ref WireReader reader) => new(type, reader.Bits32(), reader.Packed());
}

public readonly record struct SceneChangeMessage(string Name) : ILanMessage
{
    /// <summary>Longer than any scene's name.</summary>
    const int LongestName = 128;

    public WireWriter Write() => Channel.Start(LanMessage.SceneChange).Text(Name);

    public static SceneChangeMessage Read(ref WireReader reader) => reader.End(new SceneChangeMessage(reader.Text(LongestName)));
}

/// <summary>A client's scene has loaded.</summary>
public readonly record struct ReadyMessage : ILanMessage
{
    public WireWriter Write() => Channel.Start(LanMessage.Ready);

    public static ReadyMessage Read(ref WireReader reader) => reader.End(new ReadyMessage());
}

/// <summary>A player asks for its object, with its controller id.</summary>
public readonly record struct AddPlayerMessage(int ControllerId) : ILanMessage
{
    public WireWriter Write() => Channel.Start(LanMessage.AddPlayer).Packed((uint)ControllerId);

    public static AddPlayerMessage Read(ref WireReader reader) => reader.End(new AddPlayerMessage((int)reader.Packed()));
}

/// <summary>An object made from a registered template; its whole state follows.</summary>
/// <param name="OwnerId">The connection whose player it is, or -1 for the server's own object.</param>
/// <param name="IsLocalPlayer">It is the player object of the machine that it is sent to.</param>
public readonly record struct SpawnMessage(
    int AssetId, uint NetId, int OwnerId, bool IsLocalPlayer, int ControllerId, Vector3 Position, Quaternion Rotation)
    : ILanMessage
{
    public WireWriter Write() => Channel.Start(LanMessage.Spawn).Packed((uint)AssetId).Packed(NetId).Packed((uint)(OwnerId + 1))
        .Bool(IsLocalPlayer).Packed((uint)ControllerId).Vector(Position).Rotation(Rotation);

    public static SpawnMessage Read(ref WireReader reader) => new((int)reader.Packed(), reader.Packed(), (int)reader.Packed() - 1,
        reader.Byte() == 1, (int)reader.Packed(), reader.Vector(), reader.Rotation());
}

public readonly record struct DestroyMessage(uint NetId) : ILanMessage
{
    public WireWriter Write() => Channel.Start(LanMessage.Destroy).Packed(NetId);

    public static DestroyMessage Read(ref WireReader reader) => reader.End(new DestroyMessage(reader.Packed()));
}

/// <summary>An object's values: all of them, or those that changed; they follow.</summary>
public readonly record struct StateMessage(uint NetId, bool Initial) : ILanMessage
{
    public WireWriter Write() => Channel.Start(LanMessage.State).Packed(NetId).Bool(Initial);

    public static StateMessage Read(ref WireReader reader) => new(reader.Packed(), reader.Byte() == 1);
}
