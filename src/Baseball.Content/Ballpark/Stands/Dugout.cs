/*
 * Draws one dugout into a bay, with points given as a cross-section: X runs back from the wall
 * line and Y runs up. Draw picks the team's colour, hands it to the room and the canopy, then
 * furnishes the inside at set shares of the bay's length. Room and Canopy must agree on Depth,
 * Ceiling and Overhang, since the canopy's outline starts and ends where the room's ceiling does.
 */
namespace Baseball.Content.Ballpark.Stands;

/// <summary>A team's shelter: a gap in the side wall, with a bench under a roof in the team's colour.</summary>
static class Dugout
{
    const float Depth = 9.8f, Ceiling = 8, Roof = 9.8f, Overhang = -0.8f;

    public static void Draw(MeshBuilder pen, Bay bay)
    {
        // The side of the park where the bay begins decides the team: a positive X gives blue,
        // anything else red.
        var team = bay.From.X > 0 ? Palette.Blue : Palette.Red;
        Room(pen, bay, team);
        Canopy(pen, bay, team);
        // The bench keeps to the middle, 0.2 to 0.8, which leaves one end free for the bats, up to
        // 0.17, and the other for the cooler at 0.86.
        Bench(pen, bay.Part(0.2f, 0.8f));
        foreach (var slot in bay.Part(0.04f, 0.17f).Split(5)) Bat(slot.Pen(pen, 0.5f, new(Depth - 1.5f, 0)));
        foreach (var peg in bay.Part(0.25f, 0.75f).Split(7)) Helmet(peg.Pen(pen, 0.5f, new(Depth - 0.3f, 5.2f)).Colored(team));
        Cooler(bay.Pen(pen, 0.86f, new(Depth - 2, 0)));
        foreach (float along in new[] { 0, 0.3f, 0.7f, 1 })
            bay.Pen(pen, along, new(0.3f, 0)).Shaded(Palette.Cream).Block(0.8f, Ceiling, 0.8f);
    }

    static void Room(MeshBuilder pen, Bay bay, Color team)
    {
        var wall = Paints.Concrete * 0.85f;
        bay.Band(pen.Faded(wall * 0.6f, wall), new(0, 0.02f), new(Depth, 0.02f));
        bay.Band(pen.Faded(team, team * Paints.Shade), new(Depth, 0), new(Depth, Ceiling / 2));
        bay.Band(pen.Faded(wall * Paints.Shade, wall), new(Depth, Ceiling / 2), new(Depth, Ceiling));
        bay.Band(pen.Colored(wall * 0.5f), new(Depth, Ceiling), new(Overhang, Ceiling));
        for (int end = 0; end <= 1; end++)
            bay.Partition(pen.Colored(wall), end, new(0, 0), new(0, Ceiling), new(Depth, Ceiling), new(Depth, 0));
    }

    static void Canopy(MeshBuilder pen, Bay bay, Color team)
    {
        // The outline is left open below, because Room's ceiling already spans that side;
        // Partition fills the same outline to cap both ends.
        Vector2[] section =
            [new(Overhang, Ceiling), new(Overhang, Roof - 0.4f), new(0, Roof), new(Depth, Roof), new(Depth, Ceiling)];
        bay.Sweep(pen.Colored(team), section);
        bay.Band(pen.Colored(Palette.Cream), new(1, Roof + 0.1f), new(2.2f, Roof + 0.1f));
        for (int end = 0; end <= 1; end++) bay.Partition(pen.Colored(team), end, section);
    }

    static void Bench(MeshBuilder pen, Bay bay)
    {
        var wood = bay.Pen(pen, 0.5f, new(Depth - 1.5f, 0)).Colored(Palette.Clay * 1.15f);
        wood.At(0, 1.5f, 0).Box(bay.Length(0), 0.4f, 2.2f);
        // Both back rests sit 1.1 behind the middle of the seat, which is half its depth of 2.2,
        // so they rise from its rear edge.
        foreach (float height in new[] { 2.4f, 3.3f }) wood.At(0, height, 1.1f).Box(bay.Length(0), 0.6f, 0.3f);
        foreach (var side in wood.Colored(Palette.Navy).BothSides) side.At(bay.Length(0) * 0.4f, 0, 0).Block(0.5f, 1.3f, 1.8f);
    }

    /// <summary>
    /// Leans back 1.4 from a foot at 8.3, so the tip ends at 9.7, just short of the back wall at
    /// 9.8.
    /// </summary>
    static void Bat(MeshBuilder pen) =>
        pen.Faded(Palette.Cream, Palette.Clay).Tube(Vector3.Zero, new(0, 3.6f, 1.4f), 0.3f, 0.12f, 5);

    static void Helmet(MeshBuilder pen) => pen.Lathe(6, new(0, 0.95f), new(0.6f, 0.7f), new(0.85f, 0));

    static void Cooler(MeshBuilder pen)
    {
        pen.Shaded(Palette.Steel).Block(3, 2, 2.4f);
        pen.Colored(Palette.Orange).Tube(new(0, 2, 0), new(0, 3.8f, 0), 0.85f, 0.9f, 10);
        pen.Colored(Palette.Cream).Lathe(10, new(0, 4.2f), new(0.9f, 4.1f), new(0.95f, 3.8f));
    }
}
