namespace Baseball.Platform.Maths;

/// <summary>Seeded random numbers that are the same on every machine and runtime (SplitMix64).</summary>
public sealed class Dice(int seed)
{
    const int Largest = (1 << 24) - 1;

    ulong state = (ulong)seed;

    /// <summary>A draw from 0 to 1, both included.</summary>
    public float Value => (float)(Next() >> 40) / Largest;

    /// <summary>A draw from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from 0 up to, but never, <paramref name="count"/>.</summary>
    public int Below(int count) => (int)((Next() >> 32) * (ulong)count >> 32);

    /// <summary>A whole number from 1 to <see cref="ulong.MaxValue"/>, with every bit drawn.</summary>
    public ulong NonZero() => Math.Max(1, Next());

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
