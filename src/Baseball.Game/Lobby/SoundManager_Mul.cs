using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby;

/// <summary>Holds the sounds of the two-player point pop-up.</summary>
public sealed class SoundManager_Mul : Singleton<SoundManager_Mul>
{
    public required AudioSource audio_Num, audio_Cheer;

    /// <summary>The spoken numbers, by number.</summary>
    public required AudioClip[] numClip;
}
