namespace Baseball.Content.Ballpark.Stands;

/// <summary>The trimmings that all stands share.</summary>
static class Facades
{
    /// <summary>The band along the front of an upper tier.</summary>
    public static void Fascia(MeshBuilder pen, Bay bay, Tier tier)
    {
        var trim = tier.FasciaFoot + new Vector2(0, 0.7f);
        bay.Band(pen.Colored(Palette.Navy), tier.FasciaFoot, trim);
        bay.Sweep(pen.Colored(Palette.Cream), trim, tier.Railing, tier.Railing + Vector2.UnitX, tier.Front);
    }

    /// <summary>The wall behind the last row, whose inner top edge is <paramref name="parapet"/>.</summary>
    public static void BackWall(MeshBuilder pen, Bay bay, Vector2 parapet, Color inside, int storeys)
    {
        var (coping, outside) = (parapet - Vector2.UnitY, parapet + new Vector2(2, 0));
        bay.Band(pen.Colored(inside), parapet - new Vector2(0, 5), coping);
        bay.Sweep(pen.Colored(Palette.Cream), coping, parapet, outside);
        OuterWall(pen, bay, outside, storeys);
    }

    /// <summary>The brick outside of a stand, with a row of arches for each storey.</summary>
    static void OuterWall(MeshBuilder pen, Bay bay, Vector2 top, int storeys)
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
    public static void Arch(MeshBuilder pen, float radius, float height) => pen.Colored(Palette.Navy * 1.2f).Face(
    [
        new(radius, 0, 0), new(-radius, 0, 0),
        .. Enumerable.Range(0, 7).Select(i => float.SinCosPi(i / 6f))
            .Select(turn => new Vector3(-turn.CosPi * radius, height + (turn.SinPi - 1) * radius, 0)),
    ]);
}
