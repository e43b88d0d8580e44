using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// A fielder's catch stops the ball in his glove.
public sealed partial class BaseballSingle
{
    public void onFlyBallCatch(Body ball)
    {
        BallCatchStop(ball, 1);
        gConfig._decide = true;
        ball.Velocity = Vector3.Zero;
        ball.Node.Find("newBall")?.IsActive = false;
        Effect(CsParticle.particleTrack.Bound, ball.Position, 0.75f);
        ball.Node.Find("YellowFireFlameBall(Clone)")?.Destroy();
        // The pitching side of a two-player match hears the out from the batting side, whose end of the play ends the ball.
        if (!ReplaysThePlay)
        {
            EndBall(ball.Node, 1);
            Play(Out);
            BaseballManager.Net_SoundFun((int)Out);
        }
        Play(Tack);
    }

    public void onBallCatch(Body ball)
    {
        BallCatchStop(ball, 1);
        StartRoutine(Pocket(ball));
    }

    IEnumerable<Wait> Pocket(Body ball)
    {
        yield return YieldInstructionCache.WaitForSeconds(0.2f);
        if (!ball.Exists()) yield break;
        ball.Velocity = Vector3.Zero;
        ball.Node.Find("newBall")?.IsActive = false;
        foreach (string part in new[] { "MainFlame", "SmokeLinger" })
            ball.Node.Find($"YellowFireFlameBall(Clone)/{part}")?.IsActive = false;
    }

    /// <summary>An effect of the table at a point, turned to the player.</summary>
    public void onParticleEffect(Vector3 at, int effect) =>
        Effect((CsParticle.particleTrack)effect, at, 0.75f, Platform.Maths.Rotations.Look(PlayerObject.Position - at));
}
