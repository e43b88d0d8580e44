using Baseball.Content.Ballpark.Stands;

namespace Baseball.Content.Ballpark.Signs;

/// <summary>The scoreboard above left-centre field. Its display is dark: the match shows the score on the face node.</summary>
public static class Scoreboard
{
    /// <summary>An empty node just in front of the display's middle, whose +z points into the board.</summary>
    public const string FaceName = "ScoreboardFace";

    public const float FaceWidth = 96, FaceHeight = 45;

    const float DegreesLeft = 21.5f, CrestHeight = FaceHeight / 2 + 9;

    static Mesh Mesh => field ??= MeshBuilder.Build(pen =>
    {
        Billboard.Frame(pen, FaceWidth, FaceHeight, legs: Bleachers.Parapet.Y + 6);
        pen.At(0, CrestHeight, 2).Colored(Palette.Red).Slab(76, 14, 3, 6);
    });

    public static Node Build() => Paints.Scenery("Scoreboard", Mesh).AboveStands(DegreesLeft, FaceHeight).With(
        new Node(FaceName).At(0, 0, -0.5f),
        Lettering.NamePlate(68).At(0, CrestHeight, -0.5f));
}
