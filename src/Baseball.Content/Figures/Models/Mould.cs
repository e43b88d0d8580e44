using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>The rounded shapes that figures are made of, either fine or coarse enough for the distance and for shadows.</summary>
/// <param name="Density">A factor for the number of steps around each shape.</param>
sealed record Mould(float Density)
{
    public static Mould Coarse { get; } = new(0.4f);
    public static Mould Fine { get; } = new(1);

    /// <summary>
    /// For a figure in the middle distance, where the finer moulds' extra steps around each shape are too small to see; it
    /// keeps their details.
    /// </summary>
    public static Mould Middle { get; } = new(0.7f);

    /// <summary>For the batter, who fills two thirds of the picture's height all game long.</summary>
    public static Mould Finest { get; } = new(1.35f);

    /// <summary>Whether there is room for details such as fingers and laces.</summary>
    public bool IsFine => Density >= Middle.Density;

    /// <summary>Makes a model in this mould, and its stand-ins in the coarse mould and, if it is finer, the middle one.</summary>
    public Model Make(Action<MeshBuilder, Mould> draw) =>
        new(Build(draw, this), Build(draw, Coarse), Density > Middle.Density ? Build(draw, Middle) : null);

    static Mesh Build(Action<MeshBuilder, Mould> draw, Mould mould) => MeshBuilder.Build(pen => draw(pen, mould));

    public int Steps(int fine, int fewest = 4) => Math.Max(Math.Min(fine, fewest), (int)(fine * Density));

    /// <summary>A skin over an outline. The patch is wrapped around it, evenly from top to bottom.</summary>
    public void Loft(MeshBuilder pen, int sides, Outline outline, Patch? patch = null)
    {
        var shape = IsFine ? outline : outline.Coarse;
        Vertex Evened(Vertex vertex) => vertex with { Uv = new(vertex.Uv.X, shape.DepthOf(shape.Through(vertex.Uv.Y).Y)) };
        if (patch is { } wrap) pen = pen.Each(Evened).In(wrap);
        pen.Surface(Steps(sides), shape.Bands, (u, v) => shape.Through(v).At(u));
    }

    /// <summary>An egg with these half measures.</summary>
    public void Blob(MeshBuilder pen, float x, float y, float z, int sides = 8) => pen.Scaled(x, y, z).Sphere(1, Steps(sides, 5));

    /// <summary>A tube with round ends that curves from one point to another, drawn towards a third.</summary>
    public void Sausage(MeshBuilder pen, Vector3 from, Vector3 bend, Vector3 to, float radius, float taper = 1, int sides = 6)
    {
        var flat = Vector3.Cross(bend - from, to - bend).Normalized();
        var normal = flat == Vector3.Zero ? (to - from).Perpendicular() : flat;
        pen.Surface(Steps(sides), Steps(sides, 3), (u, v) =>
        {
            // Rings crowd towards the ends, where the shape turns fastest.
            float t = Ease.InOut(v), girth = radius * float.Lerp(1, taper, t) * MathF.Sqrt(MathF.Abs(MathF.Sin(v * MathF.PI)));
            var (near, far) = (Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t));
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return Vector3.Lerp(near, far, t) + (normal * sin - Vector3.Cross((far - near).Normalized(), normal) * cos) * girth;
        });
    }

    /// <summary>A cushion that lies on part of an outline: beards, hair and padding.</summary>
    /// <param name="heights">Its top and bottom, at a place across it from −1 to 1.</param>
    public void Pad(
        MeshBuilder pen, Outline on, float middle, float spread, float thickness, Func<float, (float Top, float Bottom)> heights,
        int columns = 10, int rows = 5) =>
        pen.Surface(Steps(columns), Steps(rows, 3), (u, v) =>
        {
            var (across, down) = (-MathF.Cos(u * MathF.PI) * 0.35f + (2 * u - 1) * 0.65f, Ease.InOut(v) * 0.6f + v * 0.4f);
            var (top, bottom) = heights(across);
            float swell = MathF.Pow(MathF.Abs(MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI)), 0.4f);
            return on.AtHeight(float.Lerp(top, bottom, down)).At(middle + across * spread, thickness * swell - 0.01f);
        });
}

/// <summary>A mesh and its stand-ins for the distance and, if it is finer than the middle mould, the middle distance.</summary>
sealed record Model(Mesh Near, Mesh Far, Mesh? Middle = null);
