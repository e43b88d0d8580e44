using Baseball.Platform.Maths;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// Back to his cover spot, out to the relay point, and off the field.
public sealed partial class CsDefender
{
    /// <summary>How near his cover spot, another point, or the dugout gate a run has to come.</summary>
    const float AtCover = 0.3f, AtPoint = 0.5f;

    /// <summary>He shows the ball for this long before he runs back with it.</summary>
    const float HoldBall = 0.75f;

    /// <summary>Where the fielders leave the field at the side change, in the first half and mirrored in the second.</summary>
    static readonly Vector3 Gate = new(64.5f, 0, 25);

    public void MoveToMyBasePos(float dt)
    {
        if (!Deferred(() => MoveToMyBasePos(dt))) StartRoutine(BackToCover(dt, AtCover));
    }

    /// <summary>A baseman who fielded the ball by his own base runs it there himself, and makes the out there.</summary>
    public void MoveToMyBasePos(float dt, int outCode)
    {
        if (dt <= 0) MoveToMyBasePos(dt);
        else StartRoutine(RunningBallToBase(dt, outCode));
    }

    public void MoveToProvisionPos(Vector3 target, Vector3 look, float dt)
    {
        if (!Deferred(() => MoveToProvisionPos(target, look, dt))) StartRoutine(ToPoint(target, look, dt));
    }

    public void ChangeMove() => StartRoutine(OffTheField());

    IEnumerable<Wait> RunningBallToBase(float dt, int outCode)
    {
        foreach (var wait in BackToCover(dt, AtPoint)) yield return wait;
        ReportOut(outCode);
    }

    IEnumerable<Wait> BackToCover(float dt, float near)
    {
        yield return Wait.Seconds(dt > 0 ? dt + HoldBall : dt);
        if (dt > 0)
        {
            if (HasBall) BallRigid!.Node["newBall"].IsActive = false;
            animator.Set("Catch_Value", 0);
            Log.Info("dt : " + dt);
        }
        animator.Set("Running", true);
        while (!StepTowards(MyBasePos, near)) yield return Wait.Frame;
        Face(BallOrBase0);
        StandAfterRun();
    }

    IEnumerable<Wait> ToPoint(Vector3 target, Vector3 look, float dt)
    {
        yield return Wait.Seconds(dt);
        animator.Set("Running", true);
        while (!StepTowards(target, AtPoint)) yield return Wait.Frame;
        if (HasBall) Face(look);
        Node.Position = target.WithY(0);
        StandAfterRun();
    }

    IEnumerable<Wait> OffTheField()
    {
        var gate = gConfig._change == 0 ? Gate : Gate with { X = -Gate.X };
        animator.Set("Running", true);
        while (!StepTowards(gate, AtPoint)) yield return Wait.Frame;
        Node.IsActive = false;
    }
}
