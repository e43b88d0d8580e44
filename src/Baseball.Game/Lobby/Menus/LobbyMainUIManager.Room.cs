using Baseball.Game.Online.Cloud;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;
using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

// The lobby's end of a room: who is who, the two names and pictures, and the countdown to the match that both players see.
public sealed partial class LobbyMainUIManager
{
    const int CountFrom = 5;

    public required Label Nickname_My, Nickname_You;

    /// <summary>The two players' team pictures, tinted with the team's colour.</summary>
    public required Image image_My, image_You;

    public Color BlueTex = new(0.2f, 0.45f, 0.95f), RedTex = new(0.9f, 0.2f, 0.2f);

    /// <summary>The lobby's own view for its two remote calls, the same on both machines.</summary>
    public required NetworkView pView;

    /// <summary>Where the countdown is shown: the connection line of the match panel.</summary>
    public required Label text_Count;

    Routine? countdown;

    public bool IsCounting => countdown is { IsRunning: true };

    RoomClient Client => Engine.Rooms;

    /// <summary>This client is in a room: the match's mode and this player's side are set.</summary>
    public void Call_JoinedFunc()
    {
        Nickname_My.Text = Client.Nickname;
        var data = CsGameData.instance;
        (data._scenePlace, data._sceneType, data._sbo_HomeInPoint, data._otherHomeInPoint) = (ScenePlace.CountMatch, SceneType.CloudRoom, 0, 0);
        (data._change, data.multiGameEnd, data._otherSceneLoad) = (0, false, false);
        if (Client.IsMasterClient)
        {
            (data._state, data._blueTeam, data._redTeam, data._netMyCount) = (Role.Pitching, true, false, NetSlot.Master);
            Client.SetRoomOptions(isVisible: Client.Room!.IsVisible, maxPlayers: 2);
            (image_My.Color, image_You.Color) = (BlueTex, RedTex);
            ShowPictures(mine: true, yours: false);
        }
        else
        {
            (data._state, data._blueTeam, data._redTeam, data._netMyCount) = (Role.Batting, false, true, NetSlot.Guest);
            (image_My.Color, image_You.Color) = (RedTex, BlueTex);
            ShowPictures(mine: true, yours: true);
        }
        SetPlayerProp();
    }

    public void ShowPictures(bool mine, bool yours) => (image_My.Node.IsActive, image_You.Node.IsActive) = (mine, yours);

    /// <summary>The slot, and the bat that this slot chose, which the other player's figure of this one carries.</summary>
    void SetPlayerProp()
    {
        var data = CsGameData.instance;
        int slot = (int)data._netMyCount;
        Client.SetRoomProperties(new()
        {
            ["ID"] = slot,
            [CloudPlayerData.BatProperty + slot] = GameDataCtrl.instance?.GetRacketNum() ?? 0,
            [CloudPlayerData.BatTypeProperty + slot] = data.BatData._type,
        });
    }

    /// <summary>On the master, once the room is full: both players count down.</summary>
    public void Call_ConnectedFunc()
    {
        var room = Client.Room;
        Log.Info($"isMaster : {Client.IsMasterClient}  players : {room?.PlayerCount}  max : {room?.MaxPlayers}");
        image_You.Node.IsActive = true;
        if (Client.IsMasterClient && room is not null && room.PlayerCount == room.MaxPlayers) Net_LoadScene();
    }

    void Net_LoadScene() => pView.Call(nameof(onNet_LoadScene), CallTarget.All);

    [RemoteCall]
    void onNet_LoadScene()
    {
        StopAllRoutines();
        countdown = StartRoutine(DelayStart());
        CsGameData.instance.acceptInvite = false;
        image_You.Node.IsActive = true;
        Net_HM(Client.Nickname, Services.User.UserId);
        Log.Info(Client.Nickname);
    }

    /// <summary>Tells the other player who this one is, for his panel and his records.</summary>
    void Net_HM(string Nickname, string id) => pView.Call(nameof(onNet_HM), CallTarget.Others, Nickname, id);

    [RemoteCall]
    void onNet_HM(string Nickname, string id)
    {
        Log.Info($"myNick : {Nickname}");
        if (!MatchWire.IsName(Nickname) || !MatchWire.IsName(id)) return;
        Nickname_You.Text = CsGameData.instance.nickname_You = Nickname;
        CsGameData.instance.id_You = id;
        gDB.Call_DownloadData(CsGameData.instance.id_You, me: false);
    }

    IEnumerable<Wait> DelayStart()
    {
        for (int count = CountFrom; count > 0; count--)
        {
            Log.Info($"{count}");
            text_Count.Text = $"{count}";
            yield return Wait.RealSeconds(1);
        }
        if (Client.IsMasterClient) Client.SetRoomOptions(isVisible: false, maxPlayers: Client.Room!.MaxPlayers);
        Scenes.Load(Match.BaseballSingle.SceneName);
    }

    /// <summary>The room broke up before the match: the countdown goes no further.</summary>
    public void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
        text_Count.Text = "";
    }

    /// <summary>A room left open by a match that has ended is left when the lobby comes back.</summary>
    void LeaveOpenRoom()
    {
        if (Client is { IsConnected: true, InRoom: true }) Client.LeaveRoom();
    }
}
