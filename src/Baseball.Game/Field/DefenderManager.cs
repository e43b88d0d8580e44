using Baseball.Platform.Physics;

namespace Baseball.Game.Field;

/// <summary>The fielding side: it plans the play of a batted ball and sends the fielders about.</summary>
public sealed class DefenderManager : Component
{
    public ReturnDataClass StartDefence(Body ball) => new()
    {
        BallDownPos = Match.Derby.Distances.LandingPoint(ball.Position, ball.Velocity, -CsGameData.instance._gravity),
    };

    public void MoveToMyBasePos() { }

    public void OffenseComplete() { }

    public void DefenderPosReset() { }

    public void DefenderStopAllCoroutine() { }

    public void ReCall() { }

    public void DefenderStateChange(Role state) { }
}
