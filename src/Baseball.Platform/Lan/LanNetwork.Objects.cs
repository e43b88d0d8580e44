using Baseball.Platform.Scenes;
using Baseball.Protocol;

namespace Baseball.Platform.Lan;

public sealed partial class LanNetwork
{
    /// <summary>The template of every connection's player object.</summary>
    public const int PlayerAsset = 0;

    /// <summary>Spawned objects are numbered above the ids that scenes give their own.</summary>
    const uint FirstSpawnedId = 1000;

    readonly Dictionary<uint, NetworkIdentity> objects = [];
    readonly Dictionary<int, Template> templates = [];

    /// <summary>The spawned objects that have gone while the game goes on, of which messages may still be on their way.</summary>
    readonly HashSet<uint> gone = [];
    uint nextNetId = FirstSpawnedId;

    /// <summary>On the server: a player asked for its object, with its controller id.</summary>
    public event Action<LanConnection, int>? AddPlayerRequested;

    public void RegisterTemplate(int assetId, Template template) => templates[assetId] = template;

    /// <summary>On the server: makes an object of a registered template on every machine.</summary>
    public NetworkIdentity Spawn(
        int assetId, Vector3 position, Quaternion rotation, LanConnection? owner = null, int controllerId = 0)
    {
        var identity = templates[assetId].Instantiate(position, rotation).Get<NetworkIdentity>();
        (identity.NetId, identity.AssetId, identity.ControllerId) = (nextNetId++, assetId, controllerId);
        (identity.OwnerId, identity.IsLocalPlayer) = (owner?.Id ?? -1, owner is { IsLocal: true });
        Register(identity);
        foreach (var connection in connections)
            if (connection is { IsLocal: false, IsReady: true }) Send(connection, SpawnOf(identity, connection));
        return identity;
    }

    /// <summary>On a client: asks the server for this machine's player object.</summary>
    public void AddPlayer(int controllerId)
    {
        if (Role == LanRole.Host) AddPlayerRequested?.Invoke(connections[0], controllerId);
        else if (IsClient) SendToServer(new AddPlayerMessage(controllerId).Write());
    }

    /// <summary>On the server: tells every client to load a scene, and loads it.</summary>
    public void ChangeScene(string name)
    {
        if (!IsServer) return;
        foreach (var connection in connections.Where(connection => !connection.IsLocal))
        {
            connection.IsReady = false;
            Send(connection, new SceneChangeMessage(name).Write());
        }
        loadsBefore = Engine.Current.Scenes.Loads;
        Engine.Current.Scenes.Load(name);
    }

    internal void Register(NetworkIdentity identity)
    {
        objects[identity.NetId] = identity;
        gone.Remove(identity.NetId);
    }

    /// <summary>This machine's player object is here.</summary>
    public bool HasLocalPlayer => LocalPlayer is not null;

    /// <summary>This machine's player object, while it is there.</summary>
    public NetworkIdentity? LocalPlayer => objects.Values.FirstOrDefault(identity => identity is { IsLocalPlayer: true, IsAlive: true });

    /// <summary>
    /// A spawned object that goes on the server, with its scene or alone, goes on every machine, so that no copy is left
    /// behind when the server's own scene reloads.
    /// </summary>
    internal void Unregister(NetworkIdentity identity)
    {
        if (objects.GetValueOrDefault(identity.NetId) != identity) return;
        objects.Remove(identity.NetId);
        if (identity.SceneId != 0 || !IsActive) return;
        gone.Add(identity.NetId);
        if (IsServer) SendToReady(new DestroyMessage(identity.NetId).Write());
    }

    static WireWriter SpawnOf(NetworkIdentity identity, LanConnection to)
    {
        var spawn = new SpawnMessage(identity.AssetId, identity.NetId, identity.OwnerId, identity.OwnerId == to.Id,
            identity.ControllerId, identity.Node.Position, identity.Node.Rotation);
        return WriteStates(spawn.Write(), identity, initial: true);
    }

    static WireWriter WriteStates(WireWriter message, NetworkIdentity identity, bool initial)
    {
        foreach (var behaviour in identity.Behaviours) behaviour.WriteState(message, initial);
        return message;
    }

    void DestroySpawned()
    {
        foreach (var identity in objects.Values.Where(identity => identity.SceneId == 0).ToList()) identity.Node.Destroy();
    }

    void DestroyOwnedBy(LanConnection connection)
    {
        foreach (var identity in objects.Values.Where(identity => identity.OwnerId == connection.Id).ToList())
            identity.Node.Destroy();
    }
}
