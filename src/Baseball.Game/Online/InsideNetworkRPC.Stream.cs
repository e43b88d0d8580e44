using Baseball.Platform.Lan;

namespace Baseball.Game.Online;

public sealed partial class InsideNetworkRPC
{
    protected override void OnFrame()
    {
        if (netState != NetState.LAN) return;
        if (IsLocalPlayer) SendPose();
        else ApplyPose();
    }

    void SendPose()
    {
        var poses = PlayerTransform.Select(node => node is null ? default : new MovePosRot(node.Position, node.EulerAngles))
            .ToArray();
        var call = LanCalls.TransformUpdate;
        if (IsServer) SendRpc(call.Remote, writer => LanWire.Poses(writer, poses));
        else SendCommand(call.Command, writer => LanWire.Poses(writer, poses));
    }

    /// <summary>The head is put right by its correction; the hand is set as it came.</summary>
    void ApplyPose()
    {
        if (smoothing is { HasHeard: true }) return;
        if (MoveCharacter.ElementAtOrDefault(0) is { } head && OtherPosRot.Length > 0)
            (head.Position, head.EulerAngles) = (OtherPosRot[0].pos, OtherPosRot[0].ang + OtherHeadAmend);
        if (MoveCharacter.ElementAtOrDefault(1) is { } hand && OtherPosRot.Length > 1)
            (hand.Position, hand.EulerAngles) = (OtherPosRot[1].pos, OtherPosRot[1].ang);
    }

    /// <summary>
    /// Copies as many poses as both arrays hold. A server with no player of its own passes a client's pose on to the others.
    /// </summary>
    void TransformUpdate(MovePosRot[] received, bool isCommand)
    {
        for (int i = 0; i < Math.Min(received.Length, OtherPosRot.Length); i++) OtherPosRot[i] = received[i];
        if (isCommand && Lan.Role == LanRole.Observer)
            SendRpc(LanCalls.TransformUpdate.Remote, writer => LanWire.Poses(writer, received));
    }
}
