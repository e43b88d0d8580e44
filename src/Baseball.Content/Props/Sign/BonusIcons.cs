/*
 * Paints the four materials that the bonus sign's medal can show. Face lays down the coloured
 * ground and then runs one painter, which works around the middle of the texture. BonusSign hands
 * the whole array to CsPoint and puts the first face on the medal when it builds the sign, so a
 * change in the array's order changes which picture an index gives.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Props.Sign;

/// <summary>The faces of the bonus sign's medal, each with a colour of its own that tells it apart from the plate.</summary>
static class BonusIcons
{
    /// <summary>Double distance, triple distance, the fire bat, an extra ball.</summary>
    public static Material[] All { get; } =
    [
        Face(Palette.Blue, canvas => Times(canvas, "2", Color.White)),
        Face(Color.Hex(0x9A35E0), canvas => Times(canvas, "3", Palette.Gold)),
        Face(Palette.Navy, FireBat),
        Face(Palette.Green, ExtraBall),
    ];

    /// <summary>Painted around the origin, out to 100 each way.</summary>
    static Material Face(Color ground, Action<SKCanvas> paint) => new()
    {
        Shading = Shading.Unlit,
        Texture = new Texture(200, 200, canvas =>
        {
            canvas.Translate(100, 100);
            // A radius of 150 reaches past the corners, which lie about 141 from the middle, so
            // the ground fills the whole square.
            canvas.Disc(0, 0, 150, Halo(new(0, -20), 115, Color.Lerp(ground, Color.White, 0.25f), ground, ground * 0.8f));
            paint(canvas);
        }),
    };

    static void Times(SKCanvas canvas, string factor, Color color)
    {
        const string Cross = "M-62,-8 l38,44 m4,-44 l-46,44";
        // The wide navy stroke goes first; the stroke of 16 over it leaves a rim of 10 on either
        // side.
        canvas.Shape(Cross, Line(Palette.Navy, 36));
        canvas.Lettering(factor, 20, 0, 146, color, Palette.Navy);
        canvas.Shape(Cross, Line(color, 16));
    }

    static void FireBat(SKCanvas canvas)
    {
        const string Flame = "M12,-88 C14,-52 40,-50 44,-28 C52,-34 56,-44 56,-52 C96,30 44,78 0,78 C-50,78 -84,24 -48,-40 " +
            "C-46,-28 -40,-22 -34,-18 C-36,-50 -14,-74 12,-88";
        const string Bat = "M-78,-10 h8 v4 C-20,-6 0,-17 62,-17 a17,17 0 0 1 0,34 C0,17 -20,6 -70,6 v4 h-8Z";
        canvas.Shape(Flame, Halo(new(0, 30), 105, Color.Hex(0xFFE94A), Palette.Orange, Palette.Red));
        // Turns only what is drawn after it, so the flame stays upright while the bat slants.
        canvas.RotateDegrees(-45);
        canvas.Shape(Bat, Line(Palette.Navy, 13));
        canvas.Shape(Bat, Ink(Palette.Cream));
    }

    static void ExtraBall(SKCanvas canvas)
    {
        canvas.Disc(-14, -16, 60, Ink(Palette.Navy));
        canvas.Disc(-14, -16, 53, Ink(Color.White));
        canvas.Shape("M-48,-52 q30,36 0,72 M20,-52 q-30,36 0,72", Line(Palette.Red, 8));
        canvas.Lettering("+1", 14, 30, 92, Palette.Gold, Palette.Navy);
    }
}
