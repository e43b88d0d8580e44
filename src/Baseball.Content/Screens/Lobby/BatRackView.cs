using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Bats;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens.Lobby;

/// <summary>
/// The rack of ten bats that stands before the player's eye in the lobby: a slot for each bat to point at, with its name, and a
/// lock box over each group that the derby has not opened yet.
/// </summary>
static class BatRackView
{
    /// <summary>World units in one of the rack's canvas units.</summary>
    const float CanvasScale = 0.005f;

    /// <summary>How far before the eye the rack stands, and how far its middle lies below the eye's line, in world units.</summary>
    public const float Distance = 3.8f, Drop = 0.1f;

    /// <summary>
    /// A bat place's own unit, in canvas units. The bat rests and lifts by 0.4 of it, which keeps the place's middle, where the
    /// keys look for it, on its own slot.
    /// </summary>
    const float PlaceScale = 90;

    /// <summary>The bats' size in their places, and the middle of a bat along its length.</summary>
    const float BatScale = 2.4f, BatMiddle = 0.83f;

    const float Spacing = 100, BatsY = -30;

    /// <summary>
    /// The boxes stand this much nearer the eye than the bats, in canvas units, so that no bat's head pokes through them.
    /// </summary>
    const float BoxDepth = 60;

    /// <summary>
    /// Nearer the eye, a box would look larger and further from the middle than its group; drawn smaller and nearer the middle
    /// by this share, it covers its group's bats and names exactly as seen from the eye.
    /// </summary>
    const float BoxShare = (Distance - BoxDepth * CanvasScale) / Distance;

    /// <summary>The gap that each box leaves at its group's edge, so that two locked groups side by side read as two.</summary>
    const float BoxInset = 2;

    /// <summary>Every box's caption is fitted to the narrowest box, so that all four read at one size.</summary>
    const float CaptionWidth = 2 * (Spacing - BoxInset) - 24;

    static readonly (int First, int Count, int Level)[] Boxes = [(1, 2, 2), (3, 2, 3), (5, 2, 4), (7, 3, 5)];

    static readonly string[] Names =
    [
        Words.In("Ash", "물푸레", "白蜡木"), Words.In("Comet", "혜성", "彗星"), Words.In("Blaze", "불꽃", "烈焰"),
        Words.In("Shark", "상어", "鲨鱼"), Words.In("Rocket", "로켓", "火箭"), Words.In("Bamboo", "대나무", "竹子"),
        Words.In("Royal", "로열", "皇家"), Words.In("Stone", "바위", "石头"), Words.In("Toy hammer", "장난감 망치", "玩具锤"),
        Words.In("Dynamite", "다이너마이트", "炸药"),
    ];

    public static Node Build(Func<SelectRacketCtrl> rack, Node hand, out SelectRacketCtrl control)
    {
        Node[] unlocked = [.. Boxes.Select(box => Marker("Open", Palette.Green, box))];
        Node[] locked = [.. Boxes.Select(box => Marker("Locked", Palette.Red, box))];
        var title = Text(out var heading, "Bats", Headline with { Size = 56 }, 600).At(0, 250);
        var window = new Node("MainWindow", new Canvas { InWorld = true },
            Plate(1080, 620, Palette.Navy.WithAlpha(0.55f), 40).At(0, 20, 40), title,
            Text(Words.In("Choose a bat", "", "选择球棒"), Caption with { Size = 28 }, 600, Palette.Gold).At(0, 200),
            new Node("RacketList", Enumerable.Range(0, 10).Select(index => Place(index, rack))),
            new Node("Names", Enumerable.Range(0, 10).Select(index => Name(index))),
            new Node("LockBox", Boxes.Select(Box)),
            new Node("Markers", [.. unlocked.Select(node => node.Hidden()), .. locked.Select(node => node.Hidden())]))
            .Scaled(CanvasScale).Hidden();
        control = new SelectRacketCtrl { handRacketTr = hand, UnlockObj = unlocked, lockObj = locked, text_Local = [heading] };
        return new Node("Rack", window, control);
    }

    static float XOf(int index) => (index - 4.5f) * Spacing;

    /// <summary>The bat stands on its handle; its slot lies behind it, and the whole slot hears the pointer.</summary>
    static Node Place(int index, Func<SelectRacketCtrl> rack)
    {
        // A locked place is switched off while the rack is hidden, so it keeps the colour it starts with.
        var locked = Color.Black.WithAlpha(0.3f);
        var slot = new Image
        {
            Texture = Skins.Round, CornerSize = 0.4f, Size = new(2.3f, 1), Color = locked, BlocksPointer = true,
        };
        return new Node($"Place{index}", BatAtRest(index), new Node("Slot", slot).At(BatMiddle, -0.4f, 0.1f), new Button
        {
            Face = slot,
            Colors = new ControlColors(
                Palette.Cream.WithAlpha(0.18f), Palette.Gold.WithAlpha(0.55f), Palette.Orange.WithAlpha(0.7f), locked),
            Entered = () =>
            {
                rack().EnterRacketSelect(index);
                LobbyMainUIManager.GetInstance.PointerEnterSound();
            },
            Exited = () => rack().ExitRacketSelect(),
            Clicked = () =>
            {
                SoundManager_Lobby.GetInstance.ButtonClick();
                rack().SelectRacketChange(index);
            },
        }).At(XOf(index) - 0.4f * PlaceScale, BatsY - BatMiddle * PlaceScale).Turned(0, 0, 90).Scaled(PlaceScale);
    }

    static Node BatAtRest(int index) =>
        Props.Bats.BatRack.Templates[index].Instantiate().At(0, -0.4f).Turned(Rotations.Euler(-90, 0, -90)).Scaled(BatScale);

    static Node Name(int index) =>
        Text(Names[index], Caption with { Size = 22 }, Spacing - 6, Palette.Cream).At(XOf(index), BatsY - 118);

    static Node Box((int First, int Count, int Level) box) => new Node(
        $"Box{box.Level}",
        Plate(box.Count * Spacing - 2 * BoxInset, 270, Palette.Navy.WithAlpha(0.82f), 24),
        LobbyMenus.Padlock().At(0, 40),
        Text(Words.In($"Clear derby level {box.Level - 1}", $"홈런더비 {box.Level - 1}단계 클리어", $"通过本垒打大赛第{box.Level - 1}关"),
            Caption with { Size = 24 }, CaptionWidth, Palette.Gold).At(0, -40))
        .At(new Vector3(AsSeen(new(XOf(box.First) + (box.Count - 1) * Spacing / 2, BatsY)), -BoxDepth)).Scaled(BoxShare);

    /// <summary>Where on a box's plane a point of the rack's plane is seen from the eye.</summary>
    static Vector2 AsSeen(Vector2 onRack)
    {
        var axis = new Vector2(0, Drop / CanvasScale);
        return (onRack + axis) * BoxShare - axis;
    }

    static Node Marker(string name, Color color, (int First, int Count, int Level) box) =>
        new Node(name, Plate(box.Count * Spacing - 30, 10, color, 5)).At(XOf(box.First) + (box.Count - 1) * Spacing / 2, -205);
}
