/*
 * Measures what the mixer really puts out, by playing clips and taking the loudest sample. Mixing
 * moves playback on, so each Peak call uses up ten seconds of sound, and a Peak without clips only
 * listens to what is still playing.
 */
using Baseball.Content.Sounds;
using Baseball.Game.Lobby;
using Baseball.Platform.Audio;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Tests.Game;

public class SoundTests : TestGame
{
    readonly AudioSource source = new();

    public SoundTests()
    {
        Engine.Mixer.IsHeard = true;
        Add(source);
    }

    [Theory]
    [InlineData(1, 10, 0)]
    [InlineData(1, 99, 0)]
    [InlineData(1, 5, -15)]
    [InlineData(1, 0, float.NegativeInfinity)]
    [InlineData(2, 0, 0)]
    [InlineData(4, 0, 0)]
    public void The_music_is_as_loud_as_its_own_channel_says(int channel, float volume, float decibels)
    {
        // Measured before the volume changes, as the level that counts as 0 decibels.
        float full = Peak(SoundClips.Of(WinMusic));
        AudioMixerCtrl.instance.SetAudioVolume(channel, volume);

        // Volume 0 gives a ratio of 0, whose logarithm is negative infinity. Volume 99 sounds no
        // louder than 10.
        Assert.Equal(decibels, 20 * MathF.Log10(Peak(SoundClips.Of(WinMusic)) / full), 0.01f);
    }

    [Fact]
    public void One_source_plays_calls_and_effects_through_their_own_channels()
    {
        // All three clips share one source, so the channel must come from the clip.
        AudioMixerCtrl.instance.SetAudioVolume(2, 0);

        Assert.Equal((0, 0), (Peak(SoundClips.Of(Strike)), Peak(SoundClips.Numbers[3])));
        Assert.True(Peak(SoundClips.Of(Tack)) > 0.1f);
    }

    /// <summary>
    /// The lower bound shows that the mix is held below 1 without becoming faint.
    /// </summary>
    [Fact]
    public void Sounds_on_top_of_each_other_do_not_clip() =>
        Assert.InRange(Peak([.. Enumerable.Repeat(SoundClips.Of(Anta_Three), 6)]), 0.8f, 0.96f);

    [Fact]
    public void A_loop_goes_on_until_its_scene_ends()
    {
        Decoded(SoundClips.Of(FireLoop));
        Add(SoundRigs.Loop(SoundClips.Of(FireLoop)));
        // The first ten seconds are thrown away, so the next call proves that the loop is still
        // going after them.
        Peak();
        Assert.True(Peak() > 0.01f);

        Load();
        Peak();
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void A_button_sound_cuts_off_the_one_before()
    {
        Decoded(SoundClips.ButtonFail);
        float focus = Peak(SoundClips.ButtonFocus);
        Add(SoundRigs.Buttons());
        SoundManager_Lobby.GetInstance.ButtonFail();
        SoundManager_Lobby.GetInstance.ButtonFocus();
        // This short stretch is left out of the measurement below.
        Engine.Mixer.Mix(new float[2048]);

        Assert.Equal(["ButtonFail", "ButtonFocus"], Sounds[^2..]);
        Assert.True(Peak() <= focus);
    }

    static AudioClip Decoded(AudioClip clip)
    {
        // Waits for the recording to be decoded, so that the clip is ready before it is played.
        clip.Recording.Wait();
        return clip;
    }

    /// <summary>Plays clips together, and listens for ten seconds.</summary>
    float Peak(params AudioClip[] clips)
    {
        foreach (var clip in clips) source.PlayOneShot(Decoded(clip));
        var heard = new float[AudioMixer.SampleRate * 2 * 10];
        Engine.Mixer.Mix(heard);
        return heard.Max(MathF.Abs);
    }
}
