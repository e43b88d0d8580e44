/*
 * Makes up the look of one spectator. The caller chooses the shirt, and Wearing draws everything
 * else from the caller's dice, so a run of calls on one dice yields a run of different people. The
 * result only holds choices; the portrait turns them into shapes.
 */
namespace Baseball.Content.Ballpark.Crowd;

enum Hairdo { Short, Long, Curly, Bun, Bald, Cap, SunHat }

enum Top { Plain, Hooped, Jersey, Badge }

/// <summary>What one spectator looks like.</summary>
sealed record Fan(Color Skin, Color Hair, Color Shirt, Color Accent, Hairdo Hairdo, Top Top, bool HasGlasses, bool HasBeard)
{
    static readonly Color[] Skins = Paints.Swatches(0xFAD2B0, 0xF2BE96, 0xE5A878, 0xC68655, 0x9A6240, 0x77482E);
    static readonly Color[] Hairs = Paints.Swatches(0x2A2024, 0x2A2024, 0x4A2F22, 0x7A4A28, 0xD9A94E, 0xB5552B, 0xC9CBD2);
    static readonly Color[] Accents = [Palette.Navy, Palette.Blue, Palette.Red, Palette.Cream, Palette.Gold, Palette.Teal];
    /// <summary>
    /// Repeats are weights: of the eleven entries three are Cap, two each are Short and Long, and
    /// the others have one.
    /// </summary>
    static readonly Hairdo[] Hairdos = [.. Enum.GetValues<Hairdo>(), Hairdo.Cap, Hairdo.Cap, Hairdo.Short, Hairdo.Long];

    /// <summary>Mostly the two teams' colours, softened so that the players stand out from them.</summary>
    public static IReadOnlyList<Color> Shirts { get; } =
    [
        .. new[]
        {
            Palette.Blue, Palette.Cream, Palette.Red, Palette.Navy, Palette.Gold, Palette.Blue, Palette.Teal, Palette.Cream,
            Palette.Red, Palette.Orange, Color.Hex(0x7DB8F0), Palette.Green, Color.Hex(0xF08FA8), Palette.Blue, Palette.Gold,
        }.Select(color => Color.Lerp(color, Palette.Steel, 0.16f)),
    ];

    public static Fan Wearing(Color shirt, Dice dice)
    {
        // The order of the draws is part of the result. Adding, removing or moving one changes
        // this fan and those made later from the same dice.
        var hairdo = dice.Pick(Hairdos);
        // Long hair and buns skip the beard's roll altogether, so the number of draws differs from
        // fan to fan.
        bool hasBeard = hairdo is not (Hairdo.Long or Hairdo.Bun) && dice.Below(5) == 0;
        bool hasGlasses = dice.Below(9) == 0;
        var (skin, hair, accent) = (dice.Pick(Skins), dice.Pick(Hairs), dice.Pick(Accents));
        return new Fan(skin, hair, shirt, accent, hairdo, dice.Pick(Enum.GetValues<Top>()), hasGlasses, hasBeard);
    }
}
