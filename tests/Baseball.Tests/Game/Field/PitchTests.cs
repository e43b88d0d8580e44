/*
 * Flies pitches through the real physics and checks where and when they cross the plate. Path sets
 * the shared state for a computer's pitch and makes the ball, Track records its place as it moves,
 * and Crossing and Fly interpolate between the two samples on either side of the plate. Some tests
 * skip that chain and look at the random break or at the ball's velocity directly. The flights
 * read _throwStrike afterwards, so it must be checked before the next ball is thrown.
 */
using Baseball.Content.Props;
using Baseball.Game.Field;
using Baseball.Game.Field.Ball;
using Baseball.Game.State;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Game.Field;

/// <summary>The computer's pitches, flown by the real physics from the pitcher's hand to the plate.</summary>
public class PitchTests : TestGame
{
    static readonly Vector3 Release = new(-1, 4.8f, 4.4f), Aim = new(0.5f, 3, 50.44f);

    static CsGameData State => CsGameData.instance;

    /// <summary>
    /// Each kind is thrown three times at the lowest and highest level tested, as a pitch may draw
    /// on chance. A fireball takes 0.6 seconds at level 0 and 0.5 at level 4; a normal ball takes 1
    /// to 1.15, and 0.68 to 0.83 at level 4.
    /// </summary>
    [Theory]
    [InlineData(SpecialBall.Normal, 0)]
    [InlineData(SpecialBall.Fireball, 0)]
    [InlineData(SpecialBall.Breaking, 1)]
    [InlineData(SpecialBall.Breaking, 2)]
    [InlineData(SpecialBall.Breaking, 3)]
    [InlineData(SpecialBall.Breaking, 4)]
    public void Every_derby_pitch_crosses_the_plate_on_its_aim(SpecialBall kind, int breakingType)
    {
        foreach (int level in new[] { 0, 4 })
            for (int pitch = 0; pitch < 3; pitch++)
            {
                var (crossing, seconds) = Fly(ScenePlace.Derby, kind, breakingType, level);
                Near(Aim, crossing, 0.05f);
                Assert.True(State._throwStrike);
                if (kind == SpecialBall.Fireball) Assert.Equal(0.6f - 0.025f * level, seconds, 0.021f);
                if (kind == SpecialBall.Normal)
                    Assert.InRange(seconds, 1 - 0.08f * level - 0.021f, 1.15f - 0.08f * level + 0.021f);
            }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Count_match_pitches_cross_where_their_kind_aims(int level)
    {
        // Whether a pitch is a strike varies, so each one is held to the range that fits its own
        // _throwStrike; twelve throws give both outcomes a chance to occur.
        for (int pitch = 0; pitch < 12; pitch++)
        {
            var (straight, _) = Fly(ScenePlace.CountMatch, SpecialBall.Normal, 0, level);
            Assert.Equal(Aim.Y, straight.Y, 0.05f);
            // Measured from x = 0. At level 4 a strike lands within 0.5 of it and a ball between
            // 1.1 and 1.5, before the tolerance of 0.05.
            float offset = straight.X - (Aim.X - 0.5f);
            if (State._throwStrike) Assert.InRange(MathF.Abs(offset), 0, 0.3f + 0.05f * level + 0.05f);
            else Assert.InRange(MathF.Abs(offset), 1.5f - 0.1f * level - 0.05f, 1.55f);

            var (sinker, _) = Fly(ScenePlace.CountMatch, SpecialBall.Breaking, 4, level);
            Near(Aim with { Y = Aim.Y - 1.25f }, sinker, 0.05f);
            Assert.False(State._throwStrike);

            int side = 2 + pitch % 2;
            var (slider, _) = Fly(ScenePlace.CountMatch, SpecialBall.Breaking, side, level);
            Assert.Equal(Aim.Y, slider.Y, 0.05f);
            // The sign makes a miss positive on either side: at level 0, type 2 misses at x = 1.75
            // and type 3 at -0.75. For a strike the sign cancels out, so both types cross at x =
            // -0.5.
            float wide = (slider.X - Aim.X) * (side == 2 ? 1 : -1);
            if (State._throwStrike) Assert.Equal(-1 * (side == 2 ? 1 : -1), wide, 0.05f);
            else Assert.InRange(wide, 1.25f - 0.1f * level - 0.05f, 1.3f);
        }
    }

    /// <summary>
    /// The bounds in the rows are those of level 0. The range along a break's main axis is the full
    /// width of its draw, such as 9 to 11.5 for 2.5, while the range across it counts to both
    /// sides.
    /// </summary>
    [Theory]
    [InlineData(1, 0.75f, 2.5f, -0.75f, 0.75f, 9, 11.5f)]
    [InlineData(2, 2.5f, 0.75f, -8.5f, -6, -0.75f, 0.75f)]
    [InlineData(3, 2.5f, 0.75f, 6, 8.5f, -0.75f, 0.75f)]
    [InlineData(4, 0, 0, 0, 0, -3, -3)]
    [InlineData(4, 0, 1, 0, 0, -3, -2)]
    public void A_break_is_drawn_within_its_kinds_bounds_which_grow_with_the_level(
        int type, float xRange, float yRange, float xLow, float xHigh, float yLow, float yHigh)
    {
        foreach (int level in new[] { 0, 4 })
        {
            // The shift of the bounds with the level. At level 4, type 1 moves up by 6 to 15 to
            // 17.5, type 2 goes left by 10 to -18.5 to -16, and type 4 drops by 4.
            var (x, y) = type == 1 ? (0, 1.5f * level) : type == 4 ? (0, -level) : (2.5f * level * (type == 2 ? -1 : 1), 0f);
            for (int draw = 0; draw < 200; draw++)
            {
                var push = ComputerPitches.BreakingRandom(xRange, yRange, type, level, Engine.Random);
                Assert.InRange(push.X, xLow + x, xHigh + x);
                Assert.InRange(push.Y, yLow + y, yHigh + y);
            }
        }
    }

    [Fact]
    public void A_breaking_ball_flies_on_under_gravity_alone_once_the_match_has_judged_it()
    {
        (State._scenePlace, State._state) = (ScenePlace.Derby, Role.Batting);
        (State._specialBall, State._breakingType) = (SpecialBall.Breaking, 3);
        var ball = PitchedBall.Template.Instantiate(Release, Quaternion.Identity);
        (ball.Get<BallMove>().StartPoint, ball.Get<BallMove>().EndPoint) = (Release, Aim);
        Seconds(0.3f);
        var body = ball.Get<Body>();
        float bending = body.Velocity.X;
        ball.Get<BallMove>()._breakingBall = false;
        // Lets the last sideways push pass before the velocity is taken as the base. From then on
        // X must hold still and Y must fall by 14 * 0.3 = 4.2.
        Frames(2);
        var judged = body.Velocity;
        Seconds(0.3f);
        Assert.True(judged.X > bending, "It was bending towards +x.");
        Assert.Equal(judged.X, body.Velocity.X, 1e-4f);
        Assert.Equal(judged.Y - 14 * 0.3f, body.Velocity.Y, 0.01f);
    }

    /// <summary>
    /// The same x and y go into the shared spin force and into the launch velocity, which has to
    /// allow for the bend in advance for the ball to arrive on the aim.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(-15, 0)]
    [InlineData(0, -6)]
    public void A_players_pitch_bends_by_its_spin_force_onto_the_aim(float x, float y)
    {
        (State._state, State._rotateForce) = (Role.Pitching, new Vector2(x, y));
        var ball = PitchedBall.Template.Instantiate(Release, Quaternion.Identity);
        ball.Get<Body>().Velocity = CsPhysics.getShotVelocityAtoB(Release, Aim, 0.9f, x, y);
        ball.Get<BallMove>().NewPlayerBreakingBall();
        Near(Aim, Crossing(Track(ball)), 0.05f);
    }

    /// <summary>Where the ball crosses the plate's plane, and after how long.</summary>
    (Vector3 Crossing, float Seconds) Fly(ScenePlace place, SpecialBall kind, int breakingType, int level)
    {
        var path = Path(place, kind, breakingType, level);
        int after = path.FindIndex(point => point.Z >= Aim.Z);
        // The part of the last step flown before the plate. If sample 50 is the first beyond it
        // and the plate lies 0.4 of the way there from sample 49, the flight took 49.4 steps.
        float share = (Aim.Z - path[after - 1].Z) / (path[after].Z - path[after - 1].Z);
        return (Crossing(path), (after - 1 + share) * Clock.PhysicsStep);
    }

    static Vector3 Crossing(List<Vector3> path)
    {
        // The path must reach the plate: otherwise FindIndex gives -1 and the lookup below throws,
        // which fails the test.
        int after = path.FindIndex(point => point.Z >= Aim.Z);
        var (before, beyond) = (path[after - 1], path[after]);
        return Vector3.Lerp(before, beyond, (Aim.Z - before.Z) / (beyond.Z - before.Z));
    }

    /// <summary>The ball's place at each physics step, from its release until it is past the plate.</summary>
    List<Vector3> Path(ScenePlace place, SpecialBall kind, int breakingType, int level = 0)
    {
        (State._scenePlace, State._sceneType, State._state) = (place, SceneType.SinglePlay, Role.Batting);
        (State._specialBall, State._breakingType, State._curDifficult) = (kind, breakingType, level);
        var ball = PitchedBall.Template.Instantiate(Release, Quaternion.Identity);
        var move = ball.Get<BallMove>();
        (move.StartPoint, move.EndPoint) = (Release, Aim);
        return Track(ball);
    }

    List<Vector3> Track(Node ball)
    {
        List<Vector3> path = [ball.Position];
        for (int frame = 0; frame < 200 && path[^1].Z < Aim.Z + 5; frame++)
        {
            Frames();
            // A frame in which the ball did not move is left out, so that an index in the path
            // counts physics steps and Fly can turn it into seconds.
            if (ball.Position != path[^1]) path.Add(ball.Position);
        }
        ball.Destroy();
        // Lets the destroyed ball leave the scene before the next flight begins.
        Frames();
        return path;
    }
}
