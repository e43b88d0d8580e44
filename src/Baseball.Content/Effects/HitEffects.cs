/*
 * Composes the layers of each kind of hit from the styles in Bits, changing single values where a
 * material needs it. Order matters, because Layered draws the last layer on top: flashes run from
 * large to small, so each leaves a rim of the one before. Power multiplies reach, sizes and most
 * counts, and the casts to int drop fractions.
 */
using static Baseball.Content.Effects.Bits;

namespace Baseball.Content.Effects;

/// <summary>
/// What flies off a bat. The batter sees these from ten units away, so their middle clears within a few frames. Where there is
/// a power, 1 is a plain hit and more is a good one.
/// </summary>
static class HitEffects
{
    static readonly Color Timber = Color.Hex(0xFFDE9C), Bark = Color.Hex(0xE8A558), Granite = Color.Hex(0xB4BAC8);
    /// <summary>
    /// Must stay below Granite, since static fields are initialised in the order in which they are
    /// written.
    /// </summary>
    static readonly Color[] Smoke = [Soot.WithAlpha(0.75f), Granite.WithAlpha(0.75f)];

    public static ParticleStyle[] Strong =>
    [
        Wave(3, White),
        Bang(2.8f, Scarlet), Bang(1.9f, Yellow), Bang(1, White),
        Rays(22, 3, White, Yellow),
        Flung(Sprites.Star, 7, 2.4f, (0.3f, 0.45f), Yellow, Palette.Gold),
    ];

    public static ParticleStyle[] Weak => [Bang(1.1f, Palette.Cream), Rays(8, 1.2f, White), Dust(4, 0.6f, White)];

    /// <summary>
    /// At power 1.5 this throws 18 splinters of 0.25 to 0.54: only the upper size grows.
    /// </summary>
    public static ParticleStyle[] Wood(float power) =>
    [
        Debris(Sprites.Splinter, (int)(12 * power), 1.9f * power, (0.25f, 0.36f * power), Timber, Timber, Bark),
        Rays((int)(8 * power), 1.5f * power, Palette.Cream),
        Bang(1.35f * power, Yellow), Bang(0.8f * power, White),
    ];

    /// <summary>
    /// At power 1.5 the 16.5 chips become 16, while the dust keeps its 6 puffs and only reaches
    /// further.
    /// </summary>
    public static ParticleStyle[] Stone(float power) =>
    [
        Dust(6, 0.8f * power, Granite, White * 0.9f),
        Bang(1.6f * power, White),
        Debris(Sprites.Chip, (int)(11 * power), 1.5f * power, (0.14f, 0.3f * power), Granite, Granite * 0.75f),
        Debris(Sprites.Splinter, (int)(4 * power), 1.9f * power, 0.35f, Ice),
    ];

    /// <summary>
    /// Longer life, less drag and added gravity turn the rays into sparks that fly on and fall.
    /// </summary>
    public static ParticleStyle[] Metal(float power) =>
    [
        Wave(1.9f * power, Ice), Wave(1.3f * power, White) with { Delay = 0.06f },
        Bang(2.2f * power, Ice) with { Texture = Sprites.Sparkle }, Bang(1.4f * power, White) with { Texture = Sprites.Sparkle },
        Rays((int)(20 * power), 1.7f * power, White, Yellow, Ice) with
        {
            Life = (0.3f, 0.6f), Drag = 4, Gravity = 18, Streak = 0.035f,
        },
        Flung(Sprites.Sparkle, (int)(5 * power), 1.4f * power, (0.3f, 0.5f), White, Ice),
    ];

    public static ParticleStyle[] Toy =>
    [
        Wave(2.6f, Pink), Wave(1.9f, Ice) with { Delay = 0.07f },
        Bang(1.7f, Pink) with { Texture = Sprites.Star }, Bang(1, Yellow) with { Texture = Sprites.Star },
        Confetti(40, 2.4f, 0.12f),
        Flung(Sprites.Star, 10, 2.2f, (0.35f, 0.6f), Yellow, Pink, Ice, Lime) with { Life = (0.6f, 0.9f) },
    ];

    /// <summary>
    /// The smoke lies undermost and starts 0.1 seconds late, so it is still there when the flashes,
    /// gone after 0.15, and the fire, gone by 0.3, have cleared.
    /// </summary>
    public static ParticleStyle[] Explosion(float power) =>
    [
        Dust(5, power, Smoke) with { Delay = 0.1f, Radius = 0.5f * power, Size = 0.5f * power },
        Dust(7, power, Yellow, Amber) with { Life = (0.2f, 0.3f), Growth = 1.1f, EndTint = Palette.Orange, FadeOut = 0.3f },
        Bang(2 * power, Yellow), Bang(1.1f * power, White),
        Rays((int)(14 * power), 2 * power, Yellow, Palette.Orange),
        Debris(Sprites.Splinter, (int)(9 * power), 2 * power, (0.2f, 0.4f), Palette.Red, Palette.Orange),
    ];
}
