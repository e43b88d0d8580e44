using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Defence;

// The fielding decisions: who plays a batted ball, and how.
public sealed partial class DefenderManager
{
    /// <summary>The bounds under which a ball crosses a fielder low, and high, in the derby.</summary>
    const float DerbyLowBelowCatch = 2, DerbyHighAboveCatch = 4.5f;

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

    ReturnDataClass CarryOut(FieldingDecision decision, Body ball, bool isCountMatch)
    {
        CatchID = decision.CatchID;
        if (decision.DownPosData is { } down) DownPosData = down;
        foreach (var order in decision.Orders) Send(Defender[order.Slot], order, ball, isCountMatch);
        return decision.Plan;
    }

    /// <param name="isReplay">The pitching side replays the batting side's plan, whose hit it does not reckon.</param>
    void Send(CsDefender fielder, FielderOrder order, Body ball, bool isCountMatch, bool isReplay = false)
    {
        if (isCountMatch) fielder.MoveToPos(order.Target, ball, true, order.RunState);
        else fielder.MoveToPos(order.Target, ball, order.RunState);
        if (order.Take == Take.Deflection) fielder.Pong_Second(order.Time);
        else if (order.Take != Take.None) fielder.CatchBall(order.Time, ball, (int)order.Take);
        if (order.Take == Take.Liner && !isReplay) gConfig._succeseHit = false;
        Log.Info(order.Take switch
        {
            Take.FlyBall => "Flying ball catch",
            Take.Deflection => "쳐맞고 실패",
            Take.Liner => isReplay ? " 투수 겟 2번" : "캐취 했을때 아웃",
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
