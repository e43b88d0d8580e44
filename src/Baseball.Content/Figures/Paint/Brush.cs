using SkiaSharp;

namespace Baseball.Content.Figures.Paint;

/// <summary>The few strokes that faces and uniforms are painted with.</summary>
sealed class Brush(SKCanvas canvas)
{
    /// <summary>Beyond the edge of any patch.</summary>
    const float Far = 10;

    /// <summary>Letters are shaped at this size and then scaled, since fonts are not made for sizes below one.</summary>
    const float FontSize = 64;

    public void Oval(Color color, float x, float y, float halfWidth, float halfHeight)
    {
        using var paint = Fill(color);
        canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
    }

    public void Box(Color color, float x, float y, float halfWidth, float halfHeight, float rounding = 0)
    {
        using var paint = Fill(color);
        canvas.DrawRoundRect(x - halfWidth, y - halfHeight, 2 * halfWidth, 2 * halfHeight, rounding, rounding, paint);
    }

    /// <summary>A stripe all the way around.</summary>
    public void Band(Color color, float top, float bottom) => Box(color, 0, (top + bottom) / 2, Far, (bottom - top) / 2);

    /// <summary>A spot that fades out towards its edge.</summary>
    public void Glow(Color color, float x, float y, float radius) =>
        Wash(SKShader.CreateRadialGradient(new(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp));

    /// <summary>A shade that is full at one height and gone at another.</summary>
    public void Fade(Color color, float full, float gone) =>
        Wash(SKShader.CreateLinearGradient(new(0, full), new(0, gone), [color, color.WithAlpha(0)], SKShaderTileMode.Clamp));

    public void Curve(Color color, float width, SKPoint from, SKPoint bend, SKPoint to)
    {
        using var paint = Stroke(color, width);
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
        using SKPaint edge = Stroke(outline, FontSize / 7), fill = Fill(color);
        float capitals = FontSize * 0.74f;
        canvas.Translate(x, y);
        canvas.Scale(width / font.MeasureText(text), height / capitals);
        foreach (var paint in new[] { edge, fill }) canvas.DrawText(text, slant * capitals / 2, capitals / 2, SKTextAlign.Center, font, paint);
    }

    void Wash(SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader })
            canvas.DrawPaint(paint);
    }

    static SKPaint Fill(Color color) => new() { Color = color, IsAntialias = true };

    static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };
}
