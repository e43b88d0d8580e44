using Baseball.Game.Lobby.Services;
using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Runners;
using Baseball.Game.Match.Count;

namespace Baseball.Game.Match;

// The end of each play as the batting side settled it: the pitching side takes its count, bases and runs as they are.
public sealed partial class BaseballSingle
{
    const int ResultRunners = 5;

    /// <summary>The batting side's end of the play: bases, count and runs, and from them the half change or the match's end.</summary>
    public void onResultGet(Vector3[] D)
    {
        if (PlayerBats) return;
        gDefManager.MultiCharDefSetVisible(false);
        TakeTheRunners(D);
        ShowBases();
        ClearAfterReplay();
        int outsBefore = SBOCount._out;
        SBOCount = SBOCount with { _strike = (int)D[6].X, _ball = (int)D[6].Y, _out = (int)D[6].Z, _otherScore = (int)D[7].X };
        TakeOtherRuns((int)D[7].X);
        PlayerObject.At(PitchingSpot).Rotation = Quaternion.Identity;
        ShowCount();
        ShowOuts();
        if (D[7].Z == 1 && SBOCount._out > outsBefore && User.IsAuthenticated) User.IncreaseAchievement(User.AchievementType.StrickOut, 1);
        (_outBaseOne, _outBaseTwo) = (ThrowChoice.None, ThrowChoice.None);
        onSbo_CameraMoveStop(1);
        gDefManager.OffenseComplete();
        gDefManager.DefenderPosReset();
        gDefManager.DefenderStopAllCoroutine();
        gDefManager.ReCall();
        ReadyTheRunners();
        MultiBallSlow.DisableSet();
        DecideReplayedPlay();
        MultiHitter.IsActive = true;
        MultiBallSlow.Trail.IsActive = false;
        if (BallRigid.Exists()) BallRigid.Node.Get<BallMove>().DecideAndDestroy(0);
    }

    /// <summary>
    /// Each runner takes the base that the batting side's runner in his place ended on, and those who were out or scored
    /// leave; after a walk only the runners forced home leave. The field is then held to the runners still standing there.
    /// </summary>
    void TakeTheRunners(Vector3[] D)
    {
        var list = gDefManager.ListOffense;
        var leaving = new List<CsOffense>();
        if (D[7].Y == 1)
        {
            Log.Info("이전 포볼");
            leaving.AddRange(list.Where(runner => runner._base == CsOffense.Home));
        }
        else
            for (int i = 0; i < list.Count && i < ResultRunners; i++)
            {
                list[i]._base = (int)D[i].X;
                if (D[i].Y == 1 || D[i].Z == 1) leaving.Add(list[i]);
            }
        foreach (var runner in leaving)
        {
            gDefManager.RemoveRunner(runner);
            SBO_Set();
        }
        gDefManager.MatchRunners(StandingRunners(D));
    }

    /// <summary>The bases of the runners who are still on the field after the play, in list order.</summary>
    static int[] StandingRunners(Vector3[] D) =>
        [.. D.Take(ResultRunners).Where(row => row.Y != 1 && row.Z != 1 && (int)row.X is >= 1 and <= 3).Select(row => (int)row.X)];

    void ClearAfterReplay()
    {
        (_useEffect, _bound, _twoBaseThrowDelay, _hitBallTime) = (0, false, 0, false);
        (gConfig._specialBall, gConfig._rotateForce, gConfig._decide, gConfig._throwStrike) = (SpecialBall.Normal, Vector2.Zero, false, false);
        (gConfig._sbo_ThrowMiss, gConfig._sbo_Homerun, gConfig._sbo_Homerun_Expect, gConfig._sbo_Foul) = (false, false, false, false);
    }

    void TakeOtherRuns(int runs)
    {
        if (runs == gConfig._otherHomeInPoint) return;
        gConfig._otherHomeInPoint = runs;
        AnnounceScore();
    }

    /// <summary>Three outs change the sides nine seconds later on both machines; a lead that cannot be caught ends the match.</summary>
    void DecideReplayedPlay()
    {
        if (CountRules.HalfOver(SBOCount))
        {
            StartRoutine(DelayChangeAttDef(ChangeAfter));
            HalfOver();
        }
        else if ((gConfig._change == 1 && gConfig._sbo_HomeInPoint < gConfig._otherHomeInPoint) || gConfig._otherHomeInPoint > 4)
        {
            WinLose.Lose();
            WinLoseUI.IsActive = true;
            gConfig._change++;
            StartRoutine(DelayChangeAttDef(ChangeAfter));
            EndMatch();
        }
        else onThrowUIBack();
    }
}
