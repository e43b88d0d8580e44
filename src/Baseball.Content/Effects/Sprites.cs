using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Effects;

/// <summary>The few pictures from which every effect is made. They are white or grey, and take a particle's colour.</summary>
static class Sprites
{
    static readonly Color White = Color.White, Shade = new(0.8f, 0.8f, 0.86f), None = Color.White.WithAlpha(0);

    public static Texture Glow { get; } = Sprite(32, canvas =>
        canvas.Disc(0, 0, 50, Halo(default, 50, White, White.WithAlpha(0.55f), None)));

    public static Texture Dot { get; } = Sprite(32, canvas =>
        canvas.Disc(0, 0, 50, Halo(default, 50, White, White, White, White, None)));

    /// <summary>A bright head on the right, the way that a streak flies, and a tail that thins away.</summary>
    public static Texture Tracer { get; } = Sprite(32, canvas => canvas.Shape(
        "M-50,0 Q5,-14 30,-48 Q42,-44 50,0 Q42,44 30,48 Q5,14 -50,0",
        Fade(new(-50, 0), new(50, 0), White.WithAlpha(0.6f), White, White)));

    public static Texture Ring { get; } = Sprite(128, canvas => canvas.Disc(0, 0, 45, Line(White, 5)));

    public static Texture Sparkle { get; } = Sprite(64, canvas =>
        canvas.Shape("M0,-50 Q4,-4 50,0 Q4,4 0,50 Q-4,4 -50,0 Q-4,-4 0,-50", Ink(White)));

    public static Texture Star { get; } = Sprite(64, canvas =>
    {
        canvas.Star(0, 2, 44, Line(new Color(0.85f, 0.62f, 0.5f), 9));
        canvas.Star(0, 2, 42, Ink(White));
    });

    /// <summary>The jagged flash of a comic strip's blow.</summary>
    public static Texture Bang { get; } = Sprite(128, canvas =>
    {
        canvas.Star(0, 0, 49, Ink(White), points: 5, notch: 0.3f);
        canvas.Star(0, 0, 36, Ink(White), points: 10, notch: 0.52f);
    });

    public static Texture Puff { get; } = Sprite(64, canvas =>
    {
        (int X, int Y, int Radius)[] billows = [(14, -24, 19), (-27, 12, 20), (28, 8, 20), (-6, -4, 34), (6, 24, 20)];
        foreach (var (x, y, radius) in billows) canvas.Disc(x, y, radius, Halo(new(-12, -16), 72, White, White, Shade));
    });

    /// <summary>A tongue of fire, which a warm tint leaves yellow at its heart and red at its edge.</summary>
    public static Texture Flame { get; } = Sprite(64, canvas => canvas.Shape(
        "M6,-50 C4,-24 20,-20 22,-6 L30,-20 C44,24 14,48 0,48 C-22,48 -42,16 -26,-28 L-14,-8 C-16,-28 -6,-40 6,-50",
        Halo(new(0, 16), 54, White, White, new Color(1, 0.66f, 0.3f), new Color(1, 0.4f, 0.2f))));

    /// <summary>A broken-off piece with a lit and a shaded side.</summary>
    public static Texture Chip { get; } = Sprite(32, canvas =>
    {
        canvas.Shape("M-44,-8 L-12,-42 36,-30 46,16 4,44 -34,30Z", Ink(Shade * 0.8f));
        canvas.Shape("M-44,-8 L-12,-42 36,-30 14,10Z", Ink(White));
    });

    public static Texture Splinter { get; } = Sprite(32, canvas =>
    {
        canvas.Shape("M-50,4 L-8,-18 50,-6 6,18Z", Ink(Shade * 0.8f));
        canvas.Shape("M-50,4 L-8,-18 50,-6Z", Ink(White));
    });

    /// <summary>A map pin whose point is the picture's middle, so that it stands on its place.</summary>
    public static Texture Pin { get; } = Sprite(128, canvas =>
    {
        const string Outline = "M0,-2 L-13,-23 A15.5,15.5 0 1 1 13,-23Z";
        canvas.Shape(Outline, Line(Shade * 0.35f, 5));
        canvas.Shape(Outline, Ink(White));
        canvas.Disc(0, -31, 6, Ink(Shade * 0.35f));
    });

    public static Texture Ribbon { get; } = new(2, 32, (_, v) => White.WithAlpha(Ease.InOut(2 - 4 * MathF.Abs(v - 0.5f))));

    /// <summary>Painted around the origin, out to 50 each way.</summary>
    static Texture Sprite(int pixels, Action<SKCanvas> paint) => new(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / 100f);
        canvas.Translate(50, 50);
        paint(canvas);
    });
}
