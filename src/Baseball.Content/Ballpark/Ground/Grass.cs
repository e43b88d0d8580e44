namespace Baseball.Content.Ballpark.Ground;

/// <summary>The turf, mown in two directions along the foul lines. Each square is geometry, so it stays crisp far away.</summary>
static class Grass
{
    /// <summary>A little below the clay, so that the two never flicker when seen from the air.</summary>
    const float Level = -0.04f;

    const int StripesBetweenBases = 6, FirstStripe = -3, Stripes = 31;
    const float Stripe = Field.BaseDistance * 1.41421f / StripesBetweenBases;

    /// <summary>By how many of the two mowings left the blades leaning away.</summary>
    static readonly Color[] Tones = [Color.Hex(0x47A23C), Color.Hex(0x57B341), Color.Hex(0x69C348)];

    static Mesh Mesh => field ??= MeshBuilder.Build(Draw);

    public static Node Build() => new("Grass", new MeshRenderer(Mesh, Grain.Grass));

    static void Draw(MeshBuilder pen)
    {
        var turf = pen.At(0, Level, 0).Grained().Each(Weathered);
        foreach (int left in Enumerable.Range(FirstStripe, Stripes))
            foreach (int right in Enumerable.Range(FirstStripe, Stripes))
                if (Vector3.Distance(Corner(left, right), Field.FenceCenter) < Field.FenceRadius + 2 * Stripe)
                    Square(turf, left, right);
    }

    /// <summary>The infield is mown twice as finely.</summary>
    static void Square(MeshBuilder pen, int left, int right)
    {
        int parts = left is >= 0 and < StripesBetweenBases && right is >= 0 and < StripesBetweenBases ? 2 : 1;
        for (int i = 0; i < parts * parts; i++)
        {
            var (a, b) = (left * parts + i / parts, right * parts + i % parts);
            pen.Colored(Tones[(a & 1) + (b & 1)]).Face(At(a, b), At(a + 1, b), At(a + 1, b + 1), At(a, b + 1));
        }

        Vector3 At(float a, float b) => Corner(a / parts, b / parts);
    }

    static Vector3 Corner(float left, float right) => Field.ByFoulLine(left * Stripe, -right * Stripe);

    static Vertex Weathered(Vertex vertex)
    {
        float dryness = Grain.Patchiness(vertex.Position);
        return vertex with { Color = vertex.Color * new Color(1 + 0.09f * dryness, 1 + 0.03f * dryness, 1) };
    }
}
