/*
 * Builds a clip for each sound and picks its mixer channel on the way. Load gives a clip its name,
 * its channel and a function that opens the embedded .ogg resource of that name. Match and Numbers
 * are filled from the enums, and Of looks a match sound up by its enum value. Preload goes through
 * All and awaits the recordings.
 */
using Baseball.Game.Lobby;
using Baseball.Game.Match;
using Baseball.Platform.Audio;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Content.Sounds;

/// <summary>Every sound of the game, each routed to the music, voice or effects channel.</summary>
public static class SoundClips
{
    /// <summary>
    /// GetValues returns the values in ascending order, so a track's index equals its value only
    /// while the enum counts 0, 1, 2 without gaps or duplicates; Of relies on that.
    /// </summary>
    public static AudioClip[] Match { get; } =
        [.. Enum.GetValues<CsSound.soundTrack>().Select(track => Load($"{track}", ChannelOf(track)))];

    public static AudioClip[] Numbers { get; } =
        [.. Enum.GetNames<CsSound.numTrack>().Select(name => Load(name, AudioMixerCtrl.Voice))];

    public static AudioClip LobbyMusic { get; } = Load(nameof(LobbyMusic), AudioMixerCtrl.Music);
    public static AudioClip CrowdAmbience { get; } = Load(nameof(CrowdAmbience));
    public static AudioClip CrowdCheer { get; } = Load(nameof(CrowdCheer));
    public static AudioClip CrowdOhh { get; } = Load(nameof(CrowdOhh));
    public static AudioClip CircleBonus { get; } = Load(nameof(CircleBonus));
    public static AudioClip ButtonFocus { get; } = Load(nameof(ButtonFocus));
    public static AudioClip ButtonClick { get; } = Load(nameof(ButtonClick));
    public static AudioClip ButtonFail { get; } = Load(nameof(ButtonFail));

    /// <summary>
    /// Builds a new list of the same clips at each read. A clip that is not listed here is passed
    /// over by Preload.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
    [
        ButtonFocus, ButtonClick, ButtonFail, LobbyMusic, CrowdAmbience, CrowdCheer, CrowdOhh, CircleBonus, .. Match, .. Numbers,
    ];

    public static AudioClip Of(CsSound.soundTrack track) => Match[(int)track];

    /// <summary>Decodes one clip after another in the background, so that none is late when it is first played.</summary>
    public static async Task Preload()
    {
        foreach (var clip in All) await clip.Recording;
    }

    /// <summary>
    /// A track that is not named here plays as an effect.
    /// </summary>
    static string ChannelOf(CsSound.soundTrack track) => track switch
    {
        WinMusic or LoseMusic => AudioMixerCtrl.Music,
        Strike or Ball or Out or Safe or Faul or ThreeOut or WildThrow or MaleVoice_one => AudioMixerCtrl.Voice,
        FourBall or To or ChangeInning or ChangeOffence or HomeRunTalk => AudioMixerCtrl.Voice,
        _ => AudioMixerCtrl.Effects,
    };

    /// <summary>
    /// A missing resource comes back as null, which becomes an exception that names the file, such
    /// as ButtonClick.ogg.
    /// </summary>
    static AudioClip Load(string name, string channel = AudioMixerCtrl.Effects) => new(name, channel, () =>
        typeof(SoundClips).Assembly.GetManifestResourceStream(name + ".ogg") ?? throw new FileNotFoundException(name + ".ogg"));
}
