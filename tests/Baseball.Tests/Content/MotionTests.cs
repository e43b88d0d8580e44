/*
 * Measures figures frame by frame while their animators play, and compares hands, bat, feet and
 * glove with where the game needs them. SpeedOf and Watch advance the engine themselves, so a
 * reading belongs to the moment after their frames and the waits before them are cut to suit. Most
 * tests add one figure, set a parameter or pull a trigger, and then assert on speeds, distances or
 * state names.
 */
using Baseball.Content.Ballpark;
using Baseball.Content.Figures;
using Baseball.Platform.Animation;

namespace Baseball.Tests.Content;

/// <summary>Where a motion has to agree with the ball or with the ground.</summary>
public class MotionTests : TestGame
{
    [Theory]
    [InlineData(0, 2, 3.05f)]
    [InlineData(0, 1, 3.2f)]
    [InlineData(1, 3, 3.2f)]
    [InlineData(2, 4, 3.05f)]
    [InlineData(3, 5, 3.05f)]
    [InlineData(4, 2, 3.05f)]
    [InlineData(4, 4, 3.18f)]
    [InlineData(4, 5, 3.17f)]
    public void A_pitcher_lets_go_at_full_speed_as_the_ball_is_made_and_throws_only_once(int level, int pitch, float delay)
    {
        var pitcher = Engine.Scenes.Add(Cast.ComputerPitcher(level).At(Field.Rubber));
        var (hand, animator) = (Cast.ThrowingHand(pitcher), pitcher.Get<Animator>());
        for (int round = 0; round < 2; round++)
        {
            animator.Set("Throw_", pitch);
            // Stops one frame short of the release, as SpeedOf runs the last one. At 60 frames a
            // second, 3.05 seconds would be 183 frames, so 182 pass here. Taking off 0.01 keeps a
            // rounding error from adding a frame.
            Frames((int)MathF.Ceiling(delay * Clock.FramesPerSecond - 0.01f) - 1);
            Assert.True(hand["HeldBall"].IsActive);
            Assert.InRange(SpeedOf(hand).Z, 20, 60);
            // The hand is now at the moment of release, because the speed check above has moved
            // time on by one frame.
            Near(new Vector3(1, 4.8f, 4.4f), hand.Position, 0.35f);
            // Throw_ stays set for these eight seconds, so a motion that started over would show
            // the ball in the hand again.
            Assert.DoesNotContain(true, Watch(8, () => hand["HeldBall"].IsActive));
            // The second round needs the value cleared, the reset and time to settle; it proves
            // that the timing holds for a later throw too.
            animator.Set("Throw_", 0);
            animator.Trigger("Reset");
            Seconds(1.5f);
        }
    }

