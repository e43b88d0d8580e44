/*
 * Settles a hit ball from the defence's plan, made once at the start. The landing point and the
 * ball's velocity sort it into a foul by landing, a foul backwards or a fair ball. A fair ball
 * ends as a caught fly, as a hit that nobody fields, or in RunTheRace. Along the way the outcome
 * is written into playMessage, which SendPlay passes on only when the player bats, so it must be
 * complete before that call.
 */
using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Runners;
using Baseball.Game.Match.Count;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// A fair or foul ball in a count match: the fielding plan, the runners' race against the throws, and the ball's end.
public sealed partial class BaseballSingle
{
    /// <summary>A ball out of the park: every runner walks home when the play is settled.</summary>
    const float PowerHitHome = 999;

    /// <summary>
    /// Landings are compared on Z, which falls with depth. SlowFirstThrow is in seconds: a throw
    /// reaching first at 8.5 is sent to second instead, unless it starts a double play.
    /// </summary>
    const float HomeRunLanding = -290, ProbeFrom = -137, FoulMargin = 2.5f, SlowFirstThrow = 8;

    /// <summary>
    /// The arm's reach shortens the run of a baseman who carries the ball to his own base; Race
    /// works out _twoBaseThrowDelay only while it is 0.
    /// </summary>
    public float _thorwSpeed = 50, _stretchArmDis = 3.615f, _twoBaseThrowDelay, _powerHit;
    public int _outBaseOne = ThrowChoice.None, _outBaseTwo = ThrowChoice.None;

    public required Node SBO_BaseHome, CrashBall;

    public void SBO_HitAndPlay_Second(Body ball)
    {
        SetVisibleCatch(true);
        var plan = gDefManager.SBO_StartDefence(ball);
        if (!PlayerBats) StartRoutine(AndroidMove_Pitcher());
        playMessage = MatchMessages.Play(plan, ball.Position, ball.Velocity, gConfig._fenceHit);
        if (plan._catchID == FieldingPlan.Pitcher && !PlayerBats) gDefManager.MultiCharDefSetVisible(true);
        if (IsFoul(plan.BallDownPos)) FoulByLanding(ball);
        else if (ball.Velocity.Z > 0) FoulBackwards(ball);
        else
        {
            // FairBall completes and sends its own message, so it must not reach the foul ending
            // below.
            FairBall(ball, plan);
            return;
        }
        MatchMessages.Foul(playMessage);
        SendPlay();
    }

    /// <summary>
    /// The margin also makes foul a ball that drops just in front of the first point: with that
    /// point at Z 0, a landing at -2 is foul whatever FoulDecide says.
    /// </summary>
    bool IsFoul(Vector3 landing) => Field.CsPhysics.FoulDecide(landing, FoulLine[0].Position, FoulLine[1].Position, FoulLine[2].Position)
        || landing.Z > FoulLine[0].Position.Z - FoulMargin;

    void FoulByLanding(Body ball)
    {
        gConfig._succeseHit = false;
        (gConfig._sbo_Decide, gConfig._sbo_Foul) = (true, true);
        SBO_Foul();
        StartRoutine(FoulCall(ball));
    }

    IEnumerable<Wait> FoulCall(Body ball)
    {
        yield return YieldInstructionCache.WaitForSeconds(0.75f);
        Play(Faul);
        Log.Info("SBO FOUL");
        EndBall(ball.Node, 1);
        gConfig._rotateForce = Vector2.Zero;
    }

    void FoulBackwards(Body ball)
    {
        SBO_Foul();
        Play(Faul);
        (gConfig._sbo_Foul, gConfig._sbo_Decide) = (true, true);
        EndBall(ball.Node, 0.5f);
    }

    void FairBall(Body ball, ReturnDataClass plan)
    {
        // Without a fence hit, a landing at Z -300 is an expected home run, one at -200 only moves
        // CrashBall there, and one at -100 does neither.
        if (!gConfig._fenceHit && plan.BallDownPos.Z < HomeRunLanding) gConfig._sbo_Homerun_Expect = true;
        else if (!gConfig._fenceHit && plan.BallDownPos.Z < ProbeFrom) CrashBall.Position = plan.BallDownPos;
        if (gConfig._sbo_Homerun_Expect) MatchMessages.HomeRunExpected(playMessage);
        SBOCount = CountRules.Cleared(SBOCount);
        ShowCount();
        // A catch in the plan does not count once a home run is expected; otherwise the play ends
        // here, before the runners are started.
        if (plan._flyBallOut && !gConfig._sbo_Homerun_Expect)
        {
            MatchMessages.FlyOut(playMessage, plan._underBallOut);
            LongFlyCaught(plan.BallDownPos);
            SBO_Out();
            SendPlay();
            gDefManager.MoveToMyBasePos();
            return;
        }
        gDefManager.StartRun();
        gDefManager.MovingStart();
        BaseBCR[2].BaseTwoBCRMove(plan.BallDownPos);
        // These two catch times are markers, not moments to time a throw from.
        if (plan._firstCatchTime is BaseRace.NoThrow or PowerHitHome) NobodyFieldsIt(plan);
        else RunTheRace(ball, plan);
    }

    void NobodyFieldsIt(ReturnDataClass plan)
    {
        (_powerHit, _twoBaseThrowDelay) = (plan._firstCatchTime, 10);
        gDefManager.MoveToMyBasePos();
        foreach (var runner in gDefManager.ListOffense)
        {
            runner._twoRun = true;
            Log.Info("This Error!!! One!!!!");
        }
        SBO_HitMoving();
        MatchMessages.NobodyFields(playMessage);
        SendPlay();
    }
}
