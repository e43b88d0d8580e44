namespace Baseball.Platform.Graphics;

public enum Shading
{
    /// <summary>Sun and sky light, shadows and haze.</summary>
    Lit,

    /// <summary>Its own colour and haze: screens, lamps, and scenery whose light is painted on.</summary>
    Unlit,

    /// <summary>Its own colour, infinitely far away: it moves with the camera and lies behind everything.</summary>
    Sky,
}

public enum Blending
{
    Opaque,

    /// <summary>Opaque where the alpha is above one half, absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>How a surface looks. Its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Its texture keeps changing, like a video's frames: the graphics card keeps only the latest of them.</summary>
    public bool IsMoving { get; init; }
    public Vector2 TextureOffset { get; set; }
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Above 0, a lit surface is shaded pixel by pixel, with a rim of sky light and a highlight this strong.</summary>
    public float Gloss { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
