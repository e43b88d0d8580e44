using Baseball.Game.Lobby;
using Baseball.Game.Online.Portal;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens.Portal;

/// <summary>
/// The portal's service and the online lobby, both kept for the whole game: the card of friends and rooms that the lobby
/// opens, and the invitation panel that comes over the lobby or a match.
/// </summary>
public static class OnlineLobby
{
    static readonly Vector2 Wide = new(230, 58);

    static MultiDemoManager Online => MultiDemoManager.instance!;

    public static Node[] Build() => [new Node(nameof(ZQHalvyrGameService), new ZQHalvyrGameService()), Manager()];

    /// <summary>The lobby's way in: a button in the bottom right corner, below the menu's own for keys and gamepad.</summary>
    public static Node Opener() => new Node("Corner", new ScreenAnchor(1, -1),
        Button("Friends", Words.In("Friends", "친구", "好友"), () => Online.OpenOnline(), size: new(190, 56)).At(-115, 44));

    static Node Manager()
    {
        var lobbyPanel = LobbyPanel(out var createRoom).Hidden();
        var roomPanel = RoomPanel(out var roomName).Hidden();
        var input = InputPanel(out var field).Hidden();
        var offline = new Node("Offline", Plate(440, 400, Palette.Navy, 20),
            Text(Words.In("The portal can't be reached.", "포털에 연결할 수 없습니다.", "无法连接门户。"), Caption with { Size = 26 }, 420,
                Palette.Gold).At(0, 30),
            Text(Words.In("Friends and rooms come back with it.", "연결되면 친구와 방이 다시 보입니다.", "连接后好友和房间会回来。"),
                Caption, 420, Palette.Steel).At(0, -10),
            Button("TryAgain", Words.In("Try again", "다시 시도", "重试"), () => Online.TryAgain(), isDefault: true, size: Wide)
                .At(0, -100)).Hidden();
        var card = Card(980, 540, out _, Words.In("Friends", "친구", "好友"),
            Text(out var version, "", Caption with { Size = 16 }, 900, Palette.Steel).At(0, -250),
            Text(Words.In("Connecting to the portal…", "포털에 연결하는 중…", "正在连接门户…"), Caption with { Size = 26 }, 400,
                Palette.Cream).At(-245, 40),
            offline.At(-245, 10),
            new Node("Left", lobbyPanel, roomPanel, input).At(-245, 0),
            FriendList(out var friends, out var window).At(245, 0),
            Button("Close", Words.In("Close", "닫기", "关闭"), () => Online.CloseOnline(), size: new(180, 54)).At(0, -205),
            Button("Exit", Words.In("Exit", "종료", "退出"), () => Online.ExitBox(1), size: new(150, 54)).At(-380, -205));
        var online = new Node("OnlineCard", Dimmer(), card).Hidden();
        var invitation = Invitation(out var label, out var accept, out var decline).Hidden();
        var rays = new CanvasGroup();
        var layer = new Node("CanvasUIImage", new Canvas { SortingOrder = 30 }, rays, online, invitation).Hidden();
        var toasts = new[] { new Node("Toast").At(0, 308), new Node("InviteToast").At(0, -300) };
        // In a match the toast stands clear of the scoreboard's line, above the field.
        var inMatch = new Node(nameof(MultiDemoManager.UIPosTrans)).At(0, 308);
        var voice = new VoiceConnectAndJoin();
        var manager = new MultiDemoManager
        {
            ToastTrans = toasts, UIPosTrans = inMatch, connectAndJoin = voice, CanvasUIImage = layer, CanvasRays = rays,
            OnlineCard = online, lobbyPanel = lobbyPanel, roomPanel = roomPanel, roomContent = lobbyPanel["Rooms"],
            onlineFriendsContent = friends, createRoomInputPanel = input, createRoomButton = createRoom,
            onlineFriendsPrefab = new Template(FriendRow), createRoomInputfield = field, versionText = version,
            roomNameText = roomName, inviteRoomPanel = invitation, inviteRoomLabel = label, inviteAccept = accept,
            inviteDecline = decline, friendsWindow = window, offlineNotice = offline,
        };
        return new Node(nameof(MultiDemoManager), layer, new Node("ToastTrans", toasts), inMatch, new StopUI(), voice, manager,
            new DontScrollerCtrl());
    }

    /// <summary>Before a room: make one that a friend can be invited into, or take a seat in someone's.</summary>
    static Node LobbyPanel(out Node createRoom)
    {
        createRoom = Button("CreateRoom", Words.In("Make a room", "방 만들기", "创建房间"), () => Online.OnCreateRoom(), isDefault: true,
            size: Wide).At(0, -10);
        return new Node("LobbyPanel", Plate(440, 400, Palette.Navy, 20).At(0, 10),
            Text(Words.In("Make a room, then invite a friend", "방을 만들고 접속 중인", "创建房间，然后邀请"), Caption with { Size = 24 },
                420, Palette.Cream).At(0, 130),
            Text(Words.In("who is online in this game.", "친구를 초대하세요.", "在线的好友。"), Caption with { Size = 24 }, 420,
                Palette.Cream).At(0, 98),
            createRoom,
            Text(Words.In("Or play whoever is waiting.", "또는 기다리는 상대와 대전하세요.", "或者与正在等待的人对战。"),
                Caption, 420, Palette.Steel).At(0, -70),
            Button("RandomRoom", Words.In("Any room", "아무 방", "随机房间"), () => Online.OnOpenGameRoom(), size: Wide).At(0, -120),
            new Node("Rooms"));
    }

