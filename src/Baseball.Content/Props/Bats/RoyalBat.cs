/*
 * Builds a sceptre from one painted, turned body that ends at Brim, with coloured parts set on it.
 * Belt divides the paint as well as the shape, so the two move together. Ornaments ask RadiusAt
 * for the surface they sit on, and Crown counts its heights from Brim.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Props.Bats;

/// <summary>A sceptre of gold and velvet, jewelled and crowned.</summary>
sealed class RoyalBat : BatDesign
{
    const float Belt = 440, Brim = 680;

    static readonly Color Velvet = Color.Hex(0x7B35D6);

    protected override float Gloss => 0.9f;
    protected override Color Tape => Velvet;
    protected override Color Accent => Palette.Gold;

    protected override void Paint(SKCanvas canvas)
    {
        Band(canvas, Belt, Tip, Velvet * 0.65f, Velvet * 1.15f, Velvet * 0.7f);
        for (float x = Belt - 160; x < Brim; x += 80)
            foreach (int way in new[] { -Edge, Edge })
                canvas.Stroke(new(x, -way), new(x + 160, way), Line(Palette.Gold, 6));
        // Has to follow the quilting, whose lines start 160 below Belt, to cover their part on the
        // handle.
        Band(canvas, GripEnd, Belt, Color.Hex(0xE08A10), Palette.Gold, Color.Hex(0xF5A81C));
        Polish(canvas);
    }

    protected override void Shape(MeshBuilder pen, int sides)
    {
        var gold = pen.Colored(Palette.Gold);
        Turn(Painted(pen), sides, GripEnd, Brim, RadiusAt);
        gold.At(0, 290, 0).Hoop(RadiusAt(290), 8, sides, 4);
        gold.Drum(RadiusAt(Belt) + 8, Belt - 20, Belt + 20, sides);
        foreach (var side in pen.At(0, Belt, 0).Around(4)) Jewel(side, RadiusAt(Belt) + 8, Color.Hex(0x2FE0C8));
        // Scaling leaves z alone, so these stones grow across but keep their distance from the
        // axis.
        foreach (var side in pen.At(0, 560, 0).Around(2)) Jewel(side.Scaled(1.5f, 1.5f, 1), RadiusAt(560), Color.Hex(0xFF3358));
        Crown(gold.At(0, Brim, 0), sides);
    }

    static void Crown(MeshBuilder gold, int sides)
    {
        gold.Colored(Color.White).Hoop(56, 14, sides);
        gold.Colored(Palette.Red).At(0, 48, 0).Sphere(54, sides);
        gold.At(0, 104, 0).Sphere(16, sides / 2);
        foreach (var side in gold.Around(6))
        {
            // The tilt leans each point outwards, away from the axis.
            var point = side.At(0, 5, -54).Turned(-17, 0, 0);
            point.Blade(9, new(-32, 0), new(-34, 30), new(0, 88), new(34, 30), new(32, 0));
            point.Colored(Palette.Cream).At(0, 90, 0).Sphere(11, sides / 2);
        }
    }

    /// <summary>
    /// The quarter turn points the gem's y axis outwards. The caller has already turned the pen to
    /// the right side.
    /// </summary>
    static void Jewel(MeshBuilder pen, float radius, Color color) =>
        pen.Colored(color).At(0, 0, radius).Turned(90, 0, 0).Gem(18, 14);
}
