using Baseball.Platform.Maths;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// A ball that gets past him: a leap for a high one, a dive for a low one, and back to his spot.
public sealed partial class CsDefender
{
    /// <summary>How long before the ball passes he leaps, or dives, for it.</summary>
    const float LeapAhead = 0.45f, DiveAhead = 0.23f;

    /// <summary>A high ball this near needs no run; a dive starts this near.</summary>
    const float UnderIt = 1.5f, DiveReach = 0.5f;

    /// <summary>He is leaping or diving, and what he was told to do meanwhile waits until he is up again.</summary>
    bool isMissing;
    Action? afterMiss;

    /// <summary>Reacts to a ball that he does not play, from the chase data of the last decision.</summary>
    public void MissCatchAction()
    {
        if (isMissing) return;
        if (Chase._chaseCase == ChaseData.High) StartRoutine(Leaping(Chase));
        else if (Chase._chaseCase is ChaseData.Low or 2) StartRoutine(Diving(Chase with { _chaseCase = 2 }));
        else return;
        isMissing = true;
    }

    /// <summary>An order given while he is on the ground after a dive, or in the air, is carried out once he is up.</summary>
    bool Deferred(Action order)
    {
        if (!isMissing) return false;
        afterMiss = order;
        return true;
    }

    void ForgetMiss() => (isMissing, afterMiss) = (false, null);

    IEnumerable<Wait> Leaping(ChaseData chase)
    {
        var cross = chase.CrossPos.WithY(0);
        if ((cross - Node.Position).WithY(0).Length() > UnderIt) StartRoutine(RunUnder(cross));
        yield return Wait.Seconds(chase._ballCrossTime - LeapAhead);
        StopAllRoutines();
        animator.Trigger("FlyMiss");
        StartRoutine(GoingBack(1));
    }

    IEnumerable<Wait> RunUnder(Vector3 cross)
    {
        FaceHome();
        animator.Set("Running", true);
        while (!StepTowards(cross, DiveReach)) yield return Wait.Frame;
        animator.Set("Running", false);
        FaceHome();
    }

    IEnumerable<Wait> Diving(ChaseData chase)
    {
        Chase = chase;
        animator.Set("blendTime", 0);
        Face(chase.CrossPos);
        animator.Set(chase.CrossPos.X > Node.Position.X ? "RightChase" : "LeftChase", true);
        StartRoutine(DiveWhenNear(chase.CrossPos));
        yield return Wait.Seconds(chase._ballCrossTime - DiveAhead);
        StopAllRoutines();
        Slide();
        StartRoutine(GoingBack(1.5f));
    }

    IEnumerable<Wait> DiveWhenNear(Vector3 cross)
    {
        while (!StepTowards(cross, DiveReach)) yield return Wait.Frame;
        Slide();
    }

    void Slide()
    {
        animator.Set("RightChaseSlide", true);
        animator.Set("LeftChaseSlide", true);
    }

    IEnumerable<Wait> GoingBack(float after)
    {
        yield return Wait.Seconds(after);
        var order = afterMiss;
        ForgetMiss();
        if (order is null && id is FieldingPlan.Shortstop or FieldingPlan.Pitcher) yield break;
        animator.Trigger("Reset");
        foreach (string flag in ChaseFlags) animator.Set(flag, false);
        (order ?? (() => MoveToMyBasePos(0)))();
    }
}
