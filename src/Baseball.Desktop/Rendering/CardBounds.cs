using SkiaSharp;

namespace Baseball.Desktop.Rendering;

/// <summary>
/// Where a spectator can show in the cells of a row of their sheet. The software renderer shades every pixel that a card
/// covers, those that the crowd's shader then throws away too, and people fill about half of their cells: a card cut to
/// what can show covers about a third fewer pixels and shows the same.
/// </summary>
static class CardBounds
{
    /// <summary>A rectangle of a cell, in shares of its width and height.</summary>
    public readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public static readonly Box Nothing = new(1, 1, 0, 0);

        public bool IsEmpty => Left >= Right || Top >= Bottom;

        public Box Around(Box other) => new(
            MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));
    }

    /// <summary>
    /// The crowd's shader keeps a sample whose alpha reaches 0.45. A filtered sample is a mean of texels, so it reaches that
    /// only if one of them does; this is 0.45 of a byte, rounded down.
    /// </summary>
    const int Kept = 114;

    /// <summary>
    /// The levels are followed down to where a cell is this many texels across. A card drawn from the levels below is a few
    /// pixels tall, and less than a pixel of its edge lies outside what the levels above allow.
    /// </summary>
    const int LeastCellTexels = 10;

    /// <summary>The rectangle of each row's cells outside which no level keeps a sample of any frame.</summary>
    /// <param name="levels">The layer and its smaller copies, as the renderer samples them.</param>
    /// <param name="sheet">The share of the layer that the sheet takes up, from its top left corner.</param>
    /// <param name="columns">The frames in a row.</param>
    /// <returns>For each row, a box of no size if nothing in it shows.</returns>
    public static Box[] Of(IReadOnlyList<SKBitmap> levels, Vector2 sheet, int columns, int rows)
    {
        var bounds = Enumerable.Repeat(Box.Nothing, rows).ToArray();
        var cell = sheet / new Vector2(columns, rows);
        foreach (var level in levels)
        {
            var cellTexels = cell * new Vector2(level.Width, level.Height);
            if (cellTexels.X < LeastCellTexels || cellTexels.Y < LeastCellTexels) break;
            Take(level, Vector2.One / cellTexels, columns, bounds);
        }
        return [.. bounds.Select(box => box.IsEmpty ? default : box)];
    }

    /// <summary>
    /// Widens each row's rectangle to all that a level can keep of its cells' own pictures. A filtered sample reads the
    /// texels whose centres lie within one texel of it, so a kept texel can be read from half a texel outside its own
    /// square; one whose centre lies in a cell is that cell's, and what a card picks up of its neighbours' is a flaw.
    /// </summary>
    /// <param name="texel">A texel's width and height, as shares of a cell's.</param>
    static void Take(SKBitmap level, Vector2 texel, int columns, Box[] bounds)
    {
        var pixels = level.GetPixelSpan();
        for (int y = 0; y < level.Height; y++)
        {
            float middle = (y + 0.5f) * texel.Y;
            int row = (int)middle;
            if (row >= bounds.Length) break;
            float top = Math.Max(middle - texel.Y - row, 0), bottom = Math.Min(middle + texel.Y - row, 1);
            var line = pixels.Slice(y * level.RowBytes, level.Width * 4);
            for (int x = 0; x < level.Width; x++)
            {
                if (line[x * 4 + 3] < Kept) continue;
                float centre = (x + 0.5f) * texel.X;
                int column = (int)centre;
                if (column >= columns) break;
                bounds[row] = bounds[row].Around(new(
                    Math.Max(centre - texel.X - column, 0), top, Math.Min(centre + texel.X - column, 1), bottom));
            }
        }
    }
}
