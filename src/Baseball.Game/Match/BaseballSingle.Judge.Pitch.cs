/*
 * Settles what a derby pitch or batted ball comes to, from the tag of what it touched.
 * onThrowBallDecide calls PitchVerdict while _decide is false, and _hit then tells a batted ball
 * from a pitch. BatHit runs before it, so a ball the bat brushed arrives here with _hit already
 * set. Bounces, fouls and wild pitches set _decide, which keeps later touches out of the switch; a
 * pitch that bounced can still reach BouncedIntoGlove.
 */
using Baseball.Platform.Physics;
using static Baseball.Game.Match.CsSound.soundTrack;
using Track = Baseball.Game.Match.CsParticle.particleTrack;
using Baseball.Game.Field.Ball;

namespace Baseball.Game.Match;

// The verdicts on a pitch that was not hit, and on a batted ball's first bounce or foul.
public sealed partial class BaseballSingle
{
    void PitchVerdict(string tag, Body ball)
    {
        switch (tag)
        {
            case Tags.Hitter when !gConfig._hit:
                BatterHitByPitch(ball);
                DeadBall();
                gConfig._decide = true;
                gConfig._rotateForce = Vector2.Zero;
                EndBall(ball.Node, 1.5f);
                break;
            case Tags.Catcher when !gConfig._hit: Caught(ball); break;
            // The guarded case must stand before the plain one: a batted ball crossing this line
            // only closes the verdict, while an unhit pitch is wild.
            case Tags.FalseLine when gConfig._hit: gConfig._decide = true; break;
            case Tags.FalseLine: WildPitch(ball); break;
            case Tags.Ground when gConfig._hit: FirstBounce(ball); break;
            case Tags.Ground:
                Play(Bound);
                WildPitch(ball);
                break;
            case Tags.FoulZone or Tags.FoulWall: IntoFoulGround(ball); break;
        }
    }

    /// <summary>
    /// Sets _hit though no bat touched the ball, so that a later touch of the bat or the catcher is
    /// not judged again.
    /// </summary>
    void Caught(Body ball)
    {
        (gConfig._rotateForce, gConfig._hit) = (Vector2.Zero, true);
        ball.Node.Get<SphereCollider>().Enabled = false;
        ball.AngularVelocity = Vector3.Zero;
        // Only _throwStrike decides here; CatcherCall also counts a swing as a strike.
        if (gConfig._throwStrike)
        {
            ThrowStrike(ball);
            Referee.Strike();
        }
        else ThrowBall(ball);
        Play(Tack);
        ball.Node.Get<BallMove>()._breakingBall = false;
        EndBall(ball.Node, 1);
        HideBall(ball.Node);
        // A pitch let go by shows the batter where it crossed the plate.
        ShowBallVec = ball.Position;
        ShowStrikeZoneBall();
    }

    void FirstBounce(Body ball)
    {
        HitBoundBall(EndPoint.Position, ball.Position);
        Effect(Track.Bound, ball.Position, 0.75f);
        EffectBoundIndicate(ball.Position);
        EndBall(ball.Node, 2);
        _bound = false;
        var v = ball.Velocity;
        // Spins the ball about a level axis square to its travel, at three times its horizontal
        // speed: a velocity of (0, -5, -20) gives (-60, 0, 0).
        ball.AngularVelocity = Vector3.Cross(new Vector3(v.X, 0, v.Z), Vector3.UnitY) * -3;
        gConfig._decide = true;
    }

    void IntoFoulGround(Body ball)
    {
        gConfig._rotateForce = Vector2.Zero;
        EndBall(ball.Node, 1.5f);
        gConfig._decide = true;
        // The same ground means a foul for a batted ball and a wild throw for a pitch.
        if (gConfig._hit)
        {
            Play(Faul);
            gConfig._succeseHit = false;
            return;
        }
        Play(Bound);
        WildThrow();
    }

    void WildPitch(Body ball)
    {
        gConfig._rotateForce = Vector2.Zero;
        Log.Info("폭투");
        EndBall(ball.Node, 1);
        WildThrow();
        gConfig._decide = true;
    }

    /// <summary>A pitch that bounced before the plate, taken by the catcher after all.</summary>
    void BouncedIntoGlove(Body ball)
    {
        // Comes after WildPitch has set _decide with _hit still false.
        gConfig._rotateForce = Vector2.Zero;
        ball.Node.Get<SphereCollider>().Enabled = false;
        ball.AngularVelocity = Vector3.Zero;
        Effect(Track.Bound, ball.Position, 0.75f);
        Play(Tack);
        BallCatchStop(ball, 0);
        ball.Node.Get<BallMove>().StopAllRoutines();
        EndBall(ball.Node, 1);
        Log.Info("BoundCatch!");
    }

    /// <summary>A caught pitch disappears into the glove.</summary>
    static void HideBall(Node ball)
    {
        // Only the children are switched off; the ball's own node stays active.
        foreach (var part in ball.Children) part.IsActive = false;
    }
}
