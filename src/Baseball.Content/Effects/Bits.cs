namespace Baseball.Content.Effects;

/// <summary>
/// The kinds of particle from which effects are layered. They cover more than they glow, since added light is lost against a
/// bright sky, and the large ones are few and brief, since blended pixels are what an effect costs.
/// </summary>
static class Bits
{
    public static readonly Color White = Color.White, Yellow = Color.Hex(0xFFE94A), Ice = Color.Hex(0x7FE0FF);
    public static readonly Color Pink = Color.Hex(0xFF4FA0), Lime = Color.Hex(0x8CF03C), Violet = Color.Hex(0xB45CFF);
    public static readonly Color Scarlet = Color.Hex(0xFF2F45), Amber = Color.Hex(0xFFB000);
    public static readonly Color Sand = Color.Hex(0xF3D9AE), Soot = Color.Hex(0x55505C);
    public static readonly Color[] Party = [Palette.Gold, Pink, Ice, Lime, White, Palette.Orange];

    /// <summary>A node that sends out several kinds at once, the last on top.</summary>
    public static Node Layered(string name, params IEnumerable<ParticleStyle> layers) =>
        new(name, layers.Select(layer => new ParticleEmitter(layer)));

    /// <summary>A jagged flash that is gone before the eye has left it.</summary>
    public static ParticleStyle Bang(float size, Color color) => new(Sprites.Bang)
    {
        Burst = 1, Life = 0.15f, Size = size / 2, Growth = 2, Spin = (-40, 40), Colors = [color], FadeOut = 0.35f,
    };

    /// <summary>A ring that races outwards.</summary>
    public static ParticleStyle Wave(float size, Color color) => new(Sprites.Ring)
    {
        Burst = 1, Life = 0.2f, Size = size / 5, Growth = 5, Colors = [color], Glow = 0.2f, FadeOut = 0.5f,
    };

    /// <summary>Pieces flung out to about a reach, and slowed by the air.</summary>
    public static ParticleStyle Flung(Texture sprite, int count, float reach, Between size, params Color[] colors) => new(sprite)
    {
        Burst = count, Life = (0.45f, 0.7f), Radius = reach / 8, Speed = (reach * 3, reach * 6), Drag = 5,
        Size = size, Growth = 0.7f, Spin = (-360, 360), Colors = colors, FadeOut = 0.25f,
    };

    /// <summary>Lines of speed that leave the middle clear.</summary>
    public static ParticleStyle Rays(int count, float reach, params Color[] colors) => new(Sprites.Tracer)
    {
        Burst = count, Life = (0.18f, 0.3f), Radius = reach / 4, Speed = (reach * 6, reach * 9), Drag = 9,
        Size = reach / 28, Growth = 0.4f, Streak = 0.06f, Colors = colors, Glow = 0.2f, FadeOut = 0.3f,
    };

    public static ParticleStyle Debris(Texture sprite, int count, float reach, Between size, params Color[] colors) =>
        Flung(sprite, count, reach, size, colors) with { Speed = (reach * 1.5f, reach * 4), Drag = 2.5f, Gravity = 12 };

    public static ParticleStyle Dust(int count, float reach, params Color[] colors) =>
        Flung(Sprites.Puff, count, reach, (reach * 0.45f, reach * 0.7f), colors) with
        {
            Life = (0.35f, 0.5f),
            Radius = reach / 3,
            Speed = (reach * 2.5f, reach * 3.5f),
            Growth = 1.6f,
            Spin = (-90, 90),
            Gravity = -2,
            FadeOut = 0.7f,
        };

    public static ParticleStyle Confetti(int count, float reach, float size) =>
        Flung(Texture.White, count, reach, size, Party) with
        {
            Life = (0.9f, 1.5f),
            Gravity = reach * 2.5f,
            Growth = 1,
            Spin = (180, 420),
            Tumbles = true,
        };

    /// <summary>Steady fire, which shrinks and reddens as it rises.</summary>
    public static ParticleStyle Flames(float rate, float size, float life) => new(Sprites.Flame)
    {
        Rate = rate, Life = (life * 0.7f, life), Radius = (0, size / 5), Speed = (0, size), Gravity = -size * 9,
        Size = (size * 0.75f, size), Growth = 0.3f, Colors = [Yellow, Palette.Gold], EndTint = new(1, 0.3f, 0.15f),
        Glow = 0.15f, FadeOut = 0.3f,
    };

    /// <summary>A steady shower of twinkling points.</summary>
    public static ParticleStyle Glitter(float rate, float size, params Color[] colors) => new(Sprites.Sparkle)
    {
        Rate = rate, Life = (0.4f, 0.8f), Speed = (size * 2, size * 6), Drag = 2, Size = (size * 0.6f, size), Growth = 0.3f,
        Spin = (-200, 200), Colors = colors, Glow = 0.1f, FadeOut = 0.3f,
    };

    /// <summary>One picture that stays on its node for as long as that lives.</summary>
    public static ParticleStyle Halo(Texture sprite, float size, Color color) => new(sprite)
    {
        Burst = 1, Life = float.MaxValue, Size = size, Colors = [color], Follows = true,
    };
}
