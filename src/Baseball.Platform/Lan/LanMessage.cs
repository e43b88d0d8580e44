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

/// <summary>A message for a shared object that this machine has just removed: it was on its way as the object went.</summary>
public sealed class LateMessageException(string message) : MalformedMessageException(message);

/// <summary>The lifetime of a message: reliable and in order, on the layer's one channel.</summary>
static class Channel
{
    public const byte Number = 0;

    /// <summary>A new message, which starts with its type.</summary>
    public static WireWriter Start(LanMessage type) => new WireWriter().Bits16((ushort)type);
}
