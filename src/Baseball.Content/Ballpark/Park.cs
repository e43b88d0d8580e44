namespace Baseball.Content.Ballpark;

/// <summary>The ballpark as it is seen, from the grass to the sky.</summary>
public static class Park
{
    public static Node Build() => new(
        "Ballpark",
        new Node("Sun", new Daylight()).Turned(55, 145, 0),
        new Node("Grass", new MeshRenderer(MeshBuilder.Build(pen => pen.Colored(Palette.Green).Turned(90, 0, 0).Panel(900, 900)), new Material())));
}
