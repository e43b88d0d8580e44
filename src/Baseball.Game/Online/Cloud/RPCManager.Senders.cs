/*
 * Sends this player's match events to the other player as remote calls. Subscribe ties these
 * methods to the hub's events, except Net_LoadCompSendData, Net_DeviceCheck, Net_Throw and
 * Net_Swing, which it leaves to direct calls. Each passes its receiver's name through nameof, so
 * renaming a receiver changes the name on the wire, and both machines need the same one. Send
 * drops the call unless a two-player match is in a room.
 */
using Baseball.Platform.Rooms;

namespace Baseball.Game.Online.Cloud;

// Each send event of the hub as the remote call of its own name; the payloads' layouts belong to the match.
public sealed partial class RPCManager
{
    public void Net_LoadCompSendData() => Send(nameof(onNet_LoadCompSendData), CallTarget.Others);
    public void Net_CreatePF() => Send(nameof(onNet_CreatePF), CallTarget.Others);
    /// <summary>
    /// Vector3 is a value type, so its array cannot stand in for the object array of Send's params:
    /// it travels whole, as the receiver's one argument.
    /// </summary>
    public void Net_BaseBCRMotion(Vector3[] Vec) => Send(nameof(onNet_BaseBCRMotion), CallTarget.Others, Vec);
    public void Net_HitBall(Vector3[] Vec) => Send(nameof(onNet_HitBall), CallTarget.Others, Vec);
    public void Call_HitSendResultData(Vector3[] Vec) => Send(nameof(onCall_HitSendResultData), CallTarget.Others, Vec);
    public void Net_CatcherBall(Vector3[] Vec) => Send(nameof(onNet_CatcherBall), CallTarget.Others, Vec);
    public void Net_ThrowOutBall(Vector3[] Vec) => Send(nameof(onNet_ThrowOutBall), CallTarget.Others, Vec);
    public void Net_DestroyBall() => Send(nameof(onNet_DestroyBall), CallTarget.Others);
    public void Net_HitterResultData(Vector3[] Data) => Send(nameof(onNet_HitterResultData), CallTarget.Others, Data);
    public void Net_HitterHomerun(Vector3[] Data) => Send(nameof(onNet_HitterHomerun), CallTarget.Others, Data);
    public void Net_SignSetPositon(Vector3[] Vec) => Send(nameof(onNet_SignSetPositon), CallTarget.Others, Vec);
    public void Net_SignCrush() => Send(nameof(onNet_SignCrush), CallTarget.Others);
    public void Net_ReadyBall(Vector3[] Vec) => Send(nameof(onNet_ReadyBall), CallTarget.Others, Vec);
    public void Net_ThrowBall(Vector3[] Vec) => Send(nameof(onNet_ThrowBall), CallTarget.Others, Vec);
    public void Net_SoundFun(int _soundType) => Send(nameof(onNet_SoundFun), CallTarget.Others, _soundType);
    public void Net_BallAdvance(int _advType) => Send(nameof(onNet_BallAdvance), CallTarget.Others, _advType);
    /// <summary>
    /// Goes to this machine too, so the half change happens here only through onNet_LoadFun;
    /// outside a room nothing is sent and no change follows.
    /// </summary>
    public void Net_LoadFun() => Send(nameof(onNet_LoadFun), CallTarget.All);
    public void Net_DebugData(Vector3 Data) => Send(nameof(onNet_DebugData), CallTarget.Others, Data);
    public void Net_RPC_Check(bool focus) => Send(nameof(onNet_RPC_Check), CallTarget.AllKept, focus);
    public void Net_DeviceCheck(int device) => Send(nameof(onNet_DeviceCheck), CallTarget.Others, device);
    public void Net_Throw(int aniType) => Send(nameof(onNet_Throw), CallTarget.Others, aniType);
    public void Net_Swing() => Send(nameof(onNet_Swing), CallTarget.Others);
}
