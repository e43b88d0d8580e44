/*
 * Checks that a texture painted ahead of need gives the same bytes as one painted on demand, and
 * is handed out once.
 */
using Baseball.Platform.Graphics;

namespace Baseball.Tests.Platform;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_painted_ahead_is_the_same_and_is_taken_once_then_painted_anew()
    {
        int pixelsPainted = 0;
        var texture = new Texture(4, 2, (x, y) =>
        {
            // Painting ahead may run on another thread.
            Interlocked.Increment(ref pixelsPainted);
            return new Color(x, y, 0.5f);
        });
        using var now = texture.Paint();
        texture.PaintAhead();
        texture.PaintAhead();
        using var ahead = texture.Paint();
        using var again = texture.Paint();

        Assert.Equal(now.Bytes, ahead.Bytes);
        Assert.Equal(now.Bytes, again.Bytes);
        Assert.NotSame(ahead, again);
        // Eight pixels for each of three paintings; the second PaintAhead adds none.
        Assert.Equal(3 * 8, pixelsPainted);
    }
}
