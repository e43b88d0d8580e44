using Baseball.Game.Lobby;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;
using static Baseball.Game.Lobby.LobbyTexts;

namespace Baseball.Content.Screens.Lobby;

/// <summary>The main menu, and the level panel of the derby and the tournament.</summary>
static class LobbyMenus
{
    static readonly Vector2 MenuButton = new(330, 60), SmallButton = new(160, 52);

    static readonly string[] Help =
    [
        Words.In("Ten pitches a round: hit home runs, and fulfil the missions.", "한 라운드에 열 개의 공: 홈런을 치고 미션을 달성하세요.",
            "每轮十球：打出本垒打，完成任务。"),
        Words.In("Count matches against the computer, level by level.", "컴퓨터와 단계별로 겨루는 경기입니다.", "与电脑逐级比赛。"),
        Words.In("Play someone anywhere in the world.", "전 세계의 상대와 대전합니다.", "与世界各地的玩家对战。"),
        Words.In("Play a friend, with a four-digit room code.", "네 자리 방 번호로 친구와 대전합니다.", "用四位房间号与朋友对战。"),
        Words.In("Choose the bat that you take to the plate.", "타석에 들고 갈 배트를 고르세요.", "选择你上场使用的球棒。"),
        Words.In("Hand, graphics and sound.", "손, 그래픽, 소리.", "手、图形和声音。"),
        Words.In("What you have achieved.", "달성한 업적.", "你获得的成就。"),
        Words.In("Leave the game.", "게임을 종료합니다.", "退出游戏。"),
    ];

    static LobbyMainUIManager Lobby => LobbyMainUIManager.GetInstance;

    /// <param name="mode">The level panel's caption beside its title, which is Korean in every language.</param>
    public static Node Main(LobbyWords words, Label mode, out CanvasGroup group, out Node[] help)
    {
        help = [.. Help.Select(text => new Node("Help", Plate(560, 56, Palette.Navy.WithAlpha(0.85f), 20),
            Text(text, Caption, 530, Palette.Cream)).At(120, -318).Hidden())];
        var card = Card(
            440, 600, out var title, "", words.Text(GameMode, Caption with { Size = 26 }, 380, Palette.Gold).At(0, 238),
            words.Text(Singleplay, Caption, 380, Palette.Steel).At(0, 200),
            words.Button(Derby, "Derby", Choose(0, "ClassSelect", mode, Words.In("Home-run derby", "", "本垒打大赛")),
                isDefault: true, size: MenuButton, hovered: Hint(0)).At(0, 158),
            Widgets.Button("Tournament", Words.In("Tournament", "토너먼트", "锦标赛"),
                Choose(1, "ClassSelectSBO", mode, Words.In("Tournament", "", "锦标赛")), size: MenuButton, hovered: Hint(1)).At(0, 88),
            words.Text(Multiplay, Caption, 380, Palette.Steel).At(0, 40),
            words.Button(World, "World", Pressed(2, () => Lobby.OnOpenGame()), size: MenuButton, hovered: Hint(2)).At(0, -2),
            words.Button(Friend, "Friend", Pressed(3, () => Lobby.OnFriendGame()), size: MenuButton, hovered: Hint(3)).At(0, -72),
            Widgets.Button("Bats", Words.In("Bats", "배트", "球棒"), Command(4, "RacketOpen"), size: SmallButton, hovered: Hint(4))
                .At(-85, -150),
            Widgets.Button("Settings", Words.In("Settings", "설정", "设置"), Command(5, "SettingOpen"), size: SmallButton,
                hovered: Hint(5)).At(85, -150),
            Widgets.Button("Awards", Words.In("Awards", "업적", "成就"), Pressed(6, () => Lobby.Call_ButtonAch()), size: SmallButton,
                hovered: Hint(6)).At(-85, -218),
            Widgets.Button("Exit", Words.In("Exit", "종료", "退出"), Command(7, "GameExit"), size: SmallButton, hovered: Hint(7))
                .At(85, -218));
        words.Register(MainMenu, title);
        return new Node("Main", new CanvasGroup().As(out group), card.At(-360, -10)).With(help);
    }

    public static Node Levels(out Label title, out Button[] levels, out Label mode)
    {
        var caption = Text(out mode, "", Caption with { Size = 26 }, 600, Palette.Gold).At(0, 120);
        Node[] buttons = [.. Enumerable.Range(0, 5).Select(Level)];
        levels = [.. buttons.Select(button => button.Get<Button>())];
        var card = Card(760, 360, out title, "", caption, new Node("Levels", buttons).At(0, 10),
            Back("Return").At(0, -130));
        return new Node("Levels", card.At(0, -20));

        static Node Level(int level) => Widgets.Button(
            $"Level{level}", $"{level + 1}", () => Lobby.ClickSingleStartButton(level), isDefault: level == 0, size: new(116, 116))
            .With(
            Text(Words.In("Level", "단계", "级别"), Caption with { Size = 20 }, 100, Palette.Cream).At(0, -38),
            new Node("Image", Plate(124, 124, Palette.Navy.WithAlpha(0.7f), 24), Padlock().Scaled(0.9f)).Hidden())
            .At((level - 2) * 136, 0).Tagged(LobbyMainUIManager.Unlocked);
    }

    public static Node Back(string command, string? text = null) => Widgets.Button(
        "Back", text ?? Words.In("Back", "뒤로", "返回"), () => Lobby.ClickAnimButton(command), size: new(200, 54));

    public static Node Padlock() => new(
        "Padlock",
        new Node("Shackle", new Image { Texture = Effects.Sprites.Ring, Size = new(64, 64), Color = Palette.Steel }).At(0, 22),
        Plate(60, 46, Palette.Gold, 10).At(0, -4),
        Plate(10, 18, Palette.Navy, 5).At(0, -4));

    static Action Choose(int help, string command, Label mode, string caption) =>
        Command(help, command, () => mode.Text = caption);

    static Action Command(int help, string command, Action? before = null) => Pressed(help, () =>
    {
        before?.Invoke();
        Lobby.ClickAnimButton(command);
    });


    /// <summary>A press closes the button's help for a moment.</summary>
    static Action Pressed(int help, Action then) => () =>
    {
        Lobby.CloseTextUIText_PointerUp(help);
        then();
    };

    static Action<bool> Hint(int help) => on =>
    {
        if (on) Lobby.OpenTextUIText(help);
        else Lobby.CloseTextUIText(help);
    };
}
