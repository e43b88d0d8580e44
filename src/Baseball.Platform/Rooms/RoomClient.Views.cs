using Baseball.Protocol;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    /// <summary>The other player's scene may load a moment before this one; what it says meanwhile is for the new scene.</summary>
    /// <summary>In milliseconds of the wall clock, which the network keeps to.</summary>
    const long WaitForView = 2000;

    readonly Dictionary<int, NetworkView> views = [];
    readonly List<(CallFrom Call, RoomPlayer Sender, long Until)> waiting = [];
    readonly WireWriter streamWriter = new();
    int lastMadeView;
    float sinceStreamed;

    /// <summary>A frame of another player's voice.</summary>
    internal event Action<int, byte[]>? Heard;

    /// <summary>How many times a second the owned objects' streams are sent.</summary>
    public int SendRate { get; set; } = 20;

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

    internal void SendVoice(byte[] frame)
    {
        if (InRoom) Send(new Protocol.Voice(frame), Lanes.Voice);
    }

    internal void SendCall(NetworkView view, string method, bool keep, object?[] arguments) =>
        Send(new Call(view.ViewId, method, keep, arguments!));

    Node Make(string template, int viewId, RoomPlayer owner, Vector3 position, Quaternion rotation)
    {
        var node = Engine.Current.Resources.Load<Template>(template).Instantiate(position, rotation);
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

    /// <summary>A call for a view that the scene does not have yet waits for it, behind the calls for it that came before.</summary>
    void Deliver(CallFrom call, RoomPlayer sender)
    {
        if (!waiting.Exists(entry => entry.Call.ViewId == call.ViewId) && views.GetValueOrDefault(call.ViewId) is { } view)
            view.Receive(call.Method, call.Arguments, sender);
        else waiting.Add((call, sender, Environment.TickCount64 + WaitForView));
    }

    /// <summary>Hands on the waiting calls whose views have come, in order; a call waits no longer than its time.</summary>
    void DeliverWaiting()
    {
        HashSet<int> stillWaiting = [];
        foreach (var (call, sender, until) in waiting.ToList())
        {
            if (stillWaiting.Contains(call.ViewId)) continue;
            if (views.GetValueOrDefault(call.ViewId) is { } view) view.Receive(call.Method, call.Arguments, sender);
            else if (until > Environment.TickCount64 && stillWaiting.Add(call.ViewId)) continue;
            else Log.Warning($"A call of {call.Method} came for view {call.ViewId}, which this scene does not have.");
            waiting.Remove((call, sender, until));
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
        foreach (var view in views.Values.Where(static view => view.IsNetworked).ToList())
        {
            views.Remove(view.ViewId);
            view.Node.Destroy();
        }
    }

    /// <summary>The player's voice in the room; null for a client without sound.</summary>
    public Voice.VoiceLink? Voice { get; internal set; }

    /// <summary>Each frame, after everything has moved: the voice, and the streams as often as <see cref="SendRate"/> says.</summary>
    internal void Transmit()
    {
        Voice?.Transmit();
        SendStreams();
    }

    void SendStreams()
    {
        sinceStreamed += Clock.FrameLength;
        if (!InRoom || sinceStreamed < 1f / SendRate) return;
        sinceStreamed = 0;
        foreach (var view in views.Values)
            if (view.IsMine && view.Write(streamWriter.Clear())) Send(new StreamUpdate(view.ViewId, streamWriter.Written.ToArray()), Lanes.Stream);
    }
}
