/*
 * Runs the offence without a batted ball and checks where runners stop, when they count as safe
 * and when they vanish. RunnerOn puts men on base first, and the batter-runner comes last in
 * Runners. A play then goes through StartRun, BatterRunsAfterASecond and MovingStart, and
 * OffenseComplete tidies up after it. Walks go through BallAdvance instead, and PowerHitDecide
 * moves everyone at once.
 */
using Baseball.Game.Field.Runners;
using Baseball.Game.State;
using Baseball.Platform.Animation;
using static Baseball.Game.Match.CsSound;

namespace Baseball.Tests.Game.Runners;

/// <summary>Runners on the bases of the match scene, sent as the match sends them.</summary>
public sealed class RunnerTests : CountMatchField
{
    [Fact]
    public void A_runner_runs_on_to_third_and_the_batter_overruns_first_each_safe_only_on_his_own_base()
    {
        var runner = RunnerOn(1);
        runner._twoRun = true;
        Defence.StartRun();
        BatterRunsAfterASecond();
        Defence.MovingStart();
        var batter = Runners[^1];

        // The batter waits one second, so he has run for only half a second, about 8 units at
        // speed 16, and is still near the plate.
        Seconds(1.5f);
        Assert.False(CsGameData.instance._sbo_HitterBaseTouch, "Beside home plate he is not on a base of his.");
        Assert.False(runner._realSave);
        Assert.Equal("Sprint", runner.Node.Get<Animator>().State.Name);
        while (runner._base < 3 && Engine.Time.Now < 6) Frames(1);
        // _base is already 3 while he is rounding second, so it names the base that he is bound
        // for and cannot be read as proof that he is there.
        Assert.False(runner._realSave, "Rounding second he is on no base of his.");
        Seconds(2);
        Assert.True(CsGameData.instance._sbo_HitterBaseTouch);
        Seconds(4);

        Near(BasePoint(3), runner.Node.Position, 1);
        Assert.True(runner._realSave);
        Assert.Equal(0, runner.Node.Get<Animator>()["Running"]);
        // The dot product with the way to the origin allows him to be about 8 degrees off.
        Assert.True(Vector3.Dot(runner.Node.Forward, -runner.Node.Position) > 0.99f * runner.Node.Position.Length(), "He looks in.");
        Assert.Equal(1, batter._base);
        Assert.False(batter._Hitter);
        Near(CsOffense.OverrunEnd, batter.Node.Position, 1.3f);
        Assert.True(batter._realSave, "Past the bag he is still on first base's ground.");

        Defence.OffenseComplete();
        Near(runner.Base_Offense[3], runner.Node.Position);
        Near(batter.Base_Offense[1], batter.Node.Position);
    }

    /// <summary>
    /// No runner really stands on second; IsRunnerAheadOnSecond only sets the answer that the
    /// batter gets when he asks at first. With a yes he overruns first and stays at base 1 despite
    /// _alreadyTwoRun.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_batter_runner_takes_a_decided_extra_base_unless_the_runner_ahead_stands_on_second(bool blocked, int reaches)
    {
        IsRunnerAheadOnSecond = blocked;
        Defence.StartRun();
        BatterRunsAfterASecond();
        Defence.MovingStart();
        Runners[^1]._alreadyTwoRun = true;

        Seconds(12);

        Assert.Equal(reaches, Runners[^1]._base);
        Near(reaches == 2 ? BasePoint(2) : CsOffense.OverrunEnd, Runners[^1].Node.Position, 1.3f);
    }

    [Fact]
    public void On_a_home_run_every_runner_circles_the_bases_and_leaves_soon_after_crossing_the_plate()
    {
        var onThird = RunnerOn(3);
        var onFirst = RunnerOn(1);
        CsGameData.instance._sbo_Homerun_Expect = true;
        Defence.StartRun();
        BatterRunsAfterASecond();
        Defence.MovingStart();
        var batter = Runners[^1];
        var (crossed, gone) = (new Dictionary<CsOffense, double>(), new Dictionary<CsOffense, double>());

        for (int frame = 0; frame < 25 * 60; frame++)
        {
            Frames(1);
            foreach (var runner in Runners)
            {
                // _homeinOverRun is true until a runner crosses the plate. TryAdd keeps the first
                // time only, so later frames do not shift it.
                if (!runner._homeinOverRun) crossed.TryAdd(runner, Engine.Time.Now);
                if (crossed.ContainsKey(runner) && !runner.ActiveObjs[0].IsActive) gone.TryAdd(runner, Engine.Time.Now);
            }
        }

        // The lead runner must cross first and the batter last.
        Assert.Equal([onThird, onFirst, batter], crossed.OrderBy(entry => entry.Value).Select(entry => entry.Key));
        // Each is hidden 1.5 seconds after his own crossing, not after the last man's.
        Assert.All(crossed, entry => Assert.Equal(entry.Value + 1.5, gone[entry.Key], 0.05));
        Assert.All(Runners, runner => Near(runner.HomeNextPos, runner.Node.Position, 1.01f));
        Assert.Equal(3, SoundsAsked.Count(sound => sound == (int)soundTrack.Homerun_two));
    }

    [Fact]
    public void The_end_of_a_play_stands_each_runner_at_his_base_and_one_without_a_base_out_of_sight()
    {
        var runner = RunnerOn(2);
        // Bases 0 and 4 both put him out of sight at a height of -20; only a base in between gives
        // him a place to stand.
        foreach (var (number, place) in new[] { (0, new Vector3(0, -20, 0)), (2, runner.Base_Offense[2]), (4, new(0, -20, 0)) })
        {
            runner._base = number;
            runner.MovingEndFunc();
            Near(place, runner.Node.Position);
        }
        // Being out outweighs the base: with _base at 3 he is still put out of sight.
        runner._out = true;
        runner._base = 3;
        runner.MovingEndFunc();
        Near(new Vector3(0, -20, 0), runner.Node.Position);
    }

    [Fact]
    public void A_walk_forces_on_only_the_runners_with_a_runner_behind_them()
    {
        var onThird = RunnerOn(3);
        var onFirst = RunnerOn(1);
        // The walk adds the batter, who pushes the man on first to second. Second was empty, so
        // the man on third stays.
        Defence.BallAdvance();
        Seconds(6);

        Assert.Equal([3, 2, 1], Runners.Select(runner => runner._base));
        Near(BasePoint(2), onFirst.Node.Position, 2);
        Near(onThird.Base_Offense[3], onThird.Node.Position);
        Near(BasePoint(1), Runners[^1].Node.Position, 2);
        Assert.True(Runners[^1].ActiveObjs.All(part => part.IsActive));

        // Three bases on from 3, 2 and 1 would be 6, 5 and 4, but home, 4, is the limit.
        Defence.PowerHitDecide(3);
        Assert.Equal([4, 4, 4], Runners.Select(runner => runner._base));
        Near(BasePoint(4), onFirst.Node.Position);
    }
}
