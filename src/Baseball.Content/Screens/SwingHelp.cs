using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>Shows a first-time batter when to swing. It goes with his first swing.</summary>
static class SwingHelp
{
    public static Node Build() => new Node(
        "HelpUI_Swing",
        new ScreenAnchor(0, -1),
        Plate(620, 96, Palette.Navy.WithAlpha(0.85f)).At(0, 110),
        Text(
            Words.In(
                "Click, or press Space, as the ball reaches the plate",
                "공이 홈 플레이트에 올 때 클릭하거나 스페이스를 누르세요",
                "球到本垒时点击或按空格键"),
            Caption with { Size = 26 }, 580).At(0, 128),
        Text(Words.In("Too early or too late, and it goes foul or misses", "너무 빠르거나 늦으면 파울이나 헛스윙", "太早或太晚会界外或挥空"),
            Caption with { Size = 20 }, 580, Palette.Steel).At(0, 92)).Hidden();
}
