using Baseball.Platform.Lan;
using Baseball.Protocol;

namespace Baseball.Game.Online;

public sealed partial class InsideNetworkRPC
{
    public void Net_BaseBCRMotion(Vector3[] Vec) => Send(LanCalls.BaseBCRMotion, new(Vec));
    public void Net_HitBall(Vector3[] Vec) => Send(LanCalls.HitBall, new(Vec));
    public void Call_HitSendResultData(Vector3[] Vec) => Send(LanCalls.HitSendResultData, new(Vec));
    public void Net_CatcherBall(Vector3[] Vec) => Send(LanCalls.CatcherBall, new(Vec));
    public void Net_DestroyBall() => Send(LanCalls.DestroyBall, LanPayload.Empty);
    public void Net_HitterResultData(Vector3[] Data) => Send(LanCalls.HitterResultData, new(Data));
    public void Net_HitterHomerun(Vector3[] Data) => Send(LanCalls.HitterHomerun, new(Data));
    public void Net_SignSetPositon(Vector3[] Vec) => Send(LanCalls.SignSetPositon, new(Vec));
    public void Net_SignCrush() => Send(LanCalls.SignCrush, LanPayload.Empty);
    public void Net_ReadyBall(Vector3[] Vec) => Send(LanCalls.ReadyBall, new(Vec));
    public void Net_ThrowBall(Vector3[] Vec) => Send(LanCalls.ThrowBall, new(Vec));
    public void Net_SoundFun(int _soundType) => Send(LanCalls.SoundFun, new([], _soundType));
    public void Net_BallAdvance(int _advType) => Send(LanCalls.BallAdvance, new([], _advType));
    public void Net_DebugData(Vector3 Data) => Send(LanCalls.DebugData, new([], Vector: Data));

    /// <summary>Both machines reset the match state; the server then takes everyone to the match scene again.</summary>
    public void Net_LoadFun()
    {
        ResetMatch();
        Send(LanCalls.LoadFun, LanPayload.Empty);
    }

    /// <summary>The server calls every client; a client sends the command, with its object's id behind the arguments.</summary>
    void Send(LanCall call, LanPayload payload)
    {
        if (IsServer)
            SendRpc(call.Remote, writer => LanPayload.Write(writer, call.Arguments, payload));
        else
            SendCommand(call.Command, writer =>
            {
                LanPayload.Write(writer, call.Arguments, payload);
                if (call.CarriesSender) writer.Packed(Identity.NetId);
            });
    }

    protected override bool Receive(uint hash, ref WireReader arguments, LanConnection? sender)
    {
        if (hash == 0 || LanCalls.Avatar.FirstOrDefault(call => call.Knows(hash)) is not { } call) return false;
        bool isCommand = hash == call.Command;
        if (call == LanCalls.TransformUpdate)
        {
            var poses = LanWire.Poses(ref arguments);
            arguments.End();
            if (isCommand) Cmd_TransformUpdate(poses);
            else if (!IsServer && hash == call.Remote) Rpc_TransformUpdate(poses);
            else if (!IsServer) Target_TransformUpdate(poses);
            return true;
        }
        var payload = LanPayload.Read(ref arguments, call.Arguments);
        if (isCommand && call.CarriesSender) arguments.Packed();
        arguments.End();
        if (isCommand || !IsServer) Deliver(call, hash, payload);
        return true;
    }

    /// <summary>The restart and the debug call have receivers of their own; every other message raises its hub event.</summary>
    void Deliver(LanCall call, uint hash, LanPayload payload)
    {
        if (call == LanCalls.LoadFun)
        {
            if (hash == call.Command) Cmd_LoadFun();
            else if (hash == call.Remote) Rpc_LoadFun();
            else Target_LoadFun();
        }
        else if (call == LanCalls.DebugData && hash == call.Remote) RpcDebugData(payload.Vector);
        else Raise(call, payload);
    }

    /// <summary>A client restarted the match: the server resets it too, and takes everyone to the match scene again.</summary>
    public void Cmd_LoadFun()
    {
        ResetMatch();
        if (IsServer) Lan.ChangeScene(MatchSceneName);
    }

    /// <summary>The server restarted the match: this client resets it, and follows the server's change of scene.</summary>
    public void Rpc_LoadFun() => ResetMatch();

    public void Target_LoadFun() => ResetMatch();

    public void RpcDebugData(Vector3 Data) => LogAngle(Data);

    /// <summary>A client's pose, as the server hears it.</summary>
    public void Cmd_TransformUpdate(MovePosRot[] poses) => TransformUpdate(poses, isCommand: true);

    /// <summary>The other player's pose, as a client hears it from the server.</summary>
    public void Rpc_TransformUpdate(MovePosRot[] poses) => TransformUpdate(poses, isCommand: false);

    public void Target_TransformUpdate(MovePosRot[] poses) => TransformUpdate(poses, isCommand: false);
}