    /// <summary>In a room: its name, and the way out; the friends beside it have their invite buttons now.</summary>
    static Node RoomPanel(out Label roomName) => new Node("RoomPanel", Plate(440, 400, Palette.Navy, 20).At(0, 10),
        Text(Words.In("Your room", "내 방", "你的房间"), Caption with { Size = 24 }, 420, Palette.Steel).At(0, 150),
        Text(out roomName, "", Figure with { Size = 36 }, 420, Palette.Gold).At(0, 105),
        Text(Words.In("Invite a friend from the list.", "목록에서 친구를 초대하세요.", "从列表中邀请好友。"), Caption with { Size = 24 },
            420, Palette.Cream).At(0, 30),
        Text(Words.In("The match starts when they come.", "친구가 오면 경기가 시작됩니다.", "好友加入后比赛开始。"), Caption, 420,
            Palette.Steel).At(0, -10),
        Button("Leave", Words.In("Leave the room", "방 나가기", "离开房间"), () => Online.OnRoomExit(), size: Wide).At(0, -120));

    /// <summary>The friends, those online in this game first; it scrolls when they are many.</summary>
    static Node FriendList(out Node friends, out ScrollView window)
    {
        friends = new Node("Friends");
        window = new ScrollView { Size = new(440, 330), Content = friends };
        return new Node("FriendList", Plate(440, 400, Palette.Navy, 20).At(0, 10),
            Text(Words.In("Friends", "친구", "好友"), Caption with { Size = 24 }, 420, Palette.Steel).At(0, 185),
            new Node("List", window, friends).At(0, -5));
    }

    /// <summary>The room's name, typed, and whether it is open to anyone or kept for friends.</summary>
    static Node InputPanel(out InputField field)
    {
        var face = new Image { Texture = Skins.Round, CornerSize = 16, Size = new(420, 60), Color = Palette.Cream, BlocksPointer = true };
        var typed = Text(out var label, "", Caption with { Size = 28 }, 400, Palette.Navy);
        field = new InputField
        {
            Label = label, Face = face, MostCharacters = 20, Colors = new(Palette.Cream, Color.White,
            Palette.Steel, Palette.Steel)
        };
        return new Node("CreateRoomInput", Plate(660, 400, Palette.Navy, 20).At(0, 10),
            Text(Words.In("Name the room", "방 이름을 입력하세요", "输入房间名称"), Caption with { Size = 26 }, 600, Palette.Cream).At(0, 150),
            new Node("Field", new Node("Face", face, typed), field).At(0, 80),
            Button("Create", Words.In("Open room", "공개 방", "公开房间"), () => Online.OnCreateRoomButton(), size: Wide).At(-130, -10),
            Button("FriendRoom", Words.In("Friends only", "친구 전용", "仅限好友"), () => Online.OnFriendGameRoom(), isDefault: true,
                size: Wide).At(130, -10),
            Button("Cancel", Words.In("Cancel", "취소", "取消"), () => Online.OnCreateRoomCancelButton(), size: new(180, 54)).At(0, -90));
    }

    /// <summary>A friend: the name, the invite button for one who is online in this game, and a mark for any other.</summary>
    static Node FriendRow()
    {
        var invite = new ButtonAction();
        return new Node("FriendRow", new Image { Texture = Skins.Round, CornerSize = 16, Size = new(420, 50), Color = Palette.Blue.WithAlpha(0.3f) },
            Text("", Caption with { Size = 24, Align = Align.Left }, 250).At(-75, 0),
            Button("Invite", Words.In("Invite", "초대", "邀请"), invite.Click, isDefault: true, size: new(130, 42), hovered: HoldList)
                .With(invite).At(135, 0),
            Text(Words.In("Offline", "오프라인", "离线"), Caption with { Size = 20 }, 130, Palette.Steel).At(135, 0));
    }

    /// <summary>While the pointer is on a friend's button the list holds still, so that the press lands on that friend.</summary>
    static void HoldList(bool over)
    {
        var scroller = Online.Node.Get<DontScrollerCtrl>();
        if (over) scroller.DontScroller();
        else scroller.DoScroller();
    }

    static Node Invitation(out Label label, out ButtonAction accept, out ButtonAction decline)
    {
        var (yes, no) = (new ButtonAction(), new ButtonAction());
        (accept, decline) = (yes, no);
        var card = Card(560, 320, out _, Words.In("Invitation", "초대", "邀请"),
            new Node("Label", label = new Label { Text = "", Style = Caption with { Size = 30 }, Size = new(500, 90), Color = Palette.Cream })
                .At(0, 40),
            Button("Accept", Words.In("Accept", "수락", "接受"), yes.Click, isDefault: true, size: new(200, 62)).With(yes).At(-115, -80),
            Button("Decline", Words.In("Decline", "거절", "拒绝"), no.Click, size: new(200, 62)).With(no).At(115, -80));
        return new Node("InviteRoomPanel", Dimmer(), card);
    }
}
