namespace Baseball.Game.Field.Defence;

// The pitching side of a two-player match replays the plan that the batting side sent.
public static partial class FieldingPlan
{
    /// <summary>A catch time this long or longer in the result means that the ball was chased, not taken.</summary>
    const float ChasedMark = 50;

    /// <summary>The result's marks of a foul, and of a ball that nobody fields.</summary>
    const float FoulMark = 1, NoFielding = 99;

    /// <summary>The fielder, the relay's point and the orders in a result message.</summary>
    /// <param name="message">The catch time at [0].x, the foul mark at [1].z, the stop mark at [3].z, the slot and the kind of
    /// catch at [4], the landing point at [5] and the catch point at [6].</param>
    /// <param name="sideways">The local ball's sideways speed, which picks the chaser's backup.</param>
    public static FieldingDecision Replay(IReadOnlyList<Vector3> message, float sideways)
    {
        int slot = (int)message[4].X;
        var (time, landing, point) = (message[0].X, message[5], message[6]);
        var plan = new ReturnDataClass { _catchID = slot, _firstCatchTime = time, BallDownPos = landing, FirstCatchPos = point };
        if (message[1].Z == FoulMark || slot == 0 || message[3].Z == NoFielding) return new(plan, slot, landing, []);
        FielderOrder[] orders = message[4].Y switch
        {
            1 => [new(slot, point, CatchRun, Take.FlyBall, time)],
            2 => [new(slot, point, CatchRun, Take.Liner, time)],
            _ when time >= ChasedMark => [new(slot, landing, Chase), new(Backup(slot, sideways), landing, Chase)],
            _ => [new(slot, point, CatchRun, Take.Grounder, time)],
        };
        return new FieldingDecision(plan, slot, landing, orders);
    }
}
