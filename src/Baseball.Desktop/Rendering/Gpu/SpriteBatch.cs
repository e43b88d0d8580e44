using Baseball.Platform.Graphics;
using Silk.NET.OpenGL;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>Gathers clip-space quads that share a texture, and draws them together.</summary>
sealed class SpriteBatch
{
    const int MostQuads = 2048;

    // Four floats rather than a Vector4, whose alignment would pad the vertex.
    readonly record struct Corner(float X, float Y, float Z, float W, Vector2 Uv, uint Color);

    readonly TextureStore textures;
    readonly ShaderProgram shader;
    readonly Geometry<Corner> geometry;
    readonly Corner[] corners = new Corner[MostQuads * 4];
    (Texture Texture, object? Owner) current = (Texture.White, null);
    int count;
    bool onScreen;

    public SpriteBatch(GL gl, TextureStore textures)
    {
        (this.textures, shader) = (textures, new ShaderProgram(gl, "sprite.glsl"));
        geometry = new Geometry<Corner>(gl, 4, 2, Geometry<Corner>.Bytes);
        geometry.SetQuads(MostQuads);
    }

    /// <summary>A colour for <see cref="Add"/>. The more it glows, the less it hides of what is behind it.</summary>
    public static uint Tint(Color color, float glow = 0) => Color.Pack(color.Premultiplied with { W = color.A * (1 - glow) });

    /// <summary>Whether the quads that follow lie flat on the screen, at the size for which their pictures were painted.</summary>
    public void LieOnScreen(bool onScreen)
    {
        Flush();
        this.onScreen = onScreen;
    }

    public void Use(Texture texture, object? owner = null)
    {
        if (current.Texture != texture) Flush();
        current = (texture, owner);
    }

    /// <summary>
    /// The whole texture on a parallelogram, given by its middle and the ways from there to its right and top edges.
    /// </summary>
    public void Quad(Vector4 middle, Vector4 right, Vector4 up, uint tint)
    {
        Add(middle - right + up, new(0, 0), tint);
        Add(middle + right + up, new(1, 0), tint);
        Add(middle + right - up, new(1, 1), tint);
        Add(middle - right - up, new(0, 1), tint);
    }

    /// <summary>One corner; every four make a quad.</summary>
    public void Add(Vector4 position, Vector2 uv, uint tint)
    {
        corners[count++] = new Corner(position.X, position.Y, position.Z, position.W, uv, tint);
        if (count == corners.Length) Flush();
    }

    public void Flush()
    {
        if (count == 0) return;
        shader.Use();
        textures.Bind(current.Texture, current.Owner, onScreen);
        geometry.SetVertices(corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        geometry.Draw(0, count / 4 * 6);
        count = 0;
    }
}
