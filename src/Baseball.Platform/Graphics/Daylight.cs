namespace Baseball.Platform.Graphics;

/// <summary>A scene's sun, sky light and haze. The sun shines along the node's +z.</summary>
public sealed class Daylight : Visual
{
    public Color Sun { get; init; } = new(0.52f, 0.47f, 0.38f);

    /// <summary>The light on what faces up, whether or not the sun reaches it.</summary>
    public Color Sky { get; init; } = new(0.62f, 0.66f, 0.76f);

    /// <summary>The light on what faces down.</summary>
    public Color Bounce { get; init; } = new(0.5f, 0.5f, 0.44f);

    public Color Haze { get; init; } = new(0.76f, 0.86f, 0.95f);

    /// <summary>The distance at which haze has swallowed everything.</summary>
    public float HazeDistance { get; init; } = 2000;

    /// <summary>Fixed shadows fall within this distance of the node.</summary>
    public const float ShadowRadius = 350;

    /// <summary>The height of the ground under a point, where the shadows of moving things lie.</summary>
    public Func<Vector3, float> GroundHeight { get; init; } = _ => 0;
}
