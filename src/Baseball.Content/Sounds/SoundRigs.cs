/*
 * Puts together the nodes and tables through which the game plays its sounds, taking the clips
 * from SoundClips. Most builders create audio sources and a manager side by side; As(out ...)
 * catches a source while the node is being built, so that the manager's fields can refer to it.
 * Mixer is the one that is registered as a resource, under the name of its component.
 */
using Baseball.Game.Lobby;
using Baseball.Game.Match;
using Baseball.Platform.Audio;

namespace Baseball.Content.Sounds;

/// <summary>The objects that hold and play the sounds.</summary>
public static class SoundRigs
{
    /// <summary>
    /// The order carries over to mixerGroup: music at 0, voice at 1, effects at 2.
    /// </summary>
    static readonly string[] Channels = [AudioMixerCtrl.Music, AudioMixerCtrl.Voice, AudioMixerCtrl.Effects];

    public static void AddTo(ResourceLibrary resources) => resources.Add(nameof(AudioMixerCtrl), () => new Template(Mixer));

    /// <summary>
    /// Reads Engine.Current, so an engine must be current by the time the node is built.
    /// </summary>
    public static Node Mixer() => new(nameof(AudioMixerCtrl), new AudioMixerCtrl
    {
        audioMixer = Engine.Current.Mixer,
        mixerGroup = [.. Channels.Select(Engine.Current.Mixer.Group)],
        maxVolume = 0,
    });

    public static CsSound Table() => new() { SoundVarious = SoundClips.Match, NumberVarious = SoundClips.Numbers };

    public static Node Loop(AudioClip clip) =>
        new(clip.Name, new AudioSource { Clip = clip, Loops = true, PlaysWhenShown = true });

    /// <summary>
    /// Focus, click and fail share one source, which starts without a clip of its own.
    /// </summary>
    public static Node Buttons() => new(nameof(SoundManager_Lobby), new AudioSource().As(out var source), new SoundManager_Lobby
    {
        audioSource_Button = source,
        audioClip_Focus = SoundClips.ButtonFocus,
        audioClip_Click = SoundClips.ButtonClick,
        audioClip_Fail = SoundClips.ButtonFail,
    });

    public static Node Points(Node charge)
    {
        AudioSource Of(CsSound.soundTrack track) => new() { Clip = SoundClips.Of(track) };
        // The fields below take these by position, so a new order here would swap sounds without
        // an error: moments[3], Tack, becomes audio_Catch.
        AudioSource[] moments =
        [
            Of(CsSound.soundTrack.FireBall), Of(CsSound.soundTrack.Anta_Two), Of(CsSound.soundTrack.ChangeOffence),
            Of(CsSound.soundTrack.Tack), Of(CsSound.soundTrack.Wooooooo), Of(CsSound.soundTrack.Stamp),
        ];
        // The number source has no clip, because the manager gets the whole array of numbers
        // beside it. The charge node is used twice, as the manager's obj_Charge and, hidden, as a
        // child.
        return new Node(
            nameof(SoundManager_Mul),
            [
                new AudioSource().As(out var number), new AudioSource { Clip = SoundClips.CrowdCheer }.As(out var cheer), .. moments,
                new SoundManager_Mul
                {
                    audio_Num = number, audio_Cheer = cheer, numClip = SoundClips.Numbers, audio_Shot = moments[0], audio_Hit = moments[1],
                    audio_PlayerReady = moments[2], audio_Catch = moments[3], audio_Hang = moments[4], audio_UIOn = moments[5],
                    obj_Charge = charge,
                },
            ]).With(charge.Hidden());
    }

    public static Node Shots() => new(
        nameof(SoundManager),
        new AudioSource { Clip = SoundClips.Of(CsSound.soundTrack.FireBall) }.As(out var shot),
        new AudioSource { Clip = SoundClips.Of(CsSound.soundTrack.FireLoop), Loops = true }.As(out var charge),
        new SoundManager { audio_Shot = shot, audio_Charge = charge });
}
