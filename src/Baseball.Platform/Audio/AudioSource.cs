using Baseball.Platform.Scenes;

namespace Baseball.Platform.Audio;

/// <summary>Plays clips. Its sounds end when it is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    Voice? own;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }
    public bool PlaysWhenShown { get; init; }

    /// <summary>From 0 to 1. It also applies to what is already playing.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the one that was playing.</summary>
    public void Play()
    {
        own?.Stop();
        own = Clip is null ? null : Start(Clip, Loops);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loops: false);

    Voice? Start(AudioClip clip, bool loops) => IsRunning ? Mixer.Start(this, clip, loops) : null;

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable() => Mixer.StopAll(this);
}
