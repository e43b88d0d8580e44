using Baseball.Platform.Physics;

namespace Baseball.Game.Field;

/// <summary>
/// Foretells whether a batted ball strikes the outfield fence, by sweeping its falling path through the fence's band.
/// </summary>
public sealed class CsBallTrack : Component
{
    /// <summary>The samples of the path, a tenth of a second apart.</summary>
    const float Step = 0.1f, Lowest = -10, BandNear = -137, BandFar = -340;

    /// <summary>The fall that the rebound off the fence was tuned with.</summary>
    const float ReboundGravity = 9.81f;

    /// <summary>Marks each tested sample of the path.</summary>
    public required Template TestBallTwo { get; init; }

    public float _ballRadius = 0.22f;

    /// <summary>Samples higher than this pass over the fence, and are left out.</summary>
    public float _valueY = 18.8f;

    public List<Vector3> ListVector { get; } = [];

    /// <summary>Each sample's time, plus a step.</summary>
    public List<float> ListStateTime { get; } = [];

    public bool _homerun;

    /// <summary>Whether the ball will strike the fence; if so, where, when, and how it comes off it.</summary>
    public bool BallTrack(Body ball)
    {
        var (position, velocity) = (ball.Position, ball.Velocity);
        Sample(position, velocity, CsGameData.instance._gravity);
        for (int i = 0; i + 1 < ListVector.Count; i++)
            if (FenceBetween(ListVector[i], ListVector[i + 1]) is { } hit) return Struck(hit, i, velocity);
        return _homerun = false;
    }

    /// <summary>From the apex down, every point of the path inside the fence's band and below the height kept.</summary>
    void Sample(Vector3 position, Vector3 velocity, float g)
    {
        ListVector.Clear();
        ListStateTime.Clear();
        var point = position;
        for (float time = velocity.Y / g; point.Y > Lowest;)
        {
            point = position + velocity * time + new Vector3(0, -g / 2, 0) * time * time;
            time += Step;
            if (point.Z is < BandNear and > BandFar && point.Y < _valueY) Keep(point, time);
        }
    }

    void Keep(Vector3 point, float time)
    {
        ListVector.Add(point);
        ListStateTime.Add(time);
        Log.Info($"ListVector    Pos : {point}");
    }

    Contact? FenceBetween(Vector3 from, Vector3 to)
    {
        TestBallTwo.Instantiate(from, Quaternion.Identity);
        var hit = Physics.SphereCast(from, _ballRadius, to - from, Vector3.Distance(from, to), 1 << Layers.Fence);
        return hit is { Other.Node.Tag: Tags.Fence } ? hit : null;
    }

    bool Struck(Contact hit, int sample, Vector3 velocity)
    {
        var (from, to, time) = (ListVector[sample], ListVector[sample + 1], ListStateTime[sample]);
        var data = CsGameData.instance;
        data._fenceHitPos = hit.Point;
        data._fenceHitTime = time - Step * (Vector3.Distance(from, hit.Point) / Vector3.Distance(from, to)) - Step / 2;
        data.FenceHitVel = new Vector3(0, velocity.Y - ReboundGravity * time, 0.5f);
        return _homerun = true;
    }
}
