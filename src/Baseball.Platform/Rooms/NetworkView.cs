using Baseball.Protocol;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Rooms;

/// <summary>
/// A node's handle for remote calls by name and, on a networked object, for its stream. A view of the scene has the id that
/// the scene gives it, the same on every player's machine; a networked object's view gets its id when it is made.
/// </summary>
public sealed class NetworkView : Component
{
    int viewId;

    /// <summary>Set by the scene for its own views, below <see cref="Limits.ViewsPerActor"/>.</summary>
    public int ViewId { get => viewId; init => viewId = value; }

    /// <summary>The client that carries its calls; the engine's own unless the scene says otherwise.</summary>
    public RoomClient? Client { get; set; }

    /// <summary>Made through <see cref="RoomClient.Create"/>, rather than part of the scene.</summary>
    public bool IsNetworked { get; private set; }

    /// <summary>The player who made the object; null for a view of the scene.</summary>
    public RoomPlayer? Owner { get; private set; }

    /// <summary>This machine made the object, and writes its stream.</summary>
    public bool IsMine { get; private set; }

    RoomClient Carrier => Client ??= Engine.Rooms;

    /// <summary>Calls a method marked <see cref="RemoteCallAttribute"/> on this node's components, on the target players.</summary>
    public void Call(string method, CallTarget target, params object?[] arguments)
    {
        if (!Limits.Fits(method, Limits.NameBytes) || arguments.Length > Values.MostArguments || !arguments.All(Values.IsCarried))
            throw new ArgumentException(
                $"{method}: a call has a short name and up to {Values.MostArguments} numbers, flags, texts or vectors.",
                nameof(arguments));
        if (!Carrier.InRoom)
        {
            Log.Warning($"{method} was called outside a room, and goes nowhere.");
            return;
        }
        if (target != CallTarget.Others) Receive(method, arguments!, Carrier.LocalPlayer!);
        Carrier.SendCall(this, method, target == CallTarget.AllKept, arguments);
    }

    internal void Bind(RoomClient client, int viewId, RoomPlayer owner, bool isMine)
    {
        (Client, IsNetworked, Owner, IsMine) = (client, true, owner, isMine);
        this.viewId = viewId;
        client.Register(this);
    }

    internal void TellCreated()
    {
        foreach (var created in Node.Components.OfType<INetworkCreated>().ToList()) Guarded(() => created.OnNetworkCreated(this));
    }

    internal void Receive(string method, object[] arguments, RoomPlayer sender)
    {
        if (RemoteMethods.Find(Node.Components, method, arguments) is not var (component, found, call))
            Log.Warning($"{Node} has no remote call {method} that takes those arguments.");
        else Guarded(() => found.Invoke(component, call(new CallInfo(sender))));
    }

    /// <returns>Whether anything was written.</returns>
    internal bool Write(WireWriter stream)
    {
        foreach (var streamed in Node.Components.OfType<INetworkStreamed>()) streamed.OnStreamWrite(stream);
        return stream.Length > 0;
    }

    internal void Read(byte[] update)
    {
        var stream = new WireReader(update);
        try
        {
            foreach (var streamed in Node.Components.OfType<INetworkStreamed>()) streamed.OnStreamRead(ref stream);
        }
        catch (MalformedMessageException exception)
        {
            Log.Warning($"{Node}'s stream is malformed: {exception.Message}");
        }
    }

    protected override void OnCreate()
    {
        if (ViewId != 0) Carrier.Register(this);
    }

    protected override void OnDestroy() => Client?.Forget(this);

    static void Guarded(Action call)
    {
        try
        {
            call();
        }
        catch (System.Reflection.TargetInvocationException exception)
        {
            Log.Error(exception.InnerException?.ToString() ?? exception.ToString());
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
