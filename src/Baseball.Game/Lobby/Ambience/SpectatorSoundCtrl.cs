using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>What one part of the crowd sounds like.</summary>
public sealed record SpectatorClip(AudioClip cheer, AudioClip ohh);

/// <summary>Lets the whole crowd cheer or groan.</summary>
public sealed class SpectatorSoundCtrl : Component
{
    public static SpectatorSoundCtrl? instance;

    public required AudioSource[] spectatorSources;

    /// <summary>One for each source.</summary>
    public required SpectatorClip[] spectatorClip;

    public void StartSpectatorSound(bool isCheer)
    {
        foreach (var (source, clips) in spectatorSources.Zip(spectatorClip))
        {
            source.Clip = isCheer ? clips.cheer : clips.ohh;
            source.Play();
        }
    }

    protected override void OnCreate() => instance = this;
}
