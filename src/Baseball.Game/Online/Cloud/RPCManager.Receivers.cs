/*
 * Takes the other player's remote calls in a room match and turns them into calls on the hub,
 * BaseballManager. Each method is reached by its name, which the senders' half of the class passes
 * to Send, so the two halves change together. Before a payload of vectors or a number reaches the
 * hub, MatchWire or a test in place checks it; one that fails changes no state. The half change
 * writes straight to gConfig.
 */
using Baseball.Game.Match;
using Baseball.Platform.Rooms;
using M = Baseball.Game.State.BaseballManager;

namespace Baseball.Game.Online.Cloud;

// The other player's calls, raised as the hub's receive events once they are known to be whole.
public sealed partial class RPCManager
{
    /// <summary>
    /// Prints at most the first eight vectors, so a play of 13 shows only in part; the length is
    /// still given in full.
    /// </summary>
    static void Dropped(string call, Vector3[] message) =>
        Log.Warning($"{call} of {message.Length} vectors is not whole, and is dropped: {string.Join(" ", message.Take(8))}");

    /// <summary>
    /// onNet_LoadFun sets this flag back to false, so a true value lasts until the next half change
    /// at most.
    /// </summary>
    [RemoteCall] void onNet_LoadCompSendData() => gConfig._otherSceneLoad = true;

    [RemoteCall] void onNet_CreatePF() => M.SboMulti_CreatePF();

    [RemoteCall]
    void onNet_BaseBCRMotion(Vector3[] Vec)
    {
        // IsBase passes 0 up to but not including 5, so the cast gives 0 to 4: 4.7 becomes base 4.
        // The flag is true only for a Y of exactly 1.
        if (MatchWire.Holds(Vec, MatchWire.BaseBCRMotion) && MatchWire.IsBase(Vec[0].X)) M.BaseBCRMotion((int)Vec[0].X, Vec[0].Y == 1);
    }

    [RemoteCall]
    void onNet_HitBall(Vector3[] Vec)
    {
        // The hub takes the vectors in another order than they travel: the second comes first.
        if (MatchWire.Holds(Vec, MatchWire.HitBall)) M.CloudHitVelocity(Vec[1], Vec[0], Vec[2]);
    }

    [RemoteCall]
    void onCall_HitSendResultData(Vector3[] Vec)
    {
        if (MatchWire.IsPlay(Vec)) M.ResultHitAndPlay(Vec);
        else Dropped(nameof(onCall_HitSendResultData), Vec);
    }

    [RemoteCall]
    void onNet_CatcherBall(Vector3[] Vec)
    {
        if (MatchWire.Holds(Vec, MatchWire.CatcherBall)) M.SboMulti_Catcher_Ball(Vec);
    }

    [RemoteCall] void onNet_ThrowOutBall(Vector3[] Vec) { }

    [RemoteCall]
    void onNet_DestroyBall()
    {
        Log.Info("onNet_DestroyBall");
        M.SBOMulti_DestroyBall();
    }

    [RemoteCall]
    void onNet_HitterResultData(Vector3[] Data)
    {
        if (MatchWire.IsPlayEnd(Data)) M.ResultGet(Data);
        else Dropped(nameof(onNet_HitterResultData), Data);
    }

    [RemoteCall]
    void onNet_HitterHomerun(Vector3[] Data)
    {
        if (MatchWire.Holds(Data, MatchWire.HitterHomerun)) M.HitterHomerun(Data);
    }

    [RemoteCall]
    void onNet_SignSetPositon(Vector3[] Vec)
    {
        if (MatchWire.Holds(Vec, 2)) M.SboMulti_SignSetPosition(Vec);
    }

    [RemoteCall] void onNet_SignCrush() => M.SboMulti_SignCrush();

    [RemoteCall] void onNet_ReadyBall(Vector3[] Vec) => M.SboMulti_Pitcher_Ready();

    [RemoteCall]
    void onNet_ThrowBall(Vector3[] Vec)
    {
        if (MatchWire.IsPitch(Vec)) M.SboMulti_Pitcher_ThrowBall(Vec);
        else Dropped(nameof(onNet_ThrowBall), Vec);
    }

    [RemoteCall]
    void onNet_SoundFun(int _soundType)
    {
        if (MatchWire.IsSound(_soundType)) M.ThrowSound(_soundType);
    }

    [RemoteCall]
    void onNet_BallAdvance(int _advType)
    {
        if (_advType == 0) M.SboBallAdvance(_advType);
    }

    /// <summary>The half change, on both machines at once: each counts it and loads the next half.</summary>
    [RemoteCall]
    void onNet_LoadFun()
    {
        Log.Info($"onNet_LoadFun : {gConfig._change}");
        // Net_LoadFun calls all machines, so the one that asks counts here too; counting at the
        // sender as well would put it one half ahead.
        gConfig._change++;
        (gConfig._scenePlace, gConfig._otherSceneLoad, gConfig._fireballCount) = (ScenePlace.CountMatch, false, 3);
        Scenes.Load(BaseballSingle.SceneName);
    }

    [RemoteCall] void onNet_DebugData(Vector3 Data) => Log.Info($"Angle : {Data.X}");

    [RemoteCall] void onNet_RPC_Check(bool focus) => M.RPC_Time_Check(focus);

    [RemoteCall]
    void onNet_DeviceCheck(int device)
    {
        // Any other number leaves the device stored before as it was.
        if (device is not (1 or 2)) return;
        gConfig.other_DeviceCheck = device;
        M.DeviceCheck(device);
    }

    [RemoteCall]
    void onNet_Throw(int aniType)
    {
        if (aniType is 0 or 1) M.RPC_Phone_Throw(aniType);
    }

    [RemoteCall] void onNet_Swing() => M.RPC_Phone_Swing();
}
