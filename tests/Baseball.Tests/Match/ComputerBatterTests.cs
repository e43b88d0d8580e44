/*
 * Samples the computer batter's random choices many times and checks the shares and ranges that
 * come out. Guesses gives the kinds he looks for, Decide turns a pitch into a swing and a ball
 * velocity, and Velocity gives the flight for an outcome. Every test seeds its own dice, so no
 * test depends on the draws of another.
 */
using Baseball.Platform.Maths;
using static Baseball.Game.Match.Count.ComputerBatter;

namespace Baseball.Tests.Match;

/// <summary>The computer at bat: what he looks for, when he swings, and how the ball leaves his bat.</summary>
public sealed class ComputerBatterTests
{
    /// <summary>
    /// With this many draws a true share of one half strays by about 0.008 as a standard deviation,
    /// so a band of 0.46 to 0.54 is some five deviations wide on each side.
    /// </summary>
    const int Draws = 4000;

    /// <summary>How many different kinds a level's batter looks for, and how often he looks for three.</summary>
    [Theory]
    [InlineData(0, 1, 1, 0, 0)]
    [InlineData(3, 2, 2, 0, 0)]
    [InlineData(4, 2, 3, 0.26, 0.34)]
    public void A_higher_level_looks_for_more_kinds_and_never_for_kind_3(int level, int fewest, int most, double threeFrom, double threeTo)
    {
        var dice = new Dice(level + 1);
        int threes = 0;
        for (int i = 0; i < Draws; i++)
        {
            var guesses = Guesses(level, dice);
            // The guesses may repeat a kind, so only distinct ones count. At level 4 about three
            // batters in ten look for three kinds, the others for two.
            int kinds = guesses.Distinct().Count();
            Assert.InRange(kinds, fewest, most);
            Assert.DoesNotContain(3, guesses);
            threes += kinds == 3 ? 1 : 0;
        }
        Assert.InRange(threes / (double)Draws, threeFrom, threeTo);
    }

    /// <summary>The share of pitches swung at, and of pitches met, for each kind of pitch.</summary>
    [Theory]
    [InlineData(true, false, false, 0.46, 0.54, 0.08, 0.12)]
    [InlineData(true, true, true, 0.46, 0.54, 0.08, 0.12)]
    [InlineData(false, true, true, 1, 1, 0.95, 1)]
    [InlineData(false, false, true, 0, 0, 0, 0)]
    [InlineData(false, true, false, 0.46, 0.54, 0.22, 0.28)]
    [InlineData(false, false, false, 0.46, 0.54, 0, 0)]
    public void He_always_swings_at_an_expected_strike_never_at_an_expected_ball_and_half_the_time_otherwise(
        bool fireball, bool strike, bool expected, double swingFrom, double swingTo, double metFrom, double metTo)
    {
        var dice = new Dice(7);
        int swings = 0, met = 0;
        for (int i = 0; i < Draws; i++)
        {
            // A fireball overrides the rest: half are swung at and a tenth met, expected or not.
            // An unexpected strike is met on about half of the swings, an unexpected ball on none.
            var decision = Decide(0, fireball, strike, expected, 1, 2, dice);
            swings += decision.Swings ? 1 : 0;
            // A zero velocity stands for a ball not met.
            met += decision.Velocity != Vector3.Zero ? 1 : 0;
            if (decision.Velocity != Vector3.Zero) Assert.True(decision.Swings, "Only a swing meets the ball.");
        }
        Assert.InRange(swings / (double)Draws, swingFrom, swingTo);
        Assert.InRange(met / (double)Draws, metFrom, metTo);
    }

    [Fact]
    public void A_foul_goes_wide_and_back_and_a_fair_ball_flies_within_42_degrees_of_centre_field()
    {
        var dice = new Dice(3);
        for (int i = 0; i < 500; i++)
        {
            var foul = Velocity(Outcome.Foul, 1, dice);
            Assert.InRange(MathF.Abs(foul.X), 25, 35);
            // For a sideways speed of 30 this allows Z from -25 to -15, so the ball always leaves
            // more than 45 degrees off centre.
            Assert.InRange(foul.Z, 5 - MathF.Abs(foul.X), 15 - MathF.Abs(foul.X));
            foreach (var outcome in new[] { Outcome.ShortHit, Outcome.LongHit, Outcome.HomeRun })
            {
                var fair = Velocity(outcome, 1, dice);
                // The field lies towards negative Z, and a ratio of 0.9 is the tangent of 42
                // degrees.
                Assert.True(fair.Z < 0 && MathF.Abs(fair.X) <= -fair.Z * 0.9f + 1e-4f, $"{outcome} {fair}");
            }
        }
        var homeRun = Velocity(Outcome.HomeRun, 0.5f, new Dice(9));
        Assert.InRange(homeRun.Y, 40, 60);
        Assert.InRange(new Vector2(homeRun.X, homeRun.Z).Length(), 100, 115);
    }
}
