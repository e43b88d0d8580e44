using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Runners;
using Baseball.Game.Match.Count;
using Baseball.Platform.Physics;

namespace Baseball.Game.Match;

// Every runner against the throw that could beat him, the out the fielders go for, and the throws they make.
public sealed partial class BaseballSingle
{
    void RunTheRace(Body ball, ReturnDataClass plan)
    {
        var runners = Race(plan);
        var hold = gDefManager.NoRunningOffense(runners[0].Run, runners[0].Throw);
        if (hold is 1 or 3) runners[0] = runners[0] with { Throw = BaseRace.NoThrow };
        if (hold == 2 && runners.Length > 1)
            (runners[0], runners[1]) = (runners[0] with { Throw = BaseRace.NoThrow }, runners[1] with { Throw = BaseRace.NoThrow });
        var choice = ThrowChoice.Choose(runners, RelayTime, plan._catchID, SBOCount._out);
        (_outBaseOne, _outBaseTwo) = (choice.OutOne, choice.OutTwo);
        Throws(ball, plan, choice);
        var batter = gDefManager.ListOffense[^1];
        batter._alreadyTwoRun = onSBO_HitterTwoRunDecide(0);
        SBO_HitMoving();
    }

    ThrowChoice.Runner[] Race(ReturnDataClass plan)
    {
        var list = gDefManager.ListOffense;
        var runners = new ThrowChoice.Runner[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            var runner = list[i];
            bool isBatter = i == list.Count - 1;
            float run = BaseRace.RunTime(runner.Node.Position, runner._targetBasePos, runner._speed, isBatter);
            float arrival = plan._firstCatchTime + ThrowTo(plan, runner._base);
            if (_twoBaseThrowDelay == 0) _twoBaseThrowDelay = plan._firstCatchTime + ThrowFrom(plan.FirstCatchPos, 2);
            runners[i] = new(run, runner._base, arrival, runner._base, false);
            if (runner._base >= CsOffense.Home) continue;
            float next = Vector3.Distance(Base[runner._base + 1], Base[runner._base]) / runner._speed + run + (isBatter ? BaseRace.BatterStartsLate : 0);
            if (!BaseRace.TakesExtraBase(next, plan._firstCatchTime)) continue;
            runner._twoRun = true;
            runners[i] = new(run, runner._base + 1, plan._firstCatchTime + BaseRace.ExtraBaseLead, runner._base, true);
        }
        return runners;
    }

    /// <summary>A first or third baseman who has the ball near his own base runs it there himself.</summary>
    float ThrowTo(ReturnDataClass plan, int target)
    {
        if (plan._catchID is 1 or 3 && target == plan._catchID)
            return (Vector3.Distance(plan.FirstCatchPos, Base[plan._catchID]) - _stretchArmDis) / gDefManager.DefenderSpeed + gConfig._catchThrowTime;
        return ThrowFrom(plan.FirstCatchPos, target);
    }

    float ThrowFrom(Vector3 from, int target) =>
        BaseRace.ThrowTime(from, Base[Math.Clamp(target, 0, 4)], _stretchArmDis, _thorwSpeed, gConfig._catchThrowTime);

    float RelayTime(int from, int to) => ThrowFrom(Base[Math.Clamp(from, 0, 4)], to);

    void Throws(Body ball, ReturnDataClass plan, ThrowChoice.Choice choice)
    {
        float last = choice.Arrival + 0.5f;
        int firstBase = choice.FirstBase;
        if (gConfig._fenceHit || gConfig._fenceHitTwo || plan._catchID is >= 5 and <= 7)
        {
            firstBase = 2;
            gDefManager.CallThrowball(2, plan._firstCatchTime, 2, DefenderManager.FirstThrow);
            gConfig._sbo_LastThrowBase = 2;
        }
        else
        {
            if (choice.Arrival > SlowFirstThrow && choice.Mark != ThrowChoice.DoublePlay && firstBase == 1)
                (firstBase, last) = (2, _twoBaseThrowDelay + 0.5f);
            gDefManager.CallThrowball(firstBase, plan._firstCatchTime, firstBase, DefenderManager.FirstThrow);
            gConfig._sbo_LastThrowBase = firstBase == ThrowChoice.Home ? 0 : firstBase;
            if (choice.Mark == ThrowChoice.DoublePlay)
            {
                gDefManager.CallThrowball(choice.SecondBase, choice.Arrival, choice.SecondBase, firstBase);
                gConfig._sbo_LastThrowBase = choice.SecondBase == ThrowChoice.Home ? 0 : choice.SecondBase;
                last = choice.SecondArrival + 1;
            }
        }
        EndBall(ball.Node, last + gConfig._catchThrowTime);
        gConfig._sbo_FirstCatchBase = firstBase;
        gDefManager.MoveToMyBasePos();
    }

    /// <summary>The umpires at first, second and third base, by base number.</summary>
    public required CsReferee[] BaseBCR;
}
