using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Defence;

/// <summary>A fielder as the plan sees him: where he stands and how fast he runs.</summary>
public readonly record struct FielderSpot(Vector3 Position, float Speed)
{
    public float TimeTo(Vector3 point) => Vector3.Distance(point, Position) / Speed;
}

/// <summary>How a fielder takes the ball at the end of his timer.</summary>
public enum Take { None = -1, FlyBall = 0, Liner = 1, Grounder = 2, Deflection = 3 }

/// <summary>One fielder's part in a plan: run there in a run mode, and perhaps take the ball so many seconds from now.</summary>
public sealed record FielderOrder(int Slot, Vector3 Target, int RunState, Take Take = Take.None, float Time = 0);

/// <summary>A decision: the plan for the match, and the orders that make the fielders carry it out.</summary>
/// <param name="DownPosData">The point that the relay is laid towards, or null to keep the last.</param>
public sealed record FieldingDecision(ReturnDataClass Plan, int CatchID, Vector3? DownPosData, FielderOrder[] Orders)
{
    /// <summary>The ball is caught in the air in a count match.</summary>
    public bool FlyOut { get; init; }

    /// <summary>The velocity that the fence will give the ball, when the decision sets it anew.</summary>
    public Vector3? FenceHitVel { get; init; }

    /// <summary>Where the ball's track meets the fence, when the outfielders chase it there and it is to stop dead.</summary>
    public Vector3? FenceChase { get; init; }
}

/// <summary>The choice of the fielder who plays a batted ball, and how. It reads nothing but its arguments.</summary>
public static partial class FieldingPlan
{
    /// <summary>The catch time of a ball that nobody can take before it lands.</summary>
    public const float Nobody = 99;

    /// <summary>A fielder this far away is never sent.</summary>
    public const float OutOfReach = 99;

    public const float OutfieldGrounder = 50;

    /// <summary>Run modes of a fielder.</summary>
    public const int CatchRun = 1, Chase = 2, RunIn = -1;

    public const int Catcher = 0, Second = 2, Shortstop = 4, Left = 5, Centre = 6, Right = 7, Pitcher = 8;

    public static bool IsOutfielder(int slot) => slot is Left or Centre or Right;

    /// <summary>The slot with the smallest cost, the lower on a tie; -1 when none has one.</summary>
    public static int Nearest(IEnumerable<int> slots, Func<int, float?> cost)
    {
        int best = -1;
        float least = float.PositiveInfinity;
        foreach (int slot in slots)
            if (cost(slot) is { } value && value < least) (best, least) = (slot, value);
        return best;
    }

    static IEnumerable<int> Slots(int from, int count) => Enumerable.Range(from, count - from);

    static int NearestOutfielder(FielderSpot[] fielders, Vector3 point) =>
        Nearest([Left, Centre, Right], slot => Vector3.Distance(point, fielders[slot].Position));

    /// <summary>The shortstop's relay lies this far out from his cover spot.</summary>
    public const float RelayReach = 20;

    /// <summary>Where the shortstop waits for the outfielder's throw: out from his cover spot towards the ball.</summary>
    public static Vector3 RelayPoint(Vector3 cover, Vector3 ball) => cover + (ball - cover).Normalized() * RelayReach;

    /// <summary>The outfielder who backs up the one chasing: centre field, unless he is the one.</summary>
    public static int Backup(int chaser, float sideways) => chaser != Centre ? Centre : sideways > 0 ? Left : Right;
}
