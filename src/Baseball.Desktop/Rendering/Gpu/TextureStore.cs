using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>Paints textures and keeps them on the graphics card.</summary>
sealed unsafe class TextureStore
{
    readonly GL gl;
    readonly GpuCache<object, Slot> slots;
    readonly uint clamping, repeating, flat;

    public TextureStore(GL gl)
    {
        (this.gl, slots) = (gl, new(_ => new Slot(gl)));
        (clamping, repeating) = (NewSampler(TextureWrapMode.ClampToEdge), NewSampler(TextureWrapMode.Repeat));
        // The screen's pictures are seen flat, at about the size for which they were painted or at half of it, as the logo
        // and text painted a power of two larger are, so the nearest level of their mipmaps is the one wanted. Blending two
        // levels, which the world's slopes and distances need at the better qualities, would soften no more than the edges of
        // the rounded plates there, and costs the software renderer 3 ms of processor time in each of the title's frames.
        flat = NewSampler(TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(flat, SamplerParameterI.MinFilter, (int)TextureMinFilter.LinearMipmapNearest);
    }

    public void SetFiltering(QualityProfile profile)
    {
        var filter = profile.BlendsMipmaps ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest;
        foreach (uint sampler in new[] { clamping, repeating })
        {
            gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
            if (CanSharpenSlopes) gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, profile.Anisotropy);
        }
    }

    /// <param name="owner">Something whose picture keeps changing, like a label: each picture replaces the one before.</param>
    /// <param name="onScreen">It lies flat on the screen, at the size for which it was painted.</param>
    public void Bind(Texture texture, object? owner = null, bool onScreen = false)
    {
        var slot = slots[owner ?? texture];
        if (slot.Holds(texture)) gl.BindTexture(TextureTarget.Texture2D, slot.Handle);
        else slot.Fill(texture, Mipmaps.Of(texture.Paint()));
        gl.BindSampler(ShaderProgram.PictureUnit, onScreen ? flat : texture.Repeats ? repeating : clamping);
    }

    public void Bind(TextureLayers layers)
    {
        gl.BindTexture(TextureTarget.Texture2DArray, layers.Handle);
        gl.BindSampler(ShaderProgram.PictureUnit, clamping);
    }

    /// <summary>Paints a new scene's textures on all cores, instead of one by one as they come into view.</summary>
    public void Prepare(IEnumerable<Texture> textures)
    {
        var missing = textures.Distinct().Where(texture => !slots[texture].Holds(texture)).ToList();
        var painted = missing.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(texture => (texture, Mipmaps.Of(texture.Paint())));
        foreach (var (texture, pixels) in painted) slots[texture].Fill(texture, pixels);
    }

    public void Sweep() => slots.Sweep();

    public int Count => slots.Count;

    /// <summary>Anisotropic filtering is free on a graphics card, and costs a software renderer most of its frame.</summary>
    bool CanSharpenSlopes =>
        gl.IsExtensionPresent("EXT_texture_filter_anisotropic") && !gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

    uint NewSampler(TextureWrapMode wrap)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        return sampler;
    }

    sealed class Slot(GL gl) : IDisposable
    {
        // Weak, or a texture's own slot would keep it alive.
        readonly WeakReference content = new(null);

        public uint Handle { get; } = gl.GenTexture();

        public bool Holds(Texture texture) => content.Target == texture;

        public void Fill(Texture texture, List<SKBitmap> levels)
        {
            gl.BindTexture(TextureTarget.Texture2D, Handle);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels.Count - 1);
            for (int level = 0; level < levels.Count; level++)
            {
                var pixels = levels[level];
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
                pixels.Dispose();
            }
            content.Target = texture;
        }

        public void Dispose() => gl.DeleteTexture(Handle);
    }
}
