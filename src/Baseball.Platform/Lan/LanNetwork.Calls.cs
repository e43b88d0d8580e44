namespace Baseball.Platform.Lan;

public sealed partial class LanNetwork
{
    /// <summary>From the owner's machine to the server. The host's own player reaches its server without the network.</summary>
    internal void SendCommand(NetworkIdentity identity, uint hash, Action<WireWriter> arguments)
    {
        if (Role == LanRole.Host)
            Safely("this machine", () => Deliver(identity, hash, Arguments(arguments), connections[0], isCommand: true));
        else if (IsClient) SendToServer(CallMessage(LanMessage.Command, identity, hash, arguments));
    }

    /// <summary>From the server to every client, or to one. On a host its own player's copy hears it too.</summary>
    internal void SendCall(NetworkIdentity identity, uint hash, Action<WireWriter> arguments, LanConnection? to = null)
    {
        if (!IsServer) return;
        var message = CallMessage(LanMessage.Call, identity, hash, arguments);
        void Local() => Safely("this machine", () => Deliver(identity, hash, Arguments(arguments), null, isCommand: false));
        if (to is null) SendToReady(message, Local);
        else if (to.IsLocal) Local();
        else Send(to, message);
    }

    static WireWriter CallMessage(LanMessage type, NetworkIdentity identity, uint hash, Action<WireWriter> arguments)
    {
        var message = Message(type).Bits32(hash).Packed(identity.NetId);
        arguments(message);
        return message;
    }

    static WireReader Arguments(Action<WireWriter> arguments)
    {
        var writer = new WireWriter();
        arguments(writer);
        return new WireReader(writer.Written.ToArray());
    }

    /// <summary>A command is taken only from the connection that owns its object.</summary>
    static void Deliver(NetworkIdentity identity, uint hash, WireReader arguments, LanConnection? sender, bool isCommand)
    {
        if (isCommand && identity.OwnerId != sender!.Id)
            throw new WireException($"{sender} sent a command for object {identity.NetId}, which it does not own.");
        if (!identity.Behaviours.Any(behaviour => behaviour.Receive(hash, arguments, sender)))
            throw new WireException($"Object {identity.NetId} knows no call {hash:X8}.");
    }
}
