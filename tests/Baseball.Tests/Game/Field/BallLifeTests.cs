/*
 * Checks what a ball in flight reports to the static BaseballManager events, and how its life
 * ends. The constructor subscribes handlers that append short phrases to heard, and the
 * interface's Dispose takes them off again. A test sets the shared CsGameData state, puts a ball
 * in play through Thrown, lets game time run with Seconds, and compares the log with the phrases
 * it expects.
 */
using Baseball.Content.Props;
using Baseball.Game;
using Baseball.Game.Field.Ball;
using Baseball.Game.State;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Game.Field;

/// <summary>What a ball tells the match on its way, and how it ends.</summary>
public sealed class BallLifeTests : TestGame, IDisposable
{
    readonly List<string> heard = [];

    static CsGameData State => CsGameData.instance;

    public BallLifeTests()
    {
        BaseballManager.onThrowBallDecide += Derby;
        BaseballManager.onSBO_ThrowBallDecide += Count;
        BaseballManager.onDefenderPosReset += DefenceBack;
        BaseballManager.onCBatLayerBack += BatBack;
        BaseballManager.onThrowUIBack += PanelBack;
        BaseballManager.onCatcherIdle += CatcherIdle;
    }

    // The hub is static: it must not keep this test's handlers for the next.
    void IDisposable.Dispose()
    {
        BaseballManager.onThrowBallDecide -= Derby;
        BaseballManager.onSBO_ThrowBallDecide -= Count;
        BaseballManager.onDefenderPosReset -= DefenceBack;
        BaseballManager.onCBatLayerBack -= BatBack;
        BaseballManager.onThrowUIBack -= PanelBack;
        BaseballManager.onCatcherIdle -= CatcherIdle;
        // The explicit interface method cannot be called by its simple name, so this runs the
        // Dispose inherited from TestGame and does not recurse.
        Dispose();
    }

