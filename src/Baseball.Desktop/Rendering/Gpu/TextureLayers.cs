using Silk.NET.OpenGL;
using SkiaSharp;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>
/// Pictures of one size as the layers of one texture, so that a single draw can show any of them: the software renderer
/// pays for every change of texture between draws about as much as for a few hundred small cards.
/// </summary>
sealed unsafe class TextureLayers(GL gl) : IDisposable
{
    public uint Handle { get; } = gl.GenTexture();

    /// <param name="pictures">Each layer's levels, all of one size, as <see cref="Mipmaps"/> makes them; they are disposed.</param>
    public void Fill(List<List<SKBitmap>> pictures)
    {
        gl.BindTexture(TextureTarget.Texture2DArray, Handle);
        gl.TexParameter(TextureTarget.Texture2DArray, TextureParameterName.TextureMaxLevel, pictures[0].Count - 1);
        for (int level = 0; level < pictures[0].Count; level++)
        {
            var (width, height) = ((uint)pictures[0][level].Width, (uint)pictures[0][level].Height);
            gl.TexImage3D(
                TextureTarget.Texture2DArray, level, InternalFormat.Rgba8, width, height, (uint)pictures.Count, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            for (int layer = 0; layer < pictures.Count; layer++)
                gl.TexSubImage3D(
                    TextureTarget.Texture2DArray, level, 0, 0, layer, width, height, 1, PixelFormat.Rgba,
                    PixelType.UnsignedByte, (void*)pictures[layer][level].GetPixels());
        }
        foreach (var bitmap in pictures.SelectMany(levels => levels)) bitmap.Dispose();
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
