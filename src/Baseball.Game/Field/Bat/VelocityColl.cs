using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Bat;

/// <summary>One of the bat's contact spheres: it reports the first touch of each pitch, and the ball's leaving.</summary>
public sealed class VelocityColl : Component
{
    public CbatFollower gBat = null!;

    /// <summary>The sphere's place along the bat, 0 at the follower.</summary>
    public int id;

    protected override void OnCollisionEnter(Contact contact)
    {
        var state = CsGameData.instance;
        if (contact.Other.Tag != Tags.Ball || state._sphereHitEnter) return;
        state._sphereHitEnter = true;
        gBat.EnterFuncAngle(Node.Position, contact.Point, id);
    }

    protected override void OnCollisionExit(Collider other)
    {
        var state = CsGameData.instance;
        if (other.Tag != Tags.Ball || state._sphereHitExit) return;
        state._sphereHitExit = true;
        StartRoutine(Leaving(other.Node));
    }

    IEnumerable<Wait> Leaving(Node ball)
    {
        yield return Wait.Frame;
        if (ball.Exists()) gBat.ExitFuncBall(ball);
    }
}
