/*
 * Holds the park's sponsors and paints them into two tall textures, Banners for walls and Posters
 * for big screens. Roll stacks the adverts in the order of All, so advert n fills the strip from n
 * × Share to (n + 1) × Share, and a board changes its advert by moving its texture coordinates by
 * Share. The textures repeat, so a board may run past the last advert and meet the first again.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Signs;

/// <summary>One of the park's invented sponsors.</summary>
/// <param name="Emblem">An SVG outline that fits a disc of radius 50.</param>
sealed record Advert(string Name, string Slogan, Color Ground, Color Letters, string Emblem)
{
    /// <summary>
    /// Must stay above Banners and Posters: static initialisers run from top to bottom, and Roll
    /// reads the count for the texture's height.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("MELON FIZZ", "CRACK ONE OPEN", Palette.Red, Palette.Cream,
            "M-18-18h36l-5 52h-26z M2-18l5-20h14v5H11L7-18z"),
        new("DOZY MOLE", "BEDS FOR EXTRA INNINGS", Palette.Navy, Palette.Gold,
            "M6-34a34 34 0 1 0 28 42a27 27 0 0 1-28-42z"),
        new("ZAPWORTH", "BATTERIES THAT GO DEEP", Palette.Gold, Palette.Navy,
            "M10-40L-24 6h19l-6 34L24-8h-19z"),
        new("OTTER DROP", "FRESH FROM THE SPRING", Palette.Blue, Color.White,
            "M0-38C10-20 26-6 26 10a26 26 0 0 1-52 0C-26-6-10-20 0-38z"),
        new("NOODLE COMET", "HOT IN NINE SECONDS", Palette.Orange, Color.White,
            "M0-36l10 23 25 2-19 17 6 25L0 18l-22 13 6-25-19-17 25-2z"),
        new("PUFFIN PARCEL", "ALWAYS SAFE AT HOME", Palette.Cream, Palette.Blue,
            "M0-33L29-18 0-3-29-18z M-31-13L-3 2v32L-31 19z M31-13L3 2v32L31 19z"),
    ];

    /// <summary>The share of a roll that one advert takes up.</summary>
    public static float Share => 1f / All.Count;

    /// <summary>A long, low advert for a wall.</summary>
    public static Texture Banners { get; } = Roll(512, 112, (canvas, advert) =>
    {
        advert.PaintEmblem(canvas, new(62, 56), 0.82f);
        canvas.Write(advert.Name, new(304, 56), 64, 370, advert.Letters);
    });

    /// <summary>An advert for a big screen.</summary>
    public static Texture Posters { get; } = Roll(512, 240, (canvas, advert) =>
    {
        // The three faint discs overlap, so the glow is strongest behind the emblem. The largest
        // reaches down to 62 + 230 = 292, beyond the poster's 240, and relies on the clip in Roll.
        foreach (int radius in new[] { 110, 170, 230 }) canvas.Disc(256, 62, radius, Ink(Color.White.WithAlpha(0.07f)));
        advert.PaintEmblem(canvas, new(256, 62), 0.96f);
        canvas.Write(advert.Name, new(256, 152), 72, 460, advert.Letters);
        canvas.Write(advert.Slogan, new(256, 210), 28, 440, advert.Letters);
    });

    /// <summary>Every advert, one below the other, for a board to scroll through.</summary>
    static Texture Roll(int width, int height, Action<SKCanvas, Advert> paint) => new(width, height * All.Count, canvas =>
    {
        foreach (var (number, advert) in All.Index())
            canvas.At(new Vector2(0, number * height), () =>
            {
                // Clip first: Clear fills only what the clip leaves open, so without it this
                // ground would cover the neighbouring adverts.
                canvas.ClipRect(SKRect.Create(width, height));
                canvas.Clear(advert.Ground);
                paint(canvas, advert);
            });
    })
    { Repeats = true };

    void PaintEmblem(SKCanvas canvas, Vector2 middle, float scale) => canvas.At(middle, () =>
    {
        // The disc takes the colour of the letters and the outline that of the ground, so the
        // emblem looks cut out of the disc.
        canvas.Disc(0, 0, 50, Ink(Letters));
        canvas.Shape(Emblem, Ink(Ground));
    }, scale);
}
