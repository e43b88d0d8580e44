/*
 * Acts on one decoded client message according to how far its sender has come. Take calls Handle
 * with the server's lock held; the handlers change the member's user, lobby or room and send the
 * reply, and kinds without a case here go to Relay. A MalformedMessageException thrown on the way
 * ends in Refuse, which closes the connection.
 */
using Baseball.Protocol;
using Baseball.Protocol.Services;

namespace Baseball.Server;

sealed partial class RoomServer
{
    void Handle(Member member, ClientMessage message)
    {
        // While UserId is null only a Proof passes, and once it is set anything but a Proof, so
        // the later cases can count on a user.
        if ((member.UserId is null) != message is Proof)
            throw new MalformedMessageException(member.UserId is null ? "It spoke before its proof." : "It proved twice.");
        switch (message)
        {
            case Proof proof: Prove(member, proof); break;
            case JoinLobby join: EnterLobby(member, join.Lobby); break;
            case LeaveLobby: ExitLobby(member); break;
            case AskRoom ask: Ask(member, ask); break;
            case LeaveRoom: ExitRoom(member); break;
            default: Relay(member, message); break;
        }
    }

    void Prove(Member member, Proof proof)
    {
        if (!Identity.Verify(proof.PublicKey, member.Nonce, proof.Signature))
            throw new MalformedMessageException("Its signature does not prove its key.");
        Proven(member);
        member.UserId = Identity.UserIdOf(proof.PublicKey);
        member.Nickname = Nicknames.Held(proof.Nickname);
        Send(member, new Welcome(member.UserId, Options.Region));
    }

    void EnterLobby(Member member, RoomLobby lobby)
    {
        // Enter clears the lobby, and this check keeps a member from holding a lobby and a room at
        // once.
        if (member.Room is not null) return;
        member.Lobby = lobby;
        Send(member, new JoinedLobby(lobby));
    }

    void ExitLobby(Member member)
    {
        if (member.Lobby is null) return;
        member.Lobby = null;
        Send(member, new LeftLobby());
    }

    void ExitRoom(Member member)
    {
        if (member.Room is null) return;
        Leave(member);
        Send(member, new LeftRoom());
    }
}
