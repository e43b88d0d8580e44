/*
 * Builds the sky from two cached meshes, a tinted dome and a ring of cloud cards. All cloud shapes
 * are painted into one texture, stacked as strips, and each card maps one strip. The strip height
 * and the count of shapes must therefore agree between PaintClouds and Clouds. The dice have fixed
 * seeds, so the sky is the same on every run.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Surroundings;

/// <summary>A summer sky: a dome that deepens upwards, and cards with painted clouds.</summary>
static class Sky
{
    const int Shapes = 4, CloudCount = 32, CardWidth = 512, CardHeight = 224;

    public static readonly Color Horizon = Color.Hex(0xCBE9FA);

    /// <summary>Degrees above the horizon, in turn. The cloud over centre field is a high one, clear of the fireworks.</summary>
    static readonly float[] Elevations = [30, 13, 21, 9.5f, 38, 12, 24, 13.5f];

    static readonly Color Low = Color.Hex(0x6DBDF7), Zenith = Color.Hex(0x2478E0), Underside = Color.Hex(0xC3D9F3);
    static readonly Material Air = new() { Shading = Shading.Sky };
    static readonly Material Vapour =
        new() { Shading = Shading.Sky, Texture = new Texture(CardWidth, CardHeight * Shapes, PaintClouds) };

    /// <summary>
    /// Runs from straight overhead down to 4 degrees below the horizon, so that no gap opens at the
    /// rim.
    /// </summary>
    static Mesh Dome => field ??= MeshBuilder.Build(pen => pen.Each(Tinted).Surface(12, 10, (u, v) =>
        Direction(u * 360, 94 * Ease.In(1 - v) - 4)));

    static Mesh Clouds => field ??= MeshBuilder.Build(pen =>
    {
        var dice = new Dice(5);
        for (int i = 0; i < CloudCount; i++)
        {
            float elevation = Elevations[i % Elevations.Length] * dice.Range(0.92f, 1.08f);
            // Higher clouds get wider cards. The strip follows from the index: cloud 6 takes shape
            // 2, which covers 0.5 to 0.75 of the texture.
            float width = dice.Range(0.16f, 0.22f) + elevation * 0.005f, top = (float)(i % Shapes) / Shapes;
            pen.Turned(-elevation, 360f * i / CloudCount + dice.Range(-3, 3), 0).At(0, 0, 1)
                .Mapped(0, top, 1, top + 1f / Shapes).Panel(width, width * CardHeight / CardWidth);
        }
    });

    public static Node Build() => new("Sky", new MeshRenderer(Dome, Air), new MeshRenderer(Clouds, Vapour));

    static Vector3 Direction(float yaw, float elevation) => Rotations.Euler(-elevation, yaw, 0).Rotate(Vector3.UnitZ);

    static Vertex Tinted(Vertex vertex)
    {
        // The dome has a radius of 1, so Y is the sine of the elevation. The pale horizon is gone
        // at 0.2, about 12 degrees up, and the zenith colour is full at 0.92, about 67 degrees.
        var low = Color.Lerp(Horizon, Low, vertex.Position.Y / 0.2f);
        return vertex with { Color = Color.Lerp(low, Zenith, Ease.Out((vertex.Position.Y - 0.12f) / 0.8f)) };
    }

    static void PaintClouds(SKCanvas canvas)
    {
        // The base lies at 0.9 of the strip, which leaves 22 pixels below. The largest puff has a
        // radius of 59 and dips at most 12 under the base, so no cloud spills into the next strip.
        for (int shape = 0; shape < Shapes; shape++)
            canvas.At(new Vector2(CardWidth / 2, CardHeight * (shape + 0.9f)), () => Cloud(canvas, new Dice(shape + 20)));
    }

    /// <summary>Puffs heaped on a flat base, back to front, each lit from above.</summary>
    static void Cloud(SKCanvas canvas, Dice dice)
    {
        const int Puffs = 9;
        // The heap sets size, lift and whiteness together: large white puffs are painted first,
        // and the low, shaded ones then cover their feet.
        foreach (float heap in new[] { 1, 0.55f, 0.2f })
            for (int i = 0; i < Puffs; i++)
            {
                // Each puff stays within its own ninth of the width. The sine makes bulk 0 at the
                // ends and 1 in the middle, which rounds the outline.
                float across = (i + dice.Range(0.1f, 0.9f)) / Puffs, bulk = float.SinPi(across);
                float radius = (14 + 40 * bulk * dice.Range(0.6f, 1)) * (0.7f + 0.4f * heap);
                float rise = radius * 0.8f + 85 * heap * bulk * bulk * dice.Range(0.4f, 1);
                Puff(canvas, new((across - 0.5f) * 440, -rise), radius, heap);
            }
    }

    static void Puff(SKCanvas canvas, Vector2 middle, float radius, float brightness)
    {
        // A front puff, at 0.2, goes from 0.85 white on top to 0.12 below.
        var (top, bottom) = (Tone(0.75f + brightness / 2), Tone(brightness * 0.6f));
        var light = Fade(new(0, middle.Y - radius / 2), new(0, middle.Y + radius), top, bottom);
        canvas.Oval(middle.X, middle.Y, radius * 1.2f, radius * (0.8f + 0.2f * brightness), light);

        static Color Tone(float whiteness) => Color.Lerp(Underside, Color.White, whiteness);
    }
}
