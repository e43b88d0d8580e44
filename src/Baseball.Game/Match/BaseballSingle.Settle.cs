using Baseball.Game.Field.Runners;
using Baseball.Game.Match.Count;

namespace Baseball.Game.Match;

// The end of each play of a count match: outs, runs and points are settled, and the field is set for the next pitch.
public sealed partial class BaseballSingle
{
    const float RunnerSpeed = 15;

    /// <summary>Runners on the field when the ball was hit; any more are the batter-runner.</summary>
    int _runnersAtContact;

    public void onSBO_DefenderPosReset()
    {
        if (gConfig._scenePlace != ScenePlace.CountMatch || ReplaysThePlay) return;
        SBO_RunnerSaveOrOut();
        gDefManager.OffenseComplete();
        gDefManager.DefenderPosReset();
        gDefManager.DefenderStopAllCoroutine();
        gDefManager.ReCall();
        if (PlayerBats)
        {
            viewFollow?.Stop();
            StartRoutine(Follow(null));
            BackToThePlate();
        }
        else PlayerObject.Rotation = Quaternion.Identity;
        (_homerun, gConfig._swing) = (false, false);
    }

    void SBO_RunnerSaveOrOut()
    {
        bool batted = _hitBallTime && !gConfig._sbo_Foul;
        bool walk = _ballAdv;
        if (PlayerBats) BeginPlayEnd();
        (_useEffect, _bound, _hitBallTime, _ballAdv) = (PlayerBats ? _useEffect : 0, false, false, false);
        if (PlayerBats) ArmTheFireBat(TrackedBatShown ? TrackerBat : BatParent);
        _useEffect = 0;
        if (PlayerBats) onSbo_CameraMoveStop(0);
        if (gConfig._sbo_FoulFenceCrush) PutRunnersBack();
        else SettleRunners(batted);
        _multiplication = 1;
        ReadyTheRunners();
        (gConfig._sbo_FoulFenceCrush, gConfig._sbo_ThrowMiss, gConfig._sbo_FootEffect, gConfig._sbo_HitPoint) = (false, false, false, 0);
        (gConfig._alreadyBound, gConfig._sbo_Foul) = (false, false);
        if (!PlayerBats) (gConfig._specialBall, gConfig._pitch) = (SpecialBall.Normal, 0);
        ShowCount();
        ShowBases();
        ShowPoints();
        _runnersAtContact = gDefManager.ListOffense.Count;
        gDefManager.AIHitter.IsActive = PlayerBats || !ThreeStirike;
        if (ComputerBats) OutAniOnOffChar.IsActive = true;
        if (!PlayerBats) gDefManager.MultiCharDefSetVisible(false);
        if (PlayerBats) SendPlayEnd(walk, _catchBall);
        AfterThePlay();
    }

    /// <summary>Every runner left on base starts the next play at a runner's speed, with nothing of this one.</summary>
    void ReadyTheRunners()
    {
        foreach (var runner in gDefManager.ListOffense) (runner._speed, runner._realOut, runner._twoRun) = (RunnerSpeed, false, false);
    }

    /// <summary>
    /// The play's hit value is the base that the last runner reached, the batter-runner after a hit: so a pitch that ends with
    /// runners on base is worth the base of the one who came last, hit or not.
    /// </summary>
    void SettleRunners(bool batted)
    {
        var list = gDefManager.ListOffense;
        if (list.Count > 0 && !list[^1]._realOut && gConfig._sbo_HitPoint != PlayPoints.HomeRunValue) gConfig._sbo_HitPoint = list[^1]._base;
        if (_powerHit == PowerHitHome)
        {
            gDefManager.PowerHitDecide(4);
            _powerHit = 0;
        }
        foreach (var runner in list.ToList().Where(IsOut)) Remove(runner, isOut: true);
        int runs = 0;
        foreach (var runner in list.ToList().Where(runner => runner._base > 3))
        {
            Remove(runner, isOut: false);
            if (CountRules.RunCounts(SBOCount, PlayerBats)) runs++;
        }
        (_outBaseOne, _outBaseTwo) = (ThrowChoice.None, ThrowChoice.None);
        HomerunCount.Text = $"{gConfig._homerunCount}";
        int points = PlayPoints.For(gConfig._sbo_HitPoint, _multiplication);
        gConfig._sbo_TotalPoint += points;
        bool popped = batted && PopTheirPoints(points);
        if (runs > 0) Scored(runs, popped ? PointCallSeconds : 0);
    }

    /// <summary>A runner tagged where the fielders went for him, or the batter-runner thrown out anywhere.</summary>
    bool IsOut(CsOffense runner) => runner._realOut
        && (runner == gDefManager.ListOffense[^1] || runner._base == _outBaseOne || runner._base == _outBaseTwo);

    void Remove(CsOffense runner, bool isOut)
    {
        if (isOut) Log.Info($"아웃 된 애 : {gDefManager.ListOffense.IndexOf(runner)}   base : {runner._base}");
        else Log.Info("홈인 된 애 : ");
        gDefManager.ListOffense.Remove(runner);
        LeftTheField(runner, isOut);
        runner.Node.Destroy();
        if (isOut) SBO_Out();
    }

    /// <summary>A ball off the foul-side wall: the runners go back to where they stood, and the batter bats again.</summary>
    void PutRunnersBack()
    {
        var list = gDefManager.ListOffense;
        foreach (var runner in list.Skip(_runnersAtContact).ToList()) Remove(runner, isOut: false);
        for (int i = 0; i < list.Count && i < OffDataArray.Length; i++)
        {
            list[i]._base = OffDataArray[i];
            list[i]._targetBasePos = Base[Math.Clamp(OffDataArray[i], 0, 4)];
            list[i].Node.Position = list[i]._targetBasePos;
        }
    }
}
