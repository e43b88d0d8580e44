using Baseball.Game.Online.Cloud;
using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

// The lobby's buttons of a match against another player: the world match, the friend's code and the region panel.
public sealed partial class LobbyMainUIManager
{
    static readonly ControlColors RegionColors =
        new(new Color(0.333f, 0.333f, 0.333f), Color.White, new Color(0.5f, 0.5f, 0.5f), new Color(0.333f, 0.333f, 0.333f, 0.5f));

    /// <summary>The panel of a friend match that waits under its room code.</summary>
    public required Node ob_FriendPW;

    /// <summary>The room-code entry.</summary>
    public required Node RoomPassWord;

    /// <summary>Say that no room service can be reached: on the choice of match, and on the friend's wait.</summary>
    public required Node[] ob_Offline;

    public required Label text_PasswardTitle, text_Region;

    /// <summary>The record texts of both players.</summary>
    public required DbData gDB;
    public required Button[] button_Region;

    static CloudNetworkManager Cloud => CloudNetworkManager.instance;

    public void OnOpenGame()
    {
        if (_singleGameStart) return;
        ClickAnimButton("MultiOpen");
        Nickname_My.Text = Services.User.NickName;
        gDB.Call_DownloadData(Services.User.UserId, me: true);
        ForgetOpponent();
    }

    /// <summary>An accepted invitation has asked to join the inviter's room: the lobby shows the match-up.</summary>
    public void AcceptInvite() => ClickAnimButton("MultiOpen");

    /// <summary>The friend match connects only once the code is typed, lest a random room be joined meanwhile.</summary>
    public void OnFriendGame()
    {
        if (_singleGameStart) return;
        ClickAnimButton("MultiFriend");
        ForgetOpponent();
    }

    void ForgetOpponent()
    {
        Nickname_You.Text = "";
        gDB.SetOtherRe();
        ShowPictures(mine: false, yours: false);
    }

    /// <summary>The spectator's entry: a larger room, or the local network, as the options say.</summary>
    public void CurNetwork()
    {
        if (CsGameData.instance._useCloud)
        {
            Cloud.maxPlayers = CsGameData.instance._useViewer ? (byte)3 : (byte)2;
            Cloud.roomType = RoomType.WORLD;
            Cloud.Connect("");
        }
        else Online.LanSearch.Ask(isObserver: CsGameData.instance._useViewer);
        RoomPassWord.IsActive = false;
        Log.Info("Hmm.??");
    }

    public void ClickServerSelectButton(int index)
    {
        Cloud.isRegion = index != 4;
        if (index == 4) MyRegion("");
        Click();
    }

    public void MyRegion(string region)
    {
        foreach (var button in button_Region) button.Colors = RegionColors;
        if (region != "") Log.Info($"Region : {region}");
    }

    /// <summary>The notice that the room service cannot be reached.</summary>
    public void ShowOffline(bool shown)
    {
        foreach (var notice in ob_Offline) notice.IsActive = shown;
    }

    void ConnectWorld()
    {
        Cloud.roomType = RoomType.WORLD;
        Cloud.Connect("");
    }

    void ConnectAgain() => Cloud.Connect("");

    void OpenServerPanel()
    {
        Cloud.region_Current = Engine.Rooms.Region;
        Cloud.DisconnectServer();
    }

    void Disconnect()
    {
        ShowOffline(false);
        Cloud.Disconnect();
        Cloud.roomName = "";
    }

    /// <summary>
    /// A friend match in the room of that name, as an accepted invitation asks: the friend's wait is shown, and the room
    /// joined or, when the friend has not made it yet, made.
    /// </summary>
    public void JoinFriendMatch(string room)
    {
        if (_singleGameStart || room == "") return;
        StopAllRoutines();
        (Cloud.roomType, Cloud.roomName) = (RoomType.FRIEND, room);
        text_PasswardTitle.Text = room;
        ob_FriendPW.IsActive = RoomPassWord.IsActive = true;
        Cloud.Connect("");
        anim.Trigger("FriendMultiSelect");
    }

    // The invitation is accepted once the lobby has settled.
    IEnumerable<Wait> AnotherInvite()
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        ClickAnimButton("MultiFriend");
        yield return YieldInstructionCache.WaitForSeconds(2);
        string room = CsGameData.instance._invitationRoom;
        CsGameData.instance._invitationRoom = "";
        JoinFriendMatch(room);
    }
}
