using SkiaSharp;

namespace Baseball.Content.Screens;

/// <summary>The pictures that panels and buttons are made of. They are white, so that each use can give its own colour.</summary>
static class Skins
{
    const int Side = 96;

    /// <summary>Sliced, a rounded panel; whole, a disc.</summary>
    public static Texture Round { get; } = new(Side, Side, canvas => Disc(canvas, Color.White));

    /// <summary>Rounded, with a darker lip below that makes it look as if it could be pushed in.</summary>
    public static Texture Key { get; } = new(Side, Side, canvas =>
    {
        Disc(canvas, Color.White * 0.62f);
        Disc(canvas, Color.White, bottomInset: Side * 0.14f);
    });

    public static Texture Shadow { get; } =
        new(Side, Side, (u, v) => Color.White.WithAlpha(Ease.InOut(1 - 2 * float.Hypot(u - 0.5f, v - 0.5f))));

    /// <summary>Clear at the top and solid at the bottom, to set text off from the ballpark.</summary>
    public static Texture Shade { get; } = new(1, Side, (_, v) => Color.White.WithAlpha(Ease.InOut(v)));

    static void Disc(SKCanvas canvas, Color color, float bottomInset = 0) =>
        canvas.Block(1, 1, Side - 1, Side - 1 - bottomInset, Sketch.Ink(color), rounding: (Side - bottomInset) / 2);
}
