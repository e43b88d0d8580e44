/*
 * Surrounds the stands with ground, hills and trees. Land is one mesh, banded bay by bay and
 * ringed by hills, while Woods has a mesh for each group of up to three bays. A group's index
 * seeds its dice, so the same trees grow on every run.
 */
using Baseball.Content.Ballpark.Stands;

namespace Baseball.Content.Ballpark.Surroundings;

/// <summary>The land outside the stands: a paved walk, lawns with trees, and hills that close the horizon.</summary>
static class Parkland
{
    const float WalkWidth = 100, LawnWidth = 700, HillsFoot = 720, HillsTop = 1000;
    const int BaysPerGrove = 3;

    static readonly Color Lawn = Color.Hex(0x549A40), Hills = Color.Hex(0x3F8868);

    static Mesh Land => field ??= MeshBuilder.Build(pen =>
    {
        foreach (var bay in Bowl.Bays)
        {
            // The walk starts 2 inside the depth of the stands, so no gap shows between them.
            bay.Band(pen.Faded(Paints.Concrete, Paints.Concrete * 0.7f), new(Field.StandsDepth - 2, 0), new(WalkWidth, 0));
            bay.Band(pen.Faded(Hills, Lawn), new(WalkWidth, 0), new(WalkWidth + LawnWidth, 0));
        }
        pen.At(Field.FenceCenter).Faded(Hills * 1.15f, Hills).Surface(96, 1, Hillside);
    });

    static Mesh[] Woods => field ??=
        [.. Bowl.Bays.Chunk(BaysPerGrove).Select((bays, seed) => MeshBuilder.Build(pen => Plant(pen, bays, new Dice(seed))))];

    public static Node Build() =>
        new("Parkland", [new MeshRenderer(Land, Paints.Plain), .. Woods.Select(grove => Paints.Scenery("Grove", grove))]);

    static Vector3 Hillside(float around, float down)
    {
        // Both waves fit a whole number of times round the ring, 7 and 17, so its ends join
        // without a step. The height stays between 20 and 104.
        float height = 62 + 26 * float.SinPi(around * 14) + 16 * float.SinPi(around * 34 + 0.3f);
        return (Pens.Heading(around * 360) * float.Lerp(HillsTop, HillsFoot, down)).WithY(height * Ease.Out(1 - down) - 1);
    }

    static void Plant(MeshBuilder pen, Bay[] bays, Dice dice)
    {
        foreach (var plot in bays.SelectMany(bay => bay.Split(28, WalkWidth + 40)))
        {
            // Trees stand 110 to 220 out. They all draw from one run of dice, so an extra draw
            // here changes every later tree in the grove.
            var spot = plot.Pen(pen, dice.Value, new(WalkWidth + 10 + 110 * Ease.In(dice.Value), 0));
            var color = Paints.Leaves * new Color(dice.Range(0.7f, 1.4f), dice.Range(0.85f, 1.05f), 1);
            if (dice.Below(4) == 0) Trees.Fir(spot, dice.Range(42, 60), color * 0.75f);
            else Trees.Broadleaf(spot, dice.Range(36, 56), color);
        }
    }
}
