using Baseball.Game.Field.Ball;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Bat;

// A ball that really touches the bat, and what it leaves with.
public sealed partial class CbatFollower
{
    /// <summary>The point of the last contact.</summary>
    public Vector3 ContactsPoint;

    /// <summary>The sphere of the last contact.</summary>
    public int _hitId;

    /// <summary>The ball touched sphere <paramref name="id"/> at a point, where its effect shows.</summary>
    public void EnterFuncAngle(Vector3 centre, Vector3 point, int id)
    {
        _addHitPower = BatExit.SweetSpotFactor(ArrVel, centre, point);
        (ContactsPoint, gConfig.ParPos, _hitId) = (point, point, id);
    }

    /// <summary>After the ball has left the bat: the bat goes out of play, and the ball's flight is put right.</summary>
    public void ExitFuncBall(Node ball)
    {
        Node.Layer = Layers.blank;
        ExceptCollBlank();
        ball.TryGet<BallMove>()?.CreateParticleTrail(BallMove.NormalTrail);
        tRig = ball.Get<Body>();
        tRig.Velocity = BatExit.Corrected(tRig.Velocity, _CutSpeed.Length(), _addHitPower, Random);
        // In the derby a ball that the bat sent away is the bat's, even when the swing itself was too early or late to hit:
        // it is judged by where it goes, and can never come down as a wild pitch that gives the ball back.
        if (gConfig._scenePlace == ScenePlace.Derby && !gConfig._hit) BaseballManager.ThrowBallDecide(Tags.Bat, ball);
    }
}
