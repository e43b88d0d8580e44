using System.Net;

namespace Baseball.Server;

/// <summary>
/// Who may hold a place on the server before proving a key: a connection that has not signed its challenge in time goes,
/// and one address holds only a few such places at once, so that nobody can fill the server with connections that never
/// speak and lock the players out.
/// </summary>
sealed partial class RoomServer
{
    readonly Dictionary<IPAddress, int> unproven = [];

    /// <summary>Unproven connections in the order they came, which is the order their time runs out.</summary>
    readonly Queue<(Member Member, long Deadline)> proofsDue = new();

    public int ConnectionCount
    {
        get
        {
            lock (gate) return members.Count;
        }
    }

    /// <summary>The connections that have not proven a key yet.</summary>
    public int UnprovenCount
    {
        get
        {
            lock (gate) return unproven.Values.Sum();
        }
    }

    bool Admits(IPEndPoint from) => unproven.GetValueOrDefault(from.Address) < Options.MostUnprovenPerAddress;

    void Arrived(Member member)
    {
        members[member.Peer.Id] = member;
        unproven[member.Peer.Address] = unproven.GetValueOrDefault(member.Peer.Address) + 1;
        proofsDue.Enqueue((member, Environment.TickCount64 + Options.ProofTimeoutMs));
    }

    void Proven(Member member) => Uncount(member.Peer.Address);

    /// <summary>The connection has ended, or is being ended: it holds no place any more.</summary>
    void Forget(Member member)
    {
        if (!members.TryGetValue(member.Peer.Id, out var held) || held != member) return;
        members.Remove(member.Peer.Id);
        if (member.UserId is null) Uncount(member.Peer.Address);
        if (member.Room is not null) Leave(member);
    }

    void Uncount(IPAddress address)
    {
        if (unproven.GetValueOrDefault(address) <= 1) unproven.Remove(address);
        else unproven[address]--;
    }

    /// <summary>Runs on a timer: the connections whose time to prove has run out are closed, and old misses forgotten.</summary>
    void DropLate()
    {
        lock (gate)
        {
            long now = Environment.TickCount64;
            while (proofsDue.TryPeek(out var due) && due.Deadline <= now)
            {
                proofsDue.Dequeue();
                if (due.Member.UserId is null && members.GetValueOrDefault(due.Member.Peer.Id) == due.Member)
                    Guarded(() => Refuse(due.Member, "It did not prove its key in time."));
            }
            ForgetOldMisses(now);
        }
    }
}
