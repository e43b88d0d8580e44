/*
 * Fits one text into a box of pixels and draws it there. The constructor picks a typeface, then
 * wraps and measures at ever smaller sizes, and Draw uses the font and lines this leaves behind.
 * An italic text's Room depends on the font size, as word widths do, so each new size needs a new
 * wrap. The block owns its font until Dispose.
 */
using System.Text;
using System.Text.RegularExpressions;
using Baseball.Platform.Graphics;
using SkiaSharp;

namespace Baseball.Platform.UI;

/// <summary>A text broken into lines, at the largest size up to its style's that fits a box of pixels.</summary>
sealed partial class TextBlock : IDisposable
{
    const float LineHeight = 1.25f, ShrinkStep = 0.94f, SmallestSize = 3;

    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    const float BaselineDrop = 0.37f;

    readonly SKFont font;
    readonly TextStyle style;
    readonly Vector2 box;
    readonly float outline;
    readonly List<string> lines;

    /// <summary>
    /// The fields and the font are set first because Wrap and Fits measure with them. A size of 40
    /// goes to 37.6, then 35.3; at 3 or below the last wrap is kept even if it overflows.
    /// </summary>
    public TextBlock(string text, TextStyle style, Vector2 box, float scale)
    {
        (this.style, this.box, outline) = (style, box, style.Outline * scale);
        font = new SKFont(FaceFor(text), style.Size * scale, skewX: style.Italic ? Fonts.Slant : 0)
        {
            Subpixel = true,
            Hinting = SKFontHinting.Slight,
        };
        while (!Fits(lines = Wrap(text)) && font.Size > SmallestSize) font.Size *= ShrinkStep;
    }

    float Margin => outline + (style.Italic ? font.Size * -Fonts.Slant / 2 : 0);

    float Room => box.X - 2 * Margin;

    public void Draw(SKCanvas canvas)
    {
        // A stroke straddles the letter's edge, hence the double width; the fill, drawn
        // afterwards, covers its inner half.
        using var edge = new SKPaint { Color = style.OutlineColor, IsStroke = true, StrokeWidth = 2 * outline };
        using var fill = new SKPaint { Color = SKColors.White };
        edge.StrokeJoin = SKStrokeJoin.Round;
        if (outline > 0) Draw(canvas, edge);
        Draw(canvas, fill);
    }

    public void Dispose() => font.Dispose();

    void Draw(SKCanvas canvas, SKPaint paint)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            float lean = font.SkewX * font.Size * BaselineDrop;
            // Align counts 0, 1, 2, so of 40 spare pixels 0, 20 or 40 go to the left. The lean
            // makes the slant pivot on the line's middle instead of its baseline.
            float left = Margin + lean + (Room - font.MeasureText(lines[i])) * (int)style.Align / 2;
            // Here y grows downwards: two lines of size 40 in a box 100 high get baselines 40 and
            // 90.
            float baseline = box.Y / 2 + font.Size * ((i - (lines.Count - 1) / 2f) * LineHeight + BaselineDrop);
            canvas.DrawText(lines[i], left, MathF.Round(baseline), SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>A player's name may be in any script; the system's fonts are asked for what ours lacks.</summary>
    static SKTypeface FaceFor(string text)
    {
        // One face serves the whole text, chosen by the first character that ours lacks.
        var missing = text.EnumerateRunes().FirstOrDefault(rune => !Fonts.Covers(rune.ToString()));
        return (missing == default(Rune) ? null : SKFontManager.Default.MatchCharacter(missing.Value))
            ?? Fonts.Bold;
    }

    bool Fits(List<string> wrapped) =>
        font.Size * (1 + (wrapped.Count - 1) * LineHeight) + 2 * outline <= box.Y
        && wrapped.TrueForAll(line => font.MeasureText(line) <= Room);

    List<string> Wrap(string text) => [.. text.Split('\n').SelectMany(WrapParagraph)];

    /// <summary>
    /// A word wider than Room keeps a line to itself, so Fits fails and the font shrinks.
    /// </summary>
    IEnumerable<string> WrapParagraph(string paragraph)
    {
        string line = "";
        foreach (string word in BreakPoints().Split(paragraph))
        {
            bool overflows = line != "" && font.MeasureText((line + word).TrimEnd()) > Room;
            if (overflows) yield return line.TrimEnd();
            line = overflows ? word : line + word;
        }
        yield return line;
    }

    /// <summary>A line may end after a space, or before any Chinese character.</summary>
    [GeneratedRegex(@"(?<= )(?! )|(?=\p{IsCJKUnifiedIdeographs})")]
    private static partial Regex BreakPoints();
}
