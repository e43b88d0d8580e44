/*
 * Models and paints one bat of the rack. Paint colours the canvas that the Painted surfaces show,
 * and Shape builds the mesh along y. Build adds a flame where Fuse ends, so moving its last point
 * moves the flame too.
 */
using Baseball.Content.Effects;
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Props.Bats;

/// <summary>A bundle of dynamite on a warning-striped pole, its fuse already lit.</summary>
sealed class DynamiteBat : BatDesign
{
    const float Bottom = 400, Top = 730;

    static readonly Vector3[] Fuse = [new(0, Top - 10, 0), new(0, 765, 0), new(14, 790, 0), new(42, Tip, 0)];

    protected override float Gloss => 0.3f;
    protected override Color Tape => Color.Hex(0x2B2D3A);
    protected override Color Accent => Palette.Gold;

    public override Node Build(string name) => base.Build(name).With(FireEffects.Fuse().At(Fuse[^1] * Millimetre));

    protected override void Paint(SKCanvas canvas)
    {
        Band(canvas, GripEnd, Bottom + 20, Palette.Gold);
        // Each stripe leans by 56, the same as the step, so the one from x = 140 reaches the far
        // edge at 196, where the next one starts.
        for (int x = 140; x < Bottom; x += 56) canvas.Shape($"M{x},-{Edge} h28 l56,{2 * Edge} h-28Z", Ink(Tape));
        Band(canvas, 480, 660, Palette.Cream);
        canvas.Lettering("TNT", 567, 0, 66, Palette.Red, Tape);
    }

    protected override void Shape(MeshBuilder pen, int sides)
    {
        Painted(pen).Lathe(sides, new(46, Bottom + 10), new(28, 320), new Vector2(HandleRadius + 2, GripEnd));
        foreach (var stick in pen.Around(6).Select(side => side.At(46, 0, 0)))
        {
            stick.Colored(Palette.Red).Drum(27, Bottom, Top, sides / 2 + 1);
            // An x of −46 leads back to the bat's axis, where the six leads meet the main fuse.
            stick.Colored(Palette.Cream).Tube(new(0, Top - 2, 0), new(-46, Top + 28, 0), 6, 4, 4);
        }
        // The sleeve, at 76, clears the sticks, which reach 46 + 27 = 73. The straps at 80 hide
        // its ends.
        Painted(pen).Lathe(sides, new Vector2(76, 645), new Vector2(76, 495));
        foreach (float y in new[] { 490, 650 }) pen.Colored(Tape).Drum(80, y - 11, y + 11, sides);
        foreach (var (from, to) in Fuse.Zip(Fuse.Skip(1))) pen.Colored(Palette.Cream).Tube(from, to, 8, 7);
    }
}
