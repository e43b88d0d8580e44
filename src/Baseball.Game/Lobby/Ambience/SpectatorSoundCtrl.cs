using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>What one part of the crowd sounds like.</summary>
public sealed record SpectatorClip(AudioClip cheer, AudioClip ohh);

/// <summary>Lets the whole crowd cheer or groan.</summary>
public sealed class SpectatorSoundCtrl : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref SpectatorSoundCtrl? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<SpectatorSoundCtrl?> OnePerEngine = new();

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
