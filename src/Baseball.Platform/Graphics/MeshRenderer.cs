namespace Baseball.Platform.Graphics;

public enum Shadow
{
    None,

    /// <summary>For scenery: worked out once, it falls on every lit surface.</summary>
    Fixed,

    /// <summary>For figures and what they hold: their outline on the ground, or a soft spot at low quality.</summary>
    Moving,

    /// <summary>A soft spot straight below, from which the eye reads a ball's height.</summary>
    Spot,
}

/// <summary>Shows a mesh, each of its parts in the material of the same number.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Visual
{
    HashSet<Material>? ownMaterials;

    public Mesh Mesh { get; set; } = mesh;
    public Material[] Materials { get; set; } = [.. materials];
    public Shadow Shadow { get; init; }
    public Skin? Skin { get; init; }

    /// <summary>A simpler stand-in with the same parts, for the shadow and for when the mesh is small in the picture.</summary>
    public Mesh? FarMesh { get; init; }

    /// <summary>A stand-in between the mesh and <see cref="FarMesh"/>, with the same parts, for the middle distance.</summary>
    public Mesh? MiddleMesh { get; init; }

    /// <summary>Far away, the mesh is enlarged so that it never covers less than this share of the picture's height.</summary>
    public float SmallestShare { get; init; }

    /// <summary>One of the materials, copied on first use so that changing it changes this renderer alone.</summary>
    public Material OwnMaterial(int number = 0)
    {
        ownMaterials ??= [];
        if (!ownMaterials.Contains(Materials[number])) ownMaterials.Add(Materials[number] = Materials[number].Copy());
        return Materials[number];
    }

    internal override void Capture(long frame)
    {
        base.Capture(frame);
        Skin?.Capture(frame);
    }
}
