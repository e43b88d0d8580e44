using Baseball.Platform.Graphics;

namespace Baseball.Platform.UI;

public enum Align { Left, Center, Right }

/// <summary>The look of a text, apart from its colour. Lengths are canvas units.</summary>
public sealed record TextStyle(float Size)
{
    public bool Italic { get; init; }
    public Align Align { get; init; } = Align.Center;

    /// <summary>The width of a dark edge that keeps the text readable over the ballpark.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}

/// <summary>A text. It wraps and then shrinks to stay within its rectangle, so no translation is ever cut off.</summary>
public sealed class Label : Graphic
{
    (string Text, TextStyle Style, Vector2 Size, float Scale) painted;
    Texture? picture;

    public string Text { get; set; } = "";
    public required TextStyle Style { get; init; }

    /// <summary>
    /// The text painted in white for a display that gives a unit this many pixels. It is kept until something changes.
    /// </summary>
    public Texture Picture(float pixelsPerUnit)
    {
        var wanted = (Text, Style, Size, pixelsPerUnit);
        if (picture is null || wanted != painted) (picture, painted) = (Paint(Text, Style, Size, pixelsPerUnit), wanted);
        return picture;
    }

    static Texture Paint(string text, TextStyle style, Vector2 size, float scale)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
        return new Texture((int)pixels.X, (int)pixels.Y, canvas =>
        {
            using var block = new TextBlock(text, style, pixels, scale);
            block.Draw(canvas);
        });
    }
}
