using static Baseball.Content.Effects.Bits;

namespace Baseball.Content.Effects;

/// <summary>
/// What a ball wears and leaves behind. All of it is left on the way or set back, so on a pitch that comes at the camera the
/// ball itself is always in front.
/// </summary>
public static class BallEffects
{
    /// <summary>The share of the picture's height for one unit of a trail: it grows with distance as the ball does.</summary>
    const float Share = 0.034f;

    static ParticleStyle Marker => Halo(Sprites.Ring, 0.8f, Color.Hex(0x4DC3FF, 0.75f));

    /// <summary>Normal trail, fireball, incoming pitch's marker, home run, fire bat's home run, landing in the stands.</summary>
    public static Template[] projectileParticle { get; } =
    [
        new(() => new Node("BallTrail", NormalTrail(width: 0.7f))),
        new(() => Fireball("YellowFireFlameBall")),
        new(() => Layered("BluePrefab", Marker, Marker with { Size = 0.74f }).With(new Magnifier(Share))),
        new(() => Comet("HomerunTrail", Amber, White, Glitter(50, 0.7f, White, Yellow, Pink))),
        new(() => Comet("FireHomerunTrail", Scarlet, Yellow, Glitter(50, 0.7f, Yellow, Palette.Orange))),
        new(() => Layered("HomerunLanding", FieldEffects.Stands).With(new Magnifier(Share))),
    ];

    /// <summary>The flame that follows the replica of a fireball.</summary>
    public static Template FollowFire { get; } = new(() => Fireball(nameof(FollowFire)));

    /// <param name="width">Of the ribbon at the ball, before its node's scale.</param>
    public static Trail NormalTrail(float width) =>
        Ribbon(width, 0.3f, White.WithAlpha(0.75f), Ice.WithAlpha(0), smallestShare: 0.011f);

    public static Node Fireball(string name) => new(
        name,
        new Magnifier(Share),
        Layered("SmokeLinger", Smoke),
        Layered("MainFlame", Glitter(30, 0.25f, Yellow), Flames(120, 1.1f, 0.26f) with { Setback = 0.4f }, Mane));

    /// <summary>Seen head on, the tail hides behind the ball; these tongues travel with it and lick out all around.</summary>
    static ParticleStyle Mane => Flames(70, 0.8f, 0.22f) with
    {
        Follows = true,
        Radius = 0.25f,
        Speed = 2,
        Gravity = -26,
        Colors = [Palette.Orange],
        FadeIn = 0.15f,
        Setback = 0.8f,
    };

    static ParticleStyle Smoke => new(Sprites.Puff)
    {
        Rate = 36, Life = (0.5f, 0.8f), Speed = (0.2f, 0.7f), Gravity = -2.5f, Size = (0.35f, 0.5f), Growth = 1.9f,
        Spin = (-80, 80), Colors = [Soot.WithAlpha(0.5f)], FadeIn = 0.3f, FadeOut = 0.6f,
    };

    static Node Comet(string name, Color tail, Color core, ParticleStyle glitter) => new(
        name,
        Ribbon(0.3f, 0.9f, tail, Amber.WithAlpha(0.8f), smallestShare: 0.036f),
        Ribbon(0.12f, 0.6f, core, core, smallestShare: 0.011f),
        Layered("Glitter", glitter with { Setback = 1.5f }, Halo(Sprites.Glow, 1.7f, tail), Glint)
            .With(new Magnifier(Share)));

    /// <summary>Seen from behind, a home run's ribbon lies over the ball; this shows where in it the ball is.</summary>
    static ParticleStyle Glint => Halo(Sprites.Sparkle, 1.2f, White) with { Spin = 140, Setback = -0.6f };

    static Trail Ribbon(float width, float seconds, Color color, Color end, float smallestShare) => new()
    {
        Texture = Sprites.Ribbon, Width = width, Seconds = seconds, Color = color, EndColor = end, Glow = 0.1f,
        SmallestShare = smallestShare,
    };
}
