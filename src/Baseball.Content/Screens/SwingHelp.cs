using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// Shows a first-time batter when to swing. It goes with his first swing. It sits low on the right, beside the plate and clear
/// of the ball's way from the pitcher's hand to the catcher, so it never hides the ball that it tells him to watch.
/// </summary>
static class SwingHelp
{
    const float Width = 440, Height = 104;

    /// <summary>Its middle, from the screen's lower right corner.</summary>
    static readonly Vector2 FromCorner = new(-Width / 2 - 24, Height / 2 + 150);

    public static Node Build() => new Node(
        "HelpUI_Swing",
        new ScreenAnchor(1, -1),
        new Node(
            "Panel",
            Plate(Width, Height, Palette.Navy.WithAlpha(0.85f)),
            Text(
                Words.In(
                    "Click, or press Space, as the ball reaches the plate",
                    "공이 홈 플레이트에 올 때 클릭하거나 스페이스를 누르세요",
                    "球到本垒时点击或按空格键"),
                Caption with { Size = 20 }, Width - 30).At(0, 20),
            Text(Words.In("Too early or too late, and it goes foul or misses", "너무 빠르거나 늦으면 파울이나 헛스윙", "太早或太晚会界外或挥空"),
                Caption with { Size = 17 }, Width - 30, Palette.Steel).At(0, -20)).At(FromCorner.X, FromCorner.Y)).Hidden();
}
