using Baseball.Platform.Scenes;

namespace Baseball.Platform.Lan;

/// <summary>Makes its object one and the same on every machine of a game on the local network.</summary>
public sealed class NetworkIdentity : Component
{
    /// <summary>The id of an object that every machine's scene holds of itself; 0 for one that the server spawns.</summary>
    public uint SceneId { get; init; }

    public uint NetId { get; internal set; }

    /// <summary>The registered template that it was spawned from.</summary>
    public int AssetId { get; internal set; }

    /// <summary>The connection whose player it is, or -1 for the server's own object.</summary>
    public int OwnerId { get; internal set; } = -1;

    /// <summary>It is the player object of this machine.</summary>
    public bool IsLocalPlayer { get; internal set; }

    public int ControllerId { get; internal set; }

    internal IEnumerable<NetworkBehaviour> Behaviours => Node.Components.OfType<NetworkBehaviour>();

    protected override void OnCreate()
    {
        if (SceneId == 0) return;
        NetId = SceneId;
        Engine.Lan.Register(this);
    }

    protected override void OnDestroy() => Engine.Lan.Unregister(this);
}
