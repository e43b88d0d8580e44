using System.Runtime.InteropServices;
using Baseball.Platform.Scenes;
using Baseball.Platform.UI;
using SkiaSharp;

namespace Baseball.Platform.Graphics;

/// <summary>
/// A picture, kept as the recipe that paints it: a game without a window never pays for one. Recipes may run on any thread,
/// and again whenever the pixels are needed. (0, 0) is the top left corner.
/// </summary>
public sealed class Texture
{
    readonly Action<SKBitmap> fill;
    Task<SKBitmap>? ahead;

    public Texture(int width, int height, Action<SKCanvas> paint) => (Width, Height, fill) = (width, height, bitmap =>
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
    }
    );

    /// <summary>A picture worked out pixel by pixel, from coordinates that run from 0 to 1.</summary>
    public Texture(int width, int height, Func<float, float, Color> colorAt) => (Width, Height, fill) = (width, height, bitmap =>
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Color.Pack(colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height).Premultiplied);
    }
    );

    public static Texture White { get; } = new(1, 1, (_, _) => Color.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>The textures that a component shows.</summary>
    public static IEnumerable<Texture> UsedBy(Component component) => (component switch
    {
        MeshRenderer renderer => renderer.Materials.Select(material => material.Texture),
        BakedAnimator person => [person.Material.Texture],
        ParticleEmitter emitter => [emitter.Style.Texture],
        Trail trail => [trail.Texture],
        Image image => [image.Texture],
        ISwapsTextures swaps => swaps.Swapped,
        _ => [],
    }).OfType<Texture>();

    /// <summary>
    /// Starts painting on another thread, for a picture that is surely wanted soon, such as the first scene's while the window
    /// opens. The next <see cref="Paint"/> takes the result.
    /// </summary>
    public void PaintAhead()
    {
        if (Volatile.Read(ref ahead) is null) Interlocked.CompareExchange(ref ahead, Task.Run(PaintNow), null);
    }

    /// <summary>The pixels, as premultiplied red, green, blue and alpha.</summary>
    public SKBitmap Paint() => Interlocked.Exchange(ref ahead, null) is { } painting ? painting.Result : PaintNow();

    SKBitmap PaintNow()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fill(bitmap);
        return bitmap;
    }
}
