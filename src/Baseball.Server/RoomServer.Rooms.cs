/*
 * Keeps the rooms by name and moves members in and out of them. Ask turns a request into either a
 * room or a reason for failure, by way of Make, Find or Match, and then answers JoinFailed or
 * calls Enter; Leave undoes Enter and drops a room once it is empty. The handlers reach this code
 * with the lock already held, while the two public counters take it themselves.
 */
using System.Security.Cryptography;
using Baseball.Protocol;

namespace Baseball.Server;

sealed partial class RoomServer
{
    readonly Dictionary<string, Room> rooms = [];
    readonly KeptBudget kept;
    long roomsMade;

    /// <summary>The bytes that all the rooms keep for later joiners.</summary>
    public long KeptBytes
    {
        get
        {
            lock (gate) return kept.Used;
        }
    }

    public int RoomCount
    {
        get
        {
            lock (gate) return rooms.Count;
        }
    }

    void Ask(Member member, AskRoom ask)
    {
        if (member.Room is not null)
        {
            Send(member, new JoinFailed(ask.Kind, JoinFailure.AlreadyInRoom));
            return;
        }
        long now = Environment.TickCount64;
        if (IsByName(ask.Kind) && !MayGuess(member, now))
        {
            Send(member, new JoinFailed(ask.Kind, JoinFailure.TooManyTries));
            return;
        }
        // Read before the switch, because Make adds the name to the table and the test for a miss
        // would then find it there.
        bool someoneThere = rooms.ContainsKey(ask.Name);
        var (room, failure) = ask.Kind switch
        {
            JoinKind.Create => Make(ask),
            JoinKind.Join => Find(ask.Name),
            JoinKind.JoinOrCreate => someoneThere ? Find(ask.Name) : Make(ask),
            _ => Match(ask),
        };
        // JoinOrCreate that had to make its room counts as a miss although it succeeds, or it
        // would tell for free which names are in use. A full room counts too, since Find returns
        // no room for it.
        if (IsByName(ask.Kind) && (room is null || !someoneThere)) Missed(member, now);
        if (room is null) Send(member, new JoinFailed(ask.Kind, failure));
        else Enter(member, room);
    }

    (Room?, JoinFailure) Make(AskRoom ask)
    {
        // An empty name asks for a made-up one: 8 random bytes give 16 hex digits.
        string name = ask.Name.Length > 0 ? ask.Name : Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));
        if (rooms.ContainsKey(name)) return (null, JoinFailure.NameTaken);
        // The serial grows with each room made, which is what lets Match pick the oldest.
        return (rooms[name] = new Room(name, ask.Lobby, ask.Options, roomsMade++, kept), default);
    }

    (Room?, JoinFailure) Find(string name) => rooms.GetValueOrDefault(name) switch
    {
        null => (null, JoinFailure.NotFound),
        { IsFull: true } => (null, JoinFailure.RoomFull),
        var room => (room, default),
    };

    /// <summary>A random join takes the oldest visible room of its lobby that has space and the wanted properties.</summary>
    (Room?, JoinFailure) Match(AskRoom ask)
    {
        var room = rooms.Values
            .Where(room => room.Lobby == ask.Lobby && room.Options.IsVisible && !room.IsFull && room.Fits(ask.Filter))
            .MinBy(room => room.Serial);
        // NoMatch goes along even with a room found; Ask reads the failure only when the room is
        // null.
        return (room, JoinFailure.NoMatch);
    }

    /// <summary>The joiner learns the room, then what it keeps in the order it was kept; the others learn of the joiner.</summary>
    void Enter(Member member, Room room)
    {
        // Must be read before Add. Leave removes emptied rooms, so no members here means that Make
        // has just made this one.
        bool created = room.Members.Count == 0;
        room.Add(member);
        (member.Room, member.Lobby) = (room, null);
        var players = room.Members.Select(player => player.Record(room.Options.PublishUserId)).ToArray();
        Send(member, new JoinedRoom(room.Name, room.Described, created, member.Actor, room.Master, players));
        // These follow JoinedRoom on the same ordered lane, so the joiner knows its room before it
        // hears what was kept.
        foreach (var item in room.KeptItems) Pass(member, item.Message, Lanes.Ordered);
        Send(room, member, new PlayerEntered(member.Record(room.Options.PublishUserId)));
    }

    void Leave(Member member)
    {
        var room = member.Room!;
        member.Room = null;
        bool masterChanged = room.Remove(member);
        var objects = room.ForgetOwner(member.Actor);
        if (room.Members.Count == 0)
        {
            room.Close();
            rooms.Remove(room.Name);
            return;
        }
        // The member is already out of the room, so nobody needs to be excepted. Those who stay
        // hear of the departure first, then of a new master, then of each object that went with
        // the player.
        Send(room, null, new PlayerLeft(member.Actor));
        if (masterChanged) Send(room, null, new MasterChanged(room.Master));
        foreach (int view in objects) Send(room, null, new Destroyed(view));
    }
}
