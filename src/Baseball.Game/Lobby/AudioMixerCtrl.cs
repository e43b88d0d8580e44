using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby;

/// <summary>Turns the player's three volumes into the mixer's levels. There is one, and it outlives scenes.</summary>
public sealed class AudioMixerCtrl : Component
{
    public const string Music = "MyBGM", Voice = "MyVoice", Effects = "MyEffect";

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    static ref AudioMixerCtrl? s_instance => ref OnePerEngine.Value;
    static readonly EngineStatic<AudioMixerCtrl?> OnePerEngine = new();

    public required AudioMixer audioMixer;
    public required MixerGroup[] mixerGroup;

    /// <summary>Decibels at volume 10.</summary>
    public required float maxVolume;

    /// <summary>Decibels just above volume 0.</summary>
    public float minVolume = -30;

    public static AudioMixerCtrl instance =>
        s_instance.Exists() ? s_instance : Engine.Current.Resources.Load<Template>(nameof(AudioMixerCtrl)).Instantiate().Get<AudioMixerCtrl>();

    /// <param name="mixerNum">1 music, 2 voice, 3 effects.</param>
    /// <param name="volume">0 to 10. At 0 the channel is released, which silences it.</param>
    public void SetAudioVolume(int mixerNum, float volume)
    {
        if (mixerNum switch { 1 => Music, 2 => Voice, 3 => Effects, _ => null } is not { } parameter) return;
        var group = audioMixer.Group(parameter);
        group.Set(float.Lerp(minVolume, maxVolume, Math.Clamp(volume * 0.1f, 0, 1)));
        if (volume == 0) group.Release();
    }

    public MixerGroup GetAudioMixerGroup(int mixerNum) => mixerGroup[mixerNum];

    protected override void OnCreate() => this.ClaimAndKeep(ref s_instance);
}
