using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Match.Derby;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The ways out of a match: to the lobby, the same stage again, or the next one.
public sealed partial class BaseballSingle
{
    public const string SceneName = "BASEBALL_SCENE", LobbyName = "Lobby";

    public void RoomGo()
    {
        StopUI.IsActive = false;
        ResetData();
        AdsManager.GetInstance.AdsShow();
        StartRoutine(LoadAfter(0.1f, LobbyName));
    }

    public void RetryGame()
    {
        if (gConfig._scenePlace == ScenePlace.Derby) gConfig._state = Role.Pitching;
        else
        {
            (gConfig._state, gConfig._sceneType, gConfig._change) = (Role.Batting, SceneType.SinglePlay, 0);
            (gConfig._sbo_HomeInPoint, gConfig._otherHomeInPoint) = (0, 0);
        }
        ResetData();
        AdsManager.GetInstance.AdsShow();
        Scenes.Load(SceneName);
    }

    public void NextGame()
    {
        gConfig._curDifficult = Math.Min(gConfig._curDifficult + 1, DerbyStage.TopLevel);
        RetryGame();
    }

    /// <summary>Real seconds, since the menu that asks for it may have stopped the game's time.</summary>
    IEnumerable<Wait> LoadAfter(float seconds, string scene)
    {
        yield return Wait.RealSeconds(seconds);
        Scenes.Load(scene);
    }
}
