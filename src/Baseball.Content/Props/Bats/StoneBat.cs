/*
 * Builds a boulder from rings of random corners and sets it on a painted bone. Boulder gets a ring
 * for each course from RoughRing, joins neighbouring rings with triangles and colours them through
 * Shade. All three share one Dice, so the order of its rolls decides the look.
 */
using SkiaSharp;

namespace Baseball.Content.Props.Bats;

/// <summary>A chipped club of rock, lashed to a bone, with crystals breaking out of it.</summary>
sealed class StoneBat : BatDesign
{
    const int Facets = 7;
    const float Socket = 330;

    static readonly Color Rock = Color.Hex(0xA9AFBF), Moss = Color.Hex(0x79B648), Crystal = Color.Hex(0x6FF4FF);

    /// <summary>The rock's radius and height at each course of facets, top first.</summary>
    static readonly Vector2[] Courses =
        [new(0, Tip), new(56, 778), new(88, 700), new(82, 610), new(68, 510), new(52, 420), new(34, Socket)];

    static readonly (float Yaw, float Y, float Size)[] Crystals =
        [(0, 670, 24), (25, 630, 15), (100, 560, 20), (175, 690, 18), (200, 580, 22), (285, 650, 22)];

    protected override float Gloss => 0.1f;
    protected override Color Tape => Color.Hex(0x9A5B2E);
    protected override Color Accent => Palette.Cream;

    protected override void Paint(SKCanvas canvas) => Band(canvas, GripEnd, Tip, Palette.Cream, Palette.Clay);

    protected override void Shape(MeshBuilder pen, int sides)
    {
        Painted(pen).Tube(new(0, GripEnd, 0), new(0, Socket + 20, 0), HandleRadius, 32, sides);
        for (int turn = 0; turn < 4; turn++)
            pen.Colored(Tape).At(0, Socket - 8 + turn * 19, 0).Turned(0, 0, turn % 2 * 16 - 8).Hoop(35 + turn * 4, 10, sides, 4);
        Boulder(pen);
        // Rooted at 62, inside the rock, whose nominal radius is at least 75 at these heights, and
        // tipped outwards.
        foreach (var (yaw, y, size) in Crystals)
            pen.Colored(Crystal).Turned(0, yaw, 0).At(62, y, 0).Turned(0, 0, -55).Gem(size, size * 3.6f, 5);
    }

    static void Boulder(MeshBuilder pen)
    {
        var dice = new Dice(8);
        // ToArray matters: the rings are read twice below, and a lazy query would roll different
        // corners each time and open cracks. Each ring is turned half a facet, about 25.7°, past
        // the one above.
        var rings = Courses.Select((course, number) => RoughRing(course, number / 2f, dice)).ToArray();
        foreach (var (upper, lower) in rings.Zip(rings.Skip(1)))
            for (int i = 0, next = 1; i < Facets; i++, next = (i + 1) % Facets)
            {
                pen.Colored(Shade(upper[i], dice)).Face(upper[i], upper[next], lower[i]);
                pen.Colored(Shade(upper[i], dice)).Face(upper[next], lower[next], lower[i]);
            }
    }

    /// <summary>
    /// Only corners above 760 roll for moss: those of the top two courses, since the third reaches
    /// 700 + 17.6 at most. That extra roll shifts the ones after it.
    /// </summary>
    static Color Shade(Vector3 corner, Dice dice) =>
        (corner.Y > 760 && dice.Value < 0.6f ? Moss : Rock) * dice.Range(0.72f, 1.1f);

    static Vector3[] RoughRing(Vector2 course, float twist, Dice dice) =>
    [
        .. Enumerable.Range(0, Facets).Select(corner => Rotations.Euler(0, -360 * (corner + twist) / Facets, 0)
            .Rotate(new Vector3(0, course.Y + course.X * dice.Range(-0.2f, 0.2f), -course.X * dice.Range(0.88f, 1.1f)))),
    ];
}
