using Baseball.Platform.Audio;

namespace Baseball.Game.Lobby;

/// <summary>Holds the scene's sources for a shot and for charging one.</summary>
public sealed class SoundManager : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref SoundManager? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<SoundManager?> OnePerEngine = new();

    public required AudioSource audio_Shot, audio_Charge;

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);
}
