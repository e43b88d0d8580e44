using Baseball.Game.Lobby;

namespace Baseball.Game.Online.Prototypes;

/// <summary>Brings the room scene out of the black that the last scene left.</summary>
public sealed class LobbyRoomManager : Singleton<LobbyRoomManager>
{
    public const float FadeRate = 0.35f;

    protected override void OnStart() => FadeManager.GetInstance.StartFadeIn(FadeRate);
}
