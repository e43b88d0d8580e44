/*
 * Predicts where a pitch will cross and sends the mitt there, while separate calls put the catcher
 * back to idle or turn his eyes to the ball.
 */
using Baseball.Game.Field.Battery;

namespace Baseball.Game.Match;

// The computer catcher's mitt goes where the pitch will cross, and his eyes follow the ball.
public sealed partial class BaseballSingle
{
    public required AICatcher AICatcher;

    public void onCatcherMovement(Vector3 velocity, Vector3 position)
    {
        float mittZ = AICatcher.pCatcherPoint.Position.Z;
        if (velocity.Z == 0 || position.Z >= mittZ) return;
        // Flight time to the aim circle's plane, not the mitt's: 15 units at speed 30 take 0.5 s,
        // so gravity and break below count 0.125 times.
        float t = (AICatcher.pTargetAimCircle.Position.Z - position.Z) / velocity.Z;
        var force = gConfig._rotateForce;
        var crossing = position + velocity * t + new Vector3(force.X, _gravity + force.Y, 0) * (t * t / 2);
        AICatcher.CatcherMovement(crossing with { Z = mittZ });
    }

    public void onCatcherIdle()
    {
        AICatcher.CatcherIdle();
        BaseballManager.CatcherMovement(Vector3.Zero, Vector3.Zero);
    }

    public void onCatcherSetLookAt(Node? ball) => AICatcher.CatcherLookAt(ball ?? MainBase);
}
