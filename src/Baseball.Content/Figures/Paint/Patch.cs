using SkiaSharp;

namespace Baseball.Content.Figures.Paint;

/// <summary>
/// A rectangle of a texture, in shares of its size. One without a size is a single colour, however far away it is seen.
/// </summary>
readonly record struct Patch(float Left, float Top, float Width = 0, float Height = 0)
{
    /// <summary>Paint runs this far over the edge, so that neighbours do not bleed in when the texture is drawn small.</summary>
    const float Margin = 1 / 64f;

    /// <summary>Fills the patch, and paints on it as if it had this size, with x 0 in its middle and y 0 at its top.</summary>
    public void Paint(SKCanvas canvas, Color ground, float width = 1, float height = 1, Action<Brush>? paint = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(Left, Top, Width, Height), Margin, Margin));
        canvas.DrawColor(ground);
        canvas.Translate(Left + Width / 2, Top);
        canvas.Scale(Width / width, Height / height);
        paint?.Invoke(new Brush(canvas));
    }
}
