using SkiaSharp;

namespace Baseball.Content.Props;

/// <summary>
/// Paints a ball's cover, unrolled by longitude and latitude: two leather lobes and the stitched seam between them.
/// </summary>
static class BallSkin
{
    const int Width = 512, Height = 256, Stitches = 44, SeamSteps = 4 * Stitches;

    public static Texture Paint(Color leather, Color groove, Color thread) => new(Width, Height, canvas =>
    {
        canvas.Clear(leather);
        Trace(canvas, Color.Lerp(leather, thread, 0.16f), 26);
        Trace(canvas, groove, 4);
        for (int i = 0; i < Stitches; i++) Stitch(canvas, (float)i / Stitches, thread);
    });

    /// <summary>The point of the unit sphere at a share of the way round the seam.</summary>
    static Vector3 Seam(float share)
    {
        const float Main = 0.72f, Loop = 1 - Main;
        float angle = share * MathF.Tau;
        return new Vector3(
            Main * MathF.Cos(angle) + Loop * MathF.Cos(3 * angle),
            2 * MathF.Sqrt(Main * Loop) * MathF.Sin(2 * angle),
            Main * MathF.Sin(angle) - Loop * MathF.Sin(3 * angle));
    }

    static void Trace(SKCanvas canvas, Color color, float width)
    {
        for (float i = 0; i < SeamSteps; i++) Dash(canvas, Seam(i / SeamSteps), Seam((i + 1) / SeamSteps), color, width);
    }

    static void Stitch(SKCanvas canvas, float share, Color thread)
    {
        var middle = Seam(share);
        var along = (Seam(share + 0.001f) - middle).Normalized();
        foreach (var across in new[] { Vector3.Cross(middle, along), Vector3.Cross(along, middle) })
            Dash(canvas, middle + across * 0.02f, middle + across * 0.115f - along * 0.07f, thread, 6.5f);
    }

    /// <summary>
    /// A short line on the sphere, stretched as the map is at its latitude, and repeated across the map's join.
    /// </summary>
    static void Dash(SKCanvas canvas, Vector3 from, Vector3 to, Color color, float width)
    {
        var (start, way) = (Unroll(from), Unroll(to) - Unroll(from));
        float stretch = 1 / float.Hypot(from.X, from.Z);
        for (int lap = -1; lap <= 1; lap++)
        {
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(stretch, 1, start.X + lap * Width, start.Y));
            canvas.Stroke(default, new(float.Ieee754Remainder(way.X, Width) / stretch, way.Y), Sketch.Line(color, width));
        }
    }

    static Vector2 Unroll(Vector3 point) =>
        new((float.Atan2Pi(point.X, point.Z) + 1) / 2 * Width, float.AcosPi(point.Normalized().Y) * Height);
}
