using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby;

/// <summary>Holds the scene's sources for a shot and for charging one.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? instance;

    public required AudioSource audio_Shot, audio_Charge;

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);
}
