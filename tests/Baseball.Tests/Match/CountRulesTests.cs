/*
 * Checks the rules of a count match as plain functions, with no scene loaded: the count after each
 * call, forced runners on a walk, early endings, runs on the last out, home-run grades and how a
 * score is spoken. BaseballCount is a value that each call replaces, so the first test feeds every
 * result into the next call, and the others pass their whole situation in at once.
 */
using Baseball.Game.Field.Runners;
using Baseball.Game.Match.Count;
using Baseball.Game.Match.Derby;
using static Baseball.Game.Match.Count.CountRules;
using Grade = Baseball.Game.Match.Derby.Distances.Grade;

namespace Baseball.Tests.Match;

/// <summary>The count of a count match, call by call.</summary>
public class CountRulesTests
{
    /// <summary>Calls: S strike, B ball, F foul, O out; the count that they leave (balls, strikes, outs) and the last call.</summary>
    [Theory]
    [InlineData("S", 0, 1, 0, Call.None)]
    [InlineData("SS", 0, 2, 0, Call.None)]
    [InlineData("SSS", 0, 0, 1, Call.StrikeOut)]
    [InlineData("FF", 0, 2, 0, Call.None)]
    [InlineData("FFFFF", 0, 2, 0, Call.None)]
    [InlineData("SSFFS", 0, 0, 1, Call.StrikeOut)]
    [InlineData("BBB", 3, 0, 0, Call.None)]
    [InlineData("BSBSBFB", 0, 0, 0, Call.Walk)]
    [InlineData("BBSO", 0, 0, 1, Call.None)]
    [InlineData("SSSSSSSSS", 0, 0, 3, Call.StrikeOut)]
    public void Calls_add_up_to_the_count(string calls, int balls, int strikes, int outs, Call last)
    {
        var (count, call) = (new BaseballCount(), Call.None);
        foreach (char c in calls)
        {
            (count, call) = c switch
            {
                'S' => Strike(count),
                'B' => Ball(count),
                'F' => (Foul(count), Call.None),
                _ => (Out(count), Call.None),
            };
            // Checked after every call, because a third strike or fourth ball must turn into its
            // result at once and never stay in the count.
            Assert.InRange(count._strike, 0, 2);
            Assert.InRange(count._ball, 0, 3);
        }
        Assert.Equal((balls, strikes, outs, last), (count._ball, count._strike, count._out, call));
        Assert.Equal(outs >= 3, HalfOver(count));
    }

    /// <summary>Runners' bases in list order, the batter last at 0; who moves up on the walk.</summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { true })]
    [InlineData(new[] { 1, 0 }, new[] { true, true })]
    [InlineData(new[] { 2, 0 }, new[] { false, true })]
    [InlineData(new[] { 2, 1, 0 }, new[] { true, true, true })]
    [InlineData(new[] { 3, 1, 0 }, new[] { false, true, true })]
    [InlineData(new[] { 3, 2, 1, 0 }, new[] { true, true, true, true })]
    public void A_walk_moves_up_only_the_forced_runners(int[] bases, bool[] moves) => Assert.Equal(moves, BaseRace.Walk(bases));

    /// <summary>
    /// In the last half any lead ends the match, even 1-0. Before that a lead of 5-0 ends it and
    /// 4-0 does not. A tie or a deficit never does.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 0, true, false)]
    [InlineData(5, 0, false, true)]
    [InlineData(5, 5, false, false)]
    [InlineData(6, 7, false, false)]
    [InlineData(4, 0, false, false)]
    [InlineData(5, 6, true, false)]
    public void The_batting_side_ends_the_match_early_only_while_it_leads(int batting, int fielding, bool lastHalf, bool ends) =>
        Assert.Equal(ends, EndsEarly(batting, fielding, lastHalf));

    [Fact]
    public void A_run_on_the_third_out_counts_only_for_the_computer()
    {
        // The third value is the outs. Changing only that to two makes the player's run count
        // again, so the out alone decides.
        var third = new BaseballCount(0, 0, 3, 0, 0);
        Assert.Equal((false, true), (RunCounts(third, playerBats: true), RunCounts(third, playerBats: false)));
        Assert.True(RunCounts(third with { _out = 2 }, playerBats: true));
    }

    /// <summary>Velocity towards the field or not, landing distance, whether the fence stops the ball; the grade.</summary>
    [Theory]
    [InlineData(-1, 400, false, 2)]
    [InlineData(-1, 400, true, 1)]
    [InlineData(-1, 290, false, 1)]
    [InlineData(-1, 290.5f, false, 2)]
    [InlineData(-1, 105, false, 0)]
    [InlineData(-1, 106, true, 1)]
    [InlineData(1, 400, false, 0)]
    public void A_long_ball_is_a_home_run_unless_the_fence_stops_it(float towardsField, float distance, bool fence, int grade) =>
        Assert.Equal((Grade)grade, Distances.GradeOf(new Vector3(0, 10, 30 * towardsField), distance, fence));

    /// <summary>
    /// Up to ten a score is one word, so 10 stays whole while 12 becomes 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(10, new[] { 10 })]
    [InlineData(12, new[] { 1, 2 })]
    [InlineData(105, new[] { 1, 0, 5 })]
    public void A_score_above_ten_is_read_out_digit_by_digit(int score, int[] words) => Assert.Equal(words, PlayPoints.Spoken(score));
}
