using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Server;

/// <summary>A connection to the server: unproven until it has signed the challenge, then a user in a lobby or a room.</summary>
/// <param name="loop">The loop whose socket hears it, which sends what is queued for it.</param>
sealed class Member(NetPeer peer, byte[] nonce, Loop loop)
{
    public NetPeer Peer => peer;
    public Loop Loop => loop;
    public byte[] Nonce => nonce;
    public string? UserId { get; set; }
    public string Nickname { get; set; } = "";
    public RoomLobby? Lobby { get; set; }
    public Room? Room { get; set; }

    /// <summary>The names that it may still try and find nobody.</summary>
    public Misses Misses { get; } = Misses.OfConnection();

    /// <summary>The player's number in its room.</summary>
    public int Actor { get; set; }

    public PlayerRecord Record(bool publishUserId) => new(Actor, Nickname, publishUserId ? UserId ?? "" : "");
}
