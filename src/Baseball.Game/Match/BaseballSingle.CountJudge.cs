using Baseball.Game.Field.Ball;
using Baseball.Platform.Physics;
using static Baseball.Game.Match.CsSound.soundTrack;
using Track = Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Game.Match;

// The count match's verdict on each thing that the ball touches.
public sealed partial class BaseballSingle
{
    /// <summary>Runners' bases at the contact, so that a foul can put them back.</summary>
    public int[] OffDataArray = new int[5];

    /// <summary>A batted ball is in play; the contact was graded a home run.</summary>
    public bool _hitBallTime, _homerun;

    public Node? AllBallObj;

    /// <summary>Sweeps a batted ball's flight for the fence.</summary>
    public required Field.CsBallTrack BallTracker;

    bool PlayerBats => gConfig._state == Role.Batting;

    public void onSBO_ThrowBallDecide(string tag, Node ball)
    {
        if (gConfig._sbo_ThrowMiss || BodyOf(ball) is not { } body) return;
        bool homeRunOpen = gConfig is { _hit: true, _oneHomerunEffect: false, _sbo_Foul: false };
        switch (tag)
        {
            case Tags.Bat when !gConfig._hit: CountBatHit(body); return;
            case Tags.OutOfPark or Tags.HomeRun when homeRunOpen: CountHomeRun(body, tag == Tags.OutOfPark); return;
            case Tags.Fence:
                body.Velocity = gConfig.FenceHitVel;
                (gConfig._decide, gConfig._sbo_FenceHit) = (true, true);
                return;
            case Tags.BonusSign: BonusPoint(SignPoint.Get<CsPoint>().m_point); return;
        }
        Log.Info($"gConfig._decide : {gConfig._decide}");
        if (!gConfig._decide && PitchTaken(tag, body)) return;
        if (!gConfig._hit && (PlayerBats || gConfig._sceneType == SceneType.SinglePlay) && InTheDirt(tag, body)) return;
        if (tag == Tags.FoulWall && OffTheFoulWall(body)) return;
        if (gConfig._sbo_Decide) return;
        if (tag == Tags.Ground) BattedBallBounces(body);
        else if (tag == Tags.FoulZone && !gConfig._hit) CountWildPitch(body);
    }

    /// <summary>The batter was hit, or the catcher took the pitch.</summary>
    bool PitchTaken(string tag, Body ball)
    {
        if (tag == Tags.Hitter && !gConfig._hit)
        {
            BatterHitByPitch(ball);
            DeadBall();
            (gConfig._decide, gConfig._rotateForce) = (true, Vector2.Zero);
            EndBall(ball.Node, 1.5f);
            return true;
        }
        if (tag != Tags.Catcher) return false;
        Log.Info($"OOOKKK : {gConfig._state}");
        if (!PlayerBats || !gConfig._sphereHitEnter) CatcherCall(ball);
        return true;
    }

    bool InTheDirt(string tag, Body ball)
    {
        if (tag == Tags.Ground)
        {
            // A pitch in the dirt is no longer to be hit.
            if (PlayerBats) gBat.ExceptCollBlank();
            gConfig._decide = true;
            Play(Bound);
            EndBall(ball.Node, _ballAdv ? 2 : 1);
            return true;
        }
        if (tag != Tags.FoulZone) return false;
        gConfig._decide = true;
        EndBall(ball.Node, 0.75f);
        return false;
    }

    /// <summary>
    /// A batted ball against the wall along the foul line dies there, and the play is a foul, unless it has already bounced in
    /// fair ground or come off the outfield fence: that ball is fair, and the play goes on.
    /// </summary>
    bool OffTheFoulWall(Body ball)
    {
        ball.Velocity *= 0.05f;
        if (gConfig._sbo_Foul || gConfig._sbo_FoulFenceCrush || gConfig._sbo_Decide || gConfig._sbo_FenceHit) return false;
        var move = ball.Node.Get<BallMove>();
        move.StopAllRoutines();
        move.FoulAndDestroy(1);
        gConfig._exceptDestroy = gConfig._sbo_FoulFenceCrush = true;
        Play(Faul);
        return true;
    }

    void BattedBallBounces(Body ball)
    {
        (gConfig._sbo_Decide, gConfig._alreadyBound) = (true, true);
        Play(Bound);
        // The pitching side's ball comes down on the word of the batting side, so it hears the bounce from there too.
        if (TellsTheOther) BaseballManager.Net_SoundFun((int)Bound);
        if (gConfig._fenceHit) ball.Velocity = Vector3.Zero;
    }

    void CountWildPitch(Body ball)
    {
        Play(Bound);
        gConfig._rotateForce = Vector2.Zero;
        EndBall(ball.Node, 1.5f);
        WildThrow();
        gConfig._decide = true;
    }

    /// <summary>Strike when the pitch crossed the zone or the batter swung; a ball otherwise.</summary>
    void CatcherCall(Body ball)
    {
        (gConfig._rotateForce, gConfig._hit, gConfig._sbo_CatcherCatch) = (Vector2.Zero, true, true);
        ball.Node.Get<SphereCollider>().Enabled = false;
        ball.AngularVelocity = Vector3.Zero;
        bool strike = gConfig._throwStrike || gConfig._swing;
        if (strike) SBO_Strike();
        else SBO_Ball();
        if (strike) ThrowStrike(ball);
        else ThrowBall(ball);
        if (!PlayerBats) Effect(strike ? Track.Catch : Track.Bound, ball.Position, 0.75f);
        else if (strike) Referee.Strike();
        Play(Tack);
        ball.Node.Get<BallMove>()._breakingBall = false;
        EndBall(ball.Node, _ballAdv ? 2 : 1);
        if (!PlayerBats)
        {
            ball.Node.Position = CatcherGlove.Position;
            return;
        }
        // After the count, so that a walk's runners and sound reach the other side before the call that made it.
        SendCatcherCall(ball, strike);
        HideBall(ball.Node);
    }

    /// <summary>Is this batted ball coming down foul?</summary>
    public bool onSBO_FoulFunc(Body ball) =>
        CsPhysics.FoulDecide(CsPhysics.GetDownPos(ball.Position, ball.Velocity, 0), FoulLine[0].Position, FoulLine[1].Position, FoulLine[2].Position);
}
