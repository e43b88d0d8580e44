/*
 * Checks which fielders are sent for a batted ball, where to, and for what kind of take. Derby and
 * CountMatch are given a hit, the nine's spots and a catch height, and return a decision that
 * pairs a plan with orders to the fielders; Replay builds such a decision from a message of
 * vectors instead. Expected landings come from CsPhysics.getArrivePos, so these tests judge the
 * choice of fielder and not the flight. No scene is loaded, and chance is passed in as a fixed
 * answer or a seeded Dice.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Field;
using Baseball.Game.Field.Defence;
using Baseball.Platform.Maths;

namespace Baseball.Tests.Game.Defence;

public class FieldingPlanTests
{
    /// <summary>
    /// With one speed for all nine, only their places decide who gets to a ball first. Tests that
    /// need a faster or slower man build their own spots.
    /// </summary>
    const float Speed = 12, CatchHeight = 5.5f;

    /// <summary>The nine as they stand at the start of a play.</summary>
    static readonly FielderSpot[] Nine =
        [.. FieldMarks.Positions.Select(spot => new FielderSpot(spot.Stands, Speed)), new(Baseball.Content.Ballpark.Field.Rubber, Speed)];

    /// <summary>Off the bat towards a point of the field: the angle up, and the speed.</summary>

    [Theory]
    [InlineData(0, -190, 35, 60, 6, Take.FlyBall, true)]
    [InlineData(-92, -150, 40, 55, 7, Take.FlyBall, true)]
    [InlineData(40, -60, -5, 40, 3, Take.Grounder, false)]
    [InlineData(-48, -14, -8, 35, 1, Take.Grounder, false)]
    [InlineData(0, 0, 4, 45, 8, Take.Liner, true)]
    public void The_derby_sends_the_fielder_a_player_would(
        float toX, float toZ, float angle, float speed, int slot, Take take, bool isOut)
    {
        var decision = Derby(Hits.Towards(toX, toZ, angle, speed));

        Assert.Equal((slot, isOut), (decision.Plan._catchID, decision.Plan._flyBallOut));
        // A ball that can be played is given to one man alone; a second order, for a backup, would
        // fail here.
        var order = Assert.Single(decision.Orders);
        Assert.Equal((slot, take), (order.Slot, order.Take));
        Assert.True(Nine[slot].TimeTo(order.Target) <= order.Time, "He gets there in time.");
        Assert.Equal(order.Time, decision.Plan._firstCatchTime);
    }

    [Fact]
    public void A_home_run_is_chased_to_where_it_lands_by_the_nearest_outfielder_and_his_backup()
    {
        var velocity = Hits.Towards(60, -250, 35, 85);
        var decision = Derby(velocity);

        Assert.Equal(FieldingPlan.Nobody, decision.Plan._firstCatchTime);
        Assert.Equal(CsPhysics.getArrivePos(Hits.Plate, velocity, CatchHeight).mTime, decision.Plan._ballDownTime);
        // The order of the list counts: the nearest man comes first, and his backup after him.
        Assert.Equal([(6, FieldingPlan.Chase), (5, FieldingPlan.Chase)], decision.Orders.Select(o => (o.Slot, o.RunState)));
        Assert.All(decision.Orders, order => Assert.Equal(decision.Plan.BallDownPos, order.Target));
    }

    /// <summary>Dropped from a height at which it falls for one second, at a speed that carries it to a landing point.</summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(-0.99f, true)]
    [InlineData(10, true)]
    public void A_ball_that_lands_behind_the_plate_is_a_foul_that_nobody_plays(float speed, bool isFoul)
    {
        // At a gravity of 14 a drop of 7 takes one second, so the ball lands at z = 46 + speed. A
        // speed of -1 lands it at 45, which is still fair, and -0.99 at 45.01, which is foul.
        var decision = FieldingPlan.Derby(new(0, 7, 46), new(0, 0, speed), Nine, CatchHeight, _ => false);

        Assert.Equal(isFoul, decision.Plan.foul);
        // Compared with a plan that is otherwise blank, so a foul may set nothing but its landing
        // point and its mark.
        if (isFoul) Assert.Equal(new ReturnDataClass { BallDownPos = decision.Plan.BallDownPos, foul = true }, decision.Plan);
        if (isFoul) Assert.Empty(decision.Orders);
    }

    [Fact]
    public void Of_two_fielders_as_near_the_lower_slot_plays_the_ball()
    {
        var velocity = Hits.Towards(0, -100, 45, 40);
        var landing = CsPhysics.getArrivePos(Hits.Plate, velocity, CatchHeight).mOutVec;
        // Slots 1 and 2 stand five units either side of the catch point, so their distances tie
        // and only the slot number can part them. Slot 0 keeps his usual place.
        FielderSpot[] pair = [Nine[0], new(landing + new Vector3(5, 0, 0), Speed), new(landing - new Vector3(5, 0, 0), Speed)];

        Assert.Equal(1, FieldingPlan.Derby(Hits.Plate, velocity, pair, CatchHeight, _ => false).CatchID);
    }

    [Fact]
    public void A_fielder_too_far_away_is_never_sent_for_the_catch_however_fast_he_is()
    {
        var velocity = Hits.Towards(0, -100, 45, 40);
        var landing = CsPhysics.getArrivePos(Hits.Plate, velocity, CatchHeight).mOutVec;
        FielderSpot[] far = [.. Nine.Select(_ => new FielderSpot(new(400, 0, 400), 1))];
        // He would cover the 100 units in a tenth of a second, so time cannot be what rules him
        // out; his distance must be. The others, at a speed of 1 and far off, cannot take the
        // catch in his stead.
        far[6] = new(landing + new Vector3(0, 0, -100), 1000);

        var decision = FieldingPlan.Derby(Hits.Plate, velocity, far, CatchHeight, _ => false);

        Assert.Equal(FieldingPlan.Nobody, decision.Plan._firstCatchTime);
        Assert.All(decision.Orders, order => Assert.Equal(Take.None, order.Take));
    }

    /// <summary>
    /// A high draw deflects: at a speed of 60 the limit lies between 0.41 and 0.42. At exactly 50
    /// even a draw of 1 does not, as the speed has to be above fifty.
    /// </summary>
    [Theory]
    [InlineData(50, 1, false)]
    [InlineData(60, 0.42f, true)]
    [InlineData(60, 0.41f, false)]
    public void Only_a_liner_harder_than_fifty_may_deflect(float speed, float draw, bool deflects) =>
        Assert.Equal(deflects, FieldingPlan.Deflects(speed, draw));

    [Fact]
    public void A_hard_liner_that_deflects_sends_the_fielder_in_for_it()
    {
        // The last argument answers whether a liner deflects. Answering true takes chance out of
        // the test, as the false in the other tests does.
        var decision = FieldingPlan.Derby(Hits.Plate, Hits.Towards(0, 0, 4, 60), Nine, CatchHeight, _ => true);

        Assert.True(decision.Plan.pong);
        var order = decision.Orders[0];
        Assert.Equal((8, FieldingPlan.RunIn, Take.Deflection), (order.Slot, order.RunState, order.Take));
    }

    [Fact]
    public void In_a_count_match_a_forecast_fence_hit_is_played_off_the_rebound_even_when_a_catch_was_possible()
    {
        var velocity = Hits.Towards(0, -190, 35, 60);
        var fence = new FenceForecast(true, new(0, 8, -275), 4, new(0, -30, 0.5f), new(0.1f, 0, -0.5f));
        var decision = CountMatch(velocity, fence, hasBounced: false, fenceAhead: null);

        var rebound = decision.FenceHitVel!.Value;
        // The forecast's fourth argument gives the vertical speed and its fifth scales the flat
        // ones. Here Z goes from about -49.1 to +24.6, back towards the plate. The hit has no
        // sideways speed, so X stays 0 whatever its factor.
        Assert.Equal(new Vector3(velocity.X * 0.1f, -30, velocity.Z * -0.5f), rebound);
        Assert.Equal(FieldingPlan.OutfieldGrounder, decision.Plan.cancle);
        Assert.False(decision.FlyOut);
        Assert.Equal((6, Take.Grounder), (decision.Orders[0].Slot, decision.Orders[0].Take));
        // The rebound cannot be fielded before the moment at which the unhindered flight would
        // have come down.
        Assert.True(decision.Plan._firstCatchTime >= CsPhysics.getArrivePos(Hits.Plate, velocity, CatchHeight).mTime);
    }

    [Fact]
    public void In_a_count_match_a_bounced_ball_is_never_caught_on_the_fly()
    {
        var velocity = Hits.Towards(0, -190, 35, 60);
        // The same hit is first shown to be catchable, so that the bounce alone explains why the
        // second call gives no fly out.
        Assert.True(CountMatch(velocity, default, hasBounced: false, fenceAhead: null).FlyOut);
        Assert.False(CountMatch(velocity, default, hasBounced: true, fenceAhead: null).FlyOut);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_count_match_a_ball_nobody_reaches_is_chased_to_the_fence_or_else_to_the_origin(bool meetsFence)
    {
        var velocity = Hits.Towards(100, -250, 30, 95);
        Vector3? fence = meetsFence ? new Vector3(110, 2, -200) : null;
        var decision = CountMatch(velocity, default, hasBounced: false, fence);

        // The chaser stops on the ground three units short of the fence point, measured back along
        // the ball's flat course: about (109.05, 0, -197.15) for the point (110, 2, -200). The
        // fence point itself is reported with its height kept.
        var target = meetsFence ? new Vector3(110, 0, -200) - velocity.WithY(0).Normalized() * 3 : Vector3.Zero;
        Assert.Equal((5, target, fence), (decision.CatchID, decision.Orders[0].Target, decision.FenceChase));
        Assert.True(decision.Plan._firstCatchTime >= CsPhysics.getArrivePos(Hits.Plate, velocity, CatchHeight).mTime);
    }

    /// <summary>The result's catch time, foul mark, stop mark, slot and kind, and the local ball's sideways speed.</summary>
    [Theory]
    [InlineData(2, 1, 0, 6, 1, "")]
    [InlineData(2, 0, 99, 6, 1, "")]
    [InlineData(2, 0, 0, 0, 1, "")]
    [InlineData(2, 0, 0, 6, 1, "6 FlyBall")]
    [InlineData(0.8f, 0, 0, 8, 2, "8 Liner")]
    [InlineData(1.5f, 0, 0, 4, 0, "4 Grounder")]
    [InlineData(99, 0, 0, 6, 0, "6 None, 7 None")]
    [InlineData(99, 0, 0, 5, 3, "5 None, 6 None")]
    public void The_pitching_side_replays_the_plan_of_the_result(
        float time, float foul, float stop, int slot, int kind, string orders)
    {
        // The values sit in single components: the time in X of 0, the foul mark in Z of 1, the
        // stop mark in Z of 3, the slot and kind in X and Y of 4. Entry 5 is where the ball comes
        // down and entry 6 where it is taken.
        var message = new Vector3[13];
        (message[0], message[1], message[3]) = (new(time, 0, 0), new(0, 0, foul), new(0, 0, stop));
        message[4] = new(slot, kind, 0);
        (message[5], message[6]) = (new(-10, 0, -200), new(-8, 0, -190));

        var decision = FieldingPlan.Replay(message, sideways: -1);

        Assert.Equal((slot, message[5]), (decision.CatchID, decision.DownPosData));
        // A foul mark, a stop mark of 99 or slot 0 leaves no orders, so the joined text is empty.
        // A time of 99 sends two chasers who take nothing.
        Assert.Equal(orders, string.Join(", ", decision.Orders.Select(order => $"{order.Slot} {order.Take}")));
        Assert.All(decision.Orders, order => Assert.Equal(order.Take == Take.None ? message[5] : message[6], order.Target));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_deflected_ball_comes_back_the_way_it_came_slowly(int seed)
    {
        // A seed makes a failure repeatable. The three balls share one Dice, so each is tried with
        // later draws than the one before.
        var dice = new Dice(seed);
        foreach (var velocity in (Vector3[])[new(0, 2, -60), new(-20, -5, -50), new(30, 10, -40)])
        {
            var back = Deflection.Velocity(velocity, dice);
            // The flat speed back is about 5 whether the ball came in at 50 or 60; it is not a
            // share of the incoming speed.
            Assert.InRange(back.WithY(0).Length(), 4.5f, 5.5f);
            Assert.InRange(back.Y, -3, 2);
            // The extra hundredth of a degree leaves room for rounding at the edge of the 45
            // degree cone.
            Assert.True(Vectors.Angle(back.WithY(0), -velocity.WithY(0)) <= 45.01f);
        }
    }

    static FieldingDecision CountMatch(Vector3 velocity, FenceForecast fence, bool hasBounced, Vector3? fenceAhead) =>
        FieldingPlan.CountMatch(Hits.Plate, velocity, Nine, CatchHeight, fence, hasBounced, fenceAhead);

    static FieldingDecision Derby(Vector3 velocity) => FieldingPlan.Derby(Hits.Plate, velocity, Nine, CatchHeight, _ => false);
}
