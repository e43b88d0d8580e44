using Baseball.Game.Lobby;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;
using static Baseball.Game.Lobby.LobbyTexts;

namespace Baseball.Content.Screens.Lobby;

/// <summary>The panels of a match against another player: the match-up, the room code, the wait for a friend, the server.</summary>
static class LobbyOnline
{
    public const int Regions = 12;

    static readonly Vector2 Wide = new(168, 56);

    static LobbyMainUIManager Lobby => LobbyMainUIManager.GetInstance;

    /// <summary>The notice that stands in for the match-making while the game has no room service.</summary>
    public static Node Offline(bool shown = false)
    {
        var notice = new Node("Offline", Plate(600, 64, Palette.Red.WithAlpha(0.9f), 20),
            Text(Words.In("Can't connect to the room service.", "대전 서버에 연결할 수 없습니다.", "无法连接到对战服务器。"),
                Caption with { Size = 26 }, 570));
        notice.IsActive = shown;
        return notice;
    }

    /// <summary>What the room writes on the match panel: the names, the team pictures, the region and the countdown.</summary>
    public sealed record RoomLabels(Label MyName, Label YourName, Image MyPicture, Image YourPicture, Label Region, Label Count, Label Connect);

    public static Node Multi(LobbyWords words, Node offline, out Node full, out DbData records, out RoomLabels room)
    {
        Label me = null!, other = null!;
        full = new Node("FullInfo", Plate(600, 64, Palette.Orange.WithAlpha(0.95f), 20),
            Text(Words.In("The room is full.", "방이 가득 찼습니다.", "房间已满。"), Caption with { Size = 26 }, 570)).Hidden();
        var card = Card(760, 470, out var title, "",
            Side(words, -190, Rank, Palette.Blue, Words.In("You", "나", "你"), out me, out var myName, out var myPicture),
            Side(words, 190, Rank + 4, Palette.Red, "?", out other, out var yourName, out var yourPicture),
            Text("VS", Headline with { Size = 54 }, 120, Palette.Gold).At(0, 90),
            Text(out var count, "", Headline with { Size = 60 }, 120, Palette.Cream).At(0, 20),
            Text(out var region, "Server", Caption with { Size = 18 }, 200, Palette.Steel).At(285, 205),
            Text(out var connect, "", Caption with { Size = 18 }, 200, Palette.Steel).At(-265, 205),
            offline.At(0, -78), full.At(0, -78),
            words.Button(FriendRoom, "FriendRoom", () => Lobby.ClickAnimButton("FriendCode"), size: Wide).At(-285, -160),
            words.Button(LobbyTexts.Server, "Server", () => Lobby.ClickAnimButton("ServerOpen"), size: Wide).At(-105, -160),
            Widgets.Button("Watch", Words.In("Watch", "관전", "观战"), () => Lobby.ClickAnimButton("ObPlay"), size: Wide)
                .At(75, -160),
            LobbyMenus.Back("ReturnMulti").At(265, -160));
        words.Register(Multiplay, title);
        records = new DbData { MeText = me, OtherText = other };
        room = new RoomLabels(myName, yourName, myPicture, yourPicture, region, count, connect);
        return new Node("Multi", card.At(0, -10));
    }

    public static Node Keypad(LobbyWords words, out Label[] places)
    {
        Label[] code = new Label[4];
        var slots = Enumerable.Range(0, 4).Select(i => new Node("Place", Plate(70, 84, Palette.Cream, 14),
            Text(out code[i], "", Figure with { Size = 54 }, 60, Palette.Navy)).At((i - 1.5f) * 86, 0));
        int[] digits = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];
        var keys = digits.Select((digit, i) => Widgets.Button($"Digit{digit}", $"{digit}", () => Lobby.ClickNumButton(digit),
            size: new(96, 64)).At((i == 9 ? 1 : i % 3) * 110 - 110, 75 - i / 3 * 74));
        var card = Card(560, 560, out _, Words.In("Room code", "방 번호", "房间号"), new Node("Code", slots).At(0, 178),
            new Node("Keys", keys).At(-60, -10),
            words.Button(Erase, "Erase", () => Lobby.ClickNumButton(-1), size: new(150, 64)).At(180, 49),
            words.Button(Enter, "Enter", () => Lobby.ClickAnimButton("FriendMultiSelect"), isDefault: true, size: new(150, 64))
                .At(180, -25),
            LobbyMenus.Back("ReturnFriendMulti", Words.In("Return", "돌아가기", "返回")).At(0, -236));
        places = code;
        return new Node("Keypad", card.At(0, -10));
    }

    public static Node FriendWait(out Node panel, out Node code, out Label roomName, out Node offline)
    {
        code = new Node("RoomCode", Plate(320, 90, Palette.Cream, 18),
            Text(out roomName, "", Figure with { Size = 60 }, 280, Palette.Navy));
        panel = new Node("FriendPW", Text(Words.In("Tell your friend this code.", "친구에게 이 번호를 알려 주세요.", "把这个号码告诉你的朋友。"),
            Caption with { Size = 26 }, 520, Palette.Gold).At(0, 120), code.At(0, 40), (offline = Offline()).At(0, -60));
        var card = Card(
            640, 400, out _, Words.In("Friend match", "친구대전", "朋友大战"), panel, LobbyMenus.Back("ReturnMulti").At(0, -140));
        return new Node("FriendWait", card.At(0, -10));
    }

    /// <summary>The twelve regions and the best one; the best is the fifth choice, as the lobby numbers them.</summary>
    public static Node Server(LobbyWords words, out Button[] regions)
    {
        var buttons = Enumerable.Range(0, Regions + 1).Select(Region).ToArray();
        regions = [.. buttons.Select(button => button.Get<Button>())];
        var card = Card(820, 480, out var title, "", new Node("Regions", buttons),
            words.Button(ServerApply, "Apply", () => Lobby.ClickAnimButton("ServerApply"), isDefault: true, size: new(200, 56))
                .At(-115, -180),
            words.Button(ServerCancel, "Cancel", () => Lobby.ClickAnimButton("ServerClose"), size: new(200, 56)).At(115, -180));
        words.Register(LobbyTexts.Server, title);
        return new Node("Server", card.At(0, -10));

        Node Region(int region)
        {
            int index = region == Regions ? 4 : region < 4 ? region : region + 1;
            var at = region == Regions ? new Vector2(0, -100) : new Vector2(region % 4 * 190 - 285, 150 - region / 4 * 70);
            return words.Button(region == Regions ? BestRegion : FirstRegion + region, $"Region{index}",
                () => Lobby.ClickServerSelectButton(index), size: new(176, 56)).At(at.X, at.Y);
        }
    }

    static Node Side(LobbyWords words, float x, int first, Color color, string name, out Label record, out Label nickname,
        out Image picture) => new Node(
        "Side",
        Plate(300, 210, color.WithAlpha(0.35f), 20),
        Text(out nickname, name, Figure with { Size = 40 }, 220).At(0, 80),
        Text(out record, "", Caption with { Size = 20 }, 260, Palette.Gold).At(0, -88),
        new Node("Record", Enumerable.Range(0, 4).Select(i => new Node("Line",
            words.Text(first + i, Caption with { Size = 22, Align = Align.Left }, 130, Palette.Steel).At(-50, 0),
            Text("-", Caption with { Size = 22 }, 80).At(90, 0)).At(0, 30 - 32 * i))),
        new Node("Picture", picture = new Image { Texture = Skins.Round, Size = new(34), Color = color }).At(-125, 80).Hidden()).At(x, 75);
}
