namespace Baseball.Content.Ballpark.Stands;

/// <summary>The trimmings that all stands share.</summary>
static class Facades
{
    static readonly (Color Color, float From, float To)[] BuntingRings =
        [(Palette.Blue, 0, 0.42f), (Color.White, 0.42f, 0.7f), (Palette.Red, 0.7f, 1)];

    /// <summary>The band along the front of a deck, with bunting hung from its top.</summary>
    public static void Fascia(MeshBuilder pen, Bay bay, Vector2 foot, float height)
    {
        const float Trim = 0.7f;
        var top = foot + new Vector2(0, height);
        bay.Band(pen.Faded(Color.White, Palette.Cream * 0.92f), foot + new Vector2(0, Trim), top);
        bay.Band(pen.Colored(Palette.Navy), foot, foot + new Vector2(0, Trim));
        bay.Sweep(pen.Colored(Palette.Cream), top, top + Vector2.UnitX, foot + Vector2.UnitX);
        foreach (var part in bay.Split(height * 2.6f, foot.X)) Bunting(part.Pen(pen, 0.5f, top - new Vector2(0.5f, 0)), height * 0.72f);
    }

    /// <summary>The brick outside of a stand, with a row of arches for each storey.</summary>
    public static void OuterWall(MeshBuilder pen, Bay bay, Vector2 top, int storeys)
    {
        const float Cornice = 3;
        float storey = (top.Y - Cornice) / storeys;
        bay.Band(pen.Colored(Palette.Cream), top, top - new Vector2(0, Cornice));
        bay.Band(pen.Faded(Paints.Brick * 0.8f, Paints.Brick), top - new Vector2(0, Cornice), top with { Y = 0 });
        foreach (var part in bay.Split(storey, top.X))
            for (int i = 0; i < storeys; i++)
                Arch(part.Pen(pen, 0.5f, new(top.X + 0.4f, i * storey)).Turned(0, 180, 0), storey * 0.28f, storey * 0.8f);
    }

    /// <summary>A dark, round-headed opening that stands on the pen.</summary>
    public static void Arch(MeshBuilder pen, float radius, float height) => pen.Colored(Palette.Navy).Face(
    [
        new(radius, 0, 0), new(-radius, 0, 0),
        .. Enumerable.Range(0, 5).Select(i => new Vector3(-float.CosPi(i / 4f) * radius, height + (float.SinPi(i / 4f) - 1) * radius, 0)),
    ]);

    static void Bunting(MeshBuilder pen, float radius)
    {
        const int Pleats = 6;
        foreach (var (color, from, to) in BuntingRings)
            pen.Each(at => at with { Color = color * (MathF.Round(at.Uv.X * Pleats) % 2 == 0 ? 1 : 0.88f) }).Surface(Pleats, 1, (u, v) =>
                new Vector3(-float.CosPi(u), -float.SinPi(u), 0) * radius * float.Lerp(from, to, v));
    }
}
