namespace Baseball.Platform.Audio;

/// <summary>A channel of the mixer, named after the parameter that sets its level.</summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;

    /// <summary>The level in decibels, or null while the parameter is released, which is silent.</summary>
    public float? Level { get; private set; } = 0;

    internal float Gain { get; private set; } = 1;

    public void Set(float decibels) => (Level, Gain) = (decibels, MathF.Pow(10, decibels / 20));

    public void Release() => (Level, Gain) = (null, 0);
}

/// <summary>
/// Sums the playing sounds into stereo. The game starts sounds on its thread; the sound device mixes on its own.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    const float Ceiling = 0.95f;

    /// <summary>After a loud moment the limiter lets go in about a third of a second.</summary>
    const float Recovery = 3f / SampleRate;

    readonly Dictionary<string, MixerGroup> groups = [];
    readonly List<IMixed> voices = [];
    readonly Lock mixing = new();
    float limit = 1;

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Set by a sound device. Without one, nothing is decoded or kept.</summary>
    public bool IsHeard { get; set; }

    public MixerGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup(name);

    /// <summary>Fills a buffer with the next left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (mixing)
        {
            foreach (var voice in voices) voice.AddTo(stereo);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        Limit(stereo);
    }

    internal Voice? Start(AudioSource source, AudioClip clip, bool loops)
    {
        Played?.Invoke(clip);
        if (!IsHeard) return null;
        var voice = new Voice(source, clip, Group(clip.Group), loops);
        Play(voice);
        return voice;
    }

    /// <summary>Mixes a stream that the game fills as it goes, such as another player's voice.</summary>
    internal void Play(IMixed stream)
    {
        lock (mixing) voices.Add(stream);
    }

    internal void StopAll(AudioSource source)
    {
        lock (mixing)
        {
            foreach (var voice in voices)
                if (voice is Voice played && played.Source == source) played.Stop();
        }
    }

    /// <summary>A home run plays half a dozen sounds at once; their sum is turned down rather than clipped.</summary>
    void Limit(Span<float> stereo)
    {
        foreach (ref float sample in stereo)
        {
            limit = MathF.Min(limit + (1 - limit) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= limit;
        }
    }
}
