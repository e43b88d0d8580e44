using Baseball.Platform.Rooms;
using M = Baseball.Game.State.BaseballManager;

namespace Baseball.Game.Online.Cloud;

/// <summary>
/// The match's messages to the other player in a room: the hub's send events become remote calls of the event's own name, and
/// the calls that come back are raised as the hub's receive events. Only a two-player match sends anything.
/// </summary>
public sealed partial class RPCManager : Component
{
    public NetworkView pView = null!;
    public CsGameData gConfig = null!;

    protected override void OnCreate()
    {
        pView = Node.Get<NetworkView>();
        gConfig = CsGameData.instance;
    }

    bool Sends => gConfig._sceneType == SceneType.CloudRoom && Engine.Rooms.InRoom;

    void Send(string call, CallTarget target, params object?[] arguments)
    {
        if (Sends) pView.Call(call, target, arguments);
    }

    /// <summary>The match controller has it hear the hub's eighteen send events while it is enabled, and lets go of the same.</summary>
    public void Subscribe(bool on)
    {
        if (on) M.onNet_HitBall += Net_HitBall;
        else M.onNet_HitBall -= Net_HitBall;
        if (on) M.onNet_CatcherBall += Net_CatcherBall;
        else M.onNet_CatcherBall -= Net_CatcherBall;
        if (on) M.onNet_ThrowOutBall += Net_ThrowOutBall;
        else M.onNet_ThrowOutBall -= Net_ThrowOutBall;
        if (on) M.onNet_DestroyBall += Net_DestroyBall;
        else M.onNet_DestroyBall -= Net_DestroyBall;
        if (on) M.onNet_HitterResultData += Net_HitterResultData;
        else M.onNet_HitterResultData -= Net_HitterResultData;
        if (on) M.onNet_SignSetPositon += Net_SignSetPositon;
        else M.onNet_SignSetPositon -= Net_SignSetPositon;
        if (on) M.onNet_SignCrush += Net_SignCrush;
        else M.onNet_SignCrush -= Net_SignCrush;
        if (on) M.onNet_ReadyBall += Net_ReadyBall;
        else M.onNet_ReadyBall -= Net_ReadyBall;
        if (on) M.onNet_ThrowBall += Net_ThrowBall;
        else M.onNet_ThrowBall -= Net_ThrowBall;
        if (on) M.onNet_SoundFun += Net_SoundFun;
        else M.onNet_SoundFun -= Net_SoundFun;
        if (on) M.onNet_DebugData += Net_DebugData;
        else M.onNet_DebugData -= Net_DebugData;
        if (on) M.onNet_CreatePF += Net_CreatePF;
        else M.onNet_CreatePF -= Net_CreatePF;
        if (on) M.onNet_BaseBCRMotion += Net_BaseBCRMotion;
        else M.onNet_BaseBCRMotion -= Net_BaseBCRMotion;
        if (on) M.onCall_HitSendResultData += Call_HitSendResultData;
        else M.onCall_HitSendResultData -= Call_HitSendResultData;
        if (on) M.onNet_HitterHomerun += Net_HitterHomerun;
        else M.onNet_HitterHomerun -= Net_HitterHomerun;
        if (on) M.onNet_BallAdvance += Net_BallAdvance;
        else M.onNet_BallAdvance -= Net_BallAdvance;
        if (on) M.onNet_LoadFun += Net_LoadFun;
        else M.onNet_LoadFun -= Net_LoadFun;
        if (on) M.onNet_RPC_Check += Net_RPC_Check;
        else M.onNet_RPC_Check -= Net_RPC_Check;
    }
}
