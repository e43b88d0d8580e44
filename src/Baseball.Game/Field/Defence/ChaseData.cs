using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Defence;

/// <summary>Where a batted ball crosses in front of a fielder, for his reaction should he miss it.</summary>
/// <param name="CrossPos">His foot point on the ball's ground track.</param>
/// <param name="_ballCrossTime">Seconds until the ball passes there.</param>
/// <param name="_arriveTime">Seconds that he needs to get there.</param>
/// <param name="_chaseCase"><see cref="Low"/> or <see cref="High"/>.</param>
public sealed record ChaseData(Vector3 CrossPos, float _ballCrossTime, float _arriveTime, int _chaseCase)
{
    public const int Low = 1, High = 3;

    public static ChaseData Cleared { get; } = new(Vector3.Zero, 0, 0, 0);

    /// <summary>How far short of the ball's track he may still be when it passes, and throw himself at it.</summary>
    public const float MissReach = 8;

    /// <summary>A ball that reaches him sooner leaves him no time to leap or dive.</summary>
    public const float LeastWarning = 0.45f;

    /// <summary>
    /// The ball passes him before anyone takes it, near enough to try for: he leaps, or dives, and misses.
    /// </summary>
    /// <param name="takenAfter">Seconds until the fielder who plays the ball takes it.</param>
    public bool GetsPast(float speed, float takenAfter) =>
        _chaseCase is Low or High && _ballCrossTime >= LeastWarning && _ballCrossTime < takenAfter
        && (_arriveTime - _ballCrossTime) * speed < MissReach;

    /// <summary>None when the ball passes him higher than the high bound; no low case without a low bound.</summary>
    /// <returns>The chase data, and whether the ball travels towards the foot point or away from it.</returns>
    public static (ChaseData Chase, bool IsAhead)? For(Vector3 position, Vector3 velocity, FielderSpot fielder, float? low, float high)
    {
        var ground = velocity.WithY(0);
        var start = CsPhysics.Ground(position);
        if (ground.Length() < 1e-6f) return null;
        // A fielder behind the ball is crossed as though it came back to him.
        var foot = start + ground.Normalized() * Vector3.Dot(fielder.Position - start, ground.Normalized());
        float time = (foot - start).Length() / ground.Length();
        float height = CsPhysics.HeightAfter(position.Y, velocity.Y, CsGameData.instance._gravity, time);
        int? chase = height < low ? Low : height < high ? High : null;
        bool isAhead = Vector3.Dot(fielder.Position - start, ground) > 0;
        return chase is { } value ? (new ChaseData(foot, time, fielder.TimeTo(foot), value), isAhead) : null;
    }
}
