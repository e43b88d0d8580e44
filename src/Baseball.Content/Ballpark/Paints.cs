namespace Baseball.Content.Ballpark;

/// <summary>The park's own colours, and the materials that its parts share.</summary>
static class Paints
{
    public static readonly Color Concrete = Color.Hex(0xD2CAB9);
    public static readonly Color Brick = Color.Hex(0xCF7254);
    public static readonly Color Leaves = Color.Hex(0x459C3F);

    /// <summary>Dark enough to stay gold in full sun.</summary>
    public static readonly Color Yellow = Palette.Gold * 0.86f;

    /// <summary>What a colour is multiplied by where little light reaches it: darker, and bluer.</summary>
    public static readonly Color Shade = new(0.52f, 0.57f, 0.72f);

    /// <summary>For meshes coloured by their vertices. It brightens them: most are upright and catch little sun.</summary>
    public static Material Plain { get; } = new() { Color = Color.White * 1.16f };

    public static Color[] Swatches(params uint[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];

    public static Material Glowing(Texture picture) => new() { Texture = picture, Shading = Shading.Unlit };

    /// <summary>Something solid that stands still and casts a shadow. Its first part is plain.</summary>
    public static Node Scenery(string name, Mesh mesh, params Material[] furtherParts) =>
        new(name, new MeshRenderer(mesh, [Plain, .. furtherParts]) { Shadow = Shadow.Fixed });
}
