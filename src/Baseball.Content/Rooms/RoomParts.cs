using Baseball.Content.Effects;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Content.Screens;
using Baseball.Game.Field.Ball;
using Baseball.Game.Online.Cloud;
using Baseball.Game.State;
using Baseball.Platform.Physics;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Rooms;

/// <summary>What a match between two players in a room adds to the scenes: the transport, the avatar, the replica and the signs.</summary>
public static class RoomParts
{
    /// <summary>The ids of the scenes' own views: the same on both machines, and never the same in two scenes.</summary>
    public const int LobbyView = 1, MatchView = 2, RoomView = 3, TestCloudView = 4, SendView = 5;

    const string Head = PlayerRig.Path + "/Tilt/Camera", Hand = PlayerRig.Path + "/Tilt/RightHand";

    /// <summary>Each player's avatar in the room; it streams his head and hand to the other.</summary>
    public static Template Avatar { get; } = new(() => new Node(
        "Test_PF",
        new NetworkView(),
        new CloudPlayerData
        {
            headPath = Head, rightPath = Hand,
            batterHeadPath = Batter + Figures.Cast.HeadPath,
            batterRightPath = Batter + Figures.Cast.GripPath(CsGameData.instance._leftHand ? Figures.Side.Left : Figures.Side.Right),
        }));

    /// <summary>The player's own batter figure in the match scene.</summary>
    const string Batter = "GameSetting/PlayerOffense/Batter/";

    public static void AddTo(ResourceLibrary resources)
    {
        resources.Add(CloudPfCreate.AvatarTemplate, () => Avatar);
        TestRigs.AddTo(resources);
    }

    /// <summary>The match's messages, the handshake after each load, and the end of the match when the room breaks up.</summary>
    /// <param name="inRoom">The scene is loaded for a match in a room, which opens behind black until both avatars are made.</param>
    public static Node Transport(bool inRoom)
    {
        var rpc = new RPCManager();
        return new Node(
            nameof(RPCManager), new NetworkView { ViewId = MatchView }, rpc, new CloudPfCreate { gRPC = rpc }, new NetInGameManager(),
            OnlyIn(inRoom, Waiting()));
    }

    /// <summary>The black before the player's eyes, which his own avatar lifts once the match is set up.</summary>
    public static Node ViewVeil(bool inRoom) => OnlyIn(inRoom, Veils.Pane(CloudPlayerData.ViewVeil.Split('/')[^1], alpha: 1));

    static Node OnlyIn(bool inRoom, Node part) => inRoom ? part : part.Hidden();

    /// <summary>Said over the black while the two games set the match up.</summary>
    static Node Waiting() => new Node(
        CloudPlayerData.Waiting.Split('/')[^1], new Canvas { SortingOrder = 20 },
        Text(Words.In("Meeting the other player…", "상대 선수를 기다리는 중…", "正在等待对手…"), Caption with { Size = 30 }, 700));

    /// <summary>The pitcher's own slowed pitch: moved along its path by code, until it bounces.</summary>
    public static Node Replica()
    {
        var ball = Balls.Build("MultiBallSlow");
        ball.Tag = "";
        ball.Get<Body>().UseGravity = false;
        ball.Get<SphereCollider>().Enabled = false;
        var trail = new Node("Trail", BallEffects.NormalTrail(width: 0.35f));
        ball.With(trail).Add(new TrackSlow { Mat = Balls.Mat, Trail = trail });
        ball.IsActive = false;
        return ball.At(0, 10, 0);
    }

    /// <summary>The note that the other player has left, at the top of the screen, above the result's verdict.</summary>
    public static Node DisconnectLog() => new Node(
        "DisconnectCanvas", new Canvas { SortingOrder = 30 },
        new Node("Top", new ScreenAnchor(0, 1), new Node("DisconnectLog", Plate(640, 64, Palette.Red.WithAlpha(0.9f), 20),
            Text(Words.In("The other player has left the match.", "상대가 경기를 떠났습니다.", "对手已离开比赛。"), Caption with { Size = 26 }, 600))
            .At(0, -56).Hidden()));

    /// <summary>The seconds that the other player has left to come back, over the match, which stands still meanwhile.</summary>
    public static Node FocusPopup() => new Node(
        "FocusPopupCanvas", new Canvas { SortingOrder = 30 },
        new Node("FocusPopupUI", Plate(640, 130, Palette.Navy.WithAlpha(0.9f), 20),
            Text(Words.In("The other player is away.", "상대가 자리를 비웠습니다.", "对手暂时离开了。"), Caption with { Size = 26 }, 600).At(0, 28),
            Text("20", Caption with { Size = 40 }, 200, Palette.Gold).At(0, -28)).Hidden());

    /// <summary>The lobby's word that the last match ended with the loss of this player's connection.</summary>
    public static Node NetDisconnect() => new Node("NetDisconnect", Plate(640, 64, Palette.Red.WithAlpha(0.9f), 20),
        Text(Words.In("The network connection was lost.", "네트워크 연결이 해제 되었습니다.", "网络连接已断开。"), Caption with { Size = 26 }, 600))
        .At(0, 260).Hidden();

    /// <summary>A red sign in the corner while the other player hears this one's microphone.</summary>
    public static Node MicrophoneSign()
    {
        var sign = new Node("Live", new Image { Texture = Skins.Round, Size = new(26), Color = Palette.Red },
            Text(Words.In("Mic on", "마이크 켜짐", "麦克风开"), Caption with { Size = 20, Align = Align.Left }, 160).At(96, 0)).At(-40, 0);
        return new Node("Microphone", new Canvas { SortingOrder = 40 },
            new Node("Corner", new ScreenAnchor(1, 1), sign.At(-170, -80)), new MicrophoneSign { Sign = sign });
    }
}
