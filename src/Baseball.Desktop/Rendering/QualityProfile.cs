using Baseball.Platform.Graphics;

namespace Baseball.Desktop.Rendering;

/// <summary>What a quality level pays for.</summary>
/// <param name="HasShadows">The park's shadows and the figures' outlines; without them figures stand on soft spots.</param>
/// <param name="DetailShare">The share of the picture's height below which a mesh gives way to its simpler stand-in.</param>
sealed record QualityProfile(int Samples, bool HasShadows, bool BlendsMipmaps, float Anisotropy, float DetailShare)
{
    static readonly QualityProfile[] Levels =
    [
        new(Samples: 1, HasShadows: false, BlendsMipmaps: false, Anisotropy: 2, DetailShare: 0.2f),
        new(Samples: 1, HasShadows: true, BlendsMipmaps: true, Anisotropy: 4, DetailShare: 0.15f),
        new(Samples: 4, HasShadows: true, BlendsMipmaps: true, Anisotropy: 8, DetailShare: 0.12f),
    ];

    public static QualityProfile Of(Quality quality) => Levels[(int)quality];
}
