/*
 * Tests how the bat sends a ball away, first as plain arithmetic and then in the loaded match
 * scene. The BatExit tests pass vectors in and check speed and direction. The others pitch a ball
 * at the bat, let frames run, and read what the handlers caught: Judged keeps the ball's place and
 * velocity at the moment of judgement, and Sent keeps the network message. The handlers hang on
 * static events, so they must come off again in Dispose.
 */
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Field.Bat;
using Baseball.Game.State;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Game.Field;

/// <summary>The bat in the match scene: the scripted hit, and what a real touch of the bat does to a ball.</summary>
public sealed class BatTests : TestGame, IDisposable
{
    /// <summary>
    /// The speed limit handed to BatExit.Corrected before the sweet spot factor raises it.
    /// </summary>
    const float Cap = 58.69f;

    readonly List<string> heard = [];
    Vector3 judgedAt, judgedVelocity;
    Vector3[]? message;

    public BatTests()
    {
        Load(MatchScene.Name);
        BaseballManager.onThrowBallDecide += Derby;
        BaseballManager.onSBO_ThrowBallDecide += Count;
        BaseballManager.onNet_HitBall += Sent;
    }

    static CsGameData State => CsGameData.instance;

    CbatFollower Bat => Find("GameSetting/PlayerOffense/BatFollower").Get<CbatFollower>();

    void IDisposable.Dispose()
    {
        BaseballManager.onThrowBallDecide -= Derby;
        BaseballManager.onSBO_ThrowBallDecide -= Count;
        BaseballManager.onNet_HitBall -= Sent;
        Dispose();
    }

    /// <summary>
    /// The limit is the cap times a factor that the rows put at 1.5 for 0 degrees and 1 from 45 on.
    /// At 20 degrees, 58.69 * 1.278 gives 75.0, as a straight fall between those two would. A ball
    /// at 40 is under the limit and keeps its speed.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 88.03f)]
    [InlineData(100, 20, 75.0f)]
    [InlineData(100, 45, Cap)]
    [InlineData(100, 90, Cap)]
    [InlineData(40, 0, 40)]
    [InlineData(40, 60, 40)]
    public void A_ball_off_the_bat_is_capped_in_speed_with_more_for_the_sweet_spot(float speed, float degrees, float expected)
    {
        // The contact point lies 0.2 from the centre, turned away from the reference by the given
        // angle. The velocity already heads for the field at a shallow rise, so only its speed can
        // change.
        var reference = -Vector3.UnitZ;
        var point = Rotations.Euler(degrees, 0, 0).Rotate(reference) * 0.2f;
        float factor = BatExit.SweetSpotFactor(reference, Vector3.Zero, point);
        var velocity = BatExit.Corrected(new Vector3(0, 0.3f, -1).Normalized() * speed, Cap, factor, Engine.Random);
        Assert.Equal(expected, velocity.Length(), 0.05f);
    }

    /// <summary>
    /// The first row comes off backwards (z = 30) and is turned round to rise 1 for every 2
    /// forward, keeping its speed of 36.4. The second falls, so its Y becomes -0.5 and rise and run
    /// are not read. The third climbs 50 over 20 and is brought down to 45 degrees.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 30, 0.5f, 0.5f)]
    [InlineData(5, -20, 30, -0.5f, 0.5f)]
    [InlineData(0, 50, -20, 1, 1)]
    public void A_ball_off_the_bat_goes_out_to_the_field_no_steeper_than_45_degrees(
        float x, float y, float z, float rise, float run)
    {
        var before = new Vector3(x, y, z);
        var after = BatExit.Corrected(before, Cap, 1, Engine.Random);
        Assert.True(after.Z < 0, $"{after}");
        if (y < 0) Assert.Equal(-0.5f, after.Y);
        else Assert.Equal(rise / run, after.Y / -after.Z, 0.01f);
        if (z > 0 && y > 0) Assert.Equal(before.Length(), after.Length(), 0.01f);
    }

