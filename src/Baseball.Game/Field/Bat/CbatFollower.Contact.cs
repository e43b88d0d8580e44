using Baseball.Game.Field.Ball;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Bat;

// A ball that really touches the bat, and what it leaves with.
public sealed partial class CbatFollower
{
    /// <summary>The ball touched a sphere at a point, where its effect shows.</summary>
    public void EnterFuncAngle(Vector3 centre, Vector3 point)
    {
        _addHitPower = BatExit.SweetSpotFactor(ArrVel, centre, point);
        gConfig.ParPos = point;
    }

    /// <summary>After the ball has left the bat: the bat goes out of play, and the ball's flight is put right.</summary>
    public void ExitFuncBall(Node ball)
    {
        Node.Layer = Layers.blank;
        ExceptCollBlank();
        ball.TryGet<BallMove>()?.CreateParticleTrail(BallMove.NormalTrail);
        tRig = ball.Get<Body>();
        tRig.Velocity = BatExit.Corrected(tRig.Velocity, _CutSpeed.Length(), _addHitPower, Random);
    }
}
