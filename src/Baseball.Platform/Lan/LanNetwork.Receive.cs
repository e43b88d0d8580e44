using LiteNetLib;

namespace Baseball.Platform.Lan;

public sealed partial class LanNetwork
{
    /// <summary>A packet that is malformed, or that its sender has no right to send, is dropped and costs only itself.</summary>
    void Receive(NetPeer peer, byte[] bytes) => Safely(peer, () =>
    {
        var reader = new WireReader(bytes);
        var type = (LanMessage)reader.Bits16();
        if (IsServer && peer.Tag is LanConnection from) FromClient(from, type, reader);
        else if (Role == LanRole.Client && peer == server) FromServer(type, reader);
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
        catch (WireException exception)
        {
            Log.Warning($"Dropped a message from {source} : {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    void FromClient(LanConnection from, LanMessage type, WireReader reader)
    {
        switch (type)
        {
            case LanMessage.Command:
                (uint hash, var identity) = (reader.Bits32(), Find(reader.Packed()));
                Deliver(identity, hash, reader, from, isCommand: true);
                break;
            case LanMessage.Ready:
                reader.End();
                from.IsReady = true;
                SendAllStates(from);
                break;
            case LanMessage.AddPlayer:
                int controllerId = (int)reader.Packed();
                reader.End();
                AddPlayerRequested?.Invoke(from, controllerId);
                break;
            default:
                throw new WireException($"A client may not send a message of type {type}.");
        }
    }

    void FromServer(LanMessage type, WireReader reader)
    {
        switch (type)
        {
            case LanMessage.Call:
                (uint hash, var identity) = (reader.Bits32(), Find(reader.Packed()));
                Deliver(identity, hash, reader, null, isCommand: false);
                break;
            case LanMessage.SceneChange:
                string name = reader.Text();
                reader.End();
                LoadScene(name);
                break;
            case LanMessage.Spawn: SpawnFrom(reader); break;
            case LanMessage.Destroy: DestroyFrom(reader); break;
            case LanMessage.State: StateFrom(reader); break;
            default: throw new WireException($"A server may not send a message of type {type}.");
        }
    }

    NetworkIdentity Find(uint netId) => objects.GetValueOrDefault(netId) is { IsAlive: true } identity
        ? identity
        : gone.Contains(netId)
            ? throw new LateMessageException($"Object {netId} has gone.")
            : throw new WireException($"There is no object {netId}.");
}
