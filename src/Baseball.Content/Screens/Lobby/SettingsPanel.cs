using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Settings;
using Baseball.Platform.Animation;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;
using static Baseball.Game.Lobby.LobbyTexts;

namespace Baseball.Content.Screens.Lobby;

/// <summary>The settings panel: a tab for each of its three pages, and "Apply" and "Cancel" below them.</summary>
sealed class SettingsPanel(LobbyWords words)
{
    public static readonly string[] Pages = ["Control", "Video", "Audio"];

    static readonly TextStyle RowStyle = Caption with { Size = 26 }, ChoiceStyle = Caption with { Size = 24 };
    static readonly Vector2 Choice = new(210, 56), Small = new(150, 56);

    readonly Toggle[] control = new Toggle[6], quality = new Toggle[3], volume = new Toggle[3], online = new Toggle[3];
    readonly Slider[] sliders = new Slider[3];
    readonly List<Toggle> hands = [], haptics = [], movings = [], qualities = [];

    static SettingUICtrl Panel => SettingUICtrl.instance!;

    public Node Build()
    {
        Node[] pages = [ControlPage(), VideoPage(), AudioPage()];
        var card = Card(820, 540, out var title, "", Tabs(), new Node("Pages", pages),
            words.Button(Apply, "Apply", () => Panel.CloseUI(isApply: true), isDefault: true, size: new(220, 58)).At(-125, -222),
            words.Button(Cancel, "Cancel", () => Panel.CloseUI(isApply: false), size: new(220, 58)).At(125, -222));
        words.Register(Setting, title);
        return new Node("SettingUI", new Node("Window", new CanvasGroup(), Dimmer(), card).Hidden(),
            new Animator(SettingsGraph.Build()) { UsesRealTime = true }, new SettingUICtrl
            {
                groupGOs = pages, toggle_control = control, toggle_quality = quality, toggle_volume = volume, sliders = sliders,
                CloudToggle = online[0], ViewerToggle = online[1], VIPToggle = online[2],
            });
    }

    Node Tabs() => new("Tabs", new[] { LobbyTexts.Control, Video, LobbyTexts.Audio }.Select((column, page) => words.Button(
        column, $"Tab{page}", () => Panel.SetUIState(page), size: new(220, 54))
        .With(new Node("Marker", Plate(180, 8, Palette.Gold, 4)).At(0, -38).Hidden()).At((page - 1) * 250, 196)));

    Node ControlPage() => Page(0, LobbyTexts.Control + 1,
        Row(words.Text(HandGrip, RowStyle, 200), 80, Option(Left, hands, 0), Option(Right, hands, 1)),
        Row(words.Text(Haptic, RowStyle, 200), 15, Option(On, haptics, 2), Option(Off, haptics, 3)),
        Row(Text(Words.In("Moving", "이동", "移动"), RowStyle, 200), -50,
            Option(Words.In("Auto", "자동", "自动"), movings, 4), Option(Words.In("Manual", "수동", "手动"), movings, 5)),
        Row(Text(Words.In("Online", "온라인", "在线"), RowStyle, 200), -115,
            Switch(Words.In("Room service", "대전 서버", "对战服务器"), 0, () => Panel.SetCloud()),
            Switch(Words.In("Spectator", "관전", "观战"), 1, () => Panel.SetViewer()),
            Switch("VIP", 2, () => Panel.SetVIP())));

    Node VideoPage() => Page(1, Video + 1,
        Row(words.Text(LobbyTexts.Quality, RowStyle, 200), 50, Grade(High, 2), Grade(Medium, 1)),
        Row(new Node("Space"), -20, Grade(Low, 0)));

    Node AudioPage() => Page(2, LobbyTexts.Audio + 1,
        words.Text(Set, ChoiceStyle, 200, Palette.Steel).At(120, 80),
        Channel(Music, 0, 30), Channel(LobbyTexts.Voice, 1, -40), Channel(Effect, 2, -110));

    Node Page(int page, int titleColumn, params SceneElement[] contents) => new Node(Pages[page], new CanvasGroup(),
        words.Text(titleColumn, Figure with { Size = 32 }, 400, Palette.Gold).At(0, 130)).With(contents);

    static Node Row(Node label, float y, params Node[] choices) =>
        new Node("Row", [label.At(-270, 0), .. choices.Select((choice, i) => choice.At(ChoiceX(i, choices.Length), 0))]).At(0, y);

    static float ChoiceX(int choice, int choices) => choices > 2 ? choice * 160 - 80 : choice * 230 - 50;

    Node Option(int column, List<Toggle> group, int index) =>
        Option(words.Text(column, ChoiceStyle, Choice.X - 50), group, index);

    Node Option(string text, List<Toggle> group, int index) => Option(Text(text, ChoiceStyle, Choice.X - 50), group, index);

    Node Option(Node caption, List<Toggle> group, int index) =>
        LobbyControls.Toggle($"Control{index}", caption, Choice, group, _ => Panel.SetControl(index), out control[index]);

    Node Grade(int column, int level) => LobbyControls.Toggle($"Quality{level}", words.Text(column, ChoiceStyle, Choice.X - 50),
        Choice, qualities, on =>
        {
            if (on) Panel.SetQuality(level);
        }, out quality[level]);

    Node Switch(string text, int index, Action changed) => LobbyControls.Toggle(
        $"Online{index}", Text(text, ChoiceStyle with { Size = 20 }, Small.X - 44), Small, group: null, _ => changed(),
        out online[index]);

    // A channel's switch says what it is at, "On" or "Off", as well as showing its mark.
    Node Channel(int column, int channel, float y) => new Node(
        $"Channel{channel}",
        words.Text(column, RowStyle, 200).At(-270, 0),
        LobbyControls.Toggle($"Mute{channel}", Text(out var state, LobbyWords.Of(On), ChoiceStyle, 70), new(120, 56), null,
            on =>
            {
                state.Text = LobbyWords.Of(on ? On : Off);
                Panel.SetMute(channel);
            }, out volume[channel]).At(-100, 0),
        LobbyControls.Slider($"Volume{channel}", 250, _ => Panel.SetVolume(channel), out sliders[channel]).At(100, 0)).At(0, y);
}
