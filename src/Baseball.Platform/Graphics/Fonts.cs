using SkiaSharp;

namespace Baseball.Platform.Graphics;

/// <summary>The game's typeface, which covers English, Korean and simplified Chinese.</summary>
public static class Fonts
{
    /// <summary>The slant of italic lettering, as a font's skew.</summary>
    public const float Slant = -0.2f;

    /// <summary>Every text of the game is bold, so that it reads at a distance in the park.</summary>
    public static SKTypeface Bold { get; } = Load("NotoSans-Bold");

    /// <summary>Whether the game's own typeface can show a text, without help from the system's.</summary>
    public static bool Covers(string text)
    {
        using var font = new SKFont(Bold);
        return font.ContainsGlyphs(text.Replace("\n", ""));
    }

    static SKTypeface Load(string name)
    {
        using var data = SKData.Create(typeof(Fonts).Assembly.GetManifestResourceStream(name));
        return SKTypeface.FromData(data);
    }
}
