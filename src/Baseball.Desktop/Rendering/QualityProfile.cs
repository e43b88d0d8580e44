using Baseball.Platform.Graphics;

namespace Baseball.Desktop.Rendering;

/// <summary>What a quality level pays for.</summary>
/// <param name="HasShadows">The park's shadows and the figures' outlines; without them figures stand on soft spots.</param>
/// <param name="DetailShare">The share of the picture's height below which a mesh gives way to its simpler stand-in.</param>
/// <param name="SmoothsEdges">The edges of things are smoothed after the world is drawn.</param>
sealed record QualityProfile(bool SmoothsEdges, bool HasShadows, bool BlendsMipmaps, float Anisotropy, float DetailShare)
{
    static readonly QualityProfile[] Levels =
    [
        new(SmoothsEdges: false, HasShadows: false, BlendsMipmaps: false, Anisotropy: 2, DetailShare: 0.2f),
        new(SmoothsEdges: false, HasShadows: true, BlendsMipmaps: true, Anisotropy: 4, DetailShare: 0.15f),
        new(SmoothsEdges: true, HasShadows: true, BlendsMipmaps: true, Anisotropy: 8, DetailShare: 0.12f),
    ];

    /// <summary>
    /// Below it a mesh gives way to its stand-in for the middle distance, if it has one: from there on, the steps around each
    /// shape that the stand-in saves are too small to see.
    /// </summary>
    public float MiddleShare => 2 * DetailShare;

    public static QualityProfile Of(Quality quality) => Levels[(int)quality];
}
