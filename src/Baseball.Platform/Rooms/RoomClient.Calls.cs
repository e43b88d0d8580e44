using Baseball.Protocol;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    /// <summary>The other player's scene may load a moment before this one; what it says meanwhile is for the new scene.</summary>
    /// <remarks>In milliseconds of the wall clock, which the network keeps to.</remarks>
    const long WaitForView = 2000;

    readonly List<(CallFrom Call, RoomPlayer Sender, long Until)> waiting = [];

    /// <summary>Players who have left while calls of theirs still waited: their leaving is told after what they said before it.</summary>
    readonly List<RoomPlayer> departing = [];

    internal void SendCall(NetworkView view, string method, bool keep, object?[] arguments) =>
        Send(new Call(view.ViewId, method, keep, arguments!));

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
        foreach (var player in departing.Where(player => !waiting.Exists(entry => entry.Sender == player)).ToList())
        {
            departing.Remove(player);
            if (Room is { } room) Depart(room, player);
        }
    }

    void Leaves(RoomState room, RoomPlayer player)
    {
        if (waiting.Exists(entry => entry.Sender == player)) departing.Add(player);
        else Depart(room, player);
    }

    void Depart(RoomState room, RoomPlayer player)
    {
        room.Players.Remove(player);
        Tell(target => target.OnPlayerLeft(player));
    }
}
