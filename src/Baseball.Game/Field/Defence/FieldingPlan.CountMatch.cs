using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Defence;

/// <summary>What the sweep at contact found: whether the ball strikes the fence, where, when, and with what rebound.</summary>
public readonly record struct FenceForecast(bool Hit, Vector3 Position, float Time, Vector3 Rebound, Vector3 CrushValue);

// The count match's decision: the fence first, then a fly, a low ball met near or far, or a chase to the fence.
public static partial class FieldingPlan
{
    /// <summary>The heights below which a ball is a low one, and a high one, as it crosses a fielder in a count match.</summary>
    public const float CountLow = 5, CountHigh = 12;

    /// <summary>A chase to the fence stops this short of it.</summary>
    public const float ShortOfFence = 3;

    /// <summary>Half of the gravity that the rebound's fall was tuned with.</summary>
    const float HalfReboundFall = 4.905f;

    /// <param name="fenceAhead">Where the ball's ground track meets the fence, if it does.</param>
    public static FieldingDecision CountMatch(
        Vector3 position, Vector3 velocity, FielderSpot[] fielders, float catchHeight, FenceForecast fence,
        bool hasBounced, Vector3? fenceAhead)
    {
        var arrival = CsPhysics.getArrivePos(position, velocity, catchHeight);
        var plan = new ReturnDataClass { BallDownPos = arrival.mVec };
        if (fence.Hit) return Rebound(plan, arrival, velocity, fielders, fence);
        if (hasBounced) arrival = arrival with { mFlyBall = false };
        if (arrival.mFlyBall && FlyCatch(arrival, fielders, fielders.Length) is { } fly) return CountFlyOut(plan, fly);
        Catch? Meet(Func<Vector3, Vector3, Vector3, float, Vector3> meeting) =>
            TrackCatch(position, velocity, fielders, fielders.Length, CountLow, isLimited: false, meeting);
        if (velocity.Z < 0 && (Meet(CsPhysics.getShortPos) ?? Meet(CsPhysics.getLongPos)) is { } meet)
            return Counted(Met(plan, arrival, meet, deflects: () => false));
        var target = fenceAhead is { } hit ? CsPhysics.Ground(hit) - velocity.WithY(0).Normalized() * ShortOfFence : Vector3.Zero;
        return ToOutfield(plan, arrival, fielders, target) with { FenceChase = fenceAhead };
    }

    /// <summary>Off the fence: a tenth of the sideways speed, half the forward speed turned back, the sweep's fall.</summary>
    public static Vector3 ReboundVelocity(Vector3 velocity, FenceForecast fence) =>
        new(velocity.X * fence.CrushValue.X, fence.Rebound.Y, velocity.Z * fence.CrushValue.Z);

    /// <summary>Where the ball is, the given seconds after it left the fence.</summary>
    public static Vector3 ReboundPoint(Vector3 fencePoint, Vector3 rebound, float time) => new(
        fencePoint.X + rebound.X * time, fencePoint.Y + rebound.Y * time - HalfReboundFall * time * time,
        fencePoint.Z + rebound.Z * time);

    static FieldingDecision CountFlyOut(ReturnDataClass plan, Catch fly) =>
        FlyOut(plan with { FirstCatchPos = fly.Point }, fly, [new(fly.Slot, fly.Point, CatchRun, Take.FlyBall, fly.Time)])
            with
        { FlyOut = true };

    /// <summary>A liner caught counts as a fly out.</summary>
    static FieldingDecision Counted(FieldingDecision met) => met with { FlyOut = met.Plan._flyBallOut };

    static FieldingDecision Rebound(
        ReturnDataClass plan, VectorTime arrival, Vector3 velocity, FielderSpot[] fielders, FenceForecast fence)
    {
        var rebound = ReboundVelocity(velocity, fence);
        var point = ReboundPoint(fence.Position, rebound, arrival.mTime - fence.Time);
        return ToOutfield(plan, arrival, fielders, point) with { FenceHitVel = rebound };
    }

    /// <summary>The nearest outfielder fields the ball at a point, when both he and the ball are there.</summary>
    static FieldingDecision ToOutfield(ReturnDataClass plan, VectorTime arrival, FielderSpot[] fielders, Vector3 point)
    {
        int slot = NearestOutfielder(fielders, point);
        float time = MathF.Max(fielders[slot].TimeTo(point), arrival.mTime);
        plan = plan with { _firstCatchTime = time, FirstCatchPos = point, _catchID = slot, cancle = OutfieldGrounder };
        return new FieldingDecision(plan, slot, point, [new(slot, point, CatchRun, Take.Grounder, time)]);
    }
}
