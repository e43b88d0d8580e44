using Baseball.Game.Lobby;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The game's name over the ballpark, and the way in.</summary>
static class TitleScreen
{
    public static Node Build(Action start)
    {
        var canvas = new Canvas();
        return new(
            "TitleScreen",
            canvas,
            Trail(canvas, out var sparkles),
            new Node("Foot", new ScreenAnchor(0, -1), new Node("Shade", new Image
            {
                Texture = Skins.Shade, Size = new(6000, 200), Color = Palette.Navy.WithAlpha(0.4f),
            }).At(0, 100)),
            Popping("Logo", new Image { Texture = Gilding.Logo, Size = new(800, 260) }).At(0, 195).Turned(0, 0, 4),
            Modes().At(0, -88),
            Button("Start", Words.In("Play ball", "플레이 볼", "开始比赛"), start, isDefault: true, size: new(340, 78)).At(0, -180),
            Button("Exit", Words.In("Exit", "종료", "退出"), Engine.Current.Quit, size: new(220, 56)).At(0, -268),
            sparkles);
    }

    /// <summary>
    /// A press and a drag on the open screen, behind everything else, leave a trail of gold sparkles, which show over it all.
    /// </summary>
    static Node Trail(Canvas canvas, out Node sparkles)
    {
        var tip = new Node("Tip", new CanvasSparkles { texture = Skins.Round, color = Palette.Gold });
        sparkles = new Node("Sparkles", tip);
        var trail = new TrailInputModule { canvas = canvas, trailObject = tip, particleSystem = tip.Get<CanvasSparkles>() };
        var area = new PointerArea { Pressed = trail.OnPointerDown, Dragged = trail.OnDrag, Released = trail.OnPointerUp };
        return new Node("Trail", new Image { Size = new(6000), Color = Color.Clear, BlocksPointer = true }, area, trail);
    }

    /// <summary>The three ways to play that wait beyond the title, named in the system's language.</summary>
    static Node Modes()
    {
        const float Apart = 250;
        var style = Caption with { Size = 28 };
        return new Node("Modes", Plate(3 * Apart + 40, 52, Palette.Navy.WithAlpha(0.8f), 24),
            Text(out var alone, "", style, Apart - 20, Palette.Cream).At(-Apart, 0),
            Text(out var world, "", style, Apart - 20, Palette.Cream),
            Text(out var friend, "", style, Apart - 20, Palette.Cream).At(Apart, 0),
            new LanguageCtrl_Mul { alone = alone, world = world, friend = friend });
    }
}
