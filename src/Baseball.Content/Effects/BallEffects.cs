using static Baseball.Content.Effects.Bits;

namespace Baseball.Content.Effects;

/// <summary>
/// What a ball wears and leaves behind. All of it starts at the ball's middle and stays where it was left, so on a pitch that
/// comes at the camera the ball itself is always in front.
/// </summary>
public static class BallEffects
{
    /// <summary>The share of the picture's height for one unit of a trail: it grows with distance as the ball does.</summary>
    const float Share = 0.034f;

    /// <summary>Normal trail, fireball, incoming pitch's marker, home run, fire bat's home run, landing in the stands.</summary>
    public static Template[] projectileParticle { get; } =
    [
        new(() => new Node("BallTrail", NormalTrail(width: 0.7f))),
        new(() => Fireball("YellowFireFlameBall")),
        new(() => Layered("BluePrefab", Halo(Sprites.Glow, 1.05f, Color.Hex(0x38A8FF, 0.9f))).With(new Magnifier(Share))),
        new(() => Comet("HomerunTrail", Ice, White, Glitter(70, 0.6f, Yellow, White, Palette.Gold))),
        new(() => Comet("FireHomerunTrail", Palette.Red, Yellow, Glitter(70, 0.6f, Yellow, Palette.Orange))),
        new(() => Layered("HomerunLanding", FieldEffects.Stands).With(new Magnifier(Share))),
    ];

    /// <summary>The flame that follows the replica of a fireball.</summary>
    public static Template FollowFire { get; } = new(() => Fireball(nameof(FollowFire)));

    /// <param name="width">Of the ribbon at the ball, before its node's scale.</param>
    public static Trail NormalTrail(float width) => Ribbon(width, 0.3f, White.WithAlpha(0.75f), Ice, smallestShare: 0.011f);

    public static Node Fireball(string name) => new(
        name,
        new Magnifier(Share),
        Layered("SmokeLinger", Smoke),
        Layered("MainFlame", Glitter(30, 0.25f, Yellow), Flames(130, 1.15f, 0.26f), Halo(Sprites.Glow, 1.5f, Palette.Orange)));

    static ParticleStyle Smoke => new(Sprites.Puff)
    {
        Rate = 36, Life = (0.5f, 0.8f), Speed = (0.2f, 0.7f), Gravity = -2.5f, Size = (0.35f, 0.5f), Growth = 1.9f, Spin = (-80, 80),
        Colors = [Soot.WithAlpha(0.5f)], FadeIn = 0.3f, FadeOut = 0.6f,
    };

    static Node Comet(string name, Color tail, Color core, ParticleStyle glitter) => new(
        name,
        new Magnifier(Share),
        Ribbon(0.95f, 1.1f, tail, tail),
        Ribbon(0.45f, 0.8f, core, core),
        new ParticleEmitter(glitter),
        new ParticleEmitter(Halo(Sprites.Glow, 1.3f, tail)));

    static Trail Ribbon(float width, float seconds, Color color, Color end, float smallestShare = 0) => new()
    {
        Texture = Sprites.Ribbon, Width = width, Seconds = seconds, Color = color, EndColor = end.WithAlpha(0), Glow = 0.15f,
        SmallestShare = smallestShare,
    };
}
