/*
 * Dresses two wooden bats. AshBat changes only paint and colours, while BambooBat also builds its
 * own shape. Joints splits the cane for Paint and Shape alike, so a moved joint takes its colour
 * band, segment and ring along. The sprigs have their heights written out and must be moved by
 * hand.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Props.Bats;

/// <summary>The first bat: honest ash with a burnt-in brand.</summary>
sealed class AshBat : BatDesign
{
    static readonly Color Ash = Color.Hex(0xF4C57F), Burn = Color.Hex(0x7A3F17);

    protected override float Gloss => 0.3f;
    protected override Color Tape => Palette.Cream;
    protected override Color Accent => Color.Hex(0xC9853F);

    protected override void Paint(SKCanvas canvas)
    {
        Band(canvas, GripEnd, Tip + 10, Accent, Ash, Ash, Color.Hex(0xE9AE62));
        // The fixed seed gives the same grain at each build. Each streak takes its rolls in a set
        // order, so an added roll changes the streaks after it.
        var dice = new Dice(1);
        for (int i = 0; i < 46; i++)
        {
            var start = new SKPoint(dice.Range(100, 740), dice.Range(-Edge, Edge));
            var end = start + new SKPoint(dice.Range(90, 260), dice.Range(-4, 4));
            canvas.Stroke(start, end, Line(Burn.WithAlpha(dice.Range(0.1f, 0.3f)), dice.Range(1.5f, 4)));
        }
        Band(canvas, 372, 392, Palette.Red);
        Band(canvas, 400, 408, Palette.Navy);
        canvas.Block(490, -33, 720, 33, Line(Burn, 5), rounding: 33);
        canvas.Lettering("ROOKIE", 602, 0, 44, Burn, Color.Clear);
    }
}

/// <summary>A length of green bamboo, still sprouting.</summary>
sealed class BambooBat : BatDesign
{
    static readonly Color Cane = Color.Hex(0x8CCB3A), Joint = Color.Hex(0xF0DE8E);
    /// <summary>
    /// Ends 8 short of the tip because the ring on a joint reaches 8 above it.
    /// </summary>
    static readonly float[] Joints = [GripEnd, 330, 480, 640, Tip - 8];

    protected override float Gloss => 0.4f;
    protected override Color Tape => Palette.Red;
    protected override Color Accent => Joint;

    protected override void Paint(SKCanvas canvas)
    {
        // Each band overruns its joint by 10, and the next one is painted over the excess.
        foreach (var (from, to) in Joints.Zip(Joints.Skip(1)))
            Band(canvas, from, to + 10, Palette.Green * 0.75f, Cane, Color.Hex(0xBCE35A), Cane, Palette.Green);
        for (int y = -Edge; y < Edge; y += 20) canvas.Stroke(new(GripEnd, y), new(Tip, y), Line(Palette.Navy.WithAlpha(0.1f), 2));
    }

    protected override void Shape(MeshBuilder pen, int sides)
    {
        foreach (var (from, to) in Joints.Zip(Joints.Skip(1)))
        {
            float waist = (from + to) / 2;
            Painted(pen).Lathe(sides, new(Girth(to), to), new(Girth(waist) - 5, waist), new Vector2(Girth(from), from));
            pen.Colored(Joint).Drum(Girth(to) + 5, to - 7, to + 8, sides);
        }
        Sprig(pen.At(Girth(640), 640, 0));
        // Scaled comes after At, so the smaller sprig still sits on the surface.
        Sprig(pen.Turned(0, 170, 0).At(Girth(480), 480, 0).Scaled(0.8f, 0.8f, 0.8f));
    }

    static float Girth(float y) => float.Lerp(HandleRadius + 3, BarrelRadius, Ease.Out((y - GripEnd) / (Tip - GripEnd)));

    static void Sprig(MeshBuilder pen)
    {
        // A leaf that leans further also twists further: −84 gives a twist of −28.
        foreach (var (lean, color) in new[] { (-16, Palette.Green), (-48, Cane), (-84, Palette.Green) })
            pen.Colored(color).Turned(0, lean / 3f, lean).Blade(5, new(0, 0), new(-16, 45), new(0, 135), new(16, 45));
    }
}
