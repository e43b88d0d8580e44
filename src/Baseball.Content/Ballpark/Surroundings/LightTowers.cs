/*
 * Builds all the floodlight towers as one cached mesh, drawn with a glowing lamp texture. Four
 * places, two on the fence and two on the side, are repeated on both halves of the park, which
 * makes eight towers. Each is a braced mast with a tilted head, drawn in the pen's local space.
 */
using Baseball.Content.Ballpark.Stands;
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Surroundings;

/// <summary>The floodlights: behind the outfield stands, and over the grandstand's roof.</summary>
static class LightTowers
{
    const int Columns = 5, Rows = 3;
    const float Height = 94, LampSize = 5, Outwards = Field.StandsDepth + 6;

    static readonly Material Lamp = Paints.Glowing(new Texture(64, 64, PaintLamp) { Repeats = true });

    static Mesh Mesh => field ??= MeshBuilder.Build(pen =>
    {
        (Bay Bay, float Along)[] places =
            [(Bowl.Fence, Bowl.AlongFence(34.5f)), (Bowl.Fence, Bowl.AlongFence(65)), (Bowl.Side, 0.3f), (Bowl.Side, 0.8f)];
        foreach (var side in pen.BothSides)
            foreach (var (bay, along) in places) Tower(bay.Pen(side, along, new(Outwards, 0)));
    });

    public static Node Build() => Paints.Scenery("LightTowers", Mesh, Lamp);

    static void Tower(MeshBuilder pen)
    {
        Mast(pen.Colored(Palette.Cream));
        // A negative pitch turns the lamps, which face −z, down towards the field.
        var head = pen.At(0, Height, -2).Turned(-14, 0, 0);
        head.Colored(Palette.Cream).Slab(Columns * LampSize + 3, Rows * LampSize + 3, 3, 2.5f);
        // The texture holds one lamp and repeats, so mapping it 5 by 3 times over a panel of 25 by
        // 15 gives fifteen round lamps.
        head.Part(1).At(0, 0, -1.9f).Mapped(0, 0, Columns, Rows).Panel(Columns * LampSize, Rows * LampSize);
    }

    /// <summary>Two legs that lean together, with a zigzag of braces between them.</summary>
    static void Mast(MeshBuilder pen)
    {
        const int Braces = 12;
        foreach (var side in pen.BothSides) side.Tube(Leg(0), Leg(Braces), 1.5f, 1, 6);
        // Each brace climbs from one leg to the other, and the next starts on that other leg, so
        // they join into a zigzag. The first third of the mast stays open: braces begin at Leg(4),
        // about 31 up.
        for (int i = Braces / 3; i < Braces; i++)
            pen.BothSides[i % 2].Tube(Leg(i), Leg(i + 1) * new Vector3(-1, 1, 1), 0.6f, 0.6f, 4);

        static Vector3 Leg(float brace) => Vector3.Lerp(new(7, 0, 0), new(3, Height, 0), brace / Braces);
    }

    static void PaintLamp(SKCanvas canvas)
    {
        canvas.Clear(Color.Lerp(Palette.Navy, Palette.Steel, 0.3f));
        canvas.Disc(32, 32, 27, Ink(Color.Lerp(Palette.Gold, Color.White, 0.55f)));
        canvas.Disc(32, 32, 20, Ink(Color.White));
    }
}
