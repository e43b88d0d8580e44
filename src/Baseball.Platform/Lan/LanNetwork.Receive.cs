using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Platform.Lan;

public sealed partial class LanNetwork
{
    /// <summary>A packet that is malformed, or that its sender has no right to send, is dropped and costs only itself.</summary>
    void Receive(NetPeer peer, byte[] bytes) => Safely(peer, () =>
    {
        var reader = new WireReader(bytes);
        var type = (LanMessage)reader.Bits16();
        if (IsServer && peer.Tag is LanConnection from) FromClient(from, type, ref reader);
        else if (Role == LanRole.Client && peer == server) FromServer(type, ref reader);
    });

    static void Safely(object source, Action receive)
    {
        try
        {
            receive();
        }
        catch (LateMessageException exception)
        {
            Log.Info($"Too late, from {source} : {exception.Message}");
        }
        catch (MalformedMessageException exception)
        {
            Log.Warning($"Dropped a message from {source} : {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    /// <summary>What a client may send, each read by its message.</summary>
    void FromClient(LanConnection from, LanMessage type, ref WireReader reader)
    {
        switch (type)
        {
            case LanMessage.Command:
                var command = CallMessage.Read(type, ref reader);
                Deliver(Find(command.NetId), command.Hash, ref reader, from, isCommand: true);
                break;
            case LanMessage.Ready:
                ReadyMessage.Read(ref reader);
                from.IsReady = true;
                SendAllStates(from);
                break;
            case LanMessage.AddPlayer:
                // Read whether or not anybody listens, so that a malformed request is refused all the same.
                var request = AddPlayerMessage.Read(ref reader);
                AddPlayerRequested?.Invoke(from, request.ControllerId);
                break;
            default:
                throw new MalformedMessageException($"A client may not send a message of type {type}.");
        }
    }

    /// <summary>What a server may send, each read by its message.</summary>
    void FromServer(LanMessage type, ref WireReader reader)
    {
        switch (type)
        {
            case LanMessage.Call:
                var call = CallMessage.Read(type, ref reader);
                Deliver(Find(call.NetId), call.Hash, ref reader, null, isCommand: false);
                break;
            case LanMessage.SceneChange: LoadScene(SceneChangeMessage.Read(ref reader).Name); break;
            case LanMessage.Spawn: SpawnFrom(SpawnMessage.Read(ref reader), ref reader); break;
            case LanMessage.Destroy: DestroyFrom(DestroyMessage.Read(ref reader)); break;
            case LanMessage.State: StateFrom(StateMessage.Read(ref reader), ref reader); break;
            default: throw new MalformedMessageException($"A server may not send a message of type {type}.");
        }
    }

    NetworkIdentity Find(uint netId) => objects.GetValueOrDefault(netId) is { IsAlive: true } identity
        ? identity
        : gone.Contains(netId)
            ? throw new LateMessageException($"Object {netId} has gone.")
            : throw new MalformedMessageException($"There is no object {netId}.");
}

/// <summary>A message for a shared object that this machine has just removed: it was on its way as the object went.</summary>
public sealed class LateMessageException(string message) : MalformedMessageException(message);
