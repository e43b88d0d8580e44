/*
 * Picks the computer's pitch and puts the ball in play. onCreateBall chooses the kind by game
 * mode, starts a timed routine and returns the kind at once, so the ball itself appears only
 * later. The routine then makes the ball and hands its body to BallRigid and the bat. The kind
 * also travels through gConfig, which the routine reads again at the release.
 */
using Baseball.Game.Match.Derby;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;
using Baseball.Game.Field.Ball;

namespace Baseball.Game.Match;

// The computer's pitches: which kind the pitcher throws, and the ball that leaves his hand at the release.
public sealed partial class BaseballSingle
{
    /// <summary>The pitcher asks for a ball with his throw's variant, and is told its kind.</summary>
    public int onCreateBall(int ani)
    {
        AIHitter.Set("_idle_0_", 2);
        AIHitter.Trigger("Pitch");
        Catcher.Get<BoxCollider>().Enabled = true;
        // With no derby lives left no ball is made: _throw is set and a normal pitch is reported.
        if (gConfig._scenePlace == ScenePlace.Derby && _lifeGameCount <= 0)
        {
            SignPoint.IsActive = false;
            gConfig._throw = true;
            return (int)SpecialBall.Normal;
        }
        var kind = gConfig switch
        {
            { _scenePlace: ScenePlace.Derby } => ChooseDerbyPitch(),
            { _scenePlace: ScenePlace.CountMatch, _sceneType: SceneType.SinglePlay } => ChooseCountPitch(),
            _ => SpecialBall.Normal,
        };
        Referee.Throw();
        // This must follow the choice of kind, since ReleaseDelay reads the _breakingType that the
        // choice has just set.
        if (ReleaseDelay(kind, ani) is { } delay) StartRoutine(CreateBallCoroutine(delay));
        if (gConfig._curDifficult == DerbyStage.TopLevel) RobotCalls();
        return (int)kind;
    }

    /// <summary>The moment of the pitcher's motion at which the ball leaves his hand; no ball for an unknown motion.</summary>
    float? ReleaseDelay(SpecialBall kind, int ani) =>
        PitchKinds.Computer(kind, gConfig._breakingType).WindUpFor(ani)?.ReleaseAt(gConfig._curDifficult == DerbyStage.TopLevel);

    void RobotCalls()
    {
        StartRoutine(SoundCoroutine(0.15f, robot_1));
        StartRoutine(SoundCoroutine(1.5f, robot_2));
    }

    IEnumerable<Wait> CreateBallCoroutine(float delay)
    {
        yield return YieldInstructionCache.WaitForSeconds(delay);
        var ball = BallPrefab.Instantiate(BallStartPoint.Position, Quaternion.Identity);
        var move = ball.Get<BallMove>();
        (move.StartPoint, move.EndPoint) = (BallStartPoint.Position, EndPoint.Position);
        ball.Get<SphereCollider>().Enabled = true;
        Play(CsSound.soundTrack.Throw);
        BallRigid = ball.Get<Body>();
        gBat.SetRigid(BallRigid);
        CallThePitch(Random.Value);
        if (gConfig._specialBall == SpecialBall.Fireball) Play(FireBall);
    }

    /// <summary>
    /// One draw settles the voice: at the top level 0.3 plays robot_1 and 0.7 robot_2; elsewhere
    /// 0.3 plays the male voice and 0.7 nothing.
    /// </summary>
    void CallThePitch(float draw)
    {
        if (gConfig._curDifficult == DerbyStage.TopLevel) Play(draw < 0.5f ? robot_1 : robot_2);
        else if (draw < 0.6f) Play(MaleVoice_one);
    }

    /// <summary>
    /// Both pitch choosers start this with a delay of 0 for a fireball; switching the gauge off
    /// first gives a fresh activation even if it still shows.
    /// </summary>
    IEnumerable<Wait> FireBallPowerGage(float delay)
    {
        yield return YieldInstructionCache.WaitForSeconds(delay);
        FireBallPower.IsActive = false;
        FireBallPower.IsActive = true;
        Play(FireUnder);
    }

    public void onSetBallRigid(Body ball) => BallRigid = ball;
}
