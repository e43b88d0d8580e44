/*
 * Shapes trees as surfaces turned around an upright axis. Each method scales the builder by the
 * tree's height, so its numbers are fractions of that height, and fades the foliage from a sunlit
 * to a shaded tint.
 */
namespace Baseball.Content.Ballpark.Surroundings;

/// <summary>Toy trees that stand on the pen.</summary>
static class Trees
{
    static readonly Color Bark = Color.Hex(0x7A5236), Sunlit = new(1.25f, 1.15f, 0.9f);

    public static void Fir(MeshBuilder pen, float height, Color color)
    {
        var tree = pen.Scaled(height, height, height).Faded(color * Sunlit, color * Paints.Shade);
        tree.Lathe(6, new Vector2(0, 1), new Vector2(0.26f, 0.45f));
        // The skirt's top, 0.1 wide at 0.65, lies inside the upper cone, which is about 0.17 wide
        // there, so no gap shows.
        tree.Lathe(6, new Vector2(0.1f, 0.65f), new Vector2(0.38f, 0));
    }

    public static void Broadleaf(MeshBuilder pen, float height, Color color)
    {
        var tree = pen.Scaled(height, height, height);
        var crown = tree.Faded(color * Sunlit, color * Paints.Shade);
        // The trunk rises to 0.4 and the crown starts at 0.27, so its end stays hidden.
        tree.Colored(Bark).Tube(Vector3.Zero, new(0, 0.4f, 0), 0.06f, 0.04f, 3);
        crown.Lathe(8, new(0, 1), new(0.2f, 0.92f), new(0.36f, 0.64f), new(0.33f, 0.38f), new(0, 0.27f));
    }
}
