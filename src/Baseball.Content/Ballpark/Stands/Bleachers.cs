namespace Baseball.Content.Ballpark.Stands;

/// <summary>What rises around the open seats behind the fence.</summary>
static class Bleachers
{
    /// <summary>The top of the wall behind the last row.</summary>
    public static readonly Vector2 Parapet = new(Field.StandsDepth, Field.StandsHeight + 4);

    public static void Draw(MeshBuilder pen, Bay bay)
    {
        Facades.Fascia(pen, bay, Tier.Benches.Back, 5.6f);
        BackWall(pen, bay, Palette.Navy);
    }

    public static void BackWall(MeshBuilder pen, Bay bay, Color color)
    {
        var (coping, outside) = (Parapet - Vector2.UnitY, Parapet + new Vector2(2, 0));
        bay.Band(pen.Colored(color), Parapet with { Y = Field.StandsHeight - 1 }, coping);
        bay.Sweep(pen.Colored(Palette.Cream), coping, Parapet, outside);
        Facades.OuterWall(pen, bay, outside, storeys: 2);
    }
}
