using Baseball.Protocol;

namespace Baseball.Server;

sealed partial class RoomServer
{
    /// <summary>What players say to each other. Outside a room there is nobody to hear it, and it goes nowhere.</summary>
    void Relay(Member member, ClientMessage message)
    {
        if (member.Room is not { } room) return;
        switch (message)
        {
            case SetProperties set: ChangeProperties(member, room, set.Changes); break;
            case SetRoomOptions set when member.Actor == room.Master: ChangeOptions(room, set); break;
            case Call call: PassCall(member, room, call); break;
            case Create create: MakeObject(member, room, create); break;
            case Destroy destroy when room.OwnerOf(destroy.ViewId) == member.Actor:
                room.ForgetView(destroy.ViewId);
                Send(room, member, new Destroyed(destroy.ViewId));
                break;
            case Protocol.Voice voice:
                Send(room, member, new VoiceFrom(member.Actor, voice.Frame), Lanes.Voice);
                break;
        }
    }

    /// <summary>
    /// Only an object's owner streams it, and only to its room. This runs on the loop that heard it, without the server's
    /// lock, from what the room last published: a player who has just left may pass on a last pose, and no more.
    /// </summary>
    static void RelayStream(Member member, int viewId, ReadOnlySpan<byte> payload)
    {
        if (member.Room?.Streaming is not { } streaming || streaming.Owners.GetValueOrDefault(viewId) != member.Actor) return;
        var written = streamWriter ??= new WireWriter();
        StreamFrom.Write(written, member.Actor, viewId, payload);
        Pass(streaming.Members, member, written.Written, Lanes.Stream);
    }

    void ChangeProperties(Member member, Room room, Dictionary<string, object> changes)
    {
        if (room.Properties.Keys.Union(changes.Keys).Count() > Values.MostProperties)
            throw new MalformedMessageException("The room would hold too many properties.");
        foreach (var (key, value) in changes) room.Properties[key] = value;
        Send(room, null, new PropertiesChanged(member.Actor, changes));
    }

    void ChangeOptions(Room room, SetRoomOptions set)
    {
        room.Options = room.Options with { IsVisible = set.IsVisible, MaxPlayers = set.MaxPlayers };
        Send(room, null, new RoomOptionsChanged(set.IsVisible, set.MaxPlayers));
    }

    void PassCall(Member member, Room room, Call call)
    {
        var passed = new CallFrom(member.Actor, call.ViewId, call.Method, call.Arguments);
        if (!call.Keep)
        {
            Send(room, member, passed);
            return;
        }
        KeepFor(member, room, call.ViewId, isObject: false, passed);
        SendWritten(room, member);
    }

    void MakeObject(Member member, Room room, Create create)
    {
        if (!Room.IsInBlockOf(member.Actor, create.ViewId) || room.HasObject(create.ViewId))
            throw new MalformedMessageException($"View {create.ViewId} is not its to make.");
        var made = new Created(member.Actor, create.ViewId, create.Template, create.Position, create.Rotation);
        KeepFor(member, room, create.ViewId, isObject: true, made);
        room.AddObject(create.ViewId, member.Actor);
        SendWritten(room, member);
    }

    /// <summary>
    /// A sender that would make its room, or all the rooms together, keep more than they may is refused, and what it kept
    /// goes with it; the room and its other players keep theirs. The message stays in the writer, laid out for the room.
    /// </summary>
    void KeepFor(Member member, Room room, int viewId, bool isObject, IMessage message)
    {
        message.Write(writer);
        if (!room.Keep(new Kept(member.Actor, viewId, isObject, writer.Written.ToArray())))
            throw new MalformedMessageException("It would keep more than its room may hold.");
    }
}
