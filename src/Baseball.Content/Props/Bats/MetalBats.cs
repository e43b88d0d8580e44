/*
 * Dresses four bats of the rack by overriding what BatDesign asks for. Paint draws on a flat
 * canvas with x along the bat, and later strokes cover earlier ones, so the order of calls
 * matters. The comet and the blaze change only paint and colours. The shark and the rocket also
 * override Shape, and their painted details have to stay at the heights of the parts they belong
 * to.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Props.Bats;

/// <summary>Bright aluminium, running into a starry blue.</summary>
sealed class CometBat : BatDesign
{
    protected override Color Tape => Palette.Navy;
    protected override Color Accent => Palette.Blue;

    protected override void Paint(SKCanvas canvas)
    {
        var (ice, azure) = (Color.Hex(0x53D2FF), Color.Hex(0x2E86FF));
        Band(canvas, GripEnd, Tip + 10, Palette.Steel, Color.White, Palette.Steel);
        // Ice goes down first and the azure starts 30 to 35 further up, which leaves a rim of ice
        // along the chevron.
        canvas.Shape("M440,-80 L340,0 440,80 H810 V-80Z", Ink(ice));
        canvas.Shape("M470,-80 L375,0 470,80 H810 V-80Z", Fade(new(400, 0), new(Tip, 0), azure, Palette.Blue * 0.8f));
        Band(canvas, 768, Tip + 10, Color.White, Palette.Steel);
        Polish(canvas);
        // Lettering and stars come after Polish so that it does not cover them.
        canvas.Lettering("COMET", 570, 0, 58, Color.White, Palette.Navy);
        canvas.Star(722, 0, 32, Ink(Palette.Gold));
        foreach (var (x, y) in new[] { (520, 58), (590, -58), (660, 54), (730, -60) })
            canvas.Star(x, y, 13, Ink(Color.White), 4, 0.35f);
    }
}

/// <summary>Black lacquer with racing flames.</summary>
sealed class BlazeBat : BatDesign
{
    const string Flames = "M180,-80 H470 C520,-80 560,-56 650,-70 C590,-40 500,-70 480,-46 C520,-24 590,-52 670,-30 " +
        "C600,-16 540,-30 520,-10 C580,14 660,-18 750,6 C660,28 570,14 470,22 C480,52 580,26 690,50 C600,72 520,56 470,80 H180Z";

    protected override Color Tape => Color.Hex(0x2B2D3A);
    protected override Color Accent => Palette.Red;

    protected override void Paint(SKCanvas canvas)
    {
        Band(canvas, GripEnd, Tip + 10, Tape);
        // The outline is stroked first. The fill then hides its inner half, leaving about 4 of red
        // around the flames.
        canvas.Shape(Flames, Line(Palette.Red, 8));
        canvas.Shape(Flames, Fade(new(GripEnd, 0), new(740, 0), Palette.Red, Palette.Orange, Palette.Gold, Color.Hex(0xFFF07A)));
        Band(canvas, 772, Tip + 10, Palette.Red);
        Polish(canvas);
    }
}

/// <summary>A grinning shark, nose at the tip.</summary>
sealed class SharkBat : BatDesign
{
    const string Jaws = "M590,22 Q680,30 765,2 Q750,70 670,66 Q610,58 590,22Z";
    const string Teeth = "M606,23 l14,20 10,-19 13,22 12,-23 14,22 11,-26 15,21 9,-26 14,19 8,-25 13,15 6,-20 Q680,30 606,23Z";

    protected override Color Tape => Color.White;
    protected override Color Accent => Palette.Teal;

    protected override void Paint(SKCanvas canvas)
    {
        Band(canvas, GripEnd, Tip + 10, Palette.Teal * 0.8f, Palette.Teal, Color.Hex(0x35D3CC));
        canvas.Shape("M190,60 Q500,10 810,-6 V80 H190Z", Ink(Color.White));
        Polish(canvas);
        for (int x = 500; x < 560; x += 22) canvas.Shape($"M{x},-28 q-12,20 0,40", Line(Palette.Navy, 5));
        canvas.Disc(690, -24, 18, Ink(Color.White));
        canvas.Disc(695, -22, 10, Ink(Palette.Navy));
        canvas.Stroke(new(666, -48), new(716, -32), Line(Palette.Navy, 9));
        canvas.Shape(Jaws, Ink(Palette.Red * 0.8f));
        canvas.Shape(Teeth, Ink(Color.White));
        // The lip is stroked last, to cover the roots of the teeth, which bend towards the same
        // control point at (680, 30).
        canvas.Shape(Jaws, Line(Palette.Navy, 5));
    }

    protected override void Shape(MeshBuilder pen, int sides)
    {
        // Normal.X alone picks the paint's y: 0.01 at −1, 0.5 at 0 and 0.99 at 1. Front and back
        // therefore get the same paint, and one eye and one mouth on the canvas show on both sides
        // of the head.
        var mirrored = Painted(pen).Each(vertex => vertex with { Uv = vertex.Uv with { Y = vertex.Normal.X * 0.49f + 0.5f } });
        Turn(mirrored, sides, GripEnd, Tip, Girth);
        var fins = pen.Colored(Palette.Teal);
        fins.Blade(12, new(-45, 480), new(-140, 450), new(-115, 540), new(-55, 610));
        foreach (var side in fins.Around(2)) side.Blade(8, new(-15, 235), new(-85, 195), new(-60, 265), new(-18, 305));
    }

    /// <summary>
    /// Swells from the handle's radius at y = 130 to 68 at 600, then Dome closes the nose between
    /// 620 and 800.
    /// </summary>
    static float Girth(float y) => float.Lerp(HandleRadius, 68, Ease.InOut((y - 130) / 470)) * Dome((y - 620) / 180);
}

/// <summary>A chequered rocket with a nose cone and fins.</summary>
sealed class RocketBat : BatDesign
{
    const float Tail = 370, Nose = 690;

    protected override Color Tape => Palette.Orange;
    protected override Color Accent => Palette.Steel;

    protected override void Paint(SKCanvas canvas)
    {
        const int Square = 40;
        Band(canvas, GripEnd, Tail, Palette.Orange, Palette.Gold, Palette.Cream);
        Band(canvas, Tail, Nose, Color.White);
        Band(canvas, Nose, Tip + 10, Palette.Red);
        // Paints one red square per row, from 470 to 510 on even rows and from 510 to 550 on odd
        // ones. The white band underneath supplies the other squares.
        for (int y = -Edge, row = 0; y < Edge; y += Square, row++)
            canvas.Block(470 + row % 2 * Square, y, 470 + (row % 2 + 1) * Square, y + Square, Ink(Palette.Red));
        Polish(canvas);
        canvas.Disc(622, 0, 36, Ink(Palette.Navy));
        canvas.Disc(622, 0, 27, Halo(new(632, -10), 36, Color.White, Color.Hex(0x53D2FF), Palette.Blue));
    }

    protected override void Shape(MeshBuilder pen, int sides)
    {
        Painted(pen).Lathe(sides, new(38, Tail), new(32, 300), new Vector2(HandleRadius, GripEnd));
        // Widest at y = 600, where both eases are 0 and the radius is 64. It shrinks to 64 × 0.7 =
        // 44.8 at the tail and to 0 at 800.
        Turn(Painted(pen), sides, Tail, Tip, y => 64 * (1 - Ease.In((y - 600) / 200)) * (1 - 0.3f * Ease.In((600 - y) / 230)));
        // The collar, at 48, covers the step from the pole's 38 to the body's 44.8.
        pen.Colored(Palette.Navy).Drum(48, Tail - 22, Tail + 8, sides);
        foreach (var side in pen.Colored(Palette.Red).Around(4))
            side.Blade(9, new(-40, 385), new(-112, 315), new(-108, 410), new(-52, 490));
    }
}
