using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// A thrown ball that is given its speed and then a break that carries it a set distance aside by a set time.
public sealed partial class BaseballSingle
{
    /// <summary>How far a breaking ball is carried aside by the time it reaches the plate.</summary>
    public float RotateDisValue = 1.2f;

    /// <summary>Launches a ball and bends it by the current break type, so that it moves aside by the scene's distance in a time.</summary>
    public Routine CoroutineBreakingBall(Body ball, Vector3 velocity, float time) =>
        StartRoutine(BreakingBall(ball, velocity, time));

    IEnumerable<Wait> BreakingBall(Body ball, Vector3 velocity, float time)
    {
        yield return Wait.PhysicsStep;
        if (!ball.Exists()) yield break;
        ball.Velocity = velocity;
        gConfig._rotateForce = BreakForce(gConfig._breakingType, RotateDisValue, time);
    }

    /// <summary>
    /// The steady push that moves a ball by a distance in a time, the way that its type's row bends it: 1 down, 2 to +x, 3 up,
    /// 4 to −x.
    /// </summary>
    public static Vector2 BreakForce(int kind, float distance, float time)
    {
        float push = 2 * distance / (time * time);
        return PitchKinds.BreakOf(kind).Bend * push;
    }
}
