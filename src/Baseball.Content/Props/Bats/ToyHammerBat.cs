/*
 * Puts a striped stick under a sideways head, made of a hub and two bellows half a turn apart.
 * Head is the height of the head's centre. Hub and Face are distances from there along the head's
 * own axis, and the parts must meet at them.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Props.Bats;

/// <summary>A squeaky hammer with a bellows for a head, on a candy-striped stick.</summary>
sealed class ToyHammerBat : BatDesign
{
    const float Head = 680, HeadRadius = 112, Hub = 55, Face = 165;

    static readonly Color Pink = Color.Hex(0xFF4F7E), Yellow = Color.Hex(0xFFD83D);

    protected override Color Tape => Color.Hex(0x35B8F5);
    protected override Color Accent => Yellow;

    protected override void Paint(SKCanvas canvas)
    {
        Band(canvas, GripEnd, Tip, Color.White);
        for (int x = 120; x < Head; x += 70) canvas.Shape($"M{x},-{Edge} h35 l70,{2 * Edge} h-35Z", Ink(Pink));
    }

    protected override void Shape(MeshBuilder pen, int sides)
    {
        Painted(pen).Tube(new(0, GripEnd, 0), new(0, Head, 0), HandleRadius + 2, 28, sides);
        pen.Colored(Yellow).Drum(38, Head - HeadRadius - 22, Head, sides);
        var head = pen.At(0, Head, 0);
        head.Colored(Yellow).Turned(0, 0, 90).Drum(HeadRadius - 4, -Hub, Hub, sides);
        foreach (var side in head.Around(2))
        {
            Bellows(side.Turned(0, 0, 90), sides);
            // The star lies flat on the hub: the first turn makes Around circle the axis that
            // points out of the surface, and the second lays each blade back down.
            foreach (var point in side.Colored(Tape).At(0, 0, 4 - HeadRadius).Turned(90, 0, 0).Around(5))
                point.Turned(-90, 0, 0).Blade(9, new(0, 0), new(-14, 18), new(0, 44), new(14, 18));
        }
    }

    static void Bellows(MeshBuilder pen, int sides)
    {
        const int Pleats = 3;
        // Two steps per pleat sample the cosine only at its extremes, so the radius goes 90, 118,
        // 90 and the folds are sharp.
        pen.Colored(Pink).Lathe(sides, 2 * Pleats, v =>
            new Vector2(HeadRadius - 8 - 14 * MathF.Cos(v * Pleats * MathF.Tau), float.Lerp(Face - 20, Hub, v)));
        pen.Colored(Yellow).Drum(HeadRadius - 6, Face - 24, Face + 8, sides);
    }
}
