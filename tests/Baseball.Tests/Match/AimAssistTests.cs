/*
 * Checks the aim help by calling its one pure calculation with a fixed release point, aim, gravity
 * and reach, so that each test varies only the throw. The results are judged as a strike or not,
 * as a dud when there is no result, and by flying the launch forward to see where it arrives.
 */
using Baseball.Game.Match;

namespace Baseball.Tests.Match;

/// <summary>The help that bends a player's throw onto the plate.</summary>
public class AimAssistTests
{
    const float Gravity = -14, Reach = 30, Sideways = 0.25f;

    static readonly Vector3 Release = new(0, 4.5f, 0), Aim = new(0, 3.3f, 50.44f);

    static AimAssist.Result? Revise(float throwX, int pitch = 0, bool right = true, float power = 1, bool fireball = false) =>
        AimAssist.Revise(new(new(throwX, 3, 67), power, pitch, fireball, right), Release, Aim, Vector2.Zero, Gravity, Reach, Sideways);

    /// <summary>
    /// With Sideways at 0.25 the edges are throws of -6 and 3.52 for a right-handed batter, while
    /// -6.08 and 3.6 fall outside. For a left-handed one the signs swap.
    /// </summary>
    [Theory]
    [InlineData(true, -1.5f / Sideways, true)]
    [InlineData(true, -1.52f / Sideways, false)]
    [InlineData(true, 0.88f / Sideways, true)]
    [InlineData(true, 0.9f / Sideways, false)]
    [InlineData(false, -0.88f / Sideways, true)]
    [InlineData(false, -0.9f / Sideways, false)]
    [InlineData(false, 1.5f / Sideways, true)]
    public void A_break_is_a_strike_within_a_band_that_mirrors_with_the_batters_side(bool right, float throwX, bool strike) =>
        Assert.Equal(strike, Revise(throwX, AimAssist.BreakPlus, right)!.Value.Strike);

    [Fact]
    public void A_drop_is_never_a_strike_and_a_throw_far_off_the_aim_is_a_dud()
    {
        Assert.False(Revise(0, AimAssist.Drop)!.Value.Strike);
        Assert.True(Revise(0)!.Value.Strike);
        Assert.Null(Revise(40));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void The_launch_reaches_the_aim_shifted_by_the_offset(int pitch, bool fireball)
    {
        var help = Revise(2, pitch, fireball: fireball)!.Value;
        float t = help.Seconds;
        var spin = new Vector3(help.Spin, 0);
        // Constant acceleration: start, plus launch times t, plus half of spin and gravity times t
        // squared.
        var arrives = Release + help.Launch * t + (spin + Vector3.UnitY * Gravity) * (t * t / 2);
        Assert.True(Vector3.Distance(Aim + Vector3.UnitX * help.Offset, arrives) < 1e-3f, $"It arrives at {arrives}.");
    }

    [Fact]
    public void Power_beyond_its_most_changes_nothing()
    {
        // A power of 1.7 is already at the cap, while 1 is still below it.
        Assert.Equal(Revise(1, power: 1.7f)!.Value.Launch, Revise(1, power: 3)!.Value.Launch);
        Assert.NotEqual(Revise(1, power: 1)!.Value.Launch, Revise(1, power: 1.7f)!.Value.Launch);
    }
}
