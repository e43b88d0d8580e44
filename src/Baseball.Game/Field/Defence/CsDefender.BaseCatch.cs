using Baseball.Game.Field.Ball;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsParticle;
using static Baseball.Game.Match.CsSound;

namespace Baseball.Game.Field.Defence;

// A throw taken: the ball stops in the receiver's glove, and the match hears what the throw was for.
public sealed partial class CsDefender
{
    /// <summary>The glove stays up until the ball is this near.</summary>
    const float GloveUpBeyond = 5, GloveCheck = 0.02f;

    /// <param name="outCode">Plays no part in how he takes the throw: the thrower reports it.</param>
    public void StartBaseCatch(float wait, int outCode) => StartRoutine(TakingThrow(wait));

    void TakeThrow(Body ball, int outCode)
    {
        BaseballManager.ThrowSound((int)soundTrack.Tack);
        (ball.Velocity, ball.UseGravity) = (Vector3.Zero, false);
        ball.Node.Position = ball.Position.WithY(_baseCatchHeight);
        ball.Node["newBall"].IsActive = false;
        if (gConfig._exceptDestroy && gConfig._scenePlace == ScenePlace.CountMatch && JudgesHere)
        {
            Log.Info($"1f + gConfig._catchThrowTime : {1 + gConfig._catchThrowTime}");
            ball.Node.TryGet<BallMove>()?.DecideAndDestroy(gConfig._catchThrowTime + 1);
        }
        Log.Info(outCode == DefenderManager.FirstThrow ? "SaveSaveSaveSaveSave" : "OutOutOutOutOutOut");
        ReportOut(outCode);
        var effect = outCode == DefenderManager.FirstThrow ? particleTrack.Bound : particleTrack.Catch;
        BaseballManager.ParticleEffect(GetGloveTrans!.Position, (int)effect);
    }

    /// <summary>On the pitching side of a two-player match the batting side's result decides instead.</summary>
    void ReportOut(int outCode)
    {
        if (gConfig is { _scenePlace: ScenePlace.CountMatch, _state: Role.Pitching, _sceneType: SceneType.CloudRoom })
            Log.Info("Sound send");
        else BaseballManager.SBO_HitRealOut(outCode);
    }

    bool JudgesHere => gConfig._state == Role.Batting || gConfig._sceneType == SceneType.SinglePlay;

    /// <summary>At his base he holds his glove up for the throw until the ball is in it, or gone.</summary>
    IEnumerable<Wait> TakingThrow(float wait)
    {
        yield return Wait.Seconds(MathF.Max(wait, Vector3.Distance(Node.Position, MyBasePos) / speed));
        animator.Set("BaseCatch", true);
        if (HasBall) Face(CsPhysics.Ground(BallRigid!.Position));
        while (HasBall && Vector3.Distance(BallRigid!.Position, Node.Position) > GloveUpBeyond)
            yield return YieldInstructionCache.WaitForSeconds(GloveCheck);
        animator.Set("BaseCatch", false);
    }
}