    /// <summary>
    /// At 20 units a second the ball covers up to 14 units in 0.7 seconds, enough to meet the walls
    /// at z = 2, 4, 6 and 10 in turn. The joined text therefore proves the order of the reports
    /// too.
    /// </summary>
    [Theory]
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, Role.Pitching, "derby Catcher, derby fence")]
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, Role.Batting, "derby Catcher, derby fence")]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching, "count Catcher, count fence")]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, Role.Batting, "count Catcher, count fence")]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, Role.Pitching, "")]
    public void Contacts_go_to_the_judge_of_the_mode_but_the_bat_and_the_hand_are_passed_by(
        ScenePlace place, SceneType type, Role role, string expected)
    {
        (State._scenePlace, State._sceneType) = (place, type);
        foreach (var (tag, z, isTrigger) in new[] { (Tags.Hand, 2f, true), (Tags.Bat, 4f, true), (Tags.Catcher, 6f, true),
            (Tags.Fence, 10f, false) })
            Wall(tag, z, isTrigger);
        Thrown(role, Vector3.UnitZ * 20);
        Seconds(0.7f);
        Assert.Equal(expected, string.Join(", ", heard));
    }

    /// <summary>
    /// Here the bat is solid, not a trigger. Its near face lies at z = 2.75, about 0.14 seconds
    /// away, so 0.3 seconds cover the contact.
    /// </summary>
    [Fact]
    public void A_ball_that_strikes_the_bat_loses_its_trail_and_is_not_judged()
    {
        State._scenePlace = ScenePlace.Derby;
        Wall(Tags.Bat, 3, isTrigger: false);
        var ball = Thrown(Role.Batting, Vector3.UnitZ * 20);
        Assert.True(ball.Get<BallMove>().ParticleTrail.Exists());
        Seconds(0.3f);
        Assert.Empty(heard);
        Assert.False(ball.Get<BallMove>().ParticleTrail.Exists());
    }

    void Wall(string tag, float z, bool isTrigger) =>
        Add(new BoxCollider { Size = new(2, 2, 0.5f), IsTrigger = isTrigger }).Tagged(tag).At(0, 0, z);

    /// <summary>
    /// The checks at 0.9 and 1.1 seconds bracket the delay of 1. _throw and _rotateForce are first
    /// given other values, so that their reset shows.
    /// </summary>
    [Theory]
    [InlineData(Role.Batting, "bat back")]
    [InlineData(Role.Pitching, "panel back")]
    public void A_derby_pitch_ends_after_its_delay_and_resets_the_field(Role role, string back)
    {
        State._scenePlace = ScenePlace.Derby;
        var ball = Thrown(role, Vector3.Zero);
        (State._throw, State._rotateForce) = (true, new Vector2(3, 0));
        ball.Get<BallMove>().DecideAndDestroy(1);
        Seconds(0.9f);
        Assert.True(ball.Exists() && State._decide && heard.Count == 0);
        Seconds(0.2f);
        Assert.False(ball.Exists());
        Assert.Equal($"defence back, {back}, catcher idle", string.Join(", ", heard));
        Assert.False(State._throw);
        Assert.Equal(Vector2.Zero, State._rotateForce);
    }

    /// <summary>
    /// The two ends fall due after 0.5 and 1 second, and 2 seconds cover both; a second end that
    /// still ran would log the defence twice.
    /// </summary>
    [Fact]
    public void A_second_end_of_the_same_ball_lapses_with_it()
    {
        State._scenePlace = ScenePlace.Derby;
        var ball = Thrown(Role.Batting, Vector3.Zero);
        ball.Get<BallMove>().DecideAndDestroy(0.5f);
        ball.Get<BallMove>().DecideAndDestroy(1);
        Seconds(2);
        Assert.Equal(1, heard.Count(call => call == "defence back"));
    }

    [Fact]
    public void A_hit_ball_is_kept_while_the_fielders_throw_to_first_until_the_runner_is_on_base()
    {
        (State._scenePlace, State._sceneType) = (ScenePlace.CountMatch, SceneType.SinglePlay);
        var ball = Thrown(Role.Pitching, Vector3.Zero);
        BaseballManager.onSbo_CallThrowFunDump += ThrowToFirst;
        State._hit = true;
        ball.Get<BallMove>().DecideAndDestroy(1);
        Seconds(7.1f);
        State._sbo_HitterBaseTouch = true;
        // Taken before any time has run with the base touched, so it tells how things stood after
        // 7.1 seconds.
        bool keptWhileShort = ball.Exists();
        Seconds(4);
        // Removed ahead of the asserts: a failed assert would skip this line, and Dispose does not
        // take this handler off the static event.
        BaseballManager.onSbo_CallThrowFunDump -= ThrowToFirst;
        Assert.True(keptWhileShort);
        Assert.Equal(3, heard.Count(call => call == "throw to 1 at -0.7 out 1"));
        Assert.False(ball.Exists());
    }

    Node Thrown(Role role, Vector3 velocity)
    {
        State._state = role;
        if (role == Role.Batting) State._specialBall = SpecialBall.Normal;
        var ball = PitchedBall.Template.Instantiate(Vector3.Zero, Quaternion.Identity);
        var move = ball.Get<BallMove>();
        (move.StartPoint, move.EndPoint) = (Vector3.Zero, Vector3.UnitZ * 48);
        // Velocity and gravity are written after this, so they replace whatever the ball has been
        // given by then and it flies straight at a known speed.
        Frames();
        (ball.Get<Body>().Velocity, ball.Get<Body>().UseGravity) = (velocity, false);
        return ball;
    }

    void ThrowToFirst(int to, float time, int outs) => heard.Add($"throw to {to} at {time} out {outs}");
    void Derby(string tag, Node ball) => heard.Add("derby " + tag);
    void Count(string tag, Node ball) => heard.Add("count " + tag);
    void DefenceBack() => heard.Add("defence back");
    void BatBack() => heard.Add("bat back");
    void PanelBack() => heard.Add("panel back");
    void CatcherIdle() => heard.Add("catcher idle");
}
