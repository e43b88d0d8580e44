namespace Baseball.Platform.Rooms;

/// <summary>Marks a method of a component that other players may call by its name through the node's network view.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;

/// <summary>Who hears a remote call.</summary>
public enum CallTarget
{
    /// <summary>Every other player in the room.</summary>
    Others,

    /// <summary>Every player, the sender included: the sender's own method runs at once, inside the call.</summary>
    All,

    /// <summary>As <see cref="All"/>, and the room keeps the call for the players who join later.</summary>
    AllKept,
}

/// <summary>A remote call's last parameter, when the method wants to know who called it.</summary>
public sealed record CallInfo(RoomPlayer Sender);

/// <summary>Told when the networked object it sits on has been made, on the owner and on every copy.</summary>
public interface INetworkCreated
{
    void OnNetworkCreated(NetworkView view);
}

/// <summary>Writes the owner's side of the object's stream, and reads it on the copies.</summary>
public interface INetworkStreamed
{
    /// <summary>Writing nothing sends nothing.</summary>
    void OnStreamWrite(Protocol.WireWriter stream);

    /// <exception cref="Protocol.MalformedMessageException">The update is shorter than the stream.</exception>
    void OnStreamRead(ref Protocol.WireReader stream);
}
