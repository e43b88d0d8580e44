using Baseball.Game.Lobby;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Portal;

// An invitation for this player: the panel over the lobby or the match, and the answers sent back.
public sealed partial class MultiDemoManager
{
    string invitedRoom = "";

    public void OnInvitationReceived(string fromUserId, string roomName)
    {
        // An invitation that does not decode is dropped before it could stop the game.
        if (RoomText.Decode(roomName) is not var (nickname, room))
        {
            Log.Warning($"An invitation's room cannot be read: {roomName}");
            return;
        }
        if (Rooms.Room is { } busy && (busy.IsVisible || busy.PlayerCount > 1))
        {
            Reply(fromUserId, InviteReply.Busy);
            return;
        }
        if (Data.acceptInvite) return;
        Time.Scale = 0;
        SetRoomButtons(false);
        invitedRoom = room;
        Log.Info($"UserNick : {nickname}");
        Log.Info($"realRoomName : {room}");
        inviteRoomPanel.IsActive = true;
        inviteRoomPanel.Scaled(gLobby is not null ? InviteRoomScale : InviteRoomScaleInGame);
        StartRoutine(UIGrapicRayOn());
        // The name written into the invitation is the sender's to choose; the portal's is not.
        inviteRoomLabel.Text = $"[{Service?.FriendNickname(fromUserId) ?? nickname}]님이\n초대 메시지를 보냈습니다.";
        Answer(fromUserId);
        CanvasUIImage.IsActive = true;
        StartRoutine(UIGrapicRayOn());
    }

    void Answer(string inviter)
    {
        if (gLobby is not null)
        {
            inviteAccept.OnClick = () => LobbyAccept(inviter);
            inviteDecline.OnClick = () => LobbyDecline(inviter);
            return;
        }
        inviteAccept.OnClick = () => MatchAccept(inviter);
        inviteDecline.OnClick = () => MatchDecline(inviter);
        gCsUI?.InvitationUIOn();
    }

    IEnumerable<Wait> UIGrapicRayOn()
    {
        yield return Wait.RealSeconds(0.3f);
        CanvasRays.TakesPointer = true;
    }

    void Reply(string to, string code) =>
        Service?.JIP().SendPrivateMessage(to, InviteReply.Of(code, Service.Player?.NickName ?? ""));

    void LobbyAccept(string inviter)
    {
        Time.Scale = 1;
        Reply(inviter, InviteReply.Accepted);
        Data.acceptInvite = true;
        StartRoutine(DelayAcceptSet());
        if (Rooms.InRoom)
        {
            StartRoutine(LeaveAndJoin(invitedRoom));
            return;
        }
        gLobby?.StopAllRoutines();
        JoinInvitedRoom(invitedRoom);
    }

    IEnumerable<Wait> LeaveAndJoin(string roomName)
    {
        Rooms.LeaveRoom();
        while (Rooms.InRoom) yield return Wait.Frame;
        for (float waited = Time.Delta; waited < 1.2f; waited += Time.Delta) yield return Wait.Frame;
        JoinInvitedRoom(roomName);
    }

    /// <summary>Joins the inviter's room by its name, and puts the lobby and the online lobby as an accepted invitation leaves them.</summary>
    void JoinInvitedRoom(string roomName)
    {
        roomOfTheOnlineLobby = true;
        Rooms.JoinRoom(roomName);
        CloseInvitation();
        CanvasUIImage.IsActive = false;
        gLobby?.AcceptInvite();
    }

    void LobbyDecline(string inviter)
    {
        Time.Scale = 1;
        Reply(inviter, InviteReply.Declined);
        CloseInvitation();
        if (!Rooms.InRoom)
        {
            if (!OnlineCard.IsActive) CanvasUIImage.IsActive = false;
            return;
        }
        roomPanel.IsActive = true;
        CanvasUIImage.IsActive = true;
        StartRoutine(UIGrapicRayOn());
    }

    void MatchAccept(string inviter)
    {
        Time.Scale = 1;
        Reply(inviter, InviteReply.Accepted);
        Data.acceptInvite = true;
        StartRoutine(DelayAcceptSet());
        CloseInvitation();
        CanvasUIImage.IsActive = false;
        gCsUI?.InvitationUIOff();
        Data._invitationRoom = invitedRoom;
        Scenes.Load(LoadingCtrl.Lobby);
    }

    void MatchDecline(string inviter)
    {
        Reply(inviter, InviteReply.Declined);
        gCsUI?.InvitationUIOff();
        // The match goes on as it was, also before its first ball, unless its pause menu is open.
        if (gCsUI is not { StopUI.IsActive: true }) Time.Scale = 1;
        CloseInvitation();
        CanvasUIImage.IsActive = false;
    }

    void CloseInvitation()
    {
        inviteRoomPanel.IsActive = false;
        SetRoomButtons(true);
    }

    /// <summary>Keeps further invitations away for a while: longer when an earlier room still waits to be joined.</summary>
    IEnumerable<Wait> DelayAcceptSet()
    {
        yield return YieldInstructionCache.WaitForSeconds(Data._invitationRoom != "" ? 12 : 5);
        Data.acceptInvite = false;
    }
}
