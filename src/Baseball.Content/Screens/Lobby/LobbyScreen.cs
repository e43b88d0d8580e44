using Baseball.Content.Rooms;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Bats;
using Baseball.Game.Match;
using Baseball.Game.Online.Cloud;
using Baseball.Platform.Animation;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens.Lobby;

/// <summary>The lobby's panels on the screen, its rack of bats before the eye and the bat in the player's hand.</summary>
public static class LobbyScreen
{
    public static Node Build(Node eye)
    {
        var words = new LobbyWords();
        var offline = LobbyOnline.Offline();
        var levels = LobbyMenus.Levels(out var levelTitle, out var levelButtons, out var mode);
        var main = LobbyMenus.Main(words, mode, out var menu, out var help).With(Portal.OnlineLobby.Opener());
        var friendWait = LobbyOnline.FriendWait(out var friendPanel, out var roomCode, out var roomName, out var friendOffline);
        // Each panel with the animator's triggers that show it; the first is shown when the lobby opens.
        (Node Panel, string[] Triggers)[] panels =
        [
            (main, ["Return", "ReturnMulti"]),
            (levels, ["ClassSelect"]),
            (LobbyOnline.Multi(words, offline, out var full, out var records, out var room), ["MultiSelect", "ReturnFriendMulti", "ServerClose"]),
            (LobbyOnline.Keypad(words, out var places), ["FriendCode"]),
            (friendWait, ["FriendMultiSelect"]),
            (LobbyOnline.Server(words, out var regions), ["ServerOpen"]),
            (BatsBar(), ["RacketOpen"]),
            (LobbyAwards.Build(out var awards), ["Achievements"]),
        ];
        SelectRacketCtrl rack = null!;
        var hand = Hand(eye, out var grip);
        var rackNode = BatRackView.Build(() => rack, grip, out rack)
            .At(Ahead(eye, new(0, -BatRackView.Drop, BatRackView.Distance))).Turned(eye.LocalRotation);
        var settings = new SettingsPanel(words).Build();
        var netDisconnect = RoomParts.NetDisconnect();
        var settingFault = SettingFault();
        return new Node(
            "Lobby",
            // First, so that the slot and the bat record are cleared before the rack and the room manager read them.
            new JIPManager { lobby = true },
            new Node("Canvas", new Canvas(), awards, records).With(panels.Select(entry => Faded(entry.Panel))).With(netDisconnect, settingFault),
            rackNode,
            hand[0],
            hand[1],
            new Node("Settings", new Canvas { SortingOrder = 1 }, settings),
            new Animator(LobbyGraph.Build([.. panels.Select(entry => (entry.Panel.Name, entry.Triggers))], () =>
            {
                rack.InitUserData();
                rack.SetLockStage();
            }))
            { UsesRealTime = true },
            new NetworkView { ViewId = RoomParts.LobbyView }.As(out var view),
            new CloudNetworkManager { text_Connect = room.Connect },
            new LobbyMainUIManager
            {
                Nickname_My = room.MyName, Nickname_You = room.YourName, image_My = room.MyPicture, image_You = room.YourPicture,
                text_Region = room.Region, text_Count = room.Count, pView = view, ob_NetDisconnect = netDisconnect,
                ob_SettingFault = settingFault,
                text_Local = words.InTableOrder(), button_Level = levelButtons, MenuUI = menu, SingleModeTilteText = levelTitle,
                ob_FriendPW = friendPanel, RoomPassWord = roomCode, ob_Offline = [offline, friendOffline], text_PasswardTitle = roomName,
                button_Region = regions, text_Password = places, ob_FullInfo = full, TextObjs = help, gDB = records,
            });
    }

    /// <summary>Beside the main menu, clear of the lost connection's notice, which may come with it.</summary>
    static Node SettingFault() => new Node("SettingFault", Plate(660, 120, Palette.Red.WithAlpha(0.92f), 20), Text(
        Words.In("Your settings could not be read. The defaults are in use, and the file is kept until you apply new settings.",
            "설정을 읽을 수 없습니다. 기본 설정을 사용하며, 새 설정을 적용할 때까지 파일은 그대로 둡니다.",
            "无法读取您的设置。现使用默认设置，在您应用新设置之前文件保持不变。"),
        Caption with { Size = 28 }, 600)).At(265, 215).Hidden();

    /// <summary>Hidden, with the group through which the animator fades it in.</summary>
    static Node Faded(Node panel)
    {
        if (panel.TryGet<CanvasGroup>() is null) panel.Add(new CanvasGroup());
        return panel.Hidden();
    }

    /// <summary>The bat in hand, low at the right of the view.</summary>
    /// <summary>Lower right, as a batter holds it at rest, and following the hand about.</summary>
    static Node[] Hand(Node eye, out Node grip) => Scenes.RigFollowers.HeldBat(
        eye, new(1.05f, -0.8f, 2.4f), Rotations.Euler(-20, -30, -25), Props.Bats.BatRack.Templates[0].Instantiate(), out grip);

    static Vector3 Ahead(Node eye, Vector3 offset) => eye.LocalPosition + Vector3.Transform(offset, eye.LocalRotation);

    static Node BatsBar() => new(
        "Bats",
        new Node("Foot", new ScreenAnchor(0, -1), LobbyMenus.Back("Return").At(0, 56)),
        new Node("Top", new ScreenAnchor(0, 1), Plate(760, 56, Palette.Navy.WithAlpha(0.8f), 22).At(0, -40), Text(
            Words.In("Point at a bat, and press to take it.", "배트를 가리키고 눌러서 고르세요.", "指向球棒，按下即可选择。"),
            Caption with { Size = 26 }, 700, Palette.Cream).At(0, -40)));
}
