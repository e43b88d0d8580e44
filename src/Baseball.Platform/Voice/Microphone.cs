namespace Baseball.Platform.Voice;

/// <summary>
/// What the player says, as the sound device hears it: the device writes on its own thread, and the voice link takes whole
/// frames on the game's. Without a device, or with the setting off, it stays closed and the player only listens.
/// </summary>
public sealed class Microphone
{
    public const int SampleRate = 48000;

    /// <summary>Speech older than this is no use to the other player.</summary>
    const int MostKept = SampleRate / 4;

    readonly Queue<float> samples = [];

    public bool IsOpen { get; set; }

    /// <summary>Samples heard and not yet sent.</summary>
    public int Available
    {
        get
        {
            lock (samples) return samples.Count;
        }
    }

    /// <summary>Mono samples at <see cref="SampleRate"/>, from -1 to 1.</summary>
    public void Write(ReadOnlySpan<float> heard)
    {
        lock (samples)
        {
            foreach (float sample in heard) samples.Enqueue(sample);
            while (samples.Count > MostKept) samples.Dequeue();
        }
    }

    internal void Read(Span<float> into)
    {
        lock (samples)
            for (int i = 0; i < into.Length; i++) into[i] = samples.Dequeue();
    }

    internal void Clear()
    {
        lock (samples) samples.Clear();
    }
}
