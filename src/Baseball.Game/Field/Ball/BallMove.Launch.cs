/*
 * Turns the match's special-ball choice, breaking type and level into a PitchPlan and gives the
 * ball the velocity that carries it from StartPoint to the plan's aim. AIBall and SBO_AIBall are
 * the entries for the two modes: each picks a pitch, and starts the catcher reports once the ball
 * has its velocity. Breaking pitches pass through LaunchBreaking, which adds the forces that bend
 * them in flight.
 */
namespace Baseball.Game.Field.Ball;

// The computer's pitches, solved to reach their aim.
public sealed partial class BallMove
{
    /// <summary>A derby pitch: straight, fireball or breaking ball by the match's choice.</summary>
    void AIBall()
    {
        gConfig._pitch = 0;
        int d = gConfig._curDifficult;
        if (gConfig._specialBall == SpecialBall.Fireball) PowerFireBall();
        else if (gConfig._specialBall == SpecialBall.Breaking) NewAIBreakingBall_Type_1();
        else Launch(ComputerPitches.Straight(EndPoint, d, Random), NormalTrail);
        StartCatcherReports();
    }

    void SBO_AIBall()
    {
        // Any choice other than Fireball or Breaking falls to kind 0, a straight pitch.
        if (gConfig._specialBall == SpecialBall.Fireball) PowerFireBall();
        else SBO_AIBallType(gConfig._specialBall == SpecialBall.Breaking ? 1 : 0);
        StartCatcherReports();
    }

    /// <summary>
    /// Takes no dice: 0.6 s at level 0, 0.6 - 0.025 * 4 = 0.5 s at level 4.
    /// </summary>
    void PowerFireBall() => Launch(ComputerPitches.Fireball(EndPoint, gConfig._curDifficult), FireTrail);

    void NewAIBreakingBall_Type_1()
    {
        _breakingBall = true;
        CreateParticleTrail(NormalTrail);
        LaunchBreaking(ComputerPitches.DerbyBreaking(EndPoint, gConfig._breakingType, gConfig._curDifficult, Random));
    }

    /// <summary>A count-match pitch: 0 straight, 1 breaking.</summary>
    void SBO_AIBallType(int kind)
    {
        CreateParticleTrail(NormalTrail);
        int d = gConfig._curDifficult;
        if (kind == 0)
        {
            Launch(ComputerPitches.CountStraight(EndPoint, d, Random), trail: null);
            return;
        }
        _breakingBall = true;
        LaunchBreaking(ComputerPitches.CountBreaking(EndPoint, gConfig._breakingType, d, Random));
    }

    void LaunchBreaking(PitchPlan plan)
    {
        Launch(plan, trail: null);
        // Stored even when zero, so that it replaces the force of an earlier pitch.
        gConfig._rotateForce = plan.Break;
        if (plan.Break.X != 0) X_AddForce(plan.Break.X);
        if (plan.Break.Y != 0) Y_AddForce(plan.Break.Y);
    }

    void Launch(PitchPlan plan, int? trail)
    {
        if (trail is { } kind) CreateParticleTrail(kind);
        if (plan.Strike is { } strike) gConfig._throwStrike = strike;
        if (plan.Note is { } note) Log.Info(note);
        // The solver is given the break too, so the velocity already allows for the bend.
        ballRigidbody.Velocity = CsPhysics.getShotVelocityAtoB(StartPoint, plan.Aim, plan.Seconds, plan.Break.X, plan.Break.Y);
    }
}
