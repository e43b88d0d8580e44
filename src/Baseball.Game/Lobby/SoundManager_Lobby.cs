/*
 * Gives the lobby's buttons one voice: each public method passes its clip to a shared helper,
 * which loads it into the single source and starts it.
 */
using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby;

/// <summary>Plays the buttons' sounds. Each cuts off the one before.</summary>
public sealed class SoundManager_Lobby : Singleton<SoundManager_Lobby>
{
    public required AudioSource audioSource_Button;
    public required AudioClip audioClip_Focus, audioClip_Click, audioClip_Fail;

    public void ButtonFocus() => Play(audioClip_Focus);

    public void ButtonClick() => Play(audioClip_Click);

    public void ButtonFail() => Play(audioClip_Fail);

    void Play(AudioClip clip)
    {
        // Set before the start, as the source plays the clip it holds.
        audioSource_Button.Clip = clip;
        audioSource_Button.Play();
    }
}
