using SkiaSharp;

namespace Baseball.Content.Ballpark.Signs;

/// <summary>Heavy lettering that reads from across the park. It is centred on a point, and squeezed to fit its room.</summary>
static class SignWriter
{
    const float CapitalHeight = 0.73f, Weight = 0.04f;

    extension(SKCanvas canvas)
    {
        public void Write(string text, Vector2 middle, float size, float room, Color color, float weight = Weight)
        {
            using var paint = Sketch.Line(color, size * weight);
            using var font = new SKFont(Fonts.Bold, size, skewX: Fonts.Slant);
            (paint.Style, font.ScaleX) = (SKPaintStyle.StrokeAndFill, MathF.Min(1, room / font.MeasureText(text)));
            canvas.DrawText(text, middle.X, middle.Y + size * CapitalHeight / 2, SKTextAlign.Center, font, paint);
        }

        /// <summary>Raised gold letters with a dark edge.</summary>
        public void Headline(string text, Vector2 middle, float size, float room)
        {
            var below = middle + new Vector2(0, size * 0.05f);
            canvas.Write(text, below, size, room, Palette.Navy, 5 * Weight);
            canvas.Write(text, below, size, room, Palette.Orange);
            canvas.Write(text, middle, size, room, Palette.Gold);
        }
    }

    /// <summary>For letters that stand free of any background.</summary>
    public static Material Inked(Texture letters) =>
        new() { Texture = letters, Shading = Shading.Unlit, Blending = Blending.Alpha };
}
