/*
 * Plays real batted balls through the match scene and holds the game's forecasts against what then
 * happens. A fence test launches a body from the plate, has the scene's CsBallTrack sweep its
 * path, and reads the forecast that the sweep leaves in the shared CsGameData. Frames then run
 * until a Touch on the ball records its first collision, which must agree in tag, place and time.
 * The probe test needs no ball: it moves the scene's CrashBall and reads the same shared state
 * some frames later.
 */
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Field;
using Baseball.Game.State;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Game.Defence;

/// <summary>The fence sweep and the landing probe, against what a real ball does in the match scene.</summary>
public sealed class FenceTests : TestGame
{
    static readonly Vector3 Plate = new(0, 3, 50.44f);

    public FenceTests() => Load(MatchScene.Name);

    CsBallTrack Track => Find("BallTrack").Get<CsBallTrack>();

    [Theory]
    [InlineData(0, 22, -103)]
    [InlineData(-20, 24, -100)]
    [InlineData(35, 25, -90)]
    public void The_sweep_foretells_where_and_when_a_ball_strikes_the_fence(float x, float y, float z)
    {
        var ball = Batted(new Vector3(x, y, z));
        Assert.True(Track.BallTrack(ball));
        // Copied before any frame runs, so that the comparison uses the forecast made at launch,
        // whatever the flight does to the shared state.
        var (where, when) = (CsGameData.instance._fenceHitPos, CsGameData.instance._fenceHitTime);

        var touch = FirstTouch(ball, out float time);

        Assert.Equal(Tags.Fence, touch.Tag);
        Assert.True(Vector3.Distance(where, touch.Position) < 1.5f, $"Foretold {where}, struck at {touch.Position}.");
        Assert.Equal(time, when, 0.15f);
    }

    [Theory]
    [InlineData(0, 30, -100)]
    [InlineData(0, 8, -60)]
    [InlineData(0, -5, -60)]
    [InlineData(0, 60, -5)]
    public void A_ball_over_the_fence_or_short_of_it_is_foretold_not_to_strike_it(float x, float y, float z)
    {
        Assert.False(Track.BallTrack(Batted(new Vector3(x, y, z))));
        Assert.False(Track._homerun);
    }

    [Theory]
    [InlineData(0, -300, true)]
    [InlineData(150, -230, true)]
    [InlineData(0, -200, false)]
    public void The_probe_put_in_the_stands_expects_a_home_run(float x, float z, bool expected)
    {
        var probe = Find("CrashBall");
        probe.Position = new Vector3(x, 0, z);
        Frames(3);

        Assert.Equal(expected, CsGameData.instance._sbo_Homerun_Expect);
        // A probe that expects a home run has also been moved out of the field, to ten below the
        // origin, while one that does not stays where it was put.
        Assert.Equal(expected ? new Vector3(0, -10, 0) : new Vector3(x, 0, z), probe.Position);
    }

    Body Batted(Vector3 velocity)
    {
        var ball = Engine.Scenes.Add(Balls.Build("Ball").At(Plate).With(new Touch())).Get<Body>();
        ball.Velocity = velocity;
        return ball;
    }

    (string Tag, Vector3 Position) FirstTouch(Body ball, out float time)
    {
        double start = Engine.Time.Now;
        var touch = ball.Node.Get<Touch>();
        while (touch.First is null && Engine.Time.Now - start < 10) Frames(1);
        // Both are readings of the engine's clock, so the difference is the time of flight. A ball
        // that met nothing in ten seconds has no First, and the next line throws.
        time = (float)(touch.When - start);
        return touch.First!.Value;
    }

    /// <summary>The first solid that the ball meets, and when.</summary>
    sealed class Touch : Component
    {
        public (string Tag, Vector3 Position)? First { get; private set; }
        public double When { get; private set; }

        protected override void OnCollisionEnter(Contact contact)
        {
            // Later contacts, such as bounces off the fence, must not replace the first one, which
            // is what the forecast speaks of.
            if (First is not null) return;
            (First, When) = ((contact.Other.Node.Tag, contact.Point), Time.Now);
        }
    }
}
