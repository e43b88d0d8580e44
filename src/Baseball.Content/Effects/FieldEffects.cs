using static Baseball.Content.Effects.Bits;

namespace Baseball.Content.Effects;

/// <summary>The marks of what happens to a ball in the field.</summary>
static class FieldEffects
{
    /// <summary>A strike or an out: hot and sharp.</summary>
    public static ParticleStyle[] Catch => Nearer(
        1.5f,
        Wave(3.6f, Palette.Gold) with { Life = 0.35f },
        Bang(3.6f, Scarlet) with { Life = 0.32f }, Bang(2.5f, Yellow) with { Life = 0.32f },
        Rays(12, 2.4f, White, Yellow),
        Flung(Sprites.Star, 6, 2, (0.5f, 0.7f), Yellow));

    /// <summary>A ball, a safe or a bounce: cool and soft.</summary>
    public static ParticleStyle[] Bound => Nearer(
        2,
        Wave(3.6f, Ice) with { Life = 0.35f },
        Dust(10, 1.25f, White, White, Sand) with { Life = (0.45f, 0.7f) },
        Debris(Sprites.Chip, 8, 1.4f, (0.14f, 0.24f), Sand, Palette.Clay));

    /// <summary>Around the distance display, when a multiplier is won.</summary>
    public static ParticleStyle[] Bonus =>
    [
        .. new[]
        {
            Wave(6, Palette.Gold) with { Life = 0.45f },
            Rays(16, 4, Yellow, White),
            Flung(Sprites.Star, 14, 3.6f, (0.6f, 1), Yellow, Palette.Gold) with { Life = (0.7f, 0.95f) },
            Flung(Sprites.Sparkle, 12, 3, (0.5f, 0.9f), White) with { Delay = 0.15f },
        }.Select(layer => layer with { Follows = true }),
    ];

    /// <summary>Where a ball will come down: rings that close in on the spot.</summary>
    public static ParticleStyle[] Forecast =>
    [
        Ripples(White) with { Size = 7, Growth = 0.2f, FadeIn = 0.3f },
        Spot(Sprites.Dot, 1.6f, Palette.Red),
        Pin(Palette.Red),
    ];

    /// <summary>Where a ball came down: ripples that spread from the spot.</summary>
    public static ParticleStyle[] Landing =>
    [
        Ripples(White) with { Size = 3, Growth = 2.6f },
        Spot(Sprites.Ring, 4, Palette.Gold), Spot(Sprites.Dot, 2.4f, Palette.Gold),
        Pin(Yellow),
    ];

    /// <summary>A home run coming down among the spectators.</summary>
    public static ParticleStyle[] Stands => Nearer(
        5,
        Wave(7, White) with { Life = 0.4f },
        Bang(6, Scarlet) with { Life = 0.4f }, Bang(4.4f, Yellow) with { Life = 0.38f }, Bang(2.4f, White) with { Life = 0.35f },
        Rays(18, 5, White, Yellow),
        Dust(8, 2, White) with { Delay = 0.25f, Life = (0.6f, 0.9f) },
        Confetti(90, 5, 0.3f) with { Life = (1.6f, 2.7f), Gravity = 22 },
        Flung(Sprites.Star, 14, 4.5f, (0.9f, 1.4f), Yellow) with { Life = (1.2f, 1.8f), Gravity = -25 });

    /// <summary>Where the bonus sign is hit.</summary>
    public static ParticleStyle[] SignRing =>
    [
        Wave(64, Palette.Gold) with { Life = 0.55f },
        Bang(24, Yellow) with { Life = 0.22f },
        Rays(24, 30, White, Yellow) with { Life = (0.3f, 0.45f) },
        Flung(Sprites.Star, 16, 30, (3.5f, 6), Yellow, Palette.Gold) with { Life = (0.7f, 0.95f) },
    ];

    public static ParticleStyle SignGlass => Debris(Sprites.Splinter, 60, 12, (2.5f, 5), White, Ice, Palette.Cream) with
    {
        Radius = (2, 16),
        Life = (0.9f, 1.6f),
        Gravity = 40,
        Tumbles = true,
    };

    /// <summary>Brings an effect forward, out of the glove, the grass or the seats in which it begins.</summary>
    static ParticleStyle[] Nearer(float distance, params ParticleStyle[] layers) =>
        [.. layers.Select(layer => layer with { Setback = -distance })];

    static ParticleStyle Spot(Texture sprite, float size, Color color) =>
        Halo(sprite, size, color) with { LiesFlat = true, Life = 4.5f, FadeIn = 0.03f, FadeOut = 0.15f };

    /// <summary>From the players' low view a mark on the grass is a sliver; this is what they see of it.</summary>
    static ParticleStyle Pin(Color color) => Spot(Sprites.Pin, 5.5f, color) with { LiesFlat = false };

    static ParticleStyle Ripples(Color color) =>
        Spot(Sprites.Ring, 1, color) with { Rate = 1.6f, Duration = 3.5f, Life = 1.1f, FadeOut = 0.6f };
}
