using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Defence;

// The fielding decisions: who plays a batted ball, and how.
public sealed partial class DefenderManager
{
    /// <summary>The bounds under which a ball crosses a fielder low, and high, in the derby.</summary>
    const float DerbyLowBelowCatch = 2, DerbyHighAboveCatch = 4.5f;

    /// <summary>How far along its track the fence is looked for.</summary>
    const float FenceSearch = 500, TrackHeight = 2, BallRadius = 0.22f;

    /// <summary>The vectors of a result message.</summary>
    const int ResultLength = 13;

    /// <summary>The derby's decision, made the moment the ball is hit into play.</summary>
    public ReturnDataClass StartDefence(Body ball)
    {
        foreach (var fielder in Defender.Skip(1).Take(DefenderMax - 1)) fielder.SetRigidBall(ball);
        var (position, velocity) = (ball.Position, ball.Velocity);
        var decision = FieldingPlan.Derby(
            position, velocity, Spots, FlyBallCatchHeight, speed => FieldingPlan.Deflects(speed, Random.Value));
        if (decision.Plan.foul) return decision.Plan;
        float low = FlyBallCatchHeight - DerbyLowBelowCatch, high = FlyBallCatchHeight + DerbyHighAboveCatch;
        WriteChaseData(position, velocity, 1, slot => slot == FieldingPlan.Pitcher ? null : low, high);
        return CarryOut(decision, ball, isCountMatch: false);
    }

    /// <summary>The count match's decision, on the machine that judges the play.</summary>
    public ReturnDataClass SBO_StartDefence(Body ball)
    {
        foreach (var fielder in Defender.Take(DefenderMax)) fielder.SetRigidBall(ball);
        var (position, velocity) = (ball.Position, ball.Velocity);
        WriteChaseData(position, velocity, 1, _ => FieldingPlan.CountLow, FieldingPlan.CountHigh);
        var fence = new FenceForecast(
            gConfig._fenceHit, gConfig._fenceHitPos, gConfig._fenceHitTime, gConfig.FenceHitVel, gConfig.CrushValue);
        var decision = FieldingPlan.CountMatch(
            position, velocity, Spots, FlyBallCatchHeight, fence, gConfig._alreadyBound, FenceAhead(position, velocity));
        Apply(decision);
        var plan = CarryOut(decision, ball, isCountMatch: true);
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
        WriteChaseData(ball.Position, ball.Velocity, 0, _ => FieldingPlan.CountLow, FieldingPlan.CountHigh);
        foreach (var order in decision.Orders) Send(Defender[order.Slot], order, ball, isCountMatch: false);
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

    ReturnDataClass CarryOut(FieldingDecision decision, Body ball, bool isCountMatch)
    {
        CatchID = decision.CatchID;
        if (decision.DownPosData is { } down) DownPosData = down;
        foreach (var order in decision.Orders) Send(Defender[order.Slot], order, ball, isCountMatch);
        return decision.Plan;
    }

    void Send(CsDefender fielder, FielderOrder order, Body ball, bool isCountMatch)
    {
        if (isCountMatch) fielder.MoveToPos(order.Target, ball, true, order.RunState);
        else fielder.MoveToPos(order.Target, ball, order.RunState);
        if (order.Take == Take.Deflection) fielder.Pong_Second(order.Time);
        else if (order.Take != Take.None) fielder.CatchBall(order.Time, ball, (int)order.Take);
        if (order.Take == Take.Liner) gConfig._succeseHit = false;
        Log.Info(order.Take switch
        {
            Take.FlyBall => "Flying ball catch",
            Take.Deflection => "쳐맞고 실패",
            Take.Liner => "캐취 했을때 아웃",
            _ => $"{order.Slot} runs to {order.Target}",
        });
    }

    void WriteChaseData(Vector3 position, Vector3 velocity, int from, Func<int, float?> low, float high)
    {
        var spots = Spots;
        for (int slot = from; slot < DefenderMax; slot++)
            if (ChaseData.For(position, velocity, spots[slot], low(slot), high) is { } chase) Defender[slot].Chase = chase;
    }
}
