using Baseball.Game.Lobby;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The seconds before a two-player match, in gilded digits over three lamps that light one after another.</summary>
static class Countdown
{
    static readonly Vector2 DigitSize = new(36, 48);
    const float LampSize = 22, LampGap = 34;

    /// <summary>The digits stand left of the middle, and the lamps in a row to their right.</summary>
    const float DigitsAt = -50, LampsAt = 30;

    static readonly Texture[] Digits = [.. Enumerable.Range(0, 10).Select(digit => Gilding.Numeral($"{digit}"))];

    public static Node Build(out Time_Ctrl_Mul display)
    {
        Image[] digits = [Digit(), Digit()];
        Image[] lamps = [Lamp(Palette.Orange), Lamp(Palette.Gold), Lamp(Palette.Cream)];
        var node = new Node(
            nameof(Time_Ctrl_Mul),
            new Node("Tens", digits[0]).At(DigitsAt - DigitSize.X / 2, 0).Hidden(),
            new Node("Ones", digits[1]).At(DigitsAt + DigitSize.X / 2, 0),
            Text(out var text, "", Figure, 120).At(DigitsAt, 0).Hidden());
        for (int i = 0; i < lamps.Length; i++)
            node.With(new Node("Lamp" + i, new Image { Texture = Skins.Round, Size = new(LampSize, LampSize), Color = Palette.Navy * 0.6f })
                .At(LampsAt + i * LampGap, 0)
                .With(new Node("On", lamps[i]).Hidden()));
        display = new Time_Ctrl_Mul { isImageText = true, text = text, imageText = digits, lightImage = lamps, numSprite = Digits };
        return node.With(display).Hidden();
    }

    static Image Digit() => new() { Texture = Digits[0], Size = DigitSize };

    static Image Lamp(Color color) => new() { Texture = Skins.Round, Size = new(LampSize, LampSize), Color = color };
}
