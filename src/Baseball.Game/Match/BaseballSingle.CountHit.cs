/*
 * Opens the play when a ball is batted in a count match, and books a home run. CountBatHit clears
 * what the last play left in the shared config, notes the runners, grades the contact and hands
 * over to SBO_HitAndPlay, which waits briefly before the second stage. A home-run grade sets
 * _homerun at contact, while CountHomeRun sets _sbo_Homerun and raises the count.
 */
using Baseball.Game.Field.Ball;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;
using Track = Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Game.Match;

// A count match's batted ball: the contact is graded and the play begins; a ball into the stands is a home run.
public sealed partial class BaseballSingle
{
    void CountBatHit(Body ball)
    {
        AllBallObj = ball.Node;
        Effect(Track.StorngHit, ball.Position, 0.75f);
        gConfig._hit = true;
        ClearPlayFlags();
        ball.Node.Get<BallMove>()._breakingBall = false;
        StartRoutine(HideHomePlateMark());
        (_hitBallTime, _runnersAtContact) = (true, gDefManager.ListOffense.Count);
        gConfig._fenceHit = BallTracker.BallTrack(ball);
        if (PlayerBats) SendHit(ball);
        // Stops at the shorter of list and array, so with fewer runners the later slots keep what
        // they held before.
        for (int i = 0; i < gDefManager.ListOffense.Count && i < OffDataArray.Length; i++) OffDataArray[i] = gDefManager.ListOffense[i]._base;
        if (PlayerBats) ball.Node.Find("BluePrefab(Clone)")?.Destroy();
        var grade = GradeHit(ball);
        TwoPlayerHitBurst(gConfig.ParPos, grade);
        if (grade != Derby.Distances.Grade.HomeRun) BaseballManager.HitPartcileAndSound(gConfig.ParPos, (int)grade);
        else
        {
            _homerun = true;
            HomeRunGrade(ball);
        }
        SBO_HitAndPlay(ball);
    }

    /// <summary>
    /// Leaves _hit alone, which the caller has just set, and zeroes _rotateForce so that the
    /// pitch's break does not carry over into the hit.
    /// </summary>
    void ClearPlayFlags()
    {
        var g = gConfig;
        (g._sbo_Decide, g._sbo_Foul, g._sbo_ReCheck, g._sbo_Homerun, g._sbo_HitterBaseTouch, g._sbo_ThrowOneBase) =
            (false, false, false, false, false, false);
        (g._sbo_CatcherThrow, g._sbo_FlyOut, g._exceptDestroy, g._sbo_Homerun_Expect, g._fenceHitTwo) = (false, false, false, false, false);
        (g._sbo_FoulFenceCrush, g._sbo_FenceHit, g._rotateForce) = (false, false, Vector2.Zero);
    }

    IEnumerable<Wait> HideHomePlateMark()
    {
        SBO_BaseHome.IsActive = false;
        yield return YieldInstructionCache.WaitForSeconds(1.5f);
        SBO_BaseHome.IsActive = true;
    }

    /// <summary>The play of a count match's batted ball begins once its flight has settled off the bat.</summary>
    public void SBO_HitAndPlay(Body ball) => StartRoutine(PlayAfterContact(ball));

    IEnumerable<Wait> PlayAfterContact(Body ball)
    {
        yield return YieldInstructionCache.WaitForSeconds(0.1f);
        // The ball may be destroyed during the wait, and then the second stage does not start.
        if (ball.Exists()) SBO_HitAndPlay_Second(ball);
    }

    void CountHomeRun(Body ball, bool outOfPark)
    {
        if (PlayerBats) BaseballManager.Net_HitterHomerun(Count.MatchMessages.HomeRun(outOfPark));
        Fireworks();
        if (!outOfPark) HomeRunBounce(ball);
        Play(Homerun_two);
        // The code is 4 for a ball out of the park and 5 for one that came down in the home-run
        // zone.
        EndBall(ball.Node, outOfPark ? 4 : 5);
        gDefManager.DefenderStopAllCoroutine();
        _bound = false;
        Log.Info("SBO_Homerun");
        (_powerHit, gConfig._sbo_Homerun, gConfig._sbo_HitPoint) = (PowerHitHome, true, 4);
        gConfig._homerunCount++;
    }

    /// <summary>A ball that comes down in the home-run zone dies there with a thud and a puff.</summary>
    void HomeRunBounce(Body ball)
    {
        // A tenth of the speed is kept, so 30 becomes 3 and the direction stays.
        ball.Velocity *= 0.1f;
        Play(HomeRunBound);
        projectileParticle[5].Instantiate(ball.Position, Quaternion.Identity).Destroy(3);
    }
}
