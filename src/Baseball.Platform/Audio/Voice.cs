namespace Baseball.Platform.Audio;

/// <summary>Something that the mixer adds to its output until it is over.</summary>
interface IMixed
{
    bool IsOver { get; }

    /// <summary>Adds to interleaved left and right samples; called on the sound device's thread.</summary>
    void AddTo(Span<float> stereo);
}

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioSource source, AudioClip clip, MixerGroup group, bool loops) : IMixed
{
    /// <summary>The volume changes by at most this much a sample, or stopping would click.</summary>
    const float Glide = 1f / 512;

    readonly Task<Recording> recording = clip.Recording;
    float gain = source.Volume * group.Gain;
    int frame;
    volatile bool isStopping;

    public AudioSource Source => source;
    public bool IsOver { get; private set; }

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> stereo)
    {
        IsOver = recording.IsFaulted;
        if (!recording.IsCompletedSuccessfully) return;
        var (samples, channels) = recording.Result;
        float target = isStopping ? 0 : source.Volume * group.Gain;
        // One channel sent to both speakers is as loud as two.
        float scale = (channels == 1 ? MathF.Sqrt(0.5f) : 1) / short.MaxValue;
        for (int i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            gain += Math.Clamp(target - gain, -Glide, Glide);
            stereo[i] += gain * scale * samples[frame * channels];
            stereo[i + 1] += gain * scale * samples[(frame + 1) * channels - 1];
            frame = (frame + 1) % recording.Result.Frames;
            IsOver = (frame == 0 && !loops) || (isStopping && gain == 0);
        }
    }
}
