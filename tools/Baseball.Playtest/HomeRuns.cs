using Baseball.Content.Effects;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Driving;
using Baseball.Game.Match;
using Baseball.Platform.Animation;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using Baseball.Platform.Scenes;
using static Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Playtest;

/// <summary>Stages one home run after another, with everything that the derby shows for one.</summary>
sealed class HomeRuns : Component
{
    const float SwingSeconds = 0.1f, FlightSeconds = 5.2f;

    /// <summary>
    /// In the derby the next pitch is hit about nine seconds after a home run comes down, once the fireworks are over: the
    /// swing, the flight and this make its pace of one home run in about fourteen seconds.
    /// </summary>
    const float CheerSeconds = 9;

    /// <summary>From one swing to the next.</summary>
    public const float CycleSeconds = SwingSeconds + FlightSeconds + CheerSeconds;

    const int Trail = 3, Landing = 5;

    /// <summary>Where the bat meets each ball, at the depth of the ideal contact point.</summary>
    public static readonly Vector3 Contact = new(0.5f, 3, Plate.IdealZ);

    static readonly Vector3 Velocity = new(14, 41.5f, -67), FireworksPlace = new(0, 85, -440);

    Node view = null!;
    CsParticle effects = null!;
    public static void Begin(Studio studio) => studio.Engine.Scenes.Add(new Node(nameof(HomeRuns), new HomeRuns()));

    protected override void OnStart()
    {
        (view, effects) = (Scenes.Find(PlayerRig.Path)!, Scenes.Find<CsParticle>()!);
        StartRoutine(Bat(Scenes.Find("Batter")!.Get<Animator>()));
    }

    IEnumerable<Wait> Bat(Animator batter)
    {
        while (true)
        {
            view.At(Viewpoint.Batting.Position).Turned(0, Viewpoint.Batting.Yaw, 0);
            batter.Trigger("Swing");
            yield return Wait.Seconds(SwingSeconds);
            var ball = Hit();
            StartRoutine(Follow(ball));
            yield return Wait.Seconds(FlightSeconds);
            Land(ball);
            yield return Wait.Seconds(CheerSeconds);
        }
    }

    Node Hit()
    {
        var ball = Balls.Template.Instantiate(Contact, Quaternion.Identity);
        ball.Get<Body>().Velocity = Velocity;
        BallEffects.projectileParticle[Trail].Instantiate(ball);
        Show(effects.ParticleArray[(int)StorngHit], Contact, 0.75f);
        Show(effects.ParticleArray[(int)WoodEffect_2], Contact, 3);
        return ball;
    }

    void Land(Node ball)
    {
        ball.Get<Body>().Velocity *= 0.1f;
        ball.Destroy(CheerSeconds);
        Show(BallEffects.projectileParticle[Landing], ball.Position, 3);
        Show(effects.ParticleArray[(int)FireCracker], FireworksPlace, 10);
    }

    /// <summary>While the view glides after a ball; it rests before the ball is away and once the glide is over.</summary>
    public bool IsFollowing { get; private set; }

    /// <summary>The view glides out after the ball, as far as the middle of the outfield.</summary>
    IEnumerable<Wait> Follow(Node ball)
    {
        yield return Wait.Seconds(0.5f);
        IsFollowing = true;
        while (ball.IsAlive && view.Position.Z >= -100)
        {
            view.Position = Vector3.Lerp(view.Position, ball.Position.WithY(7.5f), new Vector3(0.5f, 0.3f, 0.5f) * Time.Delta);
            view.Rotation = Quaternion.Slerp(view.Rotation, Rotations.Look(ball.Position - view.Position), 2 * Time.Delta);
            yield return Wait.Frame;
        }
        IsFollowing = false;
    }

    static void Show(Template effect, Vector3 place, float seconds) =>
        effect.Instantiate(place, Quaternion.Identity).Destroy(seconds);
}
