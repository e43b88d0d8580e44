/*
 * Turns a match message from the local network into the hub call that fits it. Receive reads the
 * payload, Deliver gives the restart and the server's debug call to their own receivers, and Raise
 * looks up the rest by name in Raises, once Needed has set the least number of vectors. ResetMatch
 * puts a new match's state into this machine's gConfig.
 */
using Baseball.Protocol;

namespace Baseball.Game.Online;

public sealed partial class InsideNetworkRPC
{
    /// <summary>The hub's receive event of each match message, as the room service raises it.</summary>
    static readonly Dictionary<string, Action<LanPayload>> Raises = new()
    {
        [nameof(LanCalls.BaseBCRMotion)] = payload =>
            BaseballManager.BaseBCRMotion((int)payload.Vectors[0].X, payload.Vectors[0].Y == 1),
        [nameof(LanCalls.HitBall)] = payload =>
            BaseballManager.CloudHitVelocity(payload.Vectors[1], payload.Vectors[0], payload.Vectors[2]),
        [nameof(LanCalls.HitSendResultData)] = payload => BaseballManager.ResultHitAndPlay(payload.Vectors),
        [nameof(LanCalls.CatcherBall)] = payload => BaseballManager.SboMulti_Catcher_Ball(payload.Vectors),
        [nameof(LanCalls.DestroyBall)] = _ =>
        {
            Log.Info("onNet_DestroyBall");
            BaseballManager.SBOMulti_DestroyBall();
        },
        [nameof(LanCalls.HitterResultData)] = payload => BaseballManager.ResultGet(payload.Vectors),
        [nameof(LanCalls.HitterHomerun)] = payload => BaseballManager.HitterHomerun(payload.Vectors),
        [nameof(LanCalls.SignSetPositon)] = payload => BaseballManager.SboMulti_SignSetPosition(payload.Vectors),
        [nameof(LanCalls.SignCrush)] = _ => BaseballManager.SboMulti_SignCrush(),
        [nameof(LanCalls.ReadyBall)] = _ => BaseballManager.SboMulti_Pitcher_Ready(),
        [nameof(LanCalls.ThrowBall)] = payload => BaseballManager.SboMulti_Pitcher_ThrowBall(payload.Vectors),
        [nameof(LanCalls.SoundFun)] = payload => BaseballManager.ThrowSound(payload.Number),
        [nameof(LanCalls.BallAdvance)] = payload => BaseballManager.SboBallAdvance(payload.Number),
        [nameof(LanCalls.DebugData)] = payload => LogAngle(payload.Vector),
    };

    /// <summary>How many vectors a message must hold before its event can be raised.</summary>
    static readonly Dictionary<string, int> Needed = new()
    {
        [nameof(LanCalls.BaseBCRMotion)] = 1,
        [nameof(LanCalls.HitBall)] = 3,
    };

    void Raise(LanCall call, LanPayload payload)
    {
        // A call with no entry in Needed gets 0, which every length meets. HitBall reads up to
        // Vectors[2], so it needs 3: with 2 it throws here, before the hub is touched.
        if (payload.Vectors.Length < Needed.GetValueOrDefault(call.Name))
            throw new MalformedMessageException($"{call.Name} holds {payload.Vectors.Length} vectors.");
        // The lookup throws for an unknown name, so a new message needs an entry in Raises or a
        // branch of its own, as LoadFun has in Deliver.
        Raises[call.Name](payload);
    }

    static void LogAngle(Vector3 data) => Log.Info("Angle : " + data.X);

    const string MatchSceneName = "BASEBALL_SCENE";

    /// <summary>A new match: the host's player bats first on the blue team, the other pitches on the red.</summary>
    void ResetMatch()
    {
        // Net_LoadFun resets before it sends, and Cmd_LoadFun before the server changes scene, so
        // the old match's state is gone when the scene change is asked for.
        LanSlots.NewMatch(gConfig);
        (gConfig._otherSceneLoad, gConfig._fireballCount) = (false, 3);
        LanSlots.Dress(gConfig);
    }
}
