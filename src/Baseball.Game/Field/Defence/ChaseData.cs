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

    /// <summary>None when the ball passes him higher than the high bound; no low case without a low bound.</summary>
    public static ChaseData? For(Vector3 position, Vector3 velocity, FielderSpot fielder, float? low, float high)
    {
        var ground = velocity.WithY(0);
        var start = CsPhysics.Ground(position);
        if (ground.Length() < 1e-6f) return null;
        // A fielder behind the ball is crossed as though it came back to him.
        var foot = start + ground.Normalized() * Vector3.Dot(fielder.Position - start, ground.Normalized());
        float time = (foot - start).Length() / ground.Length();
        float height = CsPhysics.HeightAfter(position.Y, velocity.Y, CsGameData.instance._gravity, time);
        int? chase = height < low ? Low : height < high ? High : null;
        return chase is { } value ? new ChaseData(foot, time, fielder.TimeTo(foot), value) : null;
    }
}
