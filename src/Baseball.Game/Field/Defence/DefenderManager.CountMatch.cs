using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Defence;

// The count match's decisions: on the machine that judges the play, and the replay on the other.
public sealed partial class DefenderManager
{
    /// <summary>How far along its track the fence is looked for, from how high, with a ball's radius.</summary>
    const float FenceSearch = 500, TrackHeight = 2, BallRadius = 0.22f;

    /// <summary>The vectors of a result message.</summary>
    const int ResultLength = 13;

    /// <summary>The count match's decision, on the machine that judges the play.</summary>
    public ReturnDataClass SBO_StartDefence(Body ball)
    {
        foreach (var fielder in Defender.Take(DefenderMax)) fielder.SetRigidBall(ball);
        var (position, velocity) = (ball.Position, ball.Velocity);
        var approached = WriteChaseData(position, velocity, 1, _ => FieldingPlan.CountLow, FieldingPlan.CountHigh);
        var fence = new FenceForecast(
            gConfig._fenceHit, gConfig._fenceHitPos, gConfig._fenceHitTime, gConfig.FenceHitVel, gConfig.CrushValue);
        var decision = FieldingPlan.CountMatch(
            position, velocity, Spots, FlyBallCatchHeight, fence, gConfig._alreadyBound, FenceAhead(position, velocity));
        Apply(decision);
        var plan = CarryOut(decision, ball, isCountMatch: true, approached);
        Log.Info($"ReturnData._firstCatchTime :   {plan._firstCatchTime}");
        Log.Info($"ReturnData.FirstCatchPos :   {plan.FirstCatchPos}");
        Log.Info($"ReturnData._catchID :   {plan._catchID}");
        Log.Info($"CatchID :   {CatchID}");
        return plan;
    }

    /// <summary>
    /// The pitching side of a two-player match: the fielders play the local ball as the batting side's result says.
    /// </summary>
    public void ResultDefence(Vector3[] result, Body ball)
    {
        if (result.Length < ResultLength) return;
        var decision = FieldingPlan.Replay(result, ball.Velocity.X);
        (CatchID, DownPosData) = (decision.CatchID, decision.DownPosData!.Value);
        foreach (var fielder in Defender.Skip(1).Take(DefenderMax - 1)) fielder.SetRigidBall(ball);
        if (decision.Orders.Length == 0) return;
        var approached = WriteChaseData(ball.Position, ball.Velocity, 0, _ => FieldingPlan.CountLow, FieldingPlan.CountHigh);
        foreach (var order in decision.Orders) Send(Defender[order.Slot], order, ball, isCountMatch: false, isReplay: true);
        ReactToMisses(approached, decision.Orders, decision.Plan._firstCatchTime);
    }

    /// <summary>Where the ball's ground track meets the outfield fence.</summary>
    Vector3? FenceAhead(Vector3 position, Vector3 velocity) =>
        Physics.SphereCast(position.WithY(TrackHeight), BallRadius, velocity with { Y = 0 }, FenceSearch, 1 << Layers.Fence) is
        { Other.Node.Tag: Tags.Fence } hit ? hit.Point : null;

    /// <summary>What the count match's decision tells the rest of the play.</summary>
    void Apply(FieldingDecision decision)
    {
        if (decision.FlyOut) gConfig._sbo_FlyOut = true;
        if (decision.FenceHitVel is { } rebound) gConfig.FenceHitVel = rebound;
        if (decision.FenceChase is not { } fence) return;
        // A ball that meets the fence after this stops dead there, for the outfielder waiting short of it.
        (gConfig._fenceHitPos, gConfig.FenceHitVel, gConfig._fenceHitTwo) = (fence, Vector3.Zero, true);
        Log.Info("pppppppppppppppppppppppppppppp");
    }
}
