/*
 * Checks the arithmetic of CsPhysics on plain vectors, with no scene and no shared state. The
 * landing and catch times it returns are put back into a parabola worked out here, so time and
 * place must agree with each other as well as with the flight. Intercepts are judged the same way,
 * by comparing how long the ball and the fielder each need to reach the point. The rest pins the
 * edges: balls too low to catch on the fly, fielders with no intercept, and points close to a foul
 * line.
 */
using Baseball.Platform.Maths;
using Baseball.Game.Field;

namespace Baseball.Tests.Game.Defence;

public class PredictionTests
{
    /// <summary>
    /// The gravity that CsPhysics has to be using, as a positive number. Changing it on one side
    /// only breaks the parabola tests.
    /// </summary>
    const float G = 14, CatchHeight = 5.5f;

    /// <summary>Balls from the bat and in flight: rising, falling, straight up, still, low, below the ground.</summary>
    public static TheoryData<Vector3, Vector3> Balls => new()
    {
        { new(0, 3, 50), new(10, 30, -80) },
        { new(0, 3, 50), new(-40, 45, -70) },
        { new(0, 3, 50), new(0, 50, 0) },
        { new(0, 3, 50), new(5, 2, -60) },
        { new(0, 3, 50), new(20, -8, -50) },
        { new(30, 40, -90), new(3, -20, -30) },
        { new(0, 5.5f, 0), new(0, 0.5f, 0) },
        { new(0, 0, 0), Vector3.Zero },
        { new(4, -1, 2), new(10, -3, -10) },
        { new(4, -1, 2), new(10, 1, -10) },
    };

    [Theory]
    [MemberData(nameof(Balls))]
    public void The_landing_and_the_catch_lie_on_the_exact_parabola(Vector3 position, Vector3 velocity)
    {
        var arrival = CsPhysics.getArrivePos(position, velocity, CatchHeight);

        float[] all = [arrival.mVec.X, arrival.mVec.Z, arrival.mOutVec.X, arrival.mOutVec.Z, arrival.mTime, arrival.mOutTime];
        Assert.DoesNotContain(all, float.IsNaN);
        Assert.True(arrival.mOutTime >= 0 && arrival.mOutTime <= arrival.mTime);
        // Balls that start below the ground are left out: one rising at 1 from y = -1 climbs only
        // 1/28 and never reaches zero height.
        if (position.Y >= 0) Assert.Equal(0, Height(position, velocity, arrival.mTime), 2);
        Assert.Equal(0, Vector3.Distance(Flight(position, velocity, arrival.mTime).WithY(0), arrival.mVec), 3);
        Assert.Equal(0, Vector3.Distance(Flight(position, velocity, arrival.mOutTime).WithY(0), arrival.mOutVec), 3);
        Assert.Equal(arrival.mVec, CsPhysics.GetDownPos(position, velocity, CatchHeight));
    }

    [Fact]
    public void A_fly_is_caught_as_it_falls_through_the_catch_height_and_a_low_ball_where_it_lands()
    {
        var fly = CsPhysics.getArrivePos(new(0, 3, 50), new(10, 30, -80), CatchHeight);
        Assert.True(fly.mFlyBall);
        Assert.Equal(CatchHeight + 0.1f, Height(new(0, 3, 50), new(10, 30, -80), fly.mOutTime), 3);
        // The ball passes 5.6 twice, and the catch must be the later time, about 4.2 s, after the
        // apex at 30/14 = 2.14 s.
        Assert.True(fly.mOutTime > 30f / G);

        // Rising at 2 it gains only 4/28 = 0.14 and tops out near 3.14, under the catch height, so
        // catch and landing are one point.
        var low = CsPhysics.getArrivePos(new(0, 3, 50), new(5, 2, -60), CatchHeight);
        Assert.False(low.mFlyBall);
        Assert.Equal((low.mVec, low.mTime), (low.mOutVec, low.mOutTime));

        var falling = CsPhysics.getArrivePos(new(30, 40, -90), new(3, -20, -30), CatchHeight);
        Assert.True(falling.mFlyBall);
        // For a ball already on its way down the catch is given as now, under its present place,
        // and not at the later fall through 5.5.
        Assert.Equal((0f, new Vector3(30, 0, -90)), (falling.mOutTime, falling.mOutVec));
    }

