/*
 * Flat-colour drawing on a Skia canvas. In binds a canvas and a colour into a Brush, whose drawing
 * methods each make a paint, draw with it and dispose of it, so a Brush can be made for one call
 * and dropped. At changes the coordinates for the length of a callback, and such calls can nest,
 * which lets a figure be painted from parts that each have their own origin.
 */
using SkiaSharp;

namespace Baseball.Content.Ballpark;

/// <summary>Paints flat, smooth-edged shapes in one colour.</summary>
readonly record struct Brush(SKCanvas Canvas, Color Color)
{
    public void Oval(float x, float y, float radiusX, float radiusY)
    {
        using var paint = NewPaint();
        Canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public void Box(float left, float top, float width, float height, float rounding = 0)
    {
        using var paint = NewPaint();
        Canvas.DrawRoundRect(left, top, width, height, rounding, rounding, paint);
    }

    public void Line(Vector2 from, Vector2 to, float width)
    {
        using var paint = NewPaint();
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>A filled outline, written as SVG path data.</summary>
    public void Shape(string outline)
    {
        using var paint = NewPaint();
        using var path = SKPath.ParseSvgPathData(outline);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Heavy lettering around a point, squeezed if it is wider than its room.</summary>
    public void Text(string text, Vector2 middle, float size, float room, float weight = 0.04f, float slant = Fonts.Slant)
    {
        const float CapitalHeight = 0.73f;
        using var paint = NewPaint();
        using var font = new SKFont(Fonts.Bold, size, 1, slant);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, size * weight, SKStrokeJoin.Round);
        // The width is measured while the horizontal scale is still 1: lettering 40 wide in a room
        // of 30 gets 0.75, and narrower lettering is never stretched.
        font.ScaleX = MathF.Min(1, room / font.MeasureText(text));
        // Skia places text by its baseline and y runs down, so the baseline goes half a capital's
        // height below the middle: 36.5 for a size of 100.
        Canvas.DrawText(text, middle.X, middle.Y + size * CapitalHeight / 2, SKTextAlign.Center, font, paint);
    }

    SKPaint NewPaint() => new() { Color = Color, IsAntialias = true };
}

static class Brushes
{
    extension(SKCanvas canvas)
    {
        public Brush In(Color color) => new(canvas, color);

        /// <summary>Paints with the origin moved, scaled and turned, and then puts it back.</summary>
        public void At(Vector2 origin, Action paint, float scale = 1, float degrees = 0)
        {
            // Disposal puts the canvas back even if the callback throws.
            using var restore = new SKAutoCanvasRestore(canvas);
            // Skia applies the last of these to a point first: it is turned, then scaled, then
            // moved. The origin is therefore in the caller's units, untouched by the new scale.
            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(scale);
            canvas.RotateDegrees(degrees);
            paint();
        }
    }
}
