using System.Net;

namespace Baseball.Server;

/// <summary>
/// Who may hold a place on the server: a connection that has not signed its challenge in time goes, one address holds only
/// a few such places at once, and a limited share of all the places, so that nobody can fill the server with connections
/// and lock the players out.
/// </summary>
sealed partial class RoomServer
{
    readonly Tally unproven = new(), byAddress = new();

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
            lock (gate) return unproven.Sum;
        }
    }

    bool Admits(IPEndPoint from) =>
        unproven.Of(from.Address) < Options.MostUnprovenPerAddress && byAddress.Of(from.Address) < Options.MostPerAddress;

    void Arrived(Member member)
    {
        members.Add(member);
        unproven.Add(member.Peer.Address);
        byAddress.Add(member.Peer.Address);
        proofsDue.Enqueue((member, Environment.TickCount64 + Options.ProofTimeoutMs));
    }

    void Proven(Member member) => unproven.Remove(member.Peer.Address);

    /// <summary>The connection has ended, or is being ended: it holds no place any more.</summary>
    void Forget(Member member)
    {
        if (!members.Remove(member)) return;
        byAddress.Remove(member.Peer.Address);
        if (member.UserId is null) unproven.Remove(member.Peer.Address);
        if (member.Room is not null) Leave(member);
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
                if (due.Member.UserId is null && members.Contains(due.Member))
                    Guarded(() => Refuse(due.Member, "It did not prove its key in time."));
            }
            ForgetOldMisses(now);
        }
    }
}

/// <summary>How many connections each address holds, forgetting an address as soon as it holds none.</summary>
sealed class Tally
{
    readonly Dictionary<IPAddress, int> counts = [];

    public int Sum => counts.Values.Sum();

    public int Of(IPAddress address) => counts.GetValueOrDefault(address);

    public void Add(IPAddress address) => counts[address] = Of(address) + 1;

    public void Remove(IPAddress address)
    {
        if (Of(address) <= 1) counts.Remove(address);
        else counts[address]--;
    }
}