    [Fact]
    public void A_ball_that_barely_tops_the_catch_height_is_caught_at_its_apex()
    {
        // This speed lifts the ball 0.05, to 5.55: above the catch height but short of the 5.6 at
        // which a fly is otherwise caught. With no crossing to find, the apex at velocity.Y / G is
        // expected, about 0.085 s.
        var velocity = new Vector3(0, MathF.Sqrt(2 * G * 0.05f), -30);
        var arrival = CsPhysics.getArrivePos(new(0, CatchHeight, 0), velocity, CatchHeight);

        Assert.True(arrival.mFlyBall);
        Assert.Equal(velocity.Y / G, arrival.mOutTime, 4);
    }

    /// <summary>Fielders faster, slower and as fast as the ball, ahead of it, off its track and behind it.</summary>
    [Theory]
    [InlineData(0, 0, -100, 12, 30, true)]
    [InlineData(30, 0, -60, 12, 30, true)]
    [InlineData(30, 0, -60, 40, 30, true)]
    [InlineData(-20, 0, 80, 40, 30, true)]
    [InlineData(0, 0, -100, 30, 30, false)]
    [InlineData(80, 0, -20, 5, 30, false)]
    public void A_fielder_and_the_ball_reach_the_intercept_together(
        float x, float y, float z, float speed, float ballSpeed, bool meets)
    {
        var (position, velocity, fielder) = (new Vector3(0, 1, 50), new Vector3(0, 2, -ballSpeed), new Vector3(x, y, z));
        // The ball's run is timed from one unit ahead of it along its velocity, dropped to the
        // ground, so distances from the position itself would not match.
        var start = (position + Vector3.Normalize(velocity)).WithY(0);

        foreach (var point in (Vector3[])[
                     CsPhysics.getShortPos(position, velocity, fielder, speed),
                     CsPhysics.getLongPos(position, velocity, fielder, speed)])
        {
            Assert.DoesNotContain([point.X, point.Y, point.Z], float.IsNaN);
            // A zero vector is the answer for no intercept, not a place to run to.
            if (point == Vector3.Zero) continue;
            Assert.Equal(Vector3.Distance(point, start) / ballSpeed, Vector3.Distance(point, fielder) / speed, 3);
        }
        // Equal speeds count as no meeting, even for a fielder straight ahead of the ball.
        Assert.Equal(meets, CsPhysics.getShortPos(position, velocity, fielder, speed) != Vector3.Zero);
    }

    [Fact]
    public void A_faster_fielder_has_one_intercept_and_a_slower_one_none_or_two()
    {
        var (position, velocity) = (new Vector3(0, 1, 50), new Vector3(0, 0, -30));
        Assert.Equal(Vector3.Zero, CsPhysics.getLongPos(position, velocity, new(10, 0, -50), 40));

        var near = CsPhysics.getShortPos(position, velocity, new(10, 0, -50), 20);
        var far = CsPhysics.getLongPos(position, velocity, new(10, 0, -50), 20);
        // The ball flies towards negative Z, so the earlier of the two meetings has the larger Z.
        Assert.True(near.Z > far.Z && far != Vector3.Zero);
        // A ball going straight up has no course over the ground to cut off.
        Assert.Equal(Vector3.Zero, CsPhysics.getShortPos(position, new(0, 50, 0), new(10, 0, -50), 20));
    }

    [Theory]
    [InlineData(0.1f, 40, false)]
    [InlineData(0.1f, 50.4f, true)]
    [InlineData(0.09f, 50.4f, false)]
    [InlineData(40, 20, true)]
    [InlineData(40, 0, false)]
    [InlineData(-40, 20, true)]
    [InlineData(-40, 0, false)]
    [InlineData(0, -100, false)]
    [InlineData(float.NaN, 10, false)]
    public void A_point_is_foul_on_the_plate_side_of_its_foul_line(float x, float z, bool isFoul)
    {
        // Both lines run at 45 degrees, 191.5 across and 191.5 deep, so at a given x the line lies
        // at z = 50.44 - |x|. For x = 40 that is 10.44: z = 20 is foul and z = 0 fair. The rows at
        // 0.1 and 0.09 pin a cutoff near the middle, inside which a point is not foul.
        var (home, third) = (new Vector3(0, 0, 50.44f), new Vector3(191.5f, 0, -141.06f));
        var first = third with { X = -third.X };
        Assert.Equal(isFoul, CsPhysics.FoulDecide(new Vector3(x, 0, z), home, third, first));
    }

    [Fact]
    public void Horizontal_distance_ignores_height() =>
        Assert.Equal(5, CsPhysics.getDistanceXZ(new(0, 10, 0), new(3, -4, 4)));

    static float Height(Vector3 position, Vector3 velocity, float time) => Flight(position, velocity, time).Y;

    static Vector3 Flight(Vector3 position, Vector3 velocity, float time) =>
        position + velocity * time + new Vector3(0, -G / 2, 0) * time * time;
}
