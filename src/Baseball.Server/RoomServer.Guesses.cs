using System.Net;
using Baseball.Protocol;

namespace Baseball.Server;

/// <summary>
/// A hidden room is found by its name alone, so names that find nobody are limited for each connection and for each address:
/// otherwise a friend's room could be found by trying every code as fast as the network carries the tries.
/// </summary>
sealed partial class RoomServer
{
    readonly Dictionary<IPAddress, Misses> missesByAddress = [];

    static bool IsByName(JoinKind kind) => kind is JoinKind.Join or JoinKind.JoinOrCreate;

    bool MayGuess(Member member, long now) =>
        member.Misses.HasLeft(now) && missesByAddress.GetValueOrDefault(member.Peer.Address)?.HasLeft(now) != false;

    /// <summary>A name that found no room with somebody in it: a failed join, or a room made because none was there.</summary>
    void Missed(Member member, long now)
    {
        member.Misses.Take(now);
        if (!missesByAddress.TryGetValue(member.Peer.Address, out var misses))
            missesByAddress[member.Peer.Address] = misses = Misses.OfAddress();
        misses.Take(now);
    }

    /// <summary>Addresses whose tries have all come back are forgotten, so that the table holds only recent ones.</summary>
    void ForgetOldMisses(long now)
    {
        foreach (var (address, misses) in missesByAddress)
            if (misses.IsFull(now)) missesByAddress.Remove(address);
    }
}
