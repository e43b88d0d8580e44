using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The game's name over the ballpark, and the way in.</summary>
static class TitleScreen
{
    public static Node Build(Action start) => new(
        "TitleScreen",
        new Canvas(),
        new Node("Foot", new ScreenAnchor(0, -1), new Node("Shade", new Image
        {
            Texture = Skins.Shade, Size = new(6000, 200), Color = Palette.Navy.WithAlpha(0.4f),
        }).At(0, 100)),
        Popping("Logo", new Image { Texture = Gilding.Logo, Size = new(800, 260) }).At(0, 195).Turned(0, 0, 4),
        Button("Start", Words.In("Play ball", "플레이 볼", "开始比赛"), start, isDefault: true, size: new(340, 78)).At(0, -180),
        Button("Exit", Words.In("Exit", "종료", "退出"), Engine.Current.Quit, size: new(220, 56)).At(0, -268));
}
