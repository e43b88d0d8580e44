using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field;

/// <summary>The ball's free flight under the game's gravity, which the physics world shares, foretold.</summary>
public static partial class CsPhysics
{
    /// <summary>A fly ball is caught this far above the catch height.</summary>
    const float CatchMargin = 0.1f;

    static float Gravity => CsGameData.instance._gravity;

    /// <summary>Where and when a ball lands, and where it falls through the catch height.</summary>
    public static VectorTime getArrivePos(Vector3 position, Vector3 velocity, float FlyBallCatchHeight)
    {
        float g = Gravity;
        if (velocity.Y < 0)
        {
            var falling = Along(position, velocity, FallTime(position.Y, velocity.Y, g), 0, isFly: true);
            return falling with { mOutVec = Ground(position) };
        }
        float rise = velocity.Y / g, apex = ApexHeight(position.Y, velocity.Y, g);
        bool isFly = apex > FlyBallCatchHeight;
        float drop = isFly ? apex - (FlyBallCatchHeight + CatchMargin) : apex;
        return Along(position, velocity, rise + DropTime(apex, g), rise + DropTime(drop, g), isFly);
    }

    /// <summary>Where a ball lands; the catch height makes no difference.</summary>
    public static Vector3 GetDownPos(Vector3 position, Vector3 velocity, float FlyBallCatchHeight) =>
        getArrivePos(position, velocity, FlyBallCatchHeight).mVec;

    /// <summary>The ball's height so many seconds from now.</summary>
    public static float getHeightPredict(Body ball, float time) =>
        HeightAfter(ball.Position.Y, ball.Velocity.Y, Gravity, time);

    public static float HeightAfter(float height, float upSpeed, float g, float time) =>
        height + upSpeed * time - 0.5f * g * time * time;

    public static float getDistanceXZ(Vector3 a, Vector3 b) => (a - b).WithY(0).Length();

    /// <summary>How far a point lies from the line through a start along a unit direction.</summary>
    public static float chkDistance(Vector3 direction, Vector3 start, Vector3 point) =>
        Vector3.Cross(direction, point - start).Length();

    /// <summary>The ground point below the ball now.</summary>
    public static Vector3 Ground(Vector3 point) => point.WithY(0);

    /// <summary>The landing time of a falling ball, from a height that may already lie below the ground.</summary>
    static float FallTime(float height, float upSpeed, float g) =>
        MathF.Max(0, (upSpeed + MathF.Sqrt(MathF.Max(0, upSpeed * upSpeed + 2 * g * height))) / g);

    static float ApexHeight(float height, float upSpeed, float g) => HeightAfter(height, upSpeed, g, upSpeed / g);

    static float DropTime(float drop, float g) => MathF.Sqrt(2 * MathF.Max(0, drop) / g);

    static VectorTime Along(Vector3 position, Vector3 velocity, float landing, float catching, bool isFly)
    {
        var ground = velocity.WithY(0);
        return new VectorTime(
            Ground(position) + ground * landing, Ground(position) + ground * catching, landing, catching, isFly);
    }
}
