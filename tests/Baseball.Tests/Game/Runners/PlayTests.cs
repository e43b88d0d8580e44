/*
 * Plays two batted balls through the whole match scene, one thrown to first for an out and one
 * that lets a runner go from first to third. StartPlay sets fielders and runners going and returns
 * the fielding plan. Each test then makes the match's own decision with BaseRace, orders the throw
 * through CallThrowball, lets time pass and compares what the match heard with where everyone
 * ended up.
 */
using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Runners;
using Baseball.Game.State;
using static Baseball.Game.Match.CsParticle;
using static Baseball.Game.Match.CsSound;

namespace Baseball.Tests.Game.Runners;

/// <summary>Batted balls in the match scene of a count match, played out by fielders and runners as the match orders them.</summary>
public sealed class PlayTests : CountMatchField
{
    const float Reach = 3.615f, ThrowSpeed = 50, CatchToThrow = 0.5f;

    [Fact]
    public void A_grounder_to_short_is_thrown_to_first_and_taken_before_the_batter_gets_there()
    {
        var ball = Batted(Hit(30, -30, -8, 45));
        var plan = StartPlay(ball);
        var (batter, first) = (Runners[^1], Defence.Defender[1]);
        // The ball can be thrown only once it is fielded, so the time of the catch is added to the
        // time of the throw.
        float throwArrival = plan._firstCatchTime + BaseRace.ThrowTime(plan.FirstCatchPos, BasePoint(1), Reach, ThrowSpeed, CatchToThrow);
        // 16 is the speed that the batter gets after his second in the box, and isBatter adds that
        // same second to the reckoning.
        float runTime = BaseRace.RunTime(Defence.HitterStartObj.Position, Defence.ExceptBaseOne.Position, 16, isBatter: true);
        Assert.Equal(4, plan._catchID);
        Assert.True(BaseRace.Beats(throwArrival, runTime), "The match goes for the out at first.");
        double start = Engine.Time.Now;
        Defence.CallThrowball(1, plan._firstCatchTime, 1, DefenderManager.FirstThrow);

        while (RealOuts.Count == 0 && Engine.Time.Now - start < 8) Frames(1);

        // The loop also ends after 8 seconds without a throw taken, and then this line fails.
        var (code, time) = Assert.Single(RealOuts);
        Assert.Equal(1, code);
        // The real throw comes a wind-up later than the race reckons, and from his hand.
        Assert.InRange(time - start, throwArrival + BaseRace.WindUp - 0.1f, throwArrival + BaseRace.WindUp + 0.1f);
        Assert.False(batter._realSave, "He is not on first when the throw is taken.");
        Assert.True(CsGameData.instance._sbo_ThrowOneBase);
        Assert.True(Vector3.Distance(ball.Position, first.Node.Position) < Reach + 1.5f, "The first baseman takes it.");
        Assert.Equal([(int)soundTrack.Throw, (int)soundTrack.Tack], SoundsAsked.Where(sound => sound < 3));
        Assert.Equal((int)particleTrack.Catch, Assert.Single(Effects).Effect);
        Seconds(2);
        Assert.True(batter._realSave, "Then he reaches it, too late.");
    }

    [Fact]
    public void A_single_into_the_corner_takes_the_runner_from_first_to_third_while_the_throw_goes_to_second()
    {
        var onFirst = RunnerOn(1);
        var plan = StartPlay(Batted(Hit(150, -200, 25, 70)));
        var batter = Runners[^1];
        // StartPlay has already sent him off, so his target is second base here and the run is
        // measured from where he now stands.
        float toSecond = BaseRace.RunTime(onFirst.Node.Position, onFirst._targetBasePos, onFirst._speed, isBatter: false);
        float toThird = toSecond + Vector3.Distance(BasePoint(2), BasePoint(3)) / onFirst._speed;
        Assert.True(FieldingPlan.IsOutfielder(plan._catchID));
        Assert.True(BaseRace.TakesExtraBase(toThird, plan._firstCatchTime), "The match sends him on to third.");
        // He is marked for two bases before the throw is ordered, while he is still on his way to
        // second.
        onFirst._twoRun = true;
        Defence.CallThrowball(2, plan._firstCatchTime, 2, DefenderManager.FirstThrow);

        Seconds(plan._firstCatchTime + 7);

        Assert.Equal((3, 1), (onFirst._base, batter._base));
        Near(BasePoint(3), onFirst.Node.Position, 1);
        Assert.True(onFirst._realSave && batter._realSave);
        Assert.True(CsGameData.instance._sbo_HitterBaseTouch);
        // The throw to second is reported although no runner ends there; the code names the base
        // and does not by itself mean an out.
        Assert.Equal(2, Assert.Single(RealOuts).Code);
        Assert.DoesNotContain(Runners, runner => runner._base == 2);
        Assert.False(CsGameData.instance._sbo_ThrowOneBase);

        // Ending the play moves the runner from within 1 of the base to his exact standing place,
        // and the first baseman back to his bag.
        Defence.OffenseComplete();
        Defence.DefenderPosReset();
        Near(onFirst.Base_Offense[3], onFirst.Node.Position);
        Near(BasePoint(1), Defence.Defender[1].Node.Position);
    }

    /// <summary>What the match does as the ball is hit into play: the plan, the covers, and the runners off.</summary>
    ReturnDataClass StartPlay(Baseball.Platform.Physics.Body ball)
    {
        // The order matters: BatterRunsAfterASecond acts on the last of the Runners, who is the
        // batter only once StartRun has been called, and it sets his speed to 0 before MovingStart
        // sets the runners off.
        Frames(1);
        var plan = Defence.SBO_StartDefence(ball);
        Defence.MoveToMyBasePos();
        Defence.StartRun();
        BatterRunsAfterASecond();
        Defence.MovingStart();
        return plan;
    }
}
