using Baseball.Platform.Routines;

namespace Baseball.Game.Lobby;

// The level panel of the derby and the tournament, and the start of a single game.
public sealed partial class LobbyMainUIManager
{
    public const string MatchScene = "BASEBALL_SCENE";
    public const string Unlocked = "Button", Locked = "LockedRacket";

    /// <summary>Opens the levels that the mode's stored progress has reached; level 0 is always open.</summary>
    public void InitUserData()
    {
        int open = LevelLocks.Unlocked(CsGameData.instance._scenePlace);
        for (int level = 1; level < button_Level.Length; level++) SetLocked(level, level > open);
        CsGameData.instance._sceneType = SceneType.SinglePlay;
    }

    public void ClickSingleStartButton(int level)
    {
        if (level == 5 || _singleGameStart) return;
        _singleGameStart = true;
        Click();
        StartRoutine(CsGameData.instance._scenePlace == ScenePlace.Derby ? DelayLoadScene(level) : DelayLoadSBO(level));
    }

    void SetLocked(int level, bool locked)
    {
        var button = button_Level[level];
        button.Node.Tag = locked ? Locked : Unlocked;
        button.Enabled = !locked;
        button.Node["Image"].IsActive = locked;
    }

    IEnumerable<Wait> DelayLoadScene(int level)
    {
        var data = CsGameData.instance;
        (data._state, data._curDifficult) = (Role.Pitching, level);
        return FadeAndLoad(level);
    }

    // A tournament earns its achievements by how it is played, not by being started.
    IEnumerable<Wait> DelayLoadSBO(int level)
    {
        var data = CsGameData.instance;
        (data._state, data._sceneType, data._change, data._curDifficult) = (Role.Batting, SceneType.SinglePlay, 0, level);
        (data._sbo_HomeInPoint, data._otherHomeInPoint) = (0, 0);
        // Every tournament started counts towards the shutout award, as well as the shutout wins that the match counts.
        if (Services.User.IsAuthenticated) Services.User.IncreaseAchievement(Services.User.AchievementType.Shutout, 1);
        return FadeAndLoad(level);
    }

    IEnumerable<Wait> FadeAndLoad(int level)
    {
        GameDataCtrl.instance?.SetLevel(level);
        FadeManager.GetInstance.StartFadeOut(1);
        yield return YieldInstructionCache.WaitForSeconds(1.5f);
        Scenes.Load(MatchScene);
    }
}
