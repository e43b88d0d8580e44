using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Ball;

/// <summary>
/// A pitched ball. It launches itself as the computer's pitch when the mode calls for one, tells the match of everything it
/// touches, and ends its own life once the match has judged it.
/// </summary>
public sealed partial class BallMove : Component
{
    const float MostSpin = 50;
    static readonly Vector3 PitchSpin = new(20, 0, 0);

    public CsGameData gConfig = null!;
    public Body ballRigidbody = null!;

    /// <summary>The release point, written by whoever makes the ball.</summary>
    public Vector3 StartPoint;

    /// <summary>The aim point at the plate, written by whoever makes the ball.</summary>
    public Vector3 EndPoint;

    /// <summary>The computer pitch's break forces are on. The match clears it when the ball is hit or judged.</summary>
    public bool _breakingBall;

    // Bound at once, as the match may launch and bend the ball before it starts.
    protected override void OnCreate()
    {
        gConfig = CsGameData.instance;
        ballRigidbody = Node.Get<Body>();
    }

    protected override void OnStart()
    {
        BaseballManager.CatcherSetLookAt(Node);
        gConfig._hit = gConfig._decide = gConfig._oneHomerunEffect = false;
        gConfig._sphereHitEnter = gConfig._sphereHitExit = false;
        if (gConfig._state == Role.Batting) StartTowardsBatter();
        else StartFromPlayer();
    }

    void StartTowardsBatter()
    {
        switch (gConfig)
        {
            case { _scenePlace: ScenePlace.Derby }:
                AIBall();
                SpinAndMark();
                gConfig._throwStrike = true;
                break;
            case { _scenePlace: ScenePlace.CountMatch, _sceneType: SceneType.SinglePlay }:
                SBO_AIBall();
                SpinAndMark();
                break;
            case { _scenePlace: ScenePlace.CountMatch, _sceneType: SceneType.CloudRoom }:
                // The other player's pitch: the match gives it its velocity.
                CreateParticleTrail(gConfig._specialBall == SpecialBall.Fireball ? FireTrail : NormalTrail);
                Mark();
                StartCatcherReports();
                break;
        }
    }

    /// <summary>The player's own pitch, whose velocity comes from the throw.</summary>
    void StartFromPlayer()
    {
        gConfig._hit = false;
        CreateParticleTrail(gConfig._specialBall == SpecialBall.Fireball ? FireTrail : NormalTrail);
        ParticleTrail!.IsActive = !IsUnseen;
        StartCatcherReports();
    }

    void SpinAndMark()
    {
        ballRigidbody.MaxAngularVelocity = MostSpin;
        ballRigidbody.AngularVelocity = PitchSpin;
        Mark();
    }
}