    [Fact]
    public void A_fielder_throws_overarm_half_a_second_after_his_cue()
    {
        var fielder = Engine.Scenes.Add(Cast.Fielder(0));
        fielder.Get<Animator>().Trigger("BaseThrow");
        // One frame is left out because SpeedOf runs it, so the speed is taken over the frame that
        // ends at half a second.
        Seconds(0.5f - Clock.FrameLength);
        Assert.InRange(SpeedOf(Cast.ThrowingHand(fielder)).Z, 20, 60);
        Assert.InRange(Cast.ThrowingHand(fielder).Position.Y, 4.2f, 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Swing_after_swing_the_sweet_spot_crosses_the_plate_in_time(int side)
    {
        var batter = Engine.Scenes.Add(Cast.Batter(side > 0 ? Side.Right : Side.Left));
        // The side, 1 or -1, mirrors the target across the plate: 0.5 to one side of home and 3
        // up.
        var (bat, overPlate) = (Cast.BatParent(batter), Field.Home + new Vector3(0.5f * side, 3, 0));
        for (int swing = 0; swing < 2; swing++)
        {
            Seconds(0.65f);
            batter.Get<Animator>().Trigger("Swing");
            // Only the nearest reading within 0.1 seconds of the cue has to come within 0.25 of
            // the target. The second swing follows with no reset between them.
            var misses = Watch(0.1f, () => Vector3.Distance(bat.ToWorld(new(0, 1.9f, 0)), overPlate));
            Assert.InRange(misses.Min(), 0, 0.25f);
        }
    }

    [Fact]
    public void Both_hands_stay_on_the_bat_through_a_swing()
    {
        var batter = Engine.Scenes.Add(Cast.Batter(Side.Right));
        var (bat, topHand) = (Cast.BatParent(batter), Cast.ThrowingHand(batter));
        Frames();
        batter.Get<Animator>().Trigger("Swing");
        // Here the largest distance counts, so a hand that leaves the bat for a single frame of
        // the two seconds fails.
        Assert.InRange(Watch(2, () => Vector3.Distance(bat.ToWorld(new(0, 0.18f, 0)), topHand.Position)).Max(), 0, 0.25f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(16)]
    public void A_planted_foot_does_not_slide_and_a_held_runner_stands(float speed)
    {
        var runner = Engine.Scenes.Add(Cast.Runner());
        var (foot, animator) = (runner.Tree().Single(bone => bone.Name == "Bip001 R Foot"), runner.Get<Animator>());
        animator.Set("Running", true);
        // The toe is read before the runner is moved, so the animator sees each step in the next
        // frame. The first 30 readings are dropped, as he is still getting into his run.
        var toes = Watch(3, () =>
        {
            var toe = foot.ToWorld(new(0, -0.28f, 0.5f));
            runner.Position += Vector3.UnitZ * speed * Clock.FrameLength;
            return toe;
        })[30..];
        // Two readings in a row below 0.01 mean that the foot is planted between them.
        var slides = toes.Zip(toes[1..]).Where(step => MathF.Max(step.First.Y, step.Second.Y) < 0.01f).ToList();
        // Without this count the test would pass when the foot never came down, as there would be
        // no steps to judge.
        Assert.InRange(slides.Count, 20, 70);
        Assert.All(slides, step => Near(step.First, step.Second, 0.04f));
        // Watch has ended, so nothing moves the runner now, while "Running" is still true: he must
        // return to the first state because he stands still.
        Seconds(0.5f);
        Assert.Same(animator.Graph.First, animator.State);
    }

    [Fact]
    public void The_catcher_reaches_every_corner_of_the_zone()
    {
        var catcher = Engine.Scenes.Add(Cast.Catcher().At(Cast.CatcherSpot).Turned(0, 180, 0));
        var glove = catcher.Get<ArmIk>();
        foreach (var corner in new Vector3[] { new(-2, 1, 55), new(2, 1, 55), new(-2, 4.5f, 55), new(2, 4.5f, 55) })
        {
            glove.Effector.Position = corner;
            // The arm follows its effector only when a frame runs.
            Frames();
            Near(corner, glove.Arm.End.Position, 0.1f);
        }
    }

    /// <summary>Over the next frame.</summary>
    Vector3 SpeedOf(Node node)
    {
        // Runs one frame itself, so a caller that needs an exact moment must stop one frame
        // earlier.
        var before = node.Position;
        Frames();
        return (node.Position - before) / Clock.FrameLength;
    }

    /// <summary>A reading after each of the next frames.</summary>
    T[] Watch<T>(float seconds, Func<T> read) =>
    [
        .. Enumerable.Range(0, (int)MathF.Round(seconds * Clock.FramesPerSecond)).Select(_ =>
        {
            // The frame comes before the reading, so the first value is already one frame on. The
            // array is filled before Watch returns, which lets callers use Max or a range without
            // running time again.
            Frames();
            return read();
        }),
    ];

    [Fact]
    public void The_batter_at_the_plate_changes_his_habits_between_stances()
    {
        // The AIHitter component is added here, as the built figure is tested without it
        // elsewhere.
        var batter = Engine.Scenes.Add(Cast.Batter(Side.Right).With(new Baseball.Game.Field.Battery.AIHitter()));
        var animator = batter.Get<Animator>();
        var habits = new HashSet<string>();
        string stance = animator.State.Name;
        for (int second = 0; second < 120; second++)
        {
            // The state is read once a second, so a habit that starts and ends between two
            // readings is not counted. Two different names in two minutes are enough.
            Seconds(1);
            if (animator.State.Name != stance) habits.Add(animator.State.Name);
        }
        Assert.True(habits.Count > 1, $"Only {string.Join(", ", habits)}.");
    }
}
