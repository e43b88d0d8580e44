/*
 * Places mesh renderers for a view and draws them with variants of one surface shader. Placed.In
 * settles a renderer's matrix, bounds and level of detail. DrawPart then derives features from the
 * part's material and the quality, while other passes call Begin with features of their own, set
 * their uniforms and finish with DrawWhole. Variants are built on first use and kept, and all
 * draws share one array of bone matrices.
 */
using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering;

/// <summary>The variants of the surface shader, by the names that it tests for.</summary>
[Flags]
enum SurfaceFeatures
{
    /// <summary>
    /// Each value is a single bit, so that variants combine; the members' names, in capitals,
    /// become the shader's defines, so renaming one means changing the shader too.
    /// </summary>
    None = 0,
    Lit = 1,
    Textured = 2,
    Skinned = 4,
    Cutout = 8,
    Glossy = 16,
    Shadowed = 32,
    Sky = 64,
    DoubleSided = 128,
    Flattened = 256,
    FromSun = 512,
}

/// <summary>A mesh renderer as one picture shows it.</summary>
readonly record struct Placed(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 World, Vector3 Center, float Radius)
{
    /// <summary>A figure reaches beyond the pose in which its mesh was built.</summary>
    const float SkinnedReach = 1.4f;

    public static Placed In(in View view, MeshRenderer renderer)
    {
        var (world, mesh) = (renderer.Pose.At(view.Between), renderer.Mesh);
        var center = Vector3.Transform(mesh.Center, world);
        // The longest of the three axes scales the radius, so the sphere still encloses a mesh
        // stretched unevenly.
        float radius = mesh.Radius * MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        // Enlarges about the mesh's centre, which therefore stays put. The radius keeps its size
        // from before, and the share below is measured with it.
        if (renderer.SmallestShare > 0)
            world *= Matrix4x4.CreateScale(view.Enlargement(center, radius, renderer.SmallestShare), center);
        float share = view.ShareOf(center, radius);
        if (share < view.Quality.DetailShare) mesh = renderer.FarMesh ?? mesh;
        else if (share < view.Quality.MiddleShare) mesh = renderer.MiddleMesh ?? mesh;
        // The reach is added after the mesh is chosen, so it widens a figure's bounds without
        // delaying its simpler mesh.
        return new Placed(renderer, mesh, world, center, renderer.Skin is null ? radius : radius * SkinnedReach);
    }
}

/// <summary>Draws meshes with the surface shader.</summary>
sealed class MeshPainter(GL gl, TextureStore textures)
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    readonly Dictionary<SurfaceFeatures, ShaderProgram> shaders = [];
    /// <summary>
    /// Overwritten by each Begin, which uploads it at once; a skin may have no more bones than this
    /// holds.
    /// </summary>
    readonly Matrix4x4[] bones = new Matrix4x4[Skin.MostBones];

    public void DrawPart(in View view, in Placed placed, int part)
    {
        var material = placed.Renderer.Materials[part];
        var shader = Begin(FeaturesOf(material, view.Quality), view, placed);
        shader.Set("materialColor", material.Color.Premultiplied);
        shader.Set("textureOffset", material.TextureOffset);
        shader.Set("gloss", material.Gloss);
        // A moving material owns its slot, so each new picture replaces its last instead of taking
        // another slot.
        if (material.Texture is { } texture) textures.Bind(texture, material.IsMoving ? material : null);
        if (material.DoubleSided) gl.Disable(EnableCap.CullFace);
        if (material.Blending == Blending.Additive) gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        meshes[placed.Mesh].Draw(placed.Mesh, part);
        // Culling and premultiplied blending are put back for the next part, which counts on both.
        gl.Enable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Chooses a variant and places the mesh in it. The caller sets the rest and calls <see cref="DrawWhole"/>.
    /// </summary>
    public ShaderProgram Begin(SurfaceFeatures features, in View view, in Placed placed)
    {
        var skin = placed.Renderer.Skin;
        var shader = ShaderFor(features | Only(skin is not null, SurfaceFeatures.Skinned));
        shader.Use();
        // A skin's matrices lead straight from mesh to world, so World serves only meshes without
        // one, as their single matrix.
        for (int i = 0; i < (skin?.Count ?? 1); i++) bones[i] = skin?.MeshToWorld(i, view.Between) ?? placed.World;
        shader.Set("model", bones.AsSpan(0, skin?.Count ?? 1));
        return shader;
    }

    public void DrawWhole(Mesh mesh) => meshes[mesh].Draw(mesh, 0, mesh.Parts.Count);

    public void Sweep() => meshes.Sweep();

    public int MeshCount => meshes.Count;

    /// <summary>
    /// Gloss, shadows and double sides count only for lit materials. A lit, glossy one without
    /// texture, under shadows, gives 1 + 16 + 32 = 49.
    /// </summary>
    static SurfaceFeatures FeaturesOf(Material material, QualityProfile quality)
    {
        var lighting = SurfaceFeatures.Lit | Only(material.Gloss > 0, SurfaceFeatures.Glossy)
            | Only(quality.HasShadows, SurfaceFeatures.Shadowed) | Only(material.DoubleSided, SurfaceFeatures.DoubleSided);
        return Only(material.Shading == Shading.Lit, lighting) | Only(material.Shading == Shading.Sky, SurfaceFeatures.Sky)
            | Only(material.Texture is not null, SurfaceFeatures.Textured)
            | Only(material.Blending == Blending.Cutout, SurfaceFeatures.Cutout);
    }

    static SurfaceFeatures Only(bool wanted, SurfaceFeatures features) => wanted ? features : SurfaceFeatures.None;

    /// <summary>
    /// Lit with Textured prints as "Lit, Textured", which becomes the defines LIT and TEXTURED.
    /// </summary>
    ShaderProgram ShaderFor(SurfaceFeatures features) => shaders.TryGetValue(features, out var shader)
        ? shader
        : shaders[features] = new ShaderProgram(gl, "surface.glsl", features.ToString().ToUpperInvariant().Split(", "));
}
