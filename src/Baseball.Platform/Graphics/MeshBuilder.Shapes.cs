using Baseball.Platform.Maths;

namespace Baseball.Platform.Graphics;

public sealed partial record MeshBuilder
{
    static readonly Vector2[] QuadUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    static readonly Vector3[] BoxFaceTurns =
        [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];

    /// <summary>
    /// A flat convex face, its corners clockwise as seen from the front. A quad's texture starts at its first corner.
    /// </summary>
    public void Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++) AddVertex(corners[i], normal, QuadUvs[i % 4]);
        for (int i = 2; i < corners.Length; i++) AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>An upright rectangle around the pen, whose front is seen by someone looking along +z.</summary>
    public void Panel(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        Face(new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0));
    }

    public void Box(float width, float height, float depth)
    {
        var cube = Scaled(width, height, depth);
        foreach (var turn in BoxFaceTurns) cube.Turned(Rotations.Euler(turn)).At(0, 0, -0.5f).Panel(1, 1);
    }

    public void Sphere(float radius, int sides = 12) => Lathe(sides, Math.Max(2, sides * 2 / 3), v =>
        new Vector2(MathF.Sin(v * MathF.PI), MathF.Cos(v * MathF.PI)) * radius);

    /// <summary>An open, tapering tube between two points.</summary>
    public void Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6) =>
        At(from).Turned(Rotations.Between(Vector3.UnitY, to - from))
            .Lathe(sides, new Vector2(toRadius, Vector3.Distance(from, to)), new Vector2(fromRadius, 0));

    /// <summary>A smooth shape turned around y, from its outline as (radius, height) points, top first.</summary>
    public void Lathe(int sides, params Vector2[] outline) => Lathe(sides, outline.Length - 1, v =>
    {
        float place = v * (outline.Length - 1);
        int index = Math.Min((int)place, outline.Length - 2);
        return Vector2.Lerp(outline[index], outline[index + 1], place - index);
    });

    /// <summary>The texture's seam lies at −z, and its middle faces +z.</summary>
    public void Lathe(int sides, int rings, Func<float, Vector2> outline) => Surface(sides, rings, (u, v) =>
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        var point = outline(v);
        return new Vector3(sin * point.X, point.Y, -cos * point.X);
    });

    /// <summary>
    /// A smooth sheet. Seen from its front, u runs to the right and v down, both from 0 to 1, as in its texture.
    /// </summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                AddVertex(pointAt(uv.X, uv.Y), NormalOf(pointAt, uv), uv);
            }
        for (int cell = 0; cell < rows * columns; cell++)
        {
            int top = first + cell + cell / columns, bottom = top + columns + 1;
            AddTriangle(top, top + 1, bottom + 1);
            AddTriangle(top, bottom + 1, bottom);
        }
    }

    /// <summary>Measured just inside the sheet, since an edge may shrink to a point that has no slope.</summary>
    static Vector3 NormalOf(Func<float, float, Vector3> pointAt, Vector2 uv)
    {
        const float Step = 2e-3f;
        var (u, v) = (Math.Clamp(uv.X, Step, 1 - Step), Math.Clamp(uv.Y, Step, 1 - Step));
        var across = pointAt(u + Step, v) - pointAt(u - Step, v);
        var down = pointAt(u, v + Step) - pointAt(u, v - Step);
        return Vector3.Cross(across.Normalized(), down.Normalized());
    }
}
