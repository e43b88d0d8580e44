using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// Runs to a point, and chases of a ball on the ground.
public sealed partial class CsDefender
{
    /// <summary>A wall this near ahead stops a chase.</summary>
    const float LookAhead = 5, EyeHeight = 3;

    Routine? run;

    public void MoveToPos(Vector3 point, Body ball, int mode) => Run(point, ball, mode, isCountMatch: false);

    /// <summary>The count match's run: in its first frame a chaser sees no wall, and waits for a ball off the fence.</summary>
    public void MoveToPos(Vector3 point, Body ball, bool isCountMatch, int mode) => Run(point, ball, mode, isCountMatch);

    void Run(Vector3 point, Body ball, int mode, bool isCountMatch)
    {
        if (IsCatcher) SwitchCatcherGear(false);
        (BallRigid, tarPos, state) = (ball, point.WithY(0), mode);
        run?.Stop();
        run = StartRoutine(Running(isCountMatch));
        animator.Set("Running", true);
        if (IsPitcher) animator.Set("HIT", true);
    }

    /// <summary>He has let the ball go, and chases it no more.</summary>
    void EndRun()
    {
        run?.Stop();
        state = Standing;
    }

    /// <summary>A run ends when its step says so, or with the ball.</summary>
    IEnumerable<Wait> Running(bool isCountMatch)
    {
        for (bool isFirst = true; HasBall && !RunStep(isFirst && isCountMatch); isFirst = false) yield return Wait.Frame;
    }

    bool RunStep(bool isCountMatchStart) => state switch
    {
        RunIn or CatchRun => ReachedPoint(),
        >= GroundChase => ChaseStep(isCountMatchStart),
        _ => true,
    };

    /// <summary>True when he has arrived, and stands facing home plate.</summary>
    bool ReachedPoint()
    {
        if (!StepTowards(tarPos, _catchBallDis)) return false;
        Node.Position = tarPos;
        if (ballType == (int)Take.FlyBall && state == CatchRun) animator.Set("FlyBall", true);
        state = Standing;
        FaceHome();
        return true;
    }

    /// <summary>Runs to the point until the ball is in play on the ground, then at the ball; true when the chase ends.</summary>
    bool ChaseStep(bool isCountMatchStart)
    {
        // He looks out for walls; a ball bouncing high in front of him is no wall.
        bool isBlocked = Physics.Raycast(Node.Position.WithY(EyeHeight), Node.Forward, LookAhead) is { } seen
            && seen.Other.Node.Tag != Tags.Ball;
        if (isBlocked && !isCountMatchStart) return StopNextFrame();
        if (!gConfig._decide)
        {
            StepTowards(tarPos, _catchBallDis);
            return false;
        }
        if (Vector3.Distance(Node.Position, BallRigid!.Position) < _catchBallDis) return PickedUp(isCountMatchStart);
        if (isCountMatchStart) Log.Info("1번");
        if (isCountMatchStart && !gConfig._sbo_FenceHit) Face(BallRigid.Position);
        else StepTowards(BallRigid.Position, 0);
        return false;
    }

    /// <summary>In the count match, a ball picked up the moment he is sent goes straight to second.</summary>
    bool PickedUp(bool throwsToSecond)
    {
        BaseballManager.BallCatch(BallRigid!);
        animator.Set("Catch_Value", state == ReChase ? 5 : 4);
        state = Standing;
        StartRoutine(StopRunningNextFrame());
        if (!throwsToSecond) return true;
        Log.Info("2번");
        gDefManager.ThrowAndCatchBall(id, FieldingPlan.Second);
        return true;
    }

    bool StopNextFrame()
    {
        StartRoutine(StopRunningNextFrame());
        return true;
    }

    IEnumerable<Wait> StopRunningNextFrame()
    {
        yield return Wait.Frame;
        animator.Set("Running", false);
    }
}
