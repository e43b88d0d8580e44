using Baseball.Desktop.Rendering;
using Baseball.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace Baseball.Tests.Desktop;

/// <summary>The spectators' cards, cut to what their sheets show.</summary>
public sealed class CardBoundsTests
{
    const int Columns = 4, Rows = 3, CellWidth = 40, CellHeight = 52;

    /// <summary>What the crowd's shader keeps.</summary>
    const float Kept = 0.45f;

    [Fact]
    public void Nothing_that_a_filtered_sample_would_keep_lies_outside_a_row_s_card_and_the_card_is_smaller_than_its_cell()
    {
        // A layer wider and taller than the sheet, as when sheets of several sizes share the layers.
        using var layer = new SKBitmap(CellWidth * Columns + 24, CellHeight * Rows + 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(layer))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
            for (int column = 0; column < Columns; column++)
            {
                // A person who sways from frame to frame, with their feet on the cell's floor.
                float x = column * CellWidth + 14 + 3 * column;
                canvas.DrawOval(new SKRect(x, 20, x + 12, CellHeight), paint);
                // In the next row, someone who reaches the top of the cell, right under the first row's feet.
                canvas.DrawRect(new SKRect(x, CellHeight, x + 6, CellHeight + 30), paint);
            }
        }
        var levels = Mipmaps.Of(layer.Copy());
        var sheet = new Vector2(CellWidth * Columns, CellHeight * Rows) / new Vector2(layer.Width, layer.Height);

        var shown = CardBounds.Of(levels, sheet, Columns, Rows);

        for (int row = 0; row < 2; row++)
        {
            var box = shown[row];
            Assert.InRange((box.Right - box.Left) * (box.Bottom - box.Top), 0.05f, 0.8f);
            bool keepsSome = false;
            foreach (var level in levels.Where(level => level.Width / Columns >= 10))
                for (int column = 0; column < Columns; column++)
                    foreach (float u in Probes(level.Width * sheet.X / Columns))
                        foreach (float v in Probes(level.Height * sheet.Y / Rows))
                        {
                            float alpha = OwnSample(level, sheet, column, row, u, v);
                            bool inside = u >= box.Left && u <= box.Right && v >= box.Top && v <= box.Bottom;
                            Assert.False(!inside && alpha >= Kept, $"Row {row}, frame {column}, level {level.Width}: {u}, {v}");
                            keepsSome |= alpha >= Kept;
                        }
            Assert.True(keepsSome);
        }
        Assert.Equal(0, shown[1].Top);
        Assert.True(shown[0].Top > 0.2f, "The row below does not widen the row above.");
        Assert.True(shown[2].IsEmpty, "A row with no one in it has a card of no size.");
        foreach (var level in levels) level.Dispose();
    }

    /// <summary>
    /// Points across a cell of this many texels: on either side of each edge between texels, where a sample reads most of a
    /// texel that the card may have left out, and in the middle of each.
    /// </summary>
    static IEnumerable<float> Probes(float texels) =>
        Enumerable.Range(0, (int)MathF.Ceiling(texels) + 1)
            .SelectMany(edge => new[] { edge - 0.02f, edge + 0.02f, edge + 0.5f })
            .Select(at => at / texels).Where(at => at is > 0 and < 1);

    /// <summary>
    /// The alpha that a filtered sample at a point of a cell reads from that cell's own texels; what it picks up of a
    /// neighbouring cell's is not what the card is there to show.
    /// </summary>
    static float OwnSample(SKBitmap level, Vector2 sheet, int column, int row, float u, float v)
    {
        var cell = sheet / new Vector2(Columns, Rows) * new Vector2(level.Width, level.Height);
        float x = (column + u) * cell.X - 0.5f, y = (row + v) * cell.Y - 0.5f;
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        float sum = 0;
        for (int dy = 0; dy < 2; dy++)
            for (int dx = 0; dx < 2; dx++)
            {
                var (tx, ty) = (Math.Clamp(left + dx, 0, level.Width - 1), Math.Clamp(top + dy, 0, level.Height - 1));
                bool own = (int)((tx + 0.5f) / cell.X) == column && (int)((ty + 0.5f) / cell.Y) == row;
                float weight = (dx == 0 ? 1 - (x - left) : x - left) * (dy == 0 ? 1 - (y - top) : y - top);
                if (own) sum += weight * level.GetPixel(tx, ty).Alpha / 255f;
            }
        return sum;
    }
}
