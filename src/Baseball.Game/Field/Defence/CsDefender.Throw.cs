using Baseball.Game.Field.Runners;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound;

namespace Baseball.Game.Field.Defence;

// The throw to a base: the wind-up, the release on a solved flight, and the walk back.
public sealed partial class CsDefender
{
    /// <summary>A hand this far from him is not yet in its throwing pose; the ball leaves from above his feet instead.</summary>
    const float FarHand = 9, StandInHand = 4.5f;

    /// <summary>After the throw he looks after it this long, before he walks back.</summary>
    const float FollowThrough = 0.5f;

    /// <summary>A throw is taken this far short of its base.</summary>
    public float _stretchArmDis = 3.615f;

    public float _ballSpeed = 50;

    /// <summary>The height at which throws are aimed and taken.</summary>
    public float _baseCatchHeight = 2.65f;

    /// <summary>The glove of whoever takes his current throw.</summary>
    public Node? GetGloveTrans;

    /// <summary>The hand that the ball leaves from.</summary>
    public required Node RightBallStart { get; init; }

    /// <param name="outCode">Reported when the throw is taken.</param>
    public void ThrowBallBase(int number, float dt, int outCode) => StartRoutine(Throwing(number, dt, outCode));

    /// <summary>He winds up, lets the ball go on a solved flight to the base, and takes it in the receiver's glove.</summary>
    IEnumerable<Wait> Throwing(int number, float dt, int outCode)
    {
        GetGloveTrans = gDefManager.GetCatchHand(number);
        yield return Wait.Seconds(dt - BaseRace.WindUp);
        animator.Trigger("BaseThrow");
        Face(Base[number]);
        yield return YieldInstructionCache.WaitForSeconds(gConfig._catchThrowTime);
        animator.Set("Running", false);
        BaseballManager.ThrowSound((int)soundTrack.Throw);
        var target = Base[number].WithY(_baseCatchHeight);
        if (IsCatcher) Log.Info($"_temp : {target}");
        if (!HasBall) yield break;
        EndRun();
        float distance = Release(BallRigid!, target);
        StartRoutine(WalkingBack());
        yield return Wait.Seconds(BaseRace.CatchDelay(distance, _stretchArmDis, _ballSpeed));
        if (HasBall) TakeThrow(BallRigid!, outCode);
    }

    /// <summary>The distance that the ball has to fly.</summary>
    float Release(Body ball, Vector3 target)
    {
        var hand = RightBallStart.Position;
        ball.UseGravity = true;
        ball.Node.Position = Vector3.Distance(hand, Node.Position) > FarHand ? Node.Position.WithY(StandInHand) : hand;
        float distance = Vector3.Distance(ball.Position, target);
        ball.Velocity = CsPhysics.getShotVelocityAtoB(ball.Position, target, distance / _ballSpeed, 0, 0);
        ball.Node["newBall"].IsActive = true;
        // It flies to the glove through everything, and tells the judge nothing more.
        ball.Node.Get<SphereCollider>().Enabled = false;
        return distance;
    }

    /// <summary>The middle infielders and the pitcher stay where they threw from; the others go back to their spots.</summary>
    IEnumerable<Wait> WalkingBack()
    {
        yield return YieldInstructionCache.WaitForSeconds(FollowThrough);
        if (id is FieldingPlan.Second or FieldingPlan.Shortstop or FieldingPlan.Pitcher) yield break;
        ResetAnimator();
        yield return Wait.Frame;
        MoveToMyBasePos(0);
    }
}
