using Baseball.Game.Match;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Portal;

// A room of the online lobby that fills up starts its match. This stands in for the lobby's own start of a friend match,
// which counts down in the room and loads the match on both sides: once that is in the lobby, it takes over from here.
public sealed partial class MultiDemoManager
{
    const float StartAfter = 1.5f;

    void StartMatchWhenFull()
    {
        if (gLobby is null || Rooms.Room is not { } room || room.PlayerCount < room.MaxPlayers) return;
        StartRoutine(StartRoomMatch(Rooms.IsMasterClient));
    }

    /// <summary>The room's master bats first: the role is stored as the opposite, since the match swaps it as it starts.</summary>
    IEnumerable<Wait> StartRoomMatch(bool isMaster)
    {
        CloseOnline();
        (Data._scenePlace, Data._sceneType, Data._change) = (ScenePlace.CountMatch, SceneType.CloudRoom, 0);
        Data._state = isMaster ? Role.Pitching : Role.Batting;
        yield return Wait.RealSeconds(StartAfter);
        if (Rooms.Room is { PlayerCount: > 1 }) Scenes.Load(BaseballSingle.SceneName);
    }
}
