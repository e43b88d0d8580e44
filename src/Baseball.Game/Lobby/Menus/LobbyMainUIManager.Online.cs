using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

// The lobby's end of a two-player match. Until the game has a room service, every connection ends in the notice that says so.
public sealed partial class LobbyMainUIManager
{
    static readonly ControlColors RegionColors =
        new(new Color(0.333f, 0.333f, 0.333f), Color.White, new Color(0.5f, 0.5f, 0.5f), new Color(0.333f, 0.333f, 0.333f, 0.5f));

    /// <summary>The panel of a friend match that waits under its room code.</summary>
    public required Node ob_FriendPW;

    /// <summary>The room-code entry.</summary>
    public required Node RoomPassWord;

    /// <summary>Says that no room service can be reached.</summary>
    public required Node ob_Offline;

    public required Label text_PasswardTitle;

    /// <summary>The record texts of both players.</summary>
    public required DbData gDB;
    public required Button[] button_Region;

    /// <summary>The room that a friend match asks for: the code just typed.</summary>
    public string roomName = "";

    public void OnOpenGame()
    {
        if (_singleGameStart) return;
        ClickAnimButton("MultiOpen");
        gDB.Call_DownloadData(Services.User.UserId, me: true);
    }

    /// <summary>An accepted invitation has asked to join the inviter's room: the lobby shows the match-up.</summary>
    public void AcceptInvite() => ClickAnimButton("MultiOpen");

    public void OnFriendGame()
    {
        if (!_singleGameStart) ClickAnimButton("MultiOpen");
    }

    /// <summary>The spectator's entry: a larger room, or the local network, as the options say.</summary>
    public void CurNetwork()
    {
        if (CsGameData.instance._useCloud) Connect();
        else Online.LanSearch.Ask(isObserver: CsGameData.instance._useViewer);
        RoomPassWord.IsActive = false;
        Log.Info("Hmm.??");
    }

    public void ClickServerSelectButton(int index)
    {
        if (index == 4) MyRegion("");
        Click();
    }

    public void MyRegion(string region)
    {
        foreach (var button in button_Region) button.Colors = RegionColors;
        if (region != "") Log.Info($"Region : {region}");
    }

    void Connect()
    {
        Log.Info($"Connect : {(roomName == "" ? "world" : roomName)} : no room service");
        ob_Offline.IsActive = true;
    }

    void Disconnect()
    {
        ob_Offline.IsActive = false;
        roomName = "";
    }

    // The invitation is accepted once the lobby has settled, and the room can be asked for once connected.
    IEnumerable<Wait> AnotherInvite()
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        ClickAnimButton("MultiOpen");
        yield return YieldInstructionCache.WaitForSeconds(2);
        Engine.Current.Rooms.JoinRoom(CsGameData.instance._invitationRoom);
        CsGameData.instance._invitationRoom = "";
    }
}
