/*
 * Runs one pitched ball from its start to its destruction. OnStart clears the match's flags for
 * the pitch and, when the player bats in the derby, launches the ball through AIBall, which needs
 * StartPoint and EndPoint set by then. Physics steps then apply the break, a routine keeps the
 * catcher informed, and derby contacts go to the match through Report. DecideAndDestroy marks the
 * pitch as judged and, after a wait, resets the shared state and destroys the ball.
 */
using Baseball.Platform.Graphics;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field;

/// <summary>
/// A pitched ball: it solves its launch to reach the aim point, bends by its break, reports what it touches and ends itself
/// when the pitch is judged.
/// </summary>
public sealed class BallMove : Component
{
    const float CatcherReports = 0.2f;

    public Vector3 StartPoint, EndPoint;
    public bool _breakingBall;

    /// <summary>Normal trail, fireball, incoming marker, home run, fire bat's home run, landing in the stands.</summary>
    public required Template[] projectileParticle;

    /// <summary>The normal material, then the fireball's.</summary>
    public required Material[] Mat;

    public Node? ParticleTrail;

    CsGameData gConfig = null!;
    Body ballRigidbody = null!;
    Vector2 breakForce;

    protected override void OnStart()
    {
        BaseballManager.CatcherSetLookAt(Node);
        gConfig = CsGameData.instance;
        (gConfig._hit, gConfig._decide, gConfig._oneHomerunEffect) = (false, false, false);
        (gConfig._sphereHitEnter, gConfig._sphereHitExit) = (false, false);
        ballRigidbody = Node.Get<Body>();
        // Outside derby batting the ball gets no velocity, trail or catcher reports from here.
        if (gConfig._state != Role.Batting || gConfig._scenePlace != ScenePlace.Derby) return;
        AIBall();
        ballRigidbody.MaxAngularVelocity = 50;
        ballRigidbody.AngularVelocity = new Vector3(20, 0, 0);
        gConfig._throwStrike = true;
        projectileParticle[2].Instantiate(Node.Position, Node.Rotation, Node);
    }

    void AIBall()
    {
        gConfig._pitch = 0;
        int level = gConfig._curDifficult;
        // The kind is the index of the trail, so a breaking ball wears the normal one. At level 4
        // the times are 0.5 s for a fireball, 0.84 to 0.94 s for a breaking ball and 0.68 to 0.83
        // s for a straight one.
        var (kind, time) = gConfig._specialBall switch
        {
            SpecialBall.Fireball => (1, 0.6f - 0.025f * level),
            SpecialBall.Breaking => (0, Random.Range(1, 1.1f) - 0.04f * level),
            _ => (0, Random.Range(1, 1.15f) - 0.08f * level),
        };
        CreateParticleTrail(kind);
        // Other pitches keep the zero default, which leaves the bend off and clears the shared
        // force on the next line.
        if (gConfig._specialBall == SpecialBall.Breaking) breakForce = BreakingRandom(gConfig._breakingType);
        (_breakingBall, gConfig._rotateForce) = (breakForce != Vector2.Zero, breakForce);
        // Solved with the same break that OnPhysicsStep applies; if the two differ, the ball
        // misses EndPoint.
        ballRigidbody.Velocity = CsPhysics.getShotVelocityAtoB(StartPoint, EndPoint, time, breakForce.X, breakForce.Y);
        StartRoutine(IEnumCatcher());
    }

    /// <summary>A rising ball lifts, a slider breaks away to one side or the other.</summary>
    Vector2 BreakingRandom(int type) => type switch
    {
        1 => new(Random.Range(-0.75f, 0.75f), Random.Range(0, 2.5f)),
        2 => new(-Random.Range(0, 2.5f), Random.Range(0, 0.75f)),
        3 => new(Random.Range(0, 2.5f), Random.Range(0, 0.75f)),
        _ => Vector2.Zero,
    };

    protected override void OnPhysicsStep()
    {
        if (_breakingBall) ballRigidbody.AddForce(new Vector3(breakForce, 0));
    }

    IEnumerable<Wait> IEnumCatcher()
    {
        // While _throw is off the loop keeps waiting without reporting; a hit or the ball's end
        // stops it.
        while (!gConfig._hit)
        {
            if (gConfig._throw) BaseballManager.CatcherMovement(ballRigidbody.Velocity, Node.Position);
            yield return YieldInstructionCache.WaitForSeconds(CatcherReports);
        }
    }

    protected override void OnTriggerEnter(Collider other) => Report(other.Tag);

    protected override void OnCollisionEnter(Contact contact) => Report(contact.Other.Tag);

    void Report(string tag)
    {
        // CbatFollower passes a bat hit to the match itself, after setting the ball's exit
        // velocity.
        if (tag is "hand" or Tags.Bat) return;
        if (gConfig._scenePlace == ScenePlace.Derby) BaseballManager.ThrowBallDecide(tag, Node);
    }

    public void CreateParticleTrail(int kind)
    {
        ParticleTrail = projectileParticle[kind].Instantiate(Node.Position, Node.Rotation, Node);
        if (kind == 1) Node["newBall"].Get<MeshRenderer>().Materials[0] = Mat[1];
        if (kind == 0) ParticleTrail.LocalScale = new Vector3(0.5f);
    }

    /// <summary>
    /// Reaches only the trail attached last, as each new one replaces the reference.
    /// </summary>
    public void RemoveParticleTrail() => ParticleTrail?.Destroy();

    /// <summary>Ends the pitch after a while; the first of several requests to come due ends it.</summary>
    public void DecideAndDestroy(float _time)
    {
        Log.Info($"time : {_time}");
        // Set at once, so the pitch counts as judged during the wait.
        gConfig._decide = true;
        StartRoutine(DestroyCoroutine(_time));
    }

    IEnumerable<Wait> DestroyCoroutine(float seconds)
    {
        yield return YieldInstructionCache.WaitForSeconds(seconds);
        // A later request must not reset state that may already belong to the next pitch.
        if (!Node.IsAlive) yield break;
        gConfig._throw = false;
        BaseballManager.DefenderPosReset();
        BaseballManager.CBatLayerBack();
        BaseballManager.CatcherIdle();
        BaseballManager.CatcherSetLookAt(null);
        gConfig._rotateForce = Vector2.Zero;
        Node.Destroy();
        StopAllRoutines();
    }
}
