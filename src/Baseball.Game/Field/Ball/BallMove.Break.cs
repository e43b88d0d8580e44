using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Ball;

// The forces that bend a breaking ball. Each is pushed on before every physics step, so that its mean over the flight is
// exactly the acceleration that the launch solve assumed.
public sealed partial class BallMove
{
    /// <summary>With the ball's mass of 1, a force of 50·pow for a step of 1/50 s changes the velocity as pow would.</summary>
    const float ForceScale = 50;

    public void X_AddForce(float x_pow) => StartRoutine(Pushing(Vector3.UnitX * x_pow, () => _breakingBall));

    public void Y_AddForce(float y_pow) => StartRoutine(Pushing(Vector3.UnitY * y_pow, () => _breakingBall));

    /// <summary>The break of a pitch thrown by a player, from the match's spin force. Ending the pitch zeroes it.</summary>
    public void NewPlayerBreakingBall()
    {
        New_Player_X_AddForce(gConfig._rotateForce.X * ForceScale);
        New_Player_Y_AddForce(gConfig._rotateForce.Y * ForceScale);
    }

    public void New_Player_X_AddForce(float factor) =>
        StartRoutine(Pushing(Vector3.UnitX * factor / ForceScale, () => gConfig._rotateForce.X != 0));

    public void New_Player_Y_AddForce(float factor) =>
        StartRoutine(Pushing(Vector3.UnitY * factor / ForceScale, () => gConfig._rotateForce.Y != 0));

    IEnumerable<Wait> Pushing(Vector3 acceleration, Func<bool> isOn)
    {
        while (isOn())
        {
            ballRigidbody.AddForce(acceleration * ForceScale * Clock.PhysicsStep);
            yield return Wait.PhysicsStep;
        }
    }
}
