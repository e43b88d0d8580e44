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
        var lead = new Vector3(runners[0].Run, runners[0].Throw, runners.Length > 1 ? runners[1].Throw : 0);
        var choice = ThrowChoice.Choose(runners, RelayTime, plan._catchID, SBOCount._out);
        (_outBaseOne, _outBaseTwo) = (choice.OutOne, choice.OutTwo);
        var throws = Throws(ball, plan, choice);
        MatchMessages.Race(playMessage, throws, (_outBaseOne, _outBaseTwo, _powerHit), lead, _twoBaseThrowDelay, gConfig.FenceHitVel);
        var batter = gDefManager.ListOffense[^1];
        batter._alreadyTwoRun = onSBO_HitterTwoRunDecide(0);
        MatchMessages.ExtraBases(playMessage, [.. gDefManager.ListOffense.Select(runner => runner._twoRun || runner._alreadyTwoRun)]);
        SendPlay();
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

    /// <summary>
    /// The throws of the play, and when the ball ends. A ball off the fence or to an outfielder goes to second; a throw to
    /// first that would come too late goes there too, unless it starts a double play.
    /// </summary>
    ThrowChoice.Choice Throws(Body ball, ReturnDataClass plan, ThrowChoice.Choice choice)
    {
        bool outfield = gConfig._fenceHit || gConfig._fenceHitTwo || plan._catchID is >= 5 and <= 7;
        if (outfield)
        {
            Log.Info("Log...");
            Log.Info($"ReturnData._firstCatchTime : {plan._firstCatchTime}");
            Log.Info($"tempResultTimeOne + 0.5f + gConfig._catchThrowTime : {choice.Arrival} 0.5 {gConfig._catchThrowTime}");
            choice = choice with { FirstBase = 2, Mark = ThrowChoice.None };
        }
        else if (choice.Arrival > SlowFirstThrow && choice.Mark != ThrowChoice.DoublePlay && choice.FirstBase == 1)
            choice = choice with { FirstBase = 2, Arrival = _twoBaseThrowDelay };
        bool relay = choice.Mark == ThrowChoice.DoublePlay;
        OrderThrows(choice.FirstBase, plan._firstCatchTime, relay, choice.SecondBase, choice.Arrival);
        if (relay) Log.Info($"tempResultTimeTwo + 1f + gConfig._catchThrowTime : {choice.SecondArrival} 1 {gConfig._catchThrowTime}");
        else if (!outfield) Log.Info($"3번이요 : tempResultTimeOne : {choice.Arrival}");
        EndBall(ball.Node, (relay ? choice.SecondArrival + 1 : choice.Arrival + 0.5f) + gConfig._catchThrowTime);
        gConfig._sbo_FirstCatchBase = choice.FirstBase;
        gDefManager.MoveToMyBasePos();
        return choice;
    }

    /// <summary>The first throw, and the relay of a double play; both sides of a two-player match order them alike.</summary>
    void OrderThrows(int first, float firstAt, bool relay, int second, float relayAt)
    {
        gDefManager.CallThrowball(first, firstAt, first, DefenderManager.FirstThrow);
        gConfig._sbo_LastThrowBase = first == ThrowChoice.Home ? 0 : first;
        if (!relay) return;
        gDefManager.CallThrowball(second, relayAt, second, first);
        gConfig._sbo_LastThrowBase = second == ThrowChoice.Home ? 0 : second;
    }

    /// <summary>The umpires at first, second and third base, by base number.</summary>
    public required CsReferee[] BaseBCR;
}
