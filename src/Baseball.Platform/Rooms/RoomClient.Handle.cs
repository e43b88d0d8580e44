/*
 * Turns each message that Receive takes from the inbox into a change of this client's state, and
 * then into callbacks through Tell. Handle deals with the connection, the lobby and the way into
 * and out of a room; the rest goes to HandleInRoom, and from there to HandleObjects. State changes
 * before the callbacks run, so a target that reads Room, Lobby or LocalPlayer sees the new values.
 */
using Baseball.Protocol;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    void Handle(ServerMessage message)
    {
        switch (message)
        {
            case Challenge challenge: Prove(challenge); break;
            case Welcome welcome: Welcomed(welcome); break;
            case JoinedLobby joined:
                Lobby = joined.Lobby;
                Tell(static target => target.OnJoinedLobby());
                break;
            case LeftLobby:
                Lobby = null;
                Tell(static target => target.OnLeftLobby());
                break;
            case JoinedRoom joined: Joined(joined); break;
            case JoinFailed failed: Failed(failed); break;
            case LeftRoom:
                ClearRoom();
                Tell(static target => target.OnLeftRoom());
                break;
            // Room messages that come while there is no room are dropped, so the handlers below
            // can count on one.
            default: if (Room is not null) HandleInRoom(Room, message); break;
        }
    }

    /// <summary>
    /// The key is lazy, so the first challenge opens the key file; a failure there is remembered
    /// and thrown again at later challenges.
    /// </summary>
    void Prove(Challenge challenge) =>
        Send(new Proof(Shortened(Nickname), key.Value.ExportSubjectPublicKeyInfo(), Identity.Sign(key.Value, challenge.Nonce)));

    /// <summary>A nickname longer than the wire's field is cut, rather than refused.</summary>
    static string Shortened(string nickname)
    {
        while (!Limits.Fits(nickname, Limits.NameBytes)) nickname = nickname[..^1];
        return nickname;
    }

    void Welcomed(Welcome welcome)
    {
        (UserId, Region, IsConnected) = (welcome.UserId, welcome.Region, true);
        if (AuthValues is { UserId: { Length: > 0 } told } && told != UserId)
            Log.Info($"The room service knows this user as {UserId}, not {told}.");
        Tell(static target => target.OnConnected());
    }

    void Joined(JoinedRoom joined)
    {
        // The lobby ends here without OnLeftLobby.
        Lobby = null;
        Room = new RoomState(joined.Name, joined.Options, joined.Master, joined.Players.Select(RoomPlayer.Of));
        LocalPlayer = Room.Player(joined.Actor);
        if (joined.Created) Tell(static target => target.OnCreatedRoom());
        Tell(static target => target.OnJoinedRoom());
    }

    void Failed(JoinFailed failed)
    {
        var reason = failed.Reason;
        // JoinOrCreate has no arm of its own, so its failure is told as OnJoinRoomFailed.
        Tell(failed.Kind switch
        {
            JoinKind.Random => target => target.OnJoinRandomFailed(reason),
            JoinKind.Create => target => target.OnCreateRoomFailed(reason),
            _ => target => target.OnJoinRoomFailed(reason),
        });
    }

    void HandleInRoom(RoomState room, ServerMessage message)
    {
        switch (message)
        {
            case PlayerEntered entered: Entered(room, RoomPlayer.Of(entered.Player)); break;
            // A player that the room does not know fails the guard, and the message falls through
            // to HandleObjects, which ignores it.
            case PlayerLeft left when room.Player(left.Actor) is { } player: Leaves(room, player); break;
            case MasterChanged changed when room.Player(changed.Actor) is { } master:
                room.MasterActor = master.Actor;
                Tell(target => target.OnMasterChanged(master));
                break;
            case PropertiesChanged changed:
                // Changes are merged: {a: 1, b: 2} changed by {b: 3} becomes {a: 1, b: 3}.
                room.Change(changed.Changes);
                Tell(target => target.OnRoomPropertiesChanged(changed.Changes));
                break;
            case RoomOptionsChanged changed: (room.IsVisible, room.MaxPlayers) = (changed.IsVisible, changed.MaxPlayers); break;
            default: HandleObjects(room, message); break;
        }
    }

    void Entered(RoomState room, RoomPlayer player)
    {
        room.Players.Add(player);
        Tell(target => target.OnPlayerEntered(player));
    }
}
