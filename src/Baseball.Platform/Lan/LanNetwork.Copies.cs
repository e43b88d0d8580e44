namespace Baseball.Platform.Lan;

// A client's copies of what the server has spawned.
public sealed partial class LanNetwork
{
    void SpawnFrom(WireReader reader)
    {
        (int assetId, uint netId) = ((int)reader.Packed(), reader.Packed());
        (int ownerId, bool isLocal) = ((int)reader.Packed() - 1, reader.Byte() == 1);
        (int controllerId, var position, var rotation) = ((int)reader.Packed(), reader.Vector(), reader.Quaternion());
        if (!templates.TryGetValue(assetId, out var template)) throw new WireException($"There is no template {assetId}.");
        if (netId < FirstSpawnedId || objects.ContainsKey(netId)) throw new WireException($"Object {netId} cannot be spawned.");
        if (!float.IsFinite(position.LengthSquared()) || !float.IsFinite(rotation.LengthSquared()))
            throw new WireException("A spawn's pose is not a number.");
        var identity = template.Instantiate(position, Quaternion.Normalize(rotation)).Get<NetworkIdentity>();
        (identity.NetId, identity.AssetId, identity.OwnerId, identity.IsLocalPlayer) = (netId, assetId, ownerId, isLocal);
        identity.ControllerId = controllerId;
        Register(identity);
        try
        {
            ReadStates(reader, identity, initial: true);
        }
        catch (WireException)
        {
            identity.Node.Destroy();
            throw;
        }
    }

    void DestroyFrom(WireReader reader)
    {
        var identity = Find(reader.Packed());
        reader.End();
        if (identity.SceneId == 0) identity.Node.Destroy();
    }

    void StateFrom(WireReader reader)
    {
        var identity = Find(reader.Packed());
        ReadStates(reader, identity, initial: reader.Byte() == 1);
    }

    static void ReadStates(WireReader reader, NetworkIdentity identity, bool initial)
    {
        foreach (var behaviour in identity.Behaviours) behaviour.ReadState(reader, initial);
        reader.End();
    }
}
