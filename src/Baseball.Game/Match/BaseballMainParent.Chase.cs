using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The view that flies after a long hit, and slows to a stop before it goes back to the plate.
public abstract partial class BaseballMainParent
{
    /// <summary>Where the view rides, seen from the ball: above it and on the plate's side.</summary>
    static readonly Vector3 ChaseOffset = new(0, 3, 9);

    /// <summary>How fast the view closes on its place by the ball, and turns to it, a second.</summary>
    const float ChaseRate = 2.5f;

    /// <summary>Seconds in which the view loses its speed, and how long it then holds before it goes back.</summary>
    const float SlowStopSeconds = 1.2f, HoldSeconds = 1;

    Routine? chase;
    Vector3 chaseFrom;
    Quaternion chaseFromTurn;
    float chaseSpeed;
    bool chaseStopping;

    public bool IsChasing => chase is { IsRunning: true };

    /// <summary>The view leaves its place to follow the ball.</summary>
    public void StartMovingDataSet(Body ball)
    {
        if (chase is null) (chaseFrom, chaseFromTurn) = (PlayerObject.Position, PlayerObject.Rotation);
        chase?.Stop();
        chaseSpeed = 1;
        chase = StartRoutine(MovingCoroutine(ball));
    }

    public IEnumerable<Wait> MovingCoroutine(Body ball)
    {
        while (ball.Exists() && chaseSpeed > 0)
        {
            float blend = MathF.Min(ChaseRate * chaseSpeed * Time.Delta, 1);
            PlayerObject.Position = Vector3.Lerp(PlayerObject.Position, ball.Position + ChaseOffset, blend);
            var look = Rotations.Look(ball.Position - PlayerObject.Position);
            PlayerObject.Rotation = Quaternion.Normalize(Quaternion.Lerp(PlayerObject.Rotation, look, blend));
            yield return Wait.Frame;
        }
        if (!ball.Exists()) StartStopDataSet();
    }

    /// <summary>The chase loses its speed, holds a moment, and the view is back where it was.</summary>
    public void StartStopDataSet()
    {
        if (chase is null || chaseStopping) return;
        chaseStopping = true;
        StartRoutine(SlowStopCoroutine());
    }

    public IEnumerable<Wait> SlowStopCoroutine()
    {
        while (chaseSpeed > 0)
        {
            chaseSpeed -= Time.Delta / SlowStopSeconds;
            yield return Wait.Frame;
        }
        chase?.Stop();
        (chase, chaseStopping) = (null, false);
        yield return YieldInstructionCache.WaitForSeconds(HoldSeconds);
        (PlayerObject.Position, PlayerObject.Rotation) = (chaseFrom, chaseFromTurn);
    }
}
