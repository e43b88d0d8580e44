namespace Baseball.Content.Ballpark.Signs;

/// <summary>The scoreboard above left-centre field. Its display is dark: the match shows the score on the face node.</summary>
public static class Scoreboard
{
    /// <summary>An empty node just in front of the display's middle, whose +z points into the board.</summary>
    public const string FaceName = "ScoreboardFace";

    public const float FaceWidth = 92, FaceHeight = 36;

    const float DegreesLeft = 21.5f, CrestHeight = FaceHeight / 2 + 8;

    static Mesh Mesh => field ??= MeshBuilder.Build(pen =>
    {
        Billboard.Frame(pen, FaceWidth, FaceHeight, legs: Billboard.Clearance);
        pen.At(0, CrestHeight, 2).Colored(Palette.Red).Slab(66, 12, 3, 5);
    });

    public static Node Build() => Paints.Scenery("Scoreboard", Mesh).AboveStands(DegreesLeft, FaceHeight).With(
        new Node(FaceName).At(0, 0, -0.5f),
        Inscriptions.NamePlate(58).At(0, CrestHeight, -0.5f));
}
