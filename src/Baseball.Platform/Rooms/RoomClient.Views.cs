using Baseball.Protocol;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    readonly Dictionary<int, NetworkView> views = [];
    int lastMadeView;

    /// <summary>
    /// Makes a networked object from a stored template that holds a <see cref="NetworkView"/>. This client owns it; the
    /// others, and those who join later, get a copy, until it is destroyed or this client leaves.
    /// </summary>
    public Node Create(string template, Vector3 position, Quaternion rotation)
    {
        if (Room is null || LocalPlayer is null) throw new InvalidOperationException("Networked objects are made in a room.");
        int viewId = NextViewId(LocalPlayer.Actor);
        var node = Make(template, viewId, LocalPlayer, position, rotation);
        Send(new Create(viewId, template, position, rotation));
        return node;
    }

    internal void Register(NetworkView view)
    {
        if (!views.TryAdd(view.ViewId, view)) Log.Error($"Two network views have the id {view.ViewId}.");
    }

    /// <summary>A destroyed object that this client owns is destroyed for the others too.</summary>
    internal void Forget(NetworkView view)
    {
        if (!views.Remove(view.ViewId, out var known) || known != view) return;
        if (view.IsNetworked && view.IsMine && InRoom) Send(new Destroy(view.ViewId));
    }

    Node Make(string template, int viewId, RoomPlayer owner, Vector3 position, Quaternion rotation)
    {
        var node = resources.Load<Template>(template).Instantiate(position, rotation);
        var view = node.Get<NetworkView>();
        view.Bind(this, viewId, owner, owner == LocalPlayer);
        view.TellCreated();
        return node;
    }

    int NextViewId(int actor)
    {
        do lastMadeView = lastMadeView % (Limits.ViewsPerActor - 1) + 1;
        while (views.ContainsKey(actor * Limits.ViewsPerActor + lastMadeView));
        return actor * Limits.ViewsPerActor + lastMadeView;
    }

    void HandleObjects(RoomState room, ServerMessage message)
    {
        switch (message)
        {
            case CallFrom call when room.Player(call.Sender) is { } sender: Deliver(call, sender); break;
            case Created made when room.Player(made.Owner) is { } owner: MakeCopy(made, owner); break;
            case Destroyed gone when views.Remove(gone.ViewId, out var view): view.Node.Destroy(); break;
            case StreamFrom update when views.GetValueOrDefault(update.ViewId) is { } view && view.Owner == room.Player(update.Sender):
                view.Read(update.Payload);
                break;
            case VoiceFrom voice: Heard?.Invoke(voice.Sender, voice.Frame); break;
        }
    }

    void MakeCopy(Created made, RoomPlayer owner)
    {
        try
        {
            Make(made.Template, made.ViewId, owner, made.Position, made.Rotation);
        }
        catch (KeyNotFoundException exception)
        {
            Log.Warning($"A networked object cannot be made: {exception.Message}");
        }
    }

    /// <summary>Out of the room, its networked objects go; the scene's own views stay.</summary>
    void ClearRoom()
    {
        (Room, LocalPlayer) = (null, null);
        waiting.Clear();
        departing.Clear();
        foreach (var view in views.Values.Where(static view => view.IsNetworked).ToList())
        {
            views.Remove(view.ViewId);
            view.Node.Destroy();
        }
    }
}
