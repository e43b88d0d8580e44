using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Ball;

// Everything the ball touches goes to the match, which judges it.
public sealed partial class BallMove
{
    protected override void OnTriggerEnter(Collider other) => Report(other.Tag, byCollision: false);

    protected override void OnCollisionEnter(Contact contact)
    {
        Report(contact.Other.Tag, byCollision: true);
        if (contact.Other.Tag != Tags.Bat) return;
        RemoveParticleTrail();
        // A rising ball floats against gravity: knocked off its line by the bat, it would climb for ever.
        _breakingBall = false;
    }

    void Report(string tag, bool byCollision)
    {
        if (tag is Tags.Hand or Tags.Bat) return;
        if (gConfig._scenePlace == ScenePlace.Derby)
        {
            if (byCollision) Log.Info("흠??");
            BaseballManager.ThrowBallDecide(tag, Node);
        }
        else if (gConfig._scenePlace == ScenePlace.CountMatch && JudgesHere(gConfig))
            BaseballManager.SBO_ThrowBallDecide(tag, Node);
    }

    /// <summary>In a two-player match only the batting side judges; the other replays its report.</summary>
    static bool JudgesHere(CsGameData state) => state._sceneType == SceneType.SinglePlay || state._state == Role.Batting;
}
