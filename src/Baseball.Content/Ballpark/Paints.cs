namespace Baseball.Content.Ballpark;

/// <summary>The park's own colours, and the materials that its parts share.</summary>
static class Paints
{
    public static readonly Color Padding = Color.Hex(0x0F6B72);
    public static readonly Color Concrete = Color.Hex(0xE6DDCB);
    public static readonly Color Brick = Color.Hex(0xC9674A);
    public static readonly Color Leaves = Color.Hex(0x4FAE45);

    /// <summary>What a colour is multiplied by where little light reaches it: darker, and bluer.</summary>
    public static readonly Color Shade = new(0.52f, 0.57f, 0.72f);

    /// <summary>For meshes that carry their colours in their vertices.</summary>
    public static Material Plain { get; } = new();

    public static Material Glowing(Texture picture) => new() { Texture = picture, Shading = Shading.Unlit };

    /// <summary>Something solid that stands still and casts a shadow.</summary>
    public static Node Scenery(string name, Mesh mesh) => new(name, new MeshRenderer(mesh, Plain) { Shadow = Shadow.Fixed });
}
