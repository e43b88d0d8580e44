using Baseball.Protocol;

namespace Baseball.Platform.Lan;

public sealed partial class LanNetwork
{
    /// <summary>From the owner's machine to the server. The host's own player reaches its server without the network.</summary>
    internal void SendCommand(NetworkIdentity identity, uint hash, Action<WireWriter> arguments)
    {
        if (Role == LanRole.Host)
            Safely("this machine", () => DeliverHere(identity, hash, arguments, connections[0], isCommand: true));
        else if (IsClient) SendToServer(Written(new CallMessage(LanMessage.Command, hash, identity.NetId).Write(), arguments));
    }

    /// <summary>From the server to every client, or to one. On a host its own player's copy hears it too.</summary>
    internal void SendCall(NetworkIdentity identity, uint hash, Action<WireWriter> arguments, LanConnection? to = null)
    {
        if (!IsServer) return;
        var message = Written(new CallMessage(LanMessage.Call, hash, identity.NetId).Write(), arguments);
        void Local() => Safely("this machine", () => DeliverHere(identity, hash, arguments, null, isCommand: false));
        if (to is null) SendToReady(message, Local);
        else if (to.IsLocal) Local();
        else Send(to, message);
    }

    static WireWriter Written(WireWriter message, Action<WireWriter> arguments)
    {
        arguments(message);
        return message;
    }

    /// <summary>A call between the host's own player and its server reads its arguments as the network carries them.</summary>
    static void DeliverHere(
        NetworkIdentity identity, uint hash, Action<WireWriter> arguments, LanConnection? sender, bool isCommand)
    {
        var reader = new WireReader(Written(new WireWriter(), arguments).Written);
        Deliver(identity, hash, ref reader, sender, isCommand);
    }

    /// <summary>A command is taken only from the connection that owns its object.</summary>
    static void Deliver(NetworkIdentity identity, uint hash, ref WireReader arguments, LanConnection? sender, bool isCommand)
    {
        if (isCommand && identity.OwnerId != sender!.Id)
            throw new MalformedMessageException($"{sender} sent a command for object {identity.NetId}, which it does not own.");
        foreach (var behaviour in identity.Behaviours)
            if (behaviour.Receive(hash, ref arguments, sender)) return;
        throw new MalformedMessageException($"Object {identity.NetId} knows no call {hash:X8}.");
    }
}
