using SkiaSharp;

namespace Baseball.Platform.Graphics;

/// <summary>A colour as it looks on screen, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Scaled by its own alpha, the form in which colours are blended.</summary>
    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Math.Clamp(t, 0, 1)));

    /// <summary>Four bytes in the order red, green, blue, alpha.</summary>
    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>Darker or brighter, and as opaque as before.</summary>
    public static Color operator *(Color color, float shade) => new(color.R * shade, color.G * shade, color.B * shade, color.A);

    public static implicit operator SKColor(Color color) => new(Pack(new Vector4(color.B, color.G, color.R, color.A)));
}
