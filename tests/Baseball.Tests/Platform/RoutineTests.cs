/*
 * Drives routines through simulated frames and counts how often they resume. Every is the shared
 * routine: it adds one to turns, yields the given wait and repeats without end, so turns is one
 * more than the number of finished waits. The tests check how long waits last, which clock they
 * follow and what ends them.
 */
using Baseball.Platform.Routines;

namespace Baseball.Tests.Platform;

public class RoutineTests : TestGame
{
    readonly List<string> calls = [];
    readonly Probe owner;
    int turns;

    public RoutineTests() => Add(owner = new Probe(calls));

    /// <summary>
    /// At 60 frames a second 0.1 s is 6 frames and 3.05 s is 183. Zero and negative waits still
    /// take one frame.
    /// </summary>
    [Theory]
    [InlineData(-0.7f, 1)]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(3.05f, 183)]
    public void A_wait_lasts_whole_frames_and_at_least_one(float seconds, int frames)
    {
        owner.StartRoutine(Every(Wait.Seconds(seconds)));
        Frames(frames - 1);
        // The first turn ran inside StartRoutine, before any frame.
        Assert.Equal(1, turns);
        Frames();
        Assert.Equal(2, turns);
    }

    [Fact]
    public void An_hour_has_exactly_its_physics_steps()
    {
        // Disabling the component leaves its routines running; only hiding its node ends them.
        owner.Enabled = false;
        owner.StartRoutine(Every(Wait.PhysicsStep));
        Seconds(3600);

        // One turn at the start and 50 steps a second: 180001, with no drift allowed.
        Assert.Equal(1 + 3600 * 50, turns);
    }

    [Fact]
    public void A_pause_stops_physics_and_timed_waits_but_not_frames_or_real_time()
    {
        Engine.Time.Scale = 0;
        owner.StartRoutine(Every(Wait.Seconds(0.1f)));
        Seconds(1);
        Assert.Equal((1, 0, 60), (turns, calls.Count(call => call == "step"), calls.Count(call => call == "frame")));

        owner.StartRoutine(Every(Wait.RealSeconds(0.5f)));
        Seconds(1);
        // One turn from before, one at the start of the new routine, then one each at 0.5 s and 1
        // s.
        Assert.Equal(4, turns);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("hide and show")]
    [InlineData("destroy")]
    public void A_routine_ends_with_its_owner(string how)
    {
        var routine = owner.StartRoutine(Every(Wait.Seconds(0.1f)));
        switch (how)
        {
            case "stop": routine.Stop(); break;
            case "stop all": owner.StopAllRoutines(); break;
            case "destroy": owner.Node.Destroy(); break;
            // Showing the node again does not resume what hiding it ended.
            default: owner.Node.Hidden().IsActive = true; break;
        }
        Seconds(1);

        Assert.Equal((1, false), (turns, routine.IsRunning));
    }

    [Fact]
    public void A_routine_can_reset_its_owner_and_start_another()
    {
        owner.StartRoutine(Reset());
        Frames(3);

        Assert.Equal(3, turns);

        IEnumerable<Wait> Reset()
        {
            yield return Wait.Frame;
            // This stops the running routine too, yet its code goes on to the next yield. The new
            // routine takes its first turn here and one in each of the two later frames, which
            // makes 3.
            owner.StopAllRoutines();
            owner.StartRoutine(Every(Wait.Frame));
            yield return Wait.Frame;
            // Reached only if a stopped routine were resumed.
            turns = -100;
        }
    }

    IEnumerable<Wait> Every(Wait wait)
    {
        while (true)
        {
            turns++;
            yield return wait;
        }
    }
}
