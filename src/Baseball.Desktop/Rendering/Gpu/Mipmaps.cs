using SkiaSharp;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>
/// A picture's smaller copies, made on the processor. A software renderer makes them by drawing into the texture, which first
/// finishes all that the frame has drawn so far: with each new label, that cost more than the label's painting.
/// </summary>
static class Mipmaps
{
    static readonly SKSamplingOptions Averaging = new(SKFilterMode.Linear);

    /// <summary>The picture, then each half of the one before down to a pixel. They become the caller's to dispose.</summary>
    public static List<SKBitmap> Of(SKBitmap picture)
    {
        List<SKBitmap> levels = [picture];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 }) levels.Add(Halved(levels[^1]));
        return levels;
    }

    /// <summary>At exactly half the size, a linear filter takes the mean of each two by two pixels.</summary>
    static SKBitmap Halved(SKBitmap picture)
    {
        var half = new SKBitmap(Math.Max(1, picture.Width / 2), Math.Max(1, picture.Height / 2), picture.ColorType, picture.AlphaType);
        picture.ScalePixels(half, Averaging);
        return half;
    }
}
