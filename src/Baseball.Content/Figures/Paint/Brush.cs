using SkiaSharp;

namespace Baseball.Content.Figures.Paint;

/// <summary>Strokes for faces and uniforms. Both are symmetrical, so shapes are placed by their middles.</summary>
sealed class Brush(SKCanvas canvas)
{
    /// <summary>Beyond the edge of any patch.</summary>
    const float Far = 10;

    /// <summary>Letters are shaped at this size and then scaled, since fonts are not made for sizes below one.</summary>
    const float FontSize = 64;

    public void Oval(Color color, float x, float y, float halfWidth, float halfHeight)
    {
        using var paint = Sketch.Ink(color);
        canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
    }

    public void Box(Color color, float x, float y, float halfWidth, float halfHeight, float rounding = 0) =>
        canvas.Block(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight, Sketch.Ink(color), rounding);

    /// <summary>A stripe all the way around.</summary>
    public void Band(Color color, float top, float bottom) => Box(color, 0, (top + bottom) / 2, Far, (bottom - top) / 2);

    /// <summary>A spot that fades out towards its edge.</summary>
    public void Glow(Color color, float x, float y, float radius) =>
        Wash(Sketch.Halo(new(x, y), radius, color, color.WithAlpha(0)));

    /// <summary>A shade that is full at one height and gone at another.</summary>
    public void Fade(Color color, float full, float gone) =>
        Wash(Sketch.Fade(new(0, full), new(0, gone), color, color.WithAlpha(0)));

    public void Curve(Color color, float width, SKPoint from, SKPoint bend, SKPoint to)
    {
        using var paint = Sketch.Line(color, width);
        using var path = new SKPathBuilder();
        path.MoveTo(from);
        path.QuadTo(bend, to);
        using var curve = path.Detach();
        canvas.DrawPath(curve, paint);
    }

    /// <summary>Paints once as given and once mirrored.</summary>
    public void Pair(Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    /// <summary>Outlined letters that fill a box around a point.</summary>
    public void Letters(string text, Color color, Color outline, float x, float y, float width, float height, float slant = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var font = new SKFont(Fonts.Bold, FontSize) { SkewX = slant, Embolden = true };
        using SKPaint edge = Sketch.Line(outline, FontSize / 7), fill = Sketch.Ink(color);
        float capitals = FontSize * 0.74f;
        canvas.Translate(x, y);
        canvas.Scale(width / font.MeasureText(text), height / capitals);
        foreach (var paint in new[] { edge, fill })
            canvas.DrawText(text, slant * capitals / 2, capitals / 2, SKTextAlign.Center, font, paint);
    }

    void Wash(SKPaint paint) => canvas.Block(-Far, -Far, Far, Far, paint);
}
