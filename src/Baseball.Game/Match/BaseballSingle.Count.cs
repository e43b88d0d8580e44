using Baseball.Game.Lobby.Services;
using Baseball.Game.Match.Derby;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// The end of each derby pitch: the ball is counted, the hit's distance added, and after the last one the result is shown.
public sealed partial class BaseballSingle
{
    /// <summary>The ball is gone: the fielders go back and the player returns to the plate.</summary>
    public void onDefenderPosReset()
    {
        if (gConfig._scenePlace != ScenePlace.Derby) return;
        gDefManager.OffenseComplete();
        RunnerSaveOrOut();
        gDefManager.DefenderPosReset();
        gDefManager.DefenderStopAllCoroutine();
        gDefManager.ReCall();
        viewFollow?.Stop();
        StartRoutine(Follow(null));
        BackToThePlate();
    }

    public override void RunnerSaveOrOut()
    {
        GameCountDown();
        HomerunCount.Text = $"{gConfig._homerunCount}";
        Log.Info($"gConfig_curRight : {gConfig._curRight}");
        ArmTheFireBat(gConfig._curRight ? BatParent : LeftBat);
        (_multiplication, _useEffect, _bound) = (1, 0, false);
        if (gConfig._succeseHit && BallDownPos.Z < Base[4].Z) HomerunGameReckoning();
        gConfig._succeseHit = false;
        if (_lifeGameCount > 0) return;
        (gConfig._throw, gConfig._play, gConfig._limitBall) = (true, false, 0);
        StartRoutine(Result());
    }

    /// <summary>The fire bat won on the sign is held for the next pitch, and put away after it.</summary>
    void ArmTheFireBat(Node holder)
    {
        if (_useEffect == CsPoint.FireBat && !PowerBat.Exists())
        {
            PowerBat = PowerBatPF.Instantiate(holder.Position, holder.Rotation, holder);
        }
        else if (_useEffect != CsPoint.FireBat && PowerBat.Exists())
        {
            PowerBat.Destroy();
            (PowerBat, gConfig._fireBat) = (null, false);
        }
    }

    IEnumerable<Wait> Result()
    {
        yield return Wait.Frame;
        yield return YieldInstructionCache.WaitForSeconds(0.2f);
        if (User.IsAuthenticated) User.IncreaseAchievement(User.AchievementType.Distance, _totalFeet);
        foreach (var text in DistanceResultObj) text.Text = $"{_totalFeet}";
        foreach (var text in HomerunResultObj) text.Text = $"{gConfig._homerunCount}";
        bool distance = _totalFeet >= _missionTotalFeet, homeRuns = gConfig._homerunCount >= _missionTotalHomerun;
        Log.Info($"Derby result : {_totalFeet} m, {gConfig._homerunCount} home runs, {(distance && homeRuns ? "won" : "lost")}");
        ShowVerdict(distance && homeRuns);
        Unlock(distance && homeRuns);
        // The result tells the totals itself; the counters and a help still up after a stage without a swing would stand in
        // its way.
        (EndUI.IsActive, MissionUI.IsActive, HelpUI_Swing.IsActive, UI_Common.IsActive) = (true, false, false, false);
        RankingRecord();
        Play(distance && homeRuns ? WinMusic : LoseMusic);
        bool[] stamps = [distance, homeRuns, distance && homeRuns];
        for (int i = 0; i < stamps.Length; i++)
        {
            yield return YieldInstructionCache.WaitForSeconds(0.6f);
            if (!stamps[i]) continue;
            StampUI[i].IsActive = true;
            Play(Stamp);
        }
    }

    void ShowVerdict(bool won)
    {
        bool top = gConfig._curDifficult == DerbyStage.TopLevel;
        (WinUI.IsActive, WinUI_5Lv.IsActive, LoseUI.IsActive) = (won && !top, won && top, !won);
    }

    void Unlock(bool won)
    {
        int unlocked = DerbyStage.UnlockedAfter(gConfig.curStageLevel, gConfig._curDifficult, won);
        if (unlocked == gConfig.curStageLevel) return;
        gConfig.curStageLevel = unlocked;
        gConfig.curBatLevel = unlocked;
    }
}
