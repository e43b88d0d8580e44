/*
 * Wraps SkiaSharp drawing so that a texture can be painted in single expressions. A paint is made
 * by Ink, Line, Fade or Halo and passed straight to one of the canvas methods, which draws with it
 * and disposes of it. At moves the origin for a group of such strokes.
 */
using SkiaSharp;

namespace Baseball.Content;

/// <summary>One-line strokes for painting textures. Outlines are written as SVG path data.</summary>
static class Sketch
{
    /// <summary>
    /// The caller owns the new paint until a canvas method takes it, so each stroke needs a fresh
    /// one.
    /// </summary>
    public static SKPaint Ink(Color color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Line(Color color, float width) => new()
    {
        Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// The colours are spread evenly between the two points, and the end colours carry on beyond
    /// them.
    /// </summary>
    public static SKPaint Fade(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>
    /// The first colour is at the middle and the last at the radius, and it fills everything
    /// farther out.
    /// </summary>
    public static SKPaint Halo(SKPoint middle, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(middle, radius, ToSkia(colors), SKShaderTileMode.Clamp));

    // Each of these uses up the paint that it is given.
    extension(SKCanvas canvas)
    {
        // The outline has to be valid path data, since there is no path to draw otherwise.
        public void Shape(string outline, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using (paint) canvas.DrawPath(path, paint);
        }

        public void Disc(float x, float y, float radius, SKPaint paint)
        {
            using (paint) canvas.DrawCircle(x, y, radius, paint);
        }

        public void Oval(float x, float y, float radiusX, float radiusY, SKPaint paint)
        {
            using (paint) canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }

        // Takes edges rather than a size, and a rounding of zero leaves the corners square.
        public void Block(float left, float top, float right, float bottom, SKPaint paint, float rounding = 0)
        {
            using (paint) canvas.DrawRoundRect(new SKRect(left, top, right, bottom), rounding, rounding, paint);
        }

        public void Stroke(SKPoint from, SKPoint to, SKPaint paint)
        {
            using (paint) canvas.DrawLine(from, to, paint);
        }

        /// <summary>A star with a point at the top, whose notches reach in to a share of its radius.</summary>
        public void Star(float x, float y, float radius, SKPaint paint, int points = 5, float notch = 0.5f) =>
            canvas.Shape($"M{string.Join(' ', Enumerable.Range(0, 2 * points).Select(corner =>
            {
                var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
                float reach = corner % 2 == 0 ? radius : radius * notch;
                return FormattableString.Invariant($"{x + sin * reach:F2},{y - cos * reach:F2}");
            }))}Z", paint);

        /// <summary>Slanted, outlined capitals, centred on a point.</summary>
        public void Lettering(string text, float x, float y, float size, Color color, Color outline)
        {
            using var font = new SKFont(Fonts.Bold, size, skewX: Fonts.Slant);
            using SKPaint edge = Line(outline, size / 5), face = Ink(color);
            // The edge goes first so that the face covers its inner half: at size 50 the stroke is
            // 10 wide and 5 shows around the letters. DrawText places the baseline, so it is set
            // 0.37 of the size below y to centre the capitals on the point.
            foreach (var paint in new[] { edge, face })
                canvas.DrawText(text, x, y + size * 0.37f, SKTextAlign.Center, font, paint);
        }
    }

    /// <summary>Paints with the origin moved, scaled and turned, and then puts it back.</summary>
    public static void At(this SKCanvas canvas, Vector2 origin, Action paint, float scale = 1, float degrees = 0)
    {
        // Saves the canvas state here and restores it on leaving, even if painting throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The calls apply to a painted point in reverse: it is turned, then scaled, then moved.
        // With origin (10, 10), scale 2 and 90 degrees, the point (1, 0) lands at (10, 12).
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        paint();
    }

    static SKColor[] ToSkia(Color[] colors) => [.. colors.Select(color => (SKColor)color)];

    static SKPaint Shaded(SKShader shader)
    {
        // The paint keeps its own reference to the shader, so this one can be released as soon as
        // the paint is made.
        using (shader) return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
