/*
 * Builds the hoop twice over: as one mesh with its pane, for the sign while it is whole, and as
 * two loose segments, which BrokenHoop repeats around the ring when it bursts. Both go through
 * Segment, and both place the segments by TurnOf and Radius, so the burst starts where the whole
 * hoop stood.
 */
namespace Baseball.Content.Props.Sign;

/// <summary>The bonus sign's hoop, standing in the x-y plane and facing −z.</summary>
static class SignHoop
{
    public const float Radius = 18;
    /// <summary>
    /// Keep this even, or two segments of the same colour meet where the ring closes.
    /// </summary>
    public const int Segments = 16;

    const float Girth = 1.7f;

    static readonly (float Inner, float Outer, Color Color)[] TargetRings =
        [(0, 3.5f, Palette.Red), (3.5f, 7, Color.White), (10.5f, 14, Color.White)];

    public static Material Paint { get; } = new() { Color = Color.White * 1.1f };
    public static Material Glass { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    public static Mesh Whole => field ??= MeshBuilder.Build(pen =>
    {
        for (int number = 0; number < Segments; number++) Segment(pen.Turned(TurnOf(number)).At(0, Radius, 0), number);
        // Part 1 takes the second material, so Glass must follow Paint in the renderer.
        Pane(pen.Part(1).Turned(-90, 0, 0));
    });

    /// <summary>One segment of either colour, around its own middle.</summary>
    public static Mesh[] Pieces =>
        field ??= [MeshBuilder.Build(pen => Segment(pen, 0)), MeshBuilder.Build(pen => Segment(pen, 1))];

    public static Quaternion TurnOf(int segment) => Rotations.Euler(0, 0, 360f * segment / Segments);

    static void Segment(MeshBuilder pen, int number)
    {
        // Moves the ring's centre down by Radius, which leaves the segment's middle at the origin.
        // As u runs from 0 to 1 the angle goes from 11.25 to -11.25 degrees, a sixteenth of the
        // circle.
        pen.Colored(number % 2 == 0 ? Palette.Red : Color.White).At(0, -Radius, 0).Surface(2, 6, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            return Rotations.Euler(0, 0, (0.5f - u) * 360 / Segments).Rotate(new Vector3(0, Radius + cos * Girth, -sin * Girth));
        });
        if (number % 2 == 0) pen.Colored(Palette.Gold).At(0, 0, -Girth).Sphere(1, 6);
    }

    /// <summary>A target, faint enough to watch a ball through.</summary>
    static void Pane(MeshBuilder pen)
    {
        foreach (var (inner, outer, color) in TargetRings)
            pen.Colored(color.WithAlpha(0.5f)).Lathe(32, new Vector2(inner, 0), new Vector2(outer, 0));
    }
}
