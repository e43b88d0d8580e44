/*
 * Applies the server's spawn, destroy and state messages to a client's own objects. A spawn is
 * checked, instantiated and registered, then filled by ReadStates, which later state messages
 * share. Malformed input throws, and Safely logs it and drops the message.
 */
using Baseball.Protocol;

namespace Baseball.Platform.Lan;

// A client's copies of what the server has spawned.
public sealed partial class LanNetwork
{
    void SpawnFrom(SpawnMessage spawn, ref WireReader states)
    {
        if (!templates.TryGetValue(spawn.AssetId, out var template))
            throw new MalformedMessageException($"There is no template {spawn.AssetId}.");
        // Ids below 1000 are left to scene objects, so 999 is refused, as is an id still
        // registered.
        if (spawn.NetId < FirstSpawnedId || objects.ContainsKey(spawn.NetId))
            throw new MalformedMessageException($"Object {spawn.NetId} cannot be spawned.");
        // One NaN or infinite component makes the squared length non-finite, so this catches it
        // before anything is instantiated.
        if (!float.IsFinite(spawn.Position.LengthSquared()) || !float.IsFinite(spawn.Rotation.LengthSquared()))
            throw new MalformedMessageException("A spawn's pose is not a number.");
        var identity = template.Instantiate(spawn.Position, Quaternion.Normalize(spawn.Rotation)).Get<NetworkIdentity>();
        (identity.NetId, identity.AssetId, identity.OwnerId) = (spawn.NetId, spawn.AssetId, spawn.OwnerId);
        (identity.IsLocalPlayer, identity.ControllerId) = (spawn.IsLocalPlayer, spawn.ControllerId);
        Register(identity);
        try
        {
            ReadStates(ref states, identity, initial: true);
        }
        catch (MalformedMessageException)
        {
            // The object already exists when its values fail, so it is removed rather than left
            // half filled.
            identity.Node.Destroy();
            throw;
        }
    }

    void DestroyFrom(DestroyMessage destroy)
    {
        var identity = Find(destroy.NetId);
        if (identity.SceneId == 0) identity.Node.Destroy();
    }

    void StateFrom(StateMessage state, ref WireReader values) => ReadStates(ref values, Find(state.NetId), state.Initial);

    static void ReadStates(ref WireReader reader, NetworkIdentity identity, bool initial)
    {
        // Nothing here marks where one behaviour's values end, so the order must match the
        // server's WriteStates.
        foreach (var behaviour in identity.Behaviours) behaviour.ReadState(ref reader, initial);
        reader.End();
    }
}
