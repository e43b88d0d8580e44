using Baseball.Content.Ballpark.Stands;

namespace Baseball.Content.Ballpark.Ground;

/// <summary>The bare ground: the infield with its base paths, the mound and the warning track.</summary>
static class Clay
{
    const float PathHalfWidth = 2.8f, HomeRadius = 11.5f, BaseRadius = 9.5f, ArcRadius = 76, TrackWidth = 13;
    const int Spokes = 200;

    static readonly Color Dry = Palette.Clay * new Color(1.08f, 1.1f, 1.1f), Damp = Dry * new Color(0.86f, 0.78f, 0.74f);
    static readonly Color Lip = Color.Hex(0x3E9638);

    static Mesh Infield => field ??= MeshBuilder.Build(pen =>
    {
        Skin(pen.Grained());
        Mound(pen.Faded(Color.White * 1.22f, Color.White * 0.86f).Each(Watered).Grained());
        Wear.AroundPlate(pen.At(Field.Home));
        Markings.Chalk(pen.Grained());
    });

    static Mesh Track => field ??= MeshBuilder.Build(pen =>
    {
        foreach (var bay in Bowl.Bays) WarningTrack(pen, bay);
    });

    static Mesh Fittings => field ??= MeshBuilder.Build(Markings.Fittings);

    public static Node Build() => new(
        "Clay",
        new MeshRenderer(Infield, Grain.Clay),
        new MeshRenderer(Track, Grain.Clay),
        new MeshRenderer(Fittings, Paints.Plain));

    /// <summary>A ring around the infield grass, measured along spokes from the middle of the diamond.</summary>
    static void Skin(MeshBuilder pen)
    {
        const float LipWidth = 0.3f;
        var (inner, outer) = (Outline(IsInfieldGrass), Outline(IsInfield));
        Ring(pen.Each(Watered), 3, inner, outer);
        Ring(pen.Colored(Lip), 1, [.. inner.Select(point => point - point.Normalized() * LipWidth)], inner);
        Wear.Fringe(pen, inner);
    }

    static void Ring(MeshBuilder pen, int rows, Vector3[] inner, Vector3[] outer) =>
        pen.Sunlit.Surface(Spokes, rows, (u, v) =>
            Vector3.Lerp(outer[(int)MathF.Round(u * Spokes)], inner[(int)MathF.Round(u * Spokes)], v));

    static Vector3[] Outline(Func<Vector3, bool> isInside) =>
        [.. Enumerable.Range(0, Spokes + 1).Select(spoke => Edge(Pens.Heading(360f * spoke / Spokes), isInside))];

    static Vector3 Edge(Vector3 direction, Func<Vector3, bool> isInside)
    {
        float reach = 0;
        for (float step = Field.BaseDistance; step > 0.01f; step /= 2)
            if (isInside(direction * (reach + step))) reach += step;
        return direction * reach;
    }

    static bool IsInfieldGrass(Vector3 point) =>
        BeyondLine(point.X, MathF.Abs(point.Z)) < -PathHalfWidth && Vector3.Distance(point, Field.Home) > HomeRadius
        && Field.Bases.All(bag => Vector3.Distance(point, bag) > BaseRadius);

    static bool IsInfield(Vector3 point)
    {
        const float Fillet = 2;
        float paths = MathF.Max(BeyondLine(point.X, point.Z) - PathHalfWidth, Vector3.Distance(point, Field.Rubber) - ArcRadius);
        float home = Vector3.Distance(point, Field.Home) - HomeRadius;
        return MathF.Exp(-paths / Fillet) + MathF.Exp(-home / Fillet) > 1;
    }

    /// <summary>How far a point lies outside the nearer foul line.</summary>
    static float BeyondLine(float x, float z) => (MathF.Abs(x) + z - Field.BaseDistance) / MathF.Sqrt(2);

    /// <summary>Its one colour hides where two bays overlap. Only a strip at the foot of the wall is shaded.</summary>
    static void WarningTrack(MeshBuilder pen, Bay bay)
    {
        if (bay.Length(0) == 0) return;
        var color = Color.Lerp(Dry, Damp, 0.5f);
        bay.Band(pen.Colored(color).Grained(), new(bay.IsOutfield ? -TrackWidth : -TrackWidth / 2, 0), Vector2.Zero);
        bay.Band(pen.Faded(Damp * 0.7f, color).Grained(), new(-1.6f, 0.02f), new(0, 0.05f));
    }

    /// <summary>It is so low that only its painted shading shows it to be a hill.</summary>
    static void Mound(MeshBuilder pen) => pen.At(Field.Rubber.WithY(0)).Lathe(32, 4, v =>
        new Vector2(v * Field.MoundRadius, Field.GroundHeight(Field.Rubber + Vector3.UnitX * v * Field.MoundRadius)));

    /// <summary>The clay is kept damp where the players stand.</summary>
    public static Vertex Watered(Vertex vertex)
    {
        float nearest = Field.Bases.Append(Field.Rubber).Min(spot => Vector3.Distance(spot, vertex.Position));
        float dampness = 0.15f + 0.15f * Grain.Patchiness(vertex.Position * 2) + 0.7f * Ease.InOut(1.2f - nearest / 8);
        return vertex with { Color = vertex.Color * Color.Lerp(Dry, Damp, dampness) };
    }
}
