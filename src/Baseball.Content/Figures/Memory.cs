namespace Baseball.Content.Figures;

static class Memory
{
    /// <summary>
    /// What was made for a key before, or else what is made for it now. The models and clips are shared by every game in the
    /// process, which may ask for them on several threads at once; each is made once, while the others wait for it.
    /// </summary>
    public static TValue Once<TKey, TValue>(this Dictionary<TKey, TValue> made, TKey key, Func<TKey, TValue> make)
        where TKey : notnull
    {
        lock (made) return made.TryGetValue(key, out var value) ? value : made[key] = make(key);
    }
}
