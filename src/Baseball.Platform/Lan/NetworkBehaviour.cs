using Baseball.Platform.Scenes;
using Baseball.Protocol;

namespace Baseball.Platform.Lan;

/// <summary>
/// A component that talks to its copies on the other machines: commands go from its owner's client to the server, remote
/// calls from the server to every client, targeted calls to one. Each is known by a 32-bit hash.
/// </summary>
public abstract class NetworkBehaviour : Component
{
    NetworkIdentity? identity;

    public NetworkIdentity Identity => identity ??= Node.Get<NetworkIdentity>();

    protected static LanNetwork Lan => Engine.Current.Lan;

    public static bool IsServer => Lan.IsServer;
    public static bool IsClient => Lan.IsClient;
    public bool IsLocalPlayer => Identity.IsLocalPlayer;

    protected internal uint DirtyBits { get; internal set; }

    /// <summary>Marks a synchronised value as changed, so that the server sends it at the end of the frame.</summary>
    protected void SetDirty(int bit) => DirtyBits |= 1u << bit;

    /// <summary>The values of the initial state alone, or the dirty mask and the values it marks.</summary>
    protected internal virtual void WriteState(WireWriter writer, bool initial) { }

    protected internal virtual void ReadState(ref WireReader reader, bool initial) { }

    /// <summary>
    /// Takes a call, a targeted call or a command addressed to this object: false if the hash is none of its own. It reads every
    /// argument before it acts, so that a short message changes nothing. The sender is null for a call from the server.
    /// </summary>
    protected internal virtual bool Receive(uint hash, ref WireReader arguments, LanConnection? sender) => false;

    protected void SendCommand(uint hash, Action<WireWriter> arguments) => Lan.SendCommand(Identity, hash, arguments);

    protected void SendRpc(uint hash, Action<WireWriter> arguments) => Lan.SendCall(Identity, hash, arguments);

    protected void SendTarget(LanConnection to, uint hash, Action<WireWriter> arguments) =>
        Lan.SendCall(Identity, hash, arguments, to);
}
