namespace Baseball.Content.Figures;

static class Memory
{
    /// <summary>What was made for a key before, or else what is made for it now.</summary>
    public static TValue Once<TKey, TValue>(this Dictionary<TKey, TValue> made, TKey key, Func<TKey, TValue> make)
        where TKey : notnull =>
        made.TryGetValue(key, out var value) ? value : made[key] = make(key);
}
