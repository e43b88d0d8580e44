using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Services;
using Baseball.Game.Match.Count;
using Baseball.Game.Match.Derby;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// The end of a half and of a count match: the score is shown, the sides change, and the result offers the ways on.
public sealed partial class BaseballSingle
{
    const float ChangeAfter = 9;

    /// <summary>How long the view takes to go black before the scene reloads for the next half.</summary>
    const float ReloadBlack = 0.6f;

    /// <summary>The end panel has been shown; the match is over.</summary>
    public bool _endOnlyOne, multiGameEnd;

    public required Node SBONextButton, SBOReButton, SBOEndButton, MultiEndButton;

    /// <summary>The count board that stays up over the play, put away when the match ends.</summary>
    public required Node WorldCanvasUI;

    void AfterThePlay()
    {
        if (CountRules.HalfOver(SBOCount)) HalfOver();
        else if (PlayerBats && CountRules.EndsEarly(gConfig._sbo_HomeInPoint, gConfig._otherHomeInPoint, gConfig._change != 0))
        {
            WinLose.Win();
            WinLoseUI.IsActive = true;
            EndMatch();
        }
    }

    void HalfOver()
    {
        WinLose.Change();
        (WinLoseUI.IsActive, StopOnOffBall.IsActive, ThrowUI.IsActive, UIBallSelect.IsActive) = (true, false, false, false);
        // The half is over: no one is left waiting to bat.
        OutAniOnOffChar.IsActive = false;
        if (gConfig._change != 0)
        {
            EndMatch();
            return;
        }
        Log.Info("들어올텐데");
        StartRoutine(ChangeFade_InOut());
        if (gConfig._sceneType == SceneType.SinglePlay) StartRoutine(DelayChangeAttDef(ChangeAfter));
    }

    void EndMatch()
    {
        multiGameEnd = gConfig.multiGameEnd = true;
        EndGameUI(false);
    }

    public void EndGameUI(bool disconnect)
    {
        Log.Info($"StopOnOffBall : {StopOnOffBall.IsActive}");
        if (_endOnlyOne) return;
        _endOnlyOne = true;
        if (gConfig._sceneType == SceneType.SinglePlay) gConfig._play = false;
        (WorldCanvasUI.IsActive, StopOnOffBall.IsActive, ThrowUI.IsActive, UIBallSelect.IsActive) = (false, false, false, false);
        CalledGame.IsActive = gConfig._change == 0 && !disconnect;
        // The result panel carries the score, so the small score panel makes way for it.
        (WinLoseUI.IsActive, ScorePanel_UI.IsActive) = (true, false);
        var result = disconnect ? CountRules.Result.Win : CountRules.Of(gConfig._sbo_HomeInPoint, gConfig._otherHomeInPoint);
        WinLose.Change();
        ShowResult(result);
        Log.Info($"Match result : {gConfig._sbo_HomeInPoint} to {gConfig._otherHomeInPoint}, {result}");
        RecordResult(result, otherLeft: disconnect);
        Play(result == CountRules.Result.Win ? WinMusic : LoseMusic);
        if (result == CountRules.Result.Win && gConfig._sceneType == SceneType.SinglePlay)
        {
            UnlockNextLevel();
            CountShutout();
        }
        bool top = gConfig._curDifficult == DerbyStage.TopLevel;
        // Against another player there is no next level and no retry: the match ends in the lobby.
        bool single = gConfig._sceneType == SceneType.SinglePlay;
        SBONextButton.IsActive = single && result == CountRules.Result.Win && !top;
        SBOReButton.IsActive = single && !SBONextButton.IsActive;
        // A room match has a lobby button of its own; when the other player left, the lobby comes by itself.
        (SBOEndButton.IsActive, MultiEndButton.IsActive) = (single, !single && !disconnect);
    }

    void UnlockNextLevel()
    {
        if (gConfig.SBO_curStageLevel == gConfig._curDifficult)
            gConfig.SBO_curStageLevel = Math.Min(gConfig.SBO_curStageLevel + 1, DerbyStage.TopLevel);
    }

    /// <summary>A tournament win in which the computer scored nothing counts towards the shutout award.</summary>
    void CountShutout()
    {
        if (gConfig._otherHomeInPoint != 0 || !Engine.Rooms.IsConnected) return;
        Log.Info("토너먼트 모드 업적 무실점 윈!");
        if (User.IsAuthenticated) User.IncreaseAchievement(User.AchievementType.Shutout, 1);
    }

    /// <summary>The next half is the same scene again, with the roles swapped; after the last, the match is cleared away.</summary>
    public void ChangeAttDef()
    {
        if (gConfig._change != 0)
        {
            ResetData();
            multiGameEnd = gConfig.multiGameEnd = true;
            if (gConfig._sceneType == SceneType.CloudRoom) Engine.Rooms.LeaveRoom();
            return;
        }
        // Both players' scenes reload for the next half when the message reaches them, this one's too.
        if (gConfig._sceneType == SceneType.CloudRoom)
        {
            BaseballManager.Net_LoadFun();
            return;
        }
        gConfig._change++;
        gConfig._fireballCount = 3;
        Scenes.Load(SceneName);
    }

    /// <summary>The panel of the result, and neither of the others.</summary>
    void ShowResult(CountRules.Result result)
    {
        int shown = result switch { CountRules.Result.Win => 0, CountRules.Result.Lose => 1, _ => 2 };
        for (int i = 0; i < WinLoseDraw.Length; i++) WinLoseDraw[i].IsActive = i == shown;
    }

    /// <summary>
    /// The next half follows after the given seconds. When it reloads the scene, the view goes black just before, and the next
    /// half's own black lifts from it.
    /// </summary>
    public IEnumerable<Wait> DelayChangeAttDef(float seconds)
    {
        bool reloads = gConfig._change == 0 && CamFadeCtrl.instance.Exists();
        yield return YieldInstructionCache.WaitForSeconds(reloads ? seconds - ReloadBlack : seconds);
        if (reloads)
        {
            CamFadeCtrl.instance!.StartFadeOut(1 / ReloadBlack);
            yield return YieldInstructionCache.WaitForSeconds(ReloadBlack);
        }
        ChangeAttDef();
    }
}
