using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Bat;

// The scripted hit: the swing hands over the ball's new velocity, and the ball is judged at the plate.
public sealed partial class CbatFollower
{
    public void HitVall(Vector3 velocity) => StartRoutine(Hitting(velocity));

    IEnumerable<Wait> Hitting(Vector3 velocity)
    {
        yield return Wait.Frame;
        if (!tRig.Exists()) yield break;
        tRig.Velocity = velocity;
        yield return Wait.Frame;
        if (!tRig.Exists()) yield break;
        var ball = tRig.Node;
        ball.Position = BatExit.AtPlate(ball.Position);
        // The hit's effect shows here.
        gConfig.ParPos = ball.Position;
        Decide(ball);
    }

    void Decide(Node ball)
    {
        if (gConfig._scenePlace == ScenePlace.Derby)
        {
            BaseballManager.ThrowBallDecide(Tags.Bat, ball);
            return;
        }
        BaseballManager.SBO_ThrowBallDecide(Tags.Bat, ball);
        var fence = gConfig._fenceHit ? Vector3.Zero : Vector3.UnitX;
        BaseballManager.Net_HitBall([ball.Position, tRig!.Velocity, fence]);
    }
}
