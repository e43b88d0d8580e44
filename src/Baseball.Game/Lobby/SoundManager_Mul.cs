using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby;

/// <summary>
/// Holds the sounds of the two-player point pop-up: the number that it calls out and the cheer of its "+10". Beside them it
/// keeps a source for each other moment of a two-player play, and the blaze of a charged pitch, ready in the scene.
/// </summary>
public sealed class SoundManager_Mul : Singleton<SoundManager_Mul>
{
    public required AudioSource audio_Num, audio_Cheer;

    public AudioSource? audio_Shot, audio_Hit, audio_PlayerReady, audio_Catch, audio_Hang, audio_UIOn;

    /// <summary>The spoken numbers, by number.</summary>
    public required AudioClip[] numClip;

    public Node? obj_Charge;
}
