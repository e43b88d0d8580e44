/*
 * Paints a kit's texture, with a patch for each part of the uniform and a spot for each plain
 * colour. Of makes a new texture at every call and leaves each larger patch to its own method,
 * which works in that patch's units. Within a patch, wide shapes come first and narrower ones on
 * top, so what stays visible forms the edging.
 */
namespace Baseball.Content.Figures.Paint;

/// <summary>A team's texture: shirt, sleeve, leg and hat unrolled, the ten digits, and its plain colours.</summary>
static class UniformSheet
{
    /// <summary>
    /// Paint overruns each patch by 1/64, so neighbours must be at least 1/32 (0.031) apart. The
    /// gaps here are 0.04.
    /// </summary>
    public static readonly Patch Shirt = new(0, 0, 1, 0.4f), Digits = new(0, 0.44f, 1, 0.16f);
    public static readonly Patch Sleeve = new(0.02f, 0.64f, 0.16f, 0.34f), Leg = new(0.22f, 0.64f, 0.24f, 0.34f);
    public static readonly Patch Hat = new(0.5f, 0.64f, 0.5f, 0.2f);
    public static readonly Patch Crown = new(0.55f, 0.93f), Dark = new(0.65f, 0.93f);
    public static readonly Patch Trim = new(0.75f, 0.93f), Trousers = new(0.85f, 0.93f);

    static readonly Color Shade = Palette.Navy.WithAlpha(0.3f);

    /// <summary>
    /// Takes 0 to 9. For 7 the patch runs from 0.7 to 0.8, and PaintDigits centres that digit at 7
    /// − 4.5 = 2.5 of 10 units, which is 0.75.
    /// </summary>
    public static Patch Digit(int digit) => Digits with { Left = digit / 10f, Width = 0.1f };

    public static Texture Of(Kit kit) => new(512, 512, canvas =>
    {
        Shirt.Paint(canvas, kit.Shirt, 3.7f, 1.3f, brush => PaintShirt(brush, kit));
        Digits.Paint(canvas, kit.Shirt, 10, 1, brush => PaintDigits(brush, kit));
        Sleeve.Paint(canvas, kit.Shirt, paint: brush => PaintSleeve(brush, kit));
        Leg.Paint(canvas, kit.Trousers, paint: brush => PaintLeg(brush, kit));
        Hat.Paint(canvas, kit.Shirt, 3.7f, 0.6f, brush => PaintHat(brush, kit));
        foreach (var (patch, color) in new[] { (Crown, kit.Shirt), (Dark, kit.Dark), (Trim, kit.Trim), (Trousers, kit.Trousers) })
            patch.Paint(canvas, color);
    });

    static void PaintShirt(Brush brush, Kit kit)
    {
        // A quarter of the girth of 3.7 is 0.925, so this panel lies at the side. The dark one
        // over it leaves 0.03 of trim along each edge.
        brush.Pair(() => brush.Box(kit.Trim, 0.925f, 1, 0.125f, 0.6f));
        brush.Pair(() => brush.Box(kit.Dark, 0.925f, 1, 0.095f, 0.6f));
        brush.Pair(() => brush.Curve(kit.Trim, 0.028f, new(0.5f, 0.04f), new(0.05f, 0.12f), new(0.05f, 0.36f)));
        brush.Pair(() => brush.Box(kit.Trim, 0.05f, 1, 0.014f, 0.65f));
        for (int button = 0; button < 3; button++) brush.Oval(Color.White, 0, 0.86f + button * 0.15f, 0.022f, 0.022f);
        brush.Band(kit.Trim, -1, 0.045f);
        // Letters divides by the text's measured width, so an empty name must not reach it.
        if (kit.Team != "") brush.Letters(kit.Team, Color.White, kit.Dark, 0, 0.56f, 1.08f, 0.25f, Fonts.Slant);
        // Last, so that the shade also falls on the stripes and the lowest button.
        brush.Fade(Shade, 1.32f, 1.08f);
    }

    static void PaintDigits(Brush brush, Kit kit)
    {
        for (int digit = 0; digit < 10; digit++)
            brush.Letters($"{digit}", Color.White, kit.Dark, digit - 4.5f, 0.5f, 0.8f, 0.74f);
    }

    static void PaintSleeve(Brush brush, Kit kit)
    {
        // Both bands run off the end of the sleeve. The dark one starts lower and leaves trim from
        // 0.78 to 0.86.
        brush.Band(kit.Trim, 0.78f, 2);
        brush.Band(kit.Dark, 0.86f, 2);
    }

    static void PaintLeg(Brush brush, Kit kit)
    {
        const float SockTop = 0.725f, Outside = -0.25f;
        brush.Box(kit.Shirt, Outside, 0.5f, 0.018f, 1);
        brush.Glow(Shade.WithAlpha(0.16f), -Outside, 0.4f, 0.25f);
        // Long trousers keep the side stripe and the shade, but have no socks.
        if (kit.LongTrousers is not null) return;
        brush.Band(kit.Dark, SockTop, 2);
        brush.Band(kit.Trim, SockTop + 0.05f, SockTop + 0.075f);
        brush.Band(Color.White, SockTop + 0.095f, SockTop + 0.12f);
    }

    static void PaintHat(Brush brush, Kit kit)
    {
        // Full only at 0.75, below the hat's edge at 0.6, so the shade reaches about 73% there.
        brush.Fade(Shade, 0.75f, 0.2f);
        if (kit.Team == "") return;
        brush.Oval(kit.Trim, 0, 0.33f, 0.21f, 0.165f);
        brush.Oval(kit.Dark, 0, 0.33f, 0.175f, 0.135f);
        // Taking the first letter needs a name that is not empty, which the return above ensures.
        brush.Letters(kit.Team[..1], Color.White, kit.Dark, 0, 0.33f, 0.2f, 0.17f);
    }
}
