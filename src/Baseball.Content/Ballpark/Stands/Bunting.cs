/*
 * Build wraps one cached mesh and a cut-out cloth in a node. The mesh is only a row of flat panels
 * along each upper tier's railing; their half-round, pleated shape comes from ColorAt, which
 * paints everything beyond the rosette clear.
 */
namespace Baseball.Content.Ballpark.Stands;

/// <summary>The pleated half rosettes that hang along the front of the upper tiers.</summary>
static class Bunting
{
    const float Radius = 4.4f, Spacing = 14.5f;
    const int Pleats = 9;

    static readonly Material Cloth = new() { Texture = new Texture(128, 64, ColorAt), Blending = Blending.Cutout };

    static Mesh Mesh => field ??= MeshBuilder.Build(pen =>
    {
        foreach (var bay in Bowl.Bays)
            foreach (var tier in Tier.Of(bay).Where(tier => tier.IsUpper)) Hang(pen.Sunlit, bay, tier.Railing);
    });

    public static Node Build() => new("Bunting", new MeshRenderer(Mesh, Cloth));

    static void Hang(MeshBuilder pen, Bay bay, Vector2 railing)
    {
        foreach (var part in bay.Split(Spacing, railing.X))
            part.Pen(pen, 0.5f, railing - new Vector2(0.5f, Radius / 2)).Panel(2 * Radius, Radius);
    }

    static Color ColorAt(float u, float v)
    {
        float pleat = MathF.Abs(MathF.Sin(MathF.Atan2(v, 2 * u - 1) * Pleats));
        // The factor runs from 1.07 between pleats to 1.01 on a pleat, so the rim, where radius
        // reaches 1, lies at 0.93 or 0.99 of the panel and looks scalloped.
        float radius = float.Hypot(2 * u - 1, v) * (1.07f - 0.06f * pleat);
        var cloth = radius switch { < 0.38f => Palette.Blue, < 0.66f => Color.White, < 1 => Palette.Red, _ => Color.Clear };
        return cloth * (0.82f + 0.18f * pleat);
    }
}
