using LiteNetLib;

namespace Baseball.Platform.Lan;

/// <summary>
/// One machine as its server sees it. On a host the local player is connection 0 and the other machine 1; an observer
/// server numbers its two clients 1 and 2.
/// </summary>
public sealed class LanConnection(int id, NetPeer? peer)
{
    public int Id { get; } = id;

    /// <summary>None for the host's own player, whose messages never leave the machine.</summary>
    internal NetPeer? Peer { get; } = peer;

    public bool IsLocal => Peer is null;

    /// <summary>Its scene has loaded, so it can be told of spawned objects.</summary>
    internal bool IsReady { get; set; } = true;

    public override string ToString() => $"connection {Id}";
}
