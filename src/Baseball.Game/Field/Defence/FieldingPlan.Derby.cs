namespace Baseball.Game.Field.Defence;

// The derby's decision: a fly is caught, a low ball met on its track, and anything else chased to where it lands.
public static partial class FieldingPlan
{
    /// <summary>A landing point nearer the backstop than this is a foul.</summary>
    public const float FoulZ = 45;

    /// <summary>A liner harder than this may deflect off the glove, the more likely the harder it is.</summary>
    public const float HardestCaught = 50, SurelyHeld = 25;

    /// <summary>A ball met on its track is low enough to take below this much above the catch height.</summary>
    const float LowMargin = 0.5f;

    /// <param name="deflects">Whether a liner of this speed gets past the glove, from one draw.</param>
    public static FieldingDecision Derby(
        Vector3 position, Vector3 velocity, FielderSpot[] fielders, float catchHeight, Func<float, bool> deflects)
    {
        var arrival = CsPhysics.getArrivePos(position, velocity, catchHeight);
        var plan = new ReturnDataClass { BallDownPos = arrival.mVec };
        if (arrival.mVec.Z > FoulZ) return new FieldingDecision(plan with { foul = true }, 0, null, []);
        if (arrival.mFlyBall && FlyCatch(arrival, fielders, fielders.Length) is { } fly)
            return FlyOut(plan, fly, [new(fly.Slot, fly.Point, CatchRun, Take.FlyBall, fly.Time)]);
        float low = catchHeight + LowMargin;
        var onTrack = velocity.Z < 0
            ? TrackCatch(position, velocity, fielders, fielders.Length, low, isLimited: true, CsPhysics.getShortPos)
            : null;
        if (onTrack is { } meet) return Met(plan, arrival, meet, () => deflects(velocity.Length()));
        return Chased(plan, arrival, velocity, fielders);
    }

    /// <summary>A liner so hard deflects when a draw from 0 to its speed exceeds <see cref="SurelyHeld"/>.</summary>
    public static bool Deflects(float speed, float draw) => speed > HardestCaught && draw * speed > SurelyHeld;

    static FieldingDecision FlyOut(ReturnDataClass plan, Catch fly, FielderOrder[] orders) => new(
        plan with { _firstCatchTime = fly.Time, _flyBallOut = true, _catchID = fly.Slot }, fly.Slot, fly.Point, orders);

    /// <summary>In the air before it lands, a liner; after, a grounder.</summary>
    static FieldingDecision Met(ReturnDataClass plan, VectorTime arrival, Catch meet, Func<bool> deflects)
    {
        plan = plan with { _firstCatchTime = meet.Time, FirstCatchPos = meet.Point, _catchID = meet.Slot };
        FielderOrder order = meet.Point.Z <= arrival.mVec.Z ? new(meet.Slot, meet.Point, CatchRun, Take.Grounder, meet.Time)
            : deflects() ? new(meet.Slot, meet.Point, RunIn, Take.Deflection, meet.Time)
            : new(meet.Slot, meet.Point, CatchRun, Take.Liner, meet.Time);
        plan = order.Take == Take.Grounder
            ? plan with { cancle = IsOutfielder(meet.Slot) ? OutfieldGrounder : 0 }
            : plan with { _flyBallOut = true, pong = order.Take == Take.Deflection };
        return new FieldingDecision(plan, meet.Slot, arrival.mOutVec, [order]);
    }

    /// <summary>Nobody can take it before it lands: the nearest outfielder and his backup run to the landing point.</summary>
    static FieldingDecision Chased(ReturnDataClass plan, VectorTime arrival, Vector3 velocity, FielderSpot[] fielders)
    {
        plan = plan with { _firstCatchTime = Nobody, _ballDownTime = arrival.mTime };
        if (velocity.Z >= 0) return new FieldingDecision(plan, 0, arrival.mFlyBall ? arrival.mOutVec : null, []);
        int chaser = NearestOutfielder(fielders, arrival.mVec);
        FielderOrder[] orders =
            [new(chaser, arrival.mVec, Chase), new(Backup(chaser, velocity.X), arrival.mVec, Chase)];
        return new FieldingDecision(plan with { _catchID = chaser }, chaser, arrival.mVec, orders);
    }
}
