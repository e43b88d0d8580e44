using Baseball.Platform.Lan;
using Baseball.Protocol;

namespace Baseball.Game.Online;

/// <summary>
/// Streams the transforms that its template names, from the owner to the other machines, whose copies move towards what they
/// last received a little each frame, so the other player's figure moves smoothly between the packets.
/// </summary>
public sealed class NetworkInterpolation : NetworkBehaviour
{
    /// <summary>The share of the way left that a copy covers in a second: an exponential approach.</summary>
    const float Approach = 10;

    public NetState netState;
    public Node?[] moveTransforms = [];
    public MoveTransform[] syncMoveTransforms = [];

    protected override void OnCreate() => syncMoveTransforms = [.. moveTransforms.Select(Sample)];

    protected override void OnStart() => netState = NetStates.OfScene;

    public void SetNetworkingState(int stateNum) => netState = NetStates.FromNumber(stateNum) ?? netState;

    /// <summary>The copy moves these instead, from where they stand now: the figure that shows the other player.</summary>
    public void Follow(Node?[] transforms)
    {
        moveTransforms = transforms;
        for (int i = 0; i < Math.Min(transforms.Length, syncMoveTransforms.Length); i++)
            if (transforms[i] is { } node) syncMoveTransforms[i] = syncMoveTransforms[i] with { pos = node.Position };
    }

    protected override void OnFrame()
    {
        if (netState != NetState.LAN) return;
        if (IsLocalPlayer) SendMoves();
        else if (HasHeard) MoveTowards(Time.Delta * Approach);
    }

    static MoveTransform Sample(Node? node) => node is null ? new(Vector3.Zero, Quaternion.Identity) : new(node.Position, node.Rotation);

    void SendMoves()
    {
        MoveTransform[] moves = [.. moveTransforms.Select(Sample)];
        var call = LanCalls.InterpolatedUpdate;
        if (IsServer) SendRpc(call.Remote, writer => LanWire.Transforms(writer, moves, Identity.ControllerId));
        else SendCommand(call.Command, writer => LanWire.Transforms(writer, moves, Identity.ControllerId));
    }

    void MoveTowards(float share)
    {
        for (int i = 0; i < Math.Min(moveTransforms.Length, syncMoveTransforms.Length); i++)
            if (moveTransforms[i] is { } node)
                (node.Position, node.Rotation) = Step((node.Position, node.Rotation), syncMoveTransforms[i], share);
    }

    /// <summary>One frame's approach of a transform to its target: straight for the place, along the sphere for the turn.</summary>
    public static (Vector3 Position, Quaternion Rotation) Step((Vector3 Position, Quaternion Rotation) now, MoveTransform target, float share)
    {
        share = Math.Clamp(share, 0, 1);
        return (Vector3.Lerp(now.Position, target.pos, share), Quaternion.Slerp(now.Rotation, target.rot, share));
    }

    /// <summary>
    /// The server copies a client's transforms, and a server with no player of its own passes them on to every client. A client
    /// ignores the echo of its own player's transforms.
    /// </summary>
    protected override bool Receive(uint hash, ref WireReader arguments, LanConnection? sender)
    {
        var call = LanCalls.InterpolatedUpdate;
        if (hash == 0 || (hash != call.Command && hash != call.Remote)) return false;
        var (moves, controllerId) = LanWire.Transforms(ref arguments);
        arguments.End();
        bool isCommand = hash == call.Command;
        if (!isCommand && controllerId == Lan.LocalPlayer?.ControllerId) return true;
        if (isCommand || !IsServer) Take(moves);
        if (isCommand && Lan.Role == LanRole.Observer)
            SendRpc(call.Remote, writer => LanWire.Transforms(writer, moves, controllerId));
        return true;
    }

    /// <summary>Transforms have come from the owner; till then the copy stands as it was made.</summary>
    public bool HasHeard { get; private set; }

    void Take(MoveTransform[] moves)
    {
        HasHeard = true;
        for (int i = 0; i < Math.Min(moves.Length, syncMoveTransforms.Length); i++) syncMoveTransforms[i] = moves[i];
    }

    /// <summary>An object switched off before it has found its transport is switched on again: it has yet to stream.</summary>
    protected override void OnDisable() => NetStates.KeepOn(Node, netState, nameof(NetworkInterpolation));
}
