namespace Baseball.Content.Ballpark.Stands;

/// <summary>A team's shelter: a gap in the side wall, with a bench under a roof in the team's colour.</summary>
static class Dugout
{
    const float Depth = 9, Ceiling = 7, Roof = 8.5f, Overhang = -0.8f;

    public static void Draw(MeshBuilder pen, Bay bay)
    {
        var team = bay.From.X > 0 ? Palette.Blue : Palette.Red;
        Room(pen, bay);
        Canopy(pen, bay, team);
        Bench(pen.Colored(Palette.Clay), bay.Part(0.05f, 0.8f));
        Cooler(bay.Pen(pen, 0.88f, new(Depth - 2, 0)));
        foreach (float along in new[] { 0, 0.3f, 0.7f, 1 }) bay.Pen(pen, along, new(0.3f, 0)).Shaded(Palette.Cream).Block(0.8f, Ceiling, 0.8f);
    }

    static void Room(MeshBuilder pen, Bay bay)
    {
        var wall = Paints.Concrete * Paints.Shade;
        bay.Band(pen.Faded(wall * 0.6f, wall), new(0, 0.02f), new(Depth, 0.02f));
        bay.Band(pen.Faded(wall * 0.4f, wall), new(Depth, 0), new(Depth, Ceiling));
        bay.Band(pen.Colored(wall * 0.5f), new(Depth, Ceiling), new(Overhang, Ceiling));
        for (int end = 0; end <= 1; end++) bay.Partition(pen.Colored(wall), end, new(0, 0), new(0, Ceiling), new(Depth, Ceiling), new(Depth, 0));
    }

    static void Canopy(MeshBuilder pen, Bay bay, Color team)
    {
        Vector2[] section = [new(Overhang, Ceiling), new(Overhang, Roof - 0.4f), new(0, Roof), new(Depth, Roof), new(Depth, Ceiling)];
        bay.Sweep(pen.Colored(team), section);
        bay.Band(pen.Colored(Palette.Cream), new(1, Roof + 0.1f), new(2.2f, Roof + 0.1f));
        for (int end = 0; end <= 1; end++) bay.Partition(pen.Colored(team), end, section);
    }

    static void Bench(MeshBuilder pen, Bay bay) =>
        bay.Sweep(pen, new(Depth - 2.5f, 1.1f), new(Depth - 2.5f, 1.6f), new(Depth - 0.6f, 1.6f), new(Depth - 0.1f, 3.6f));

    static void Cooler(MeshBuilder pen)
    {
        pen.Shaded(Palette.Steel).Block(3, 2, 2.4f);
        pen.Colored(Palette.Orange).Tube(new(0, 2, 0), new(0, 3.8f, 0), 0.85f, 0.9f, 10);
        pen.Colored(Palette.Cream).Lathe(10, new(0, 4.2f), new(0.9f, 4.1f), new(0.95f, 3.8f));
    }
}
