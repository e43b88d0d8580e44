/*
 * Adds the chalk lines and the solid fittings of the diamond to a mesh that the caller is
 * building. Chalk and Fittings are the entry points, and what lies beside the foul lines is drawn
 * once for each side from measures of one side only. All chalk passes through Line, which makes a
 * flat strip raised by Level with a skirt down to the ground. Line and Skirt therefore count on a
 * pen that Chalk has already raised.
 */
namespace Baseball.Content.Ballpark.Ground;

/// <summary>What is drawn on the ground and set into it.</summary>
static class Markings
{
    /// <summary>
    /// Level is both how far the pen is raised and how far the skirts drop, so the two cancel out
    /// at the ground.
    /// </summary>
    const float Level = 0.035f, LineWidth = 0.2f;

    /// <summary>The batter's box on the third-base side, measured from home plate.</summary>
    const float BoxInside = 1.45f, BoxOutside = 4.9f, BoxReach = 2.6f;

    public static void Chalk(MeshBuilder pen)
    {
        foreach (var side in pen.At(0, Level, 0).BothSides)
        {
            Boxes(side.At(Field.Home));
            FoulLine(side);
            CoachBox(side);
        }
    }

    public static void Fittings(MeshBuilder pen)
    {
        HomePlate(pen.At(Field.Home));
        pen.At(Field.Rubber).Colored(Palette.Cream).Box(2.2f, 0.08f, 0.55f);
        // Numbers 0 and 4 are home plate, which has a shape of its own.
        for (int number = 1; number <= 3; number++) Bag(pen.At(Field.Bases[number]));
        foreach (var side in pen.BothSides) OnDeckCircle(side.At(Field.ByFoulLine(24, 9.5f)));
    }

    static void Boxes(MeshBuilder pen)
    {
        const float CatcherWidth = 2.4f, CatcherDepth = 8.4f;
        var (front, back) = (new Vector3(BoxInside, 0, -BoxReach), new Vector3(BoxInside, 0, BoxReach));
        // The front corner is given twice to close the box.
        Lines(pen, LineWidth, front, front with { X = BoxOutside }, back with { X = BoxOutside }, back, front);
        // The catcher's box stops at x = 0, where the other side's half meets it.
        Lines(pen, LineWidth, back with { X = CatcherWidth }, new(CatcherWidth, 0, CatcherDepth), new(0, 0, CatcherDepth));
    }

    /// <summary>It widens on its way, or it would break up into dots long before the pole.</summary>
    static void FoulLine(MeshBuilder pen) =>
        Line(pen, Field.Home + new Vector3(BoxReach + 0.1f, 0, -BoxReach - 0.1f), Field.Pole, LineWidth, 1.5f);

    static void CoachBox(MeshBuilder pen)
    {
        const float From = 56, To = 71, Front = 8, Back = 14;
        var at = Field.ByFoulLine;
        // Three lines only: the side farthest from the foul line stays open.
        Lines(pen, 2 * LineWidth, at(From, Back), at(From, Front), at(To, Front), at(To, Back));
    }

    static void Lines(MeshBuilder pen, float width, params Vector3[] points)
    {
        // Each point is paired with the next, so five points give four lines. There must be at
        // least one point, as the slice fails on an empty array.
        foreach (var (from, to) in points.Zip(points[1..])) Line(pen, from, to, width, width);
    }

    static void Line(MeshBuilder pen, Vector3 from, Vector3 to, float fromWidth, float toWidth)
    {
        var ahead = (to - from).Normalized() / 2;
        var right = Vector3.Cross(Vector3.UnitY, ahead);
        (from, to) = (from - ahead * fromWidth, to + ahead * fromWidth);
        Vector3[] corners = [to - right * toWidth, to + right * toWidth, from + right * fromWidth, from - right * fromWidth];
        pen.Face(corners);
        // The skirts hang from the two long edges, each taken in the opposite direction to the top
        // face's own. This keeps the winding consistent, so that they face outwards.
        Skirt(pen, corners[0], corners[3]);
        Skirt(pen, corners[2], corners[1]);
    }

    /// <summary>The chalk's thickness, without which a line across a low view would be thinner than a pixel.</summary>
    static void Skirt(MeshBuilder pen, Vector3 left, Vector3 right) =>
        pen.Sunlit.Face(left, right, right.WithY(-Level), left.WithY(-Level));

    static void HomePlate(MeshBuilder pen)
    {
        // The point of the plate is at positive z, towards the backstop.
        Vector3[] outline = [new(0, 0, 1), new(1, 0, 0), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 0)];
        pen.At(0, 0.02f, 0).Colored(Palette.Navy).Face(outline);
        // The smaller plate lies above the navy one and leaves it showing as a border: 0.1 wide at
        // the front edge and 0.14 deep at the point.
        pen.At(0, 0.045f, -0.02f).Scaled(0.9f, 1, 0.88f).Face(outline);
    }

    static void Bag(MeshBuilder pen) =>
        pen.Faded(Color.White, Palette.Steel).Lathe(4, new(0, 0.42f), new(1.5f, 0.4f), new(1.85f, 0.28f), new(1.9f, 0));

    /// <summary>A blue mat with a white rim and a gold star.</summary>
    static void OnDeckCircle(MeshBuilder pen)
    {
        const float Mat = 2.8f, Rim = 3.2f, Star = 2.1f, Notch = 0.95f;
        pen.Colored(Palette.Blue * 0.8f).Lathe(24, Vector2.Zero, new Vector2(Mat, 0));
        pen.Colored(Palette.Cream).Lathe(24, new Vector2(Mat, 0), new Vector2(Rim, 0));
        // Five kites, 72 degrees apart, make the star. Each has its notches 36 degrees to either
        // side of its tip, so neighbours share an edge and leave no gap.
        for (int yaw = 0; yaw < 360; yaw += 72)
            pen.At(0, Level, 0).Turned(0, yaw, 0).Colored(Paints.Yellow)
                .Face(Vector3.Zero, Pens.Heading(-36) * Notch, Vector3.UnitZ * Star, Pens.Heading(36) * Notch);
    }
}
