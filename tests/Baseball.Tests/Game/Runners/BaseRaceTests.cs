/*
 * Checks BaseRace with plain numbers and no scene: how long runs and throws take, who wins the
 * race, who goes on for an extra base, who holds up and whom a walk forces. Lists of bases run
 * from the lead runner back to the batter, who is at 0.
 */
using Baseball.Game.Field.Runners;

namespace Baseball.Tests.Game.Runners;

/// <summary>The arithmetic of runners against throws.</summary>
public sealed class BaseRaceTests
{
    static readonly Vector3 Home = new(0, 0, 50.44f), First = new(-50.44f, 0, 0);

    [Fact]
    public void The_batter_starts_a_second_late_and_a_throw_is_taken_a_reach_short_after_the_time_to_let_go()
    {
        // The distance is about 71.33, so at speed 15 the run takes 4.76 seconds, or 5.76 for the
        // batter.
        float between = Vector3.Distance(Home, First);
        Assert.Equal(between / 15, BaseRace.RunTime(Home, First, 15, isBatter: false), 4);
        Assert.Equal(between / 15 + 1, BaseRace.RunTime(Home, First, 15, isBatter: true), 4);
        Assert.Equal((between - 3.615f) / 50 + 0.5f, BaseRace.ThrowTime(Home, First, 3.615f, 50, 0.5f), 4);
        // The reach is taken off even at distance 0, so the result may be negative: -3.615 / 50.
        Assert.Equal(-0.0723f, BaseRace.CatchDelay(0, 3.615f, 50), 4);
    }

    /// <summary>
    /// A tie goes to the runner.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(5.1f, 5, false)]
    public void Only_a_throw_that_gets_there_first_beats_the_runner(float throwArrival, float runTime, bool beats) =>
        Assert.Equal(beats, BaseRace.Beats(throwArrival, runTime));

    /// <summary>
    /// The limit itself is excluded: 9.4 - 6.5 = 2.9 takes the base, 9.5 - 6.5 = 3 does not.
    /// </summary>
    [Theory]
    [InlineData(9.4f, 6.5f, true)]
    [InlineData(9.5f, 6.5f, false)]
    public void A_runner_takes_the_extra_base_when_he_would_be_there_within_three_seconds_of_the_fielder(
        float timeToNext, float catchTime, bool takes) =>
        Assert.Equal(takes, BaseRace.TakesExtraBase(timeToNext, catchTime));

    /// <summary>
    /// Each hold pairs an index into the bases with the base where that runner stops. A time of 5
    /// only ties the other time, 5, so nobody holds.
    /// </summary>
    public static TheoryData<float, int[], int, (int, int)[]> Holds => new()
    {
        { 5, [4, 0], 0, [] },
        { 6, [4, 0], 1, [(0, 3)] },
        { 6, [3, 0], 1, [(0, 2)] },
        { 6, [2, 0], 0, [] },
        { 6, [4, 2, 0], 3, [(0, 3)] },
        { 6, [4, 3, 0], 2, [(0, 3), (1, 2)] },
        { 6, [3, 2, 0], 0, [] },
        { 6, [4, 3, 2, 0], 0, [] },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void Lead_runners_hold_up_a_base_short_when_the_throw_would_beat_the_first(
        float runnerTime, int[] bases, int result, (int, int)[] holds)
    {
        var (got, held) = BaseRace.Holding(runnerTime, 5, bases);
        Assert.Equal(result, got);
        Assert.Equal(holds, held);
    }

    /// <summary>
    /// With 3, 2, 0 nobody is on first, so the chain of forces breaks there and only the batter
    /// moves.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { true })]
    [InlineData(new[] { 3, 1, 0 }, new[] { false, true, true })]
    [InlineData(new[] { 3, 2, 1, 0 }, new[] { true, true, true, true })]
    [InlineData(new[] { 3, 2, 0 }, new[] { false, false, true })]
    [InlineData(new[] { 2, 1, 0 }, new[] { true, true, true })]
    public void A_walk_forces_each_runner_who_has_one_behind_him_on_the_base_before(int[] bases, bool[] moves) =>
        Assert.Equal(moves, BaseRace.Walk(bases));
}
