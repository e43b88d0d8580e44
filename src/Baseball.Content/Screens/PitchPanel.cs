using Baseball.Game.Match;
using Baseball.Game.Match.Count;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The pitcher's panel: a button for each kind, saying what it does, and then the ball to drag and let go.</summary>
static class PitchPanel
{
    public sealed record Links(Node Panel, Node FireballButton, Node Help, Node Ball, Node Fireball, Node Trail);

    /// <summary>The kinds by their number, with what a newcomer needs to know of each.</summary>
    static readonly (int Kind, string Name, string What)[] Kinds =
    [
        (0, Words.In("Fastball", "직구", "直球"), Words.In("Straight and quick", "곧고 빠르다", "又直又快")),
        (2, Words.In("Slider", "슬라이더", "滑球"), Words.In("Breaks to the right", "오른쪽으로 휜다", "向右拐")),
        (4, Words.In("Curve", "커브", "曲球"), Words.In("Breaks to the left", "왼쪽으로 휜다", "向左拐")),
        (1, Words.In("Drop", "낙차구", "下坠球"), Words.In("Dives low: a ball, but tempting", "낮게 떨어지는 유인구", "低坠诱打球")),
        (3, Words.In("Surprise", "기습구", "奇袭球"), Words.In("Straight; never expected", "타자가 노리지 않는다", "打者从不预判")),
    ];

    public static Links Build(Func<BaseballSingle> controller)
    {
        var buttons = Kinds.Select((kind, i) => KindButton(kind.Name, kind.What, () => controller().BallReady(kind.Kind)).At(-440 + 176 * i, 0));
        var fire = KindButton(
            Words.In("Fireball", "파이어볼", "火球"), Words.In("Fastest; three a half", "가장 빠름, 반이닝 3개", "最快，每半局三个"),
            () => controller().BallReady(PointerPitch.Fireball), isFireball: true).At(440, 0);
        var panel = new Node("ThrowUI", new ScreenAnchor(0, -1)).With(new Node("Kinds", [.. buttons, fire]).At(0, 90)).Hidden();
        return new Links(panel, fire, Help(), Ball("UIBall", Palette.Cream), Ball("UIBall_Fire", Palette.Orange), Trail());
    }

    static Node KindButton(string name, string what, Action chosen, bool isFireball = false) => new(
        name,
        Button("Kind", name, chosen, isDefault: isFireball, size: new(166, 62)),
        Text(what, Caption with { Size = 15 }, 166, Palette.Cream).At(0, -48));

    static Node Help() => new Node(
        "HelpUI_Throw",
        new ScreenAnchor(0, -1),
        Plate(760, 90, Palette.Navy.WithAlpha(0.85f)).At(0, 230),
        Text(Words.In(
                "Choose a pitch below, then drag across the screen and let go to throw",
                "아래에서 구종을 고르고 화면을 끌었다 놓아 던지세요",
                "在下方选择球种，然后拖动屏幕并松开即可投球"),
            Caption with { Size = 24 }, 720).At(0, 246),
        Text(Words.In(
                "Drag straight up for the middle of the plate, or to a side to aim there",
                "곧게 위로 끌면 한가운데, 옆으로 끌면 그쪽을 노립니다",
                "向上直拖瞄准中间，向两侧拖则瞄准两侧"),
            Caption with { Size = 19 }, 720, Palette.Steel).At(0, 212)).Hidden();

    static Node Ball(string name, Color color) => new Node(
        name,
        new ScreenAnchor(0, -1),
        new Node("Ball", new Image { Texture = Skins.Round, Size = new(110), Color = color }).At(0, 150),
        Text(Words.In("Drag and let go", "끌었다 놓기", "拖动并松开"), Caption with { Size = 22 }, 300).At(0, 70)).Hidden();

    static Node Trail() => new Node(
        "TouchTrail", new ScreenAnchor(0, -1), Text(Words.In("Let go to throw", "놓으면 던집니다", "松开即投球"), Caption with { Size = 20 }, 300, Palette.Gold).At(0, 305)).Hidden();
}
