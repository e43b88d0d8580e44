using System.Runtime.CompilerServices;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>The graphics card's copies of things, each kept for as long as the thing itself lives.</summary>
sealed class GpuCache<TOwner, TCopy>(Func<TOwner, TCopy> make) where TOwner : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOwner, TCopy> copies = [];
    readonly List<(WeakReference Owner, TCopy Copy)> all = [];

    public TCopy this[TOwner owner]
    {
        get
        {
            if (copies.TryGetValue(owner, out var copy)) return copy;
            copies.Add(owner, copy = make(owner));
            all.Add((new WeakReference(owner), copy));
            return copy;
        }
    }

    /// <summary>The copies on the card, those of things collected but not yet swept included.</summary>
    public int Count => all.Count;

    /// <summary>Frees the copies of what has been collected. Only the drawing thread may, so finalizers cannot.</summary>
    public void Sweep() => all.RemoveAll(static entry =>
    {
        if (entry.Owner.IsAlive) return false;
        entry.Copy.Dispose();
        return true;
    });
}
