/*
 * Builds the chain of smaller pictures from a small chequered one and checks its sizes, coverage
 * and colour.
 */
using Baseball.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace Baseball.Tests.Desktop;

/// <summary>The smaller copies of a picture, which the renderer makes itself rather than ask the graphics card.</summary>
public sealed class MipmapsTests
{
    [Fact]
    public void A_picture_halves_down_to_one_pixel_and_each_level_is_the_mean_of_the_one_before()
    {
        using var picture = new SKBitmap(6, 3, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (int x = 0; x < 6; x++)
            for (int y = 0; y < 3; y++) picture.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.White : SKColors.Transparent);

        var levels = Mipmaps.Of(picture);

        // Halves round down but stop at 1: 3 high gives 1, and 3 × 1 gives 1 × 1.
        Assert.Equal([(6, 3), (3, 1), (1, 1)], levels.Select(level => (level.Width, level.Height)));
        Assert.All(levels.Skip(1).Select(level => level.GetPixel(0, 0)), mean =>
        {
            // About half the pixels are opaque, so alpha averages near 255 / 2, while colour must
            // not darken towards the transparent ones.
            Assert.InRange(mean.Alpha, 120, 135);
            Assert.True(mean.Red > 250, "Half-covered white is still white.");
        });
        foreach (var level in levels.Skip(1)) level.Dispose();
    }
}
