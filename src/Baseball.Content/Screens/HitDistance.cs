using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The distance of the ball in play, counting up as it flies, with the bonus ring's multiplier beside it.</summary>
static class HitDistance
{
    const float DigitWidth = 62;

    static readonly TextStyle Digit = Headline with { Size = 96 };

    /// <param name="parts">The ones, tens, hundreds and thousands digit, the multiplier and the unit.</param>
    public static Node Build(out Label[] parts)
    {
        parts = new Label[6];
        var node = new Node("FeetScore", new ScreenAnchor(0, 1), new Node("Target0").At(0, -190));
        for (int i = 0; i < 4; i++) node.With(Part(out parts[i], "0", Digit, Palette.Gold).At(DigitWidth * (1 - i), -190));
        node.With(Part(out parts[4], " x 2", Headline with { Size = 56 }, Palette.Orange).At(260, -180));
        node.With(Part(out parts[5], "m", Headline with { Size = 56 }, Color.White).At(DigitWidth * 2 - 6, -206));
        return node;
    }

    static Node Part(out Label label, string text, TextStyle style, Color color) =>
        Text(out label, text, style, style.Size * 1.4f, color).Hidden();
}
