using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Ground;

/// <summary>The fine texture of the ground. It is nearly white: the colours are in the meshes.</summary>
static class Grain
{
    const int Size = 512;

    /// <summary>The side of the square of ground that the texture covers before it repeats.</summary>
    const float Tile = 12;

    static readonly Color Middle = Color.White * 0.9f;

    public static Material Clay { get; } = Scattered((canvas, dice) =>
    {
        Scatter(dice, 200, 40, (at, size) => canvas.Oval(at.X, at.Y, size, size * 0.7f, Ink(Tone(dice, 0.78f, 1, 0.2f))));
        Scatter(dice, 150, 70, (at, size) => canvas.Oval(at.X, at.Y, size, 2.5f, Ink(Tone(dice, 0.78f, 1, 0.22f))));
        Scatter(dice, 5000, 2.2f, (at, size) => canvas.Oval(at.X, at.Y, size * 0.6f, size, Ink(Tone(dice, 0.72f, 1.06f, 0.7f))));
        Scatter(dice, 170, 2.6f, (at, size) => Pebble(canvas, at, size));
    });

    public static Material Grass { get; } = Scattered((canvas, dice) =>
    {
        Scatter(dice, 300, 26, (at, size) => canvas.Disc(at.X, at.Y, size, Ink(Tone(dice, 0.8f, 1, 0.16f))));
        Scatter(dice, 11000, 11, (at, size) =>
            canvas.Stroke(at, at + new Vector2(dice.Range(-2, 2), size), Line(Tone(dice, 0.72f, 1.08f, 0.6f), 1.5f)));
    });

    /// <summary>A pen that maps the grain as seen from above, so that it runs on from one shape to the next.</summary>
    public static MeshBuilder Grained(this MeshBuilder pen) =>
        pen.Each(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / Tile });

    /// <summary>Broad, soft unevenness, from −1 to 1.</summary>
    public static float Patchiness(Vector3 point) =>
        MathF.Sin(point.X * 0.11f + 2 * MathF.Sin(point.Z * 0.07f)) * MathF.Sin(point.Z * 0.09f + 2 * MathF.Sin(point.X * 0.05f));

    static Material Scattered(Action<SKCanvas, Dice> paint) => new()
    {
        Texture = new Texture(Size, Size, canvas =>
        {
            canvas.Clear(Middle);
            paint(canvas, new Dice(1));
        })
        { Repeats = true },
    };

    /// <summary>A mark that crosses an edge is made again at the opposite one, so the tiles have no seams.</summary>
    static void Scatter(Dice dice, int count, float largest, Action<Vector2, float> mark)
    {
        for (int i = 0; i < count; i++)
        {
            var (at, size) = (new Vector2(dice.Value, dice.Value) * Size, largest * dice.Range(0.4f, 1));
            foreach (float x in Copies(at.X, size))
                foreach (float y in Copies(at.Y, size)) mark(new Vector2(x, y), size);
        }
    }

    static float[] Copies(float place, float reach) =>
        place < reach ? [place, place + Size] : place > Size - reach ? [place, place - Size] : [place];

    static Color Tone(Dice dice, float darkest, float lightest, float alpha) =>
        Color.White.WithAlpha(alpha) * dice.Range(darkest, lightest);

    static void Pebble(SKCanvas canvas, Vector2 at, float size)
    {
        canvas.Disc(at.X + size / 2, at.Y + size / 2, size, Ink(Color.White * 0.72f));
        canvas.Disc(at.X, at.Y, size, Ink(Color.White));
    }
}
