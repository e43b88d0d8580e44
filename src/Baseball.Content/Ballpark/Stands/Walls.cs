namespace Baseball.Content.Ballpark.Stands;

/// <summary>The padded wall around the field, and the poles at the ends of the fence.</summary>
static class Walls
{
    /// <summary>The fence is dark behind the white ball; the backstop is lighter behind the navy catcher and umpire.</summary>
    static readonly Color FencePadding = Color.Hex(0x0E626C), SidePadding = Color.Hex(0x178D8C);

    public static void Draw(MeshBuilder pen, Bay bay)
    {
        foreach (var pad in bay.Split(bay.WallHeight * 0.87f, 0)) Pad(pen, pad);
        Rail(pen.Colored(Paints.Yellow), bay, bay.WallHeight * 0.08f);
    }

    public static void FoulPole(MeshBuilder pen)
    {
        const float Height = 78, WingFoot = 30, WingWidth = 4.5f;
        var gold = pen.Colored(Palette.Gold);
        gold.Tube(Vector3.Zero, new(0, Height, 0), 1.1f, 0.8f, 8);
        gold.At(0, Height, 0).Sphere(1.8f, 8);
        gold.Tube(new(0, WingFoot, WingWidth), new(0, Height - 4, WingWidth), 0.4f, 0.4f, 4);
        for (float y = WingFoot; y <= Height - 4; y += 4) gold.Tube(new(0, y, 0), new(0, y, WingWidth), 0.4f, 0.4f, 4);
    }

    /// <summary>A cushion, shaded so that it seems to bulge between its seams.</summary>
    static void Pad(MeshBuilder pen, Bay pad)
    {
        const float Seam = 0.06f;
        var color = pad.IsOutfield ? FencePadding : SidePadding;
        var (top, foot) = (color * 1.15f, color * 0.8f);
        var (bottom, rim) = (Vector2.Zero, new Vector2(0, pad.WallHeight));
        pad.Part(Seam, 1 - Seam).Band(pen.Faded(top, foot), bottom, rim);
        foreach (var (edge, seam) in new[] { (pad.Part(0, Seam), 0), (pad.Part(1 - Seam, 1), 1) })
            edge.Band(pen.Faded(top, foot).Each(at => at.Uv.X == seam ? at with { Color = at.Color * 0.65f } : at), bottom, rim);
    }

    static void Rail(MeshBuilder pen, Bay bay, float thickness)
    {
        var (low, high) = (bay.WallHeight - thickness, bay.WallHeight + 0.05f);
        bay.Sweep(pen, new(0, low), new(-0.2f, low), new(-0.2f, high - 0.15f), new(0.1f, high), new(1, high), new(1, low - 1));
    }
}
