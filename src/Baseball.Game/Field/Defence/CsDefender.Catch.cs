using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// Taking the ball when the timer ends, and a liner that deflects off him.
public sealed partial class CsDefender
{
    /// <summary>Heights below which a ball still in the air is taken low, and at the waist; above, he leaps.</summary>
    const float LowTake = 2, WaistTake = 4;

    public void CatchBall(float time, Body ball, int kind)
    {
        (BallRigid, ballType) = (ball, kind);
        StartRoutine(CatchingAfter(time));
    }

    public void Pong_Second(float time) => StartRoutine(DeflectingAfter(time));

    IEnumerable<Wait> CatchingAfter(float time)
    {
        yield return Wait.Seconds(time);
        if (!HasBall) yield break;
        if (!IsCatcher) FaceHome();
        if (gConfig._decide) TakeOffBounce();
        else TakeInAir();
    }

    /// <summary>Out of the air: the runner is out, and the hit does not count.</summary>
    void TakeInAir()
    {
        gConfig._succeseHit = false;
        BaseballManager.FlyBallCatch(BallRigid!);
        animator.Set("Running", false);
        if (ballType == (int)Take.FlyBall)
        {
            animator.Set("CatchFlyBall", true);
            animator.Set("FlyBall", false);
        }
        else animator.Set("Catch_Value", CatchPose(BallRigid!.Position.Y));
    }

    /// <summary>A judged contact of the ball came first: it is fielded, not caught.</summary>
    void TakeOffBounce()
    {
        BaseballManager.BallCatch(BallRigid!);
        animator.Set("Catch_Value", 4);
        animator.Set("Running", false);
    }

    /// <summary>The "Catch_Value" of a ball taken at a height: scooped, at the waist, or leaping.</summary>
    public static int CatchPose(float height) => height < LowTake ? 4 : height < WaistTake ? 1 : 6;

    IEnumerable<Wait> DeflectingAfter(float time)
    {
        yield return Wait.Seconds(time);
        if (!HasBall) yield break;
        Stagger();
        BallRigid!.Velocity = Deflection.Velocity(BallRigid.Velocity, Random);
        Log.Info($"resultSpeed : {BallRigid.Velocity}");
        FaceHome();
        yield return Wait.Seconds(1);
        animator.Set("Hut", false);
        animator.Trigger(IsPitcher ? "Reset_Pitcher" : "Reset");
        if (HasBall) MoveToPos(BallRigid.Position, BallRigid, ReChase);
    }

    void Stagger()
    {
        if (IsPitcher) ResetPitch();
        animator.Trigger("Hut");
        foreach (string flag in (string[])["Running", "FlyBall", "CatchFlyBall"]) animator.Set(flag, false);
        animator.Set("Catch_Value", 0);
    }

    void ResetPitch()
    {
        animator.Set("HIT", false);
        animator.Set("Throw_", 0);
    }
}
