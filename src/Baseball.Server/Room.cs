using Baseball.Protocol;

namespace Baseball.Server;

/// <summary>Something the room keeps for the players who join later: a networked object or a kept remote call.</summary>
/// <param name="Message">The message as the joiner receives it.</param>
sealed record Kept(int Owner, int ViewId, bool IsObject, byte[] Message);

/// <summary>Players who play together, their properties, their networked objects and the calls that the room keeps.</summary>
sealed class Room(string name, RoomLobby lobby, RoomOptions options, long serial, KeptBudget budget)
{
    /// <summary>A long match keeps calls without end; past this many the oldest goes.</summary>
    const int MostKept = 512;

    /// <summary>What a joiner is sent at once: a match keeps a few small calls and its players' objects.</summary>
    public const int MostKeptBytes = 64 * 1024;

    readonly List<Kept> kept = [];
    readonly Dictionary<int, int> objects = [];
    volatile Streaming streaming = Streaming.None;
    int nextActor = 1;
    int keptBytes;

    public string Name => name;
    public RoomLobby Lobby => lobby;

    /// <summary>Older rooms are offered to random joins first, so that a waiting player is found.</summary>
    public long Serial => serial;

    public RoomOptions Options { get; set; } = options with { Properties = [] };
    public Dictionary<string, object> Properties { get; } = new(options.Properties);
    public List<Member> Members { get; } = [];
    public int Master { get; private set; }
    public IReadOnlyList<Kept> KeptItems => kept;

    /// <summary>Who is in the room and who owns what, as it was at its last change.</summary>
    public Streaming Streaming => streaming;

    /// <summary>The actor that owns a networked object, or 0 for a view id that is none of the room's.</summary>
    public int OwnerOf(int viewId) => objects.GetValueOrDefault(viewId);

    public bool HasObject(int viewId) => objects.ContainsKey(viewId);

    public void AddObject(int viewId, int owner)
    {
        objects.Add(viewId, owner);
        Publish();
    }

    public bool IsFull => Members.Count >= Options.MaxPlayers;

    public RoomOptions Described => Options with { Properties = Properties };

    public bool Fits(Dictionary<string, object> filter) =>
        filter.All(wanted => Properties.TryGetValue(wanted.Key, out object? value) && Equals(value, wanted.Value));

    public void Add(Member member)
    {
        member.Actor = nextActor++;
        if (Members.Count == 0) Master = member.Actor;
        Members.Add(member);
        Publish();
    }

    /// <summary>Takes a player out; the longest present player becomes master when the master leaves.</summary>
    /// <returns>Whether the master changed.</returns>
    public bool Remove(Member member)
    {
        Members.Remove(member);
        Publish();
        if (member.Actor != Master || Members.Count == 0) return false;
        Master = Members[0].Actor;
        return true;
    }

    /// <summary>Keeps an item unless the room or the server would hold more than it may; the room keeps what it had.</summary>
    /// <returns>Whether it was kept.</returns>
    public bool Keep(Kept item)
    {
        if (kept.Count >= MostKept && kept.FindIndex(static entry => !entry.IsObject) is >= 0 and var oldest) Drop(oldest);
        int size = item.Message.Length;
        if (keptBytes + size > MostKeptBytes || !budget.TryTake(size)) return false;
        kept.Add(item);
        keptBytes += size;
        return true;
    }

    /// <summary>What a leaving player kept goes with it, and its objects are destroyed for the others.</summary>
    /// <returns>The view ids of its objects.</returns>
    public List<int> ForgetOwner(int actor)
    {
        Forget(entry => entry.Owner == actor);
        var views = objects.Where(entry => entry.Value == actor).Select(entry => entry.Key).ToList();
        views.ForEach(view => objects.Remove(view));
        Publish();
        return views;
    }

    /// <summary>A destroyed object takes its creation and the calls kept for it along.</summary>
    public void ForgetView(int viewId)
    {
        objects.Remove(viewId);
        Publish();
        Forget(entry => entry.ViewId == viewId);
    }

    /// <summary>The loops read the room without the server's lock, so each change makes a new copy rather than changing one.</summary>
    void Publish() => streaming = new Streaming([.. Members], new Dictionary<int, int>(objects));

    /// <summary>An empty room gives back all that it kept.</summary>
    public void Close() => Forget(static _ => true);

    void Forget(Predicate<Kept> which)
    {
        for (int i = kept.Count - 1; i >= 0; i--)
            if (which(kept[i])) Drop(i);
    }

    void Drop(int index)
    {
        keptBytes -= kept[index].Message.Length;
        budget.Give(kept[index].Message.Length);
        kept.RemoveAt(index);
    }

    public static bool IsInBlockOf(int actor, int viewId) =>
        viewId > actor * Limits.ViewsPerActor && viewId < (actor + 1) * Limits.ViewsPerActor;
}

/// <summary>
/// Who is in a room and who owns each of its objects, which is all that passing a stream on needs: each loop reads it
/// without the server's lock, and none is changed once a room has published it.
/// </summary>
sealed record Streaming(Member[] Members, IReadOnlyDictionary<int, int> Owners)
{
    public static readonly Streaming None = new([], new Dictionary<int, int>());
}

/// <summary>The bytes that all the rooms keep for later joiners together, so that rooms in numbers cannot fill the memory.</summary>
sealed class KeptBudget(long most)
{
    public long Used { get; private set; }

    public bool TryTake(int bytes)
    {
        if (Used + bytes > most) return false;
        Used += bytes;
        return true;
    }

    public void Give(int bytes) => Used -= bytes;
}
