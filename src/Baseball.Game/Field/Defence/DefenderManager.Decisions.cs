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
        var approached = WriteChaseData(position, velocity, 1, slot => slot == FieldingPlan.Pitcher ? null : low, high);
        return CarryOut(decision, ball, isCountMatch: false, approached);
    }

    ReturnDataClass CarryOut(FieldingDecision decision, Body ball, bool isCountMatch, int[] approached)
    {
        CatchID = decision.CatchID;
        if (decision.DownPosData is { } down) DownPosData = down;
        foreach (var order in decision.Orders) Send(Defender[order.Slot], order, ball, isCountMatch);
        ReactToMisses(approached, decision.Orders, decision.Plan._firstCatchTime);
        return decision.Plan;
    }

    /// <summary>
    /// Every fielder with no part in the play whom the ball gets past, near enough, before anyone takes it: he leaps or dives
    /// for it, as a fielder would.
    /// </summary>
    void ReactToMisses(int[] approached, FielderOrder[] orders, float takenAfter)
    {
        bool HasNoPart(int slot) => slot != FieldingPlan.Catcher && orders.All(order => order.Slot != slot);
        foreach (var fielder in approached.Where(HasNoPart).Select(slot => Defender[slot]))
            if (fielder.Chase.GetsPast(fielder.speed, takenAfter)) fielder.MissCatchAction();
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

    /// <returns>The slots of the fielders whose chase data were written, and whom the ball travels towards.</returns>
    int[] WriteChaseData(Vector3 position, Vector3 velocity, int from, Func<int, float?> low, float high)
    {
        var (spots, approached) = (Spots, new List<int>());
        for (int slot = from; slot < DefenderMax; slot++)
        {
            if (ChaseData.For(position, velocity, spots[slot], low(slot), high) is not var (chase, isAhead)) continue;
            Defender[slot].Chase = chase;
            if (isAhead) approached.Add(slot);
        }
        return [.. approached];
    }
}
