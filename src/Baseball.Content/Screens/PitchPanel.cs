/*
 * Builds the separate pieces a pitcher sees: the row of kinds, the help, two balls to drag, the
 * release hint and the hand controller's help. Pressing a kind passes its number to the
 * controller's BallReady. The pieces have their own screen anchors and start hidden, and Links
 * hands them out so that the rules can show them one by one.
 */
using Baseball.Game.State;
using Baseball.Game.Match;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The pitcher's panel: a button for each kind, saying what it does, and then the ball to drag and let go.</summary>
static class PitchPanel
{
    /// <param name="HandHelp">How to pitch with the hand controller, which is offered instead of the panel when there is one.</param>
    public sealed record Links(Node Panel, Node FireballButton, Node Help, Node Ball, Node Fireball, Node Trail, Node HandHelp);

    public static Links Build(Func<BaseballSingle> controller)
    {
        // Places are counted after the fireball is filtered out, so it leaves no gap. Five
        // ordinary kinds stand at -440, -264, -88, 88 and 264, and the fireball takes the next
        // step, 440; a sixth ordinary kind would land on top of it. The query is lazy and makes
        // new buttons on each pass, so it is spread into the panel just once.
        var buttons = PitchKinds.Player.Where(kind => !kind.IsFireball)
            .Select((kind, i) => KindButton(kind, controller).At(-440 + 176 * i, 0));
        var fire = KindButton(PitchKinds.FireballKind, controller).At(440, 0);
        var panel = new Node("ThrowUI", new ScreenAnchor(0, -1)).With(new Node("Kinds", [.. buttons, fire]).At(0, 90)).Hidden();
        return new Links(panel, fire, Help(), Ball("UIBall", Palette.Cream), Ball("UIBall_Fire", Palette.Orange), Trail(), HandHelp());
    }

    /// <summary>
    /// BallReady gets the kind's own number, not its place in the row, so reordering the row leaves
    /// the pitches unchanged. The buttons are 166 wide on steps of 176, which leaves 10 between
    /// neighbours.
    /// </summary>
    static Node KindButton(PitchKinds.PlayerKind kind, Func<BaseballSingle> controller) => new(
        kind.Id,
        Button("Kind", Words.In(kind.Name), () => controller().BallReady(kind.Number), isDefault: kind.IsFireball, size: new(166, 62)),
        Text(Words.In(kind.What), Caption with { Size = 15 }, 166, Palette.Cream).At(0, -48));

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

    /// <summary>
    /// The ball covers heights 95 to 205, which overlaps both the kinds' buttons (59 to 121) and
    /// the help's plate (from 185), so showing them together would stack them.
    /// </summary>
    static Node Ball(string name, Color color) => new Node(
        name,
        new ScreenAnchor(0, -1),
        new Node("Ball", new Image { Texture = Skins.Round, Size = new(110), Color = color }).At(0, 150),
        Text(Words.In("Drag and let go", "끌었다 놓기", "拖动并松开"), Caption with { Size = 22 }, 300).At(0, 70)).Hidden();

    static Node Trail() => new Node(
        "TouchTrail", new ScreenAnchor(0, -1), Text(Words.In("Let go to throw", "놓으면 던집니다", "松开即投球"), Caption with { Size = 20 }, 300, Palette.Gold).At(0, 305)).Hidden();

    /// <summary>Beside the count board, under the menu's button.</summary>
    static Node HandHelp() => new Node(
        "HelpUI_Hand",
        new ScreenAnchor(0, 1),
        Plate(740, 112, Palette.Navy.WithAlpha(0.85f)).At(HandHelpX, -70),
        Text(Words.In(
                "Put your hand on a pitch and hold the trigger to take it",
                "손을 구종 위에 대고 트리거를 눌러 잡으세요",
                "把手放在球种上，按住扳机拿起它"),
            Caption with { Size = 24 }, 710).At(HandHelpX, -40),
        Text(Words.In(
                "Swing and let go to throw: a faster swing throws faster, and a swing to a side aims there",
                "휘두르고 놓으면 던집니다: 빠르게 휘두를수록 빠르고, 옆으로 휘두르면 그쪽을 노립니다",
                "挥动并松开即投球：挥得越快球越快，向一侧挥则瞄准那一侧"),
            Caption with { Size = 17 }, 710, Palette.Steel).At(HandHelpX, -72),
        Text(Words.In(
                "Hand: mouse or left stick  ·  Trigger: left button, Space or RT",
                "손: 마우스 또는 왼쪽 스틱  ·  트리거: 왼쪽 버튼, 스페이스 또는 RT",
                "手：鼠标或左摇杆  ·  扳机：左键、空格或 RT"),
            Caption with { Size = 18 }, 710, Palette.Gold).At(HandHelpX, -100)).Hidden();

    /// <summary>
    /// Shifts the plate and its three lines together; the plate then spans -270 to 470 from the
    /// screen's middle.
    /// </summary>
    const float HandHelpX = 100;
}
