/*
 * Builds the distant town as one mesh that shares a single window texture. Each tower gets its own
 * slice of an arc beyond the fence, then draws its place, colour, size and crown from dice with a
 * fixed seed, so the town is the same on every run. Tower stacks the storeys and the crown;
 * Storeys tiles the windows, and Blank keeps them off roofs and crowns.
 */
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Surroundings;

/// <summary>The town beyond the outfield, pale with distance. It is lowest in the middle, where the fireworks go off.</summary>
static class Skyline
{
    const int Towers = 48;
    const float Spread = 170, Storey = 9;

    enum Crown { Flat, Pyramid, Setback, Spire }

    static readonly Crown[] Crowns = Enum.GetValues<Crown>();
    static readonly Color[] Walls = Paints.Swatches(0xA9CBEE, 0xF6E9D6, 0x86B2E4, 0xF0C9B6, 0x9AD3DC, 0xD5E2F3);

    /// <summary>One window in its piece of wall.</summary>
    static readonly Material Windows = new()
    {
        Color = new Color(1, 1.06f, 1.14f),
        Texture = new Texture(32, 32, canvas =>
        {
            canvas.Clear(Color.White);
            canvas.Block(6, 9, 26, 25, Ink(new Color(0.74f, 0.84f, 0.95f)), 2);
        })
        { Repeats = true },
    };

    static Mesh Mesh => field ??= MeshBuilder.Build(pen =>
    {
        var dice = new Dice(8);
        for (int i = 0; i < Towers; i++)
        {
            // The arc of 170 degrees is cut into 48 slices of about 3.5. A tower stays within the
            // middle of its slice, so the directions never fall in the same place.
            float offCentre = ((i + dice.Range(0.2f, 0.8f)) / Towers - 0.5f) * Spread;
            var plot = pen.At(Field.FenceCenter + Pens.Heading(180 + offCentre) * dice.Range(600, 740))
                .Turned(0, dice.Range(0, 90), 0);
            // The limit is 98 in the middle and 140 at 30 degrees to either side: 98 + 60 − 18.
            float tallest = 98 + 60 * Ease.InOut(MathF.Abs(offCentre) / 30) - 0.6f * MathF.Abs(offCentre);
            Tower(plot.Colored(dice.Pick(Walls)), dice.Range(28, 42), tallest * dice.Range(0.68f, 1.1f), dice.Pick(Crowns));
        }
    });

    public static Node Build() => new("Skyline", new MeshRenderer(Mesh, Windows));

    static void Tower(MeshBuilder pen, float width, float height, Crown crown)
    {
        Storeys(pen, width, height);
        var roof = pen.At(0, height, 0);
        if (crown == Crown.Pyramid)
            Blank(roof).Turned(0, 45, 0).Lathe(4, new Vector2(0, width * 0.6f), new Vector2(width * 0.7f, 0));
        if (crown is Crown.Setback or Crown.Spire) Storeys(roof, width * 0.65f, 2 * Storey);
        // The spire also starts at the main roof, inside the smaller block. Of its 45, the block
        // hides 18.
        if (crown == Crown.Spire) Blank(roof).Tube(Vector3.Zero, new(0, 5 * Storey, 0), 2.5f, 0.5f, 4);
    }

    static void Storeys(MeshBuilder pen, float width, float height)
    {
        // Rounding to whole windows keeps any from being cut at a corner: a wall 42 wide gets 5.
        var glazed = pen.Mapped(0, 0, MathF.Round(width / Storey), MathF.Round(height / Storey));
        for (int side = 0; side < 4; side++) glazed.Turned(0, side * 90, 0).At(0, height / 2, -width / 2).Panel(width, height);
        Blank(pen).At(0, height, 0).Turned(90, 0, 0).Panel(width, width);
    }

    /// <summary>
    /// Shrinks the mapping to one point in the texture's corner, which is white, so only the pen's
    /// own colour shows.
    /// </summary>
    static MeshBuilder Blank(MeshBuilder pen) => pen.Mapped(0, 0, 0, 0);
}
