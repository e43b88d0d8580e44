/*
 * Draws gilded lettering into textures, a logo once and a numeral anew for each call. Gilded turns
 * text into an outline, and Edged rims and fills it, as it does the logo's swoosh. Later drawing
 * covers earlier, so the swoosh goes down before the word.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Screens;

/// <summary>Display lettering that a label cannot do: heavy, gilded and edged, as on a pennant.</summary>
static class Gilding
{
    public static Texture Logo { get; } = new(1600, 520, canvas =>
    {
        Tail(canvas);
        Gilded(canvas, "Baseball", new SKPoint(790, 330), 320);
    });

    public static Texture Numeral(string text) => new(192, 256, canvas => Gilded(canvas, text, new SKPoint(92, 200), 210));

    static void Gilded(SKCanvas canvas, string text, SKPoint baseline, float size)
    {
        using var font = new SKFont(Fonts.Bold, size, skewX: Fonts.Slant);
        // Half the measured width comes off X, so the given baseline point is the text's middle.
        using var letters = font.GetTextPath(text, baseline with { X = baseline.X - font.MeasureText(text) / 2 });
        var top = baseline with { Y = baseline.Y - size * 0.75f };
        Edged(canvas, letters, size * 0.07f, Fade(top, baseline, Color.White, Palette.Cream, Palette.Gold));
    }

    /// <summary>The swoosh under a team's name, with a ball's stitches along it.</summary>
    static void Tail(SKCanvas canvas)
    {
        using var tail = SKPath.ParseSvgPathData(
            "M1460 372 C1100 352 560 372 150 396 L215 430 L140 480 C560 420 1100 384 1460 372 Z");
        Edged(canvas, tail, 14, Ink(Palette.Red));
        using var thread = Line(Palette.Cream, 6);
        // Fifteen stitches, x from 270 to 858; they climb from 423 to about 386 while their arms
        // shrink from 17 to about 7.6.
        for (float x = 270; x < 900; x += 42)
        {
            float y = 423 - (x - 270) * 0.063f, arm = 17 - (x - 270) * 0.016f;
            canvas.DrawPoints(SKPointMode.Polygon, [new(x, y - arm), new(x + arm, y), new(x, y + arm)], thread);
        }
    }

    /// <summary>
    /// Disposes the fill it is given, so each call needs a fresh paint.
    /// </summary>
    static void Edged(SKCanvas canvas, SKPath shape, float edge, SKPaint fill)
    {
        // Half a stroke falls outside its path, hence the doubling; the first pass, set lower,
        // thickens the bottom rim.
        using var rim = Line(Palette.Navy, 2 * edge);
        rim.Style = SKPaintStyle.StrokeAndFill;
        canvas.Translate(0, edge / 2);
        canvas.DrawPath(shape, rim);
        canvas.Translate(0, -edge / 2);
        canvas.DrawPath(shape, rim);
        (fill.Style, fill.StrokeWidth) = (SKPaintStyle.StrokeAndFill, edge / 3);
        using (fill) canvas.DrawPath(shape, fill);
    }
}