    /// <summary>
    /// ParPos starts at (9, 9, 9) so that its move to the plate shows. The message holds the place,
    /// the velocity and a vector whose X is 0 for a hit to the fence and 1 otherwise. A derby hit
    /// sends none, so message stays null and the last check is passed over.
    /// </summary>
    [Theory]
    [InlineData(ScenePlace.Derby, false, "derby bat")]
    [InlineData(ScenePlace.CountMatch, false, "count bat, sent (1, 0, 0)")]
    [InlineData(ScenePlace.CountMatch, true, "count bat, sent (0, 0, 0)")]
    public void The_scripted_hit_judges_the_ball_at_the_plate_where_its_effect_shows(
        ScenePlace place, bool toTheFence, string expected)
    {
        (State._scenePlace, State._state, State._fenceHit, State.ParPos) = (place, Role.Pitching, toTheFence, new(9, 9, 9));
        var ball = Pitch(new Vector3(3, 0.5f, 48), Vector3.Zero);
        // It rises to 0.7 in the step before it is put back. The judge sweeps the hit for the fence before it is sent.
        var hit = toTheFence ? new Vector3(0, 22, -115) : new Vector3(10, 10, -60);
        Bat.SetRigid(ball.Get<Body>());
        Bat.HitVall(hit);
        Frames(1);
        Assert.Empty(heard);
        Frames(1);
        Assert.Equal(expected, string.Join(", ", heard));
        Near(new Vector3(2, 1, 50.44f), judgedAt);
        Near(judgedAt, State.ParPos);
        Near(hit, judgedVelocity);
        if (message is { } sent) Assert.Equal([judgedAt, hit], sent[..2]);
    }

    [Fact]
    public void A_ball_that_bounces_off_the_bat_is_sent_forward_and_the_bat_leaves_play()
    {
        (State._scenePlace, State._state) = (ScenePlace.Derby, Role.Pitching);
        Bat.SetSphereActive(true);
        Frames(2);
        var sphere = Bat.ArrColl[6];
        // It starts 3 units short of the sphere and 0.05 below its centre; at 40 units a second it
        // arrives after about 0.075 seconds.
        var ball = Pitch(sphere.Position - new Vector3(0, 0.05f, 3), Vector3.UnitZ * 40);
        ball.Get<Body>().UseGravity = false;
        Seconds(0.3f);
        var after = ball.Get<Body>().Velocity;
        Assert.True(State._sphereHitEnter && State._sphereHitExit);
        Assert.True(after.Z < 0 && after.Y <= -after.Z + 0.01f, $"{after}");
        Assert.InRange(Bat._addHitPower, 1, 1.5f);
        // The batter sways in his stance, and the sphere with his bat.
        Assert.InRange(Bat.ArrColl.Min(node => Vector3.Distance(State.ParPos, node.Position)), 0.1f, 0.5f);
        Assert.All(Bat.ArrColl, node => Assert.Equal(Layers.blank, node.Layer));
        // It passed through the batter's box; in the derby, the ball that the bat sent away is then judged as the bat's.
        Assert.Equal(["derby Hitter", "derby bat"], heard);

        Bat.BackLayer();
        Assert.All(Bat.ArrColl, node => Assert.True(node.Get<SphereCollider>().Enabled));
    }

    /// <summary>
    /// No frame runs in here, so the caller can still change the ball before its first step.
    /// </summary>
    static Node Pitch(Vector3 from, Vector3 velocity)
    {
        var ball = PitchedBall.Template.Instantiate(from, Quaternion.Identity);
        (ball.Get<Body>().Velocity, ball.Get<Body>().UseGravity) = (velocity, false);
        return ball;
    }

    void Derby(string tag, Node ball) => Judged("derby " + tag, ball);
    void Count(string tag, Node ball) => Judged("count " + tag, ball);

    void Judged(string call, Node ball)
    {
        // Position and velocity are read inside the event, because the ball flies on before the
        // test gets to look.
        heard.Add(call);
        (judgedAt, judgedVelocity) = (ball.Position, ball.Get<Body>().Velocity);
    }

    void Sent(Vector3[] hit)
    {
        message = hit;
        heard.Add($"sent ({hit[2].X}, {hit[2].Y}, {hit[2].Z})");
    }
}
